namespace Veltrago.Game;

/// <summary>Keeps a swipe made during a slide for a moment, so that it can follow at the wall.</summary>
public sealed class SwipeRecorder : Component
{
    public Direction swipeRecorded = Direction.Zero;
    public float elapsed;
    public float maxTimeRecordSwipe;

    public Direction DirectionRecorded() => swipeRecorded;

    public void AddDirectionToRecordSwipe(Direction direction) => (swipeRecorded, elapsed) = (direction, 0);

    public void Clear() => AddDirectionToRecordSwipe(Direction.Zero);

    protected override void OnFrame()
    {
        if (swipeRecorded == Direction.Zero) return;
        elapsed += Time.Delta;
        if (elapsed >= maxTimeRecordSwipe) Clear();
    }
}
