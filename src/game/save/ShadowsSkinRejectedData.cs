/*
 * Links the live rejection flags to their save record: loading replaces the assigned list's
 * contents, while saving copies them into a new array, so the list must be assigned first.
 */
namespace Veltrago.Game;

/// <summary>Keeps which offered skins the player turned down.</summary>
public sealed class ShadowsSkinRejectedData : SharedSaveOwner<ShadowsSkinRejectedData, ShadowsRejectedData>
{
    public FlagList shadowRejectedBoolCollection = null!;

    protected override string FileName => SaveFiles.RejectedShadows;

    protected override void Apply(ShadowsRejectedData record) => shadowRejectedBoolCollection.ReplaceWith(record.shadowRejectedBool);

    protected override ShadowsRejectedData Capture() => new() { shadowRejectedBool = [.. shadowRejectedBoolCollection] };
}
