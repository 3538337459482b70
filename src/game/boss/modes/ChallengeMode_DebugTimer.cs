/*
 * Stretches its object to the level's size and adds up frame time while the player is inside; the
 * sum carries over from one visit to the next.
 */
namespace Veltrago.Game;

/// <summary>A level designer's stopwatch: it runs while the character is inside its trigger.</summary>
public sealed class ChallengeMode_DebugTimer : Component
{
    const float Breadth = 10;

    public float Timer;
    public bool StartTimer;
    public float levelScale;

    public void AddTime() => Timer += Time.Delta;

    protected override void OnFirstFrame() => Object.LocalScale = new Vector3(Breadth, Breadth, levelScale);

    protected override void OnFrame()
    {
        if (StartTimer) AddTime();
    }

    /// <summary>
    /// Other colliders contribute false here and leave the flag as it was.
    /// </summary>
    protected override void OnTriggerEnter(Collider other) => StartTimer |= other.Object.Tag == Tags.Player;

    protected override void OnTriggerExit(Collider other) => StartTimer &= other.Object.Tag != Tags.Player;
}
