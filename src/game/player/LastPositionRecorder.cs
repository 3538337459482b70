namespace Veltrago.Game;

/// <summary>The stops at which the character can be revived.</summary>
public sealed class LastPositionRecorder : Component
{
    public readonly List<Vector3> positionsPlayer = [];

    public void AddPositionToListPosition(Vector3 newPosition) => positionsPlayer.Add(newPosition);

    public Vector3? ReturnLastPosition() => positionsPlayer.Count > 0 ? positionsPlayer[^1] : null;
}
