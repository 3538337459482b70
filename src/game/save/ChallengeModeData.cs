/*
 * Carries the challenge flags between a shared list and their file; SharedSaveOwner loads after
 * each save, so the list is then refilled from the file.
 */
namespace Veltrago.Game;

/// <summary>Keeps which challenge levels are open.</summary>
public sealed class ChallengeModeData : SharedSaveOwner<ChallengeModeData, ChallengeDataSerializable>
{
    public FlagList unlockedChallengeCollection = null!;

    protected override string FileName => SaveFiles.Challenges;

    protected override void Apply(ChallengeDataSerializable record) =>
        unlockedChallengeCollection.ReplaceWith(record.unlockedChallenge);

    protected override ChallengeDataSerializable Capture() => new() { unlockedChallenge = [.. unlockedChallengeCollection] };
}
