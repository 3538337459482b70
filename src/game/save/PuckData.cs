/*
 * Moves the puck choice and its unlock flags between shared variables and their file, with a load
 * after each save.
 */
namespace Veltrago.Game;

/// <summary>Keeps the puck skins owned and chosen.</summary>
public sealed class PuckData : SharedSaveOwner<PuckData, PuckDataSerializable>
{
    public IntVariable selectionnedPuck = null!;
    public FlagList unlockedPuckCollection = null!;

    protected override string FileName => SaveFiles.Pucks;

    protected override void Apply(PuckDataSerializable record)
    {
        // The choice is checked against the record's own flag count, as the shared list is
        // refilled only afterwards.
        selectionnedPuck.Value = StoredRange.Selection(record.selectionnedPuck, record.unlockedPuckBools.Length);
        unlockedPuckCollection.ReplaceWith(record.unlockedPuckBools);
    }

    protected override PuckDataSerializable Capture() =>
        new() { unlockedPuckBools = [.. unlockedPuckCollection], selectionnedPuck = selectionnedPuck.Value };
}
