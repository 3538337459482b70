/*
 * Decides what a hole does when the character touches its trigger. OnTriggerEnter calls MeetHole,
 * which spends a puck if there is one. Without pucks the outcome depends on the state: the end run
 * finishes in the hole, a bridge ride runs out, and on the board the character is moved back to
 * the cell before the hole.
 */
namespace Veltrago.Game;

// Holes: each takes a puck, or stops a character that has none.
public sealed partial class Player
{
    const float DropHeight = 0.5f;
    const float HoleDepth = 0.25f;
    const float PuckDropTime = 0.1f;
    const float CharacterDropTime = 0.2f;

    /// <summary>The latest hole filled during a ride, where a rider that runs out of pucks is sent back to.</summary>
    SceneObject? lastPuckPutOnBridge;

    void MeetHole(Collider hole)
    {
        if (HasPucks) FillHole(hole);
        else if (atTheEnd) DropIntoHole(hole);
        else if (onTheSplineBridge) RunOutOnBridge();
        else StartRoutine(GoToPosition(hole.Object.Position - DirectionToVector3(), TypeTile.holeNoPuck));
    }

    void FillHole(Collider trigger)
    {
        var hole = trigger.Object;
        if (atTheEnd) levelManager.AddPointToScore(1);
        hole.Get<CubeHole>().isAlreadyTrigger = true;
        // With its trigger off, a filled hole cannot take a second puck.
        trigger.Enabled = false;
        AnnounceHeight();
        Sdk.Haptics.Play(Haptic.Medium);
        if (onTheSplineBridge) lastPuckPutOnBridge = hole;

        var dropped = RemoveBottomPuck();
        var rotation = hole.Rotation;
        // The puck has left the stack already; the filled-in piece appears when the drop
        // completes, in the place of the hidden puck.
        DropInto(hole, dropped, PuckDropTime).OnComplete(() =>
        {
            dropped.Active = false;
            SoundManager.instance.OnRemovePuck(stackedPucks.Count);
            puckBridge.Instantiate(hole.Position - Vector3.UnitY * HoleDepth, atTheEnd ? null : rotation);
        });
    }

    void DropIntoHole(Collider trigger)
    {
        Log.Info("I don't have puck and i am at the end, i stop the player");
        // Must come before the routines started below, or it would end them too. It also cuts off
        // the running slide.
        StopAllRoutines();
        trigger.Enabled = false;
        AnnounceHeight();
        animatorHero.Play("Dance");
        // Copied to an array because unparenting changes the collection being walked.
        foreach (var child in Object.Children.ToArray()) child.SetParent(null);

        DropInto(trigger.Object, charParent, CharacterDropTime);
        StartRoutine(GoToPosition(trigger.Object.Position, TypeTile.lastHole));
        SoundManager.instance.OnRemovePuck(stackedPucks.Count);
        Sdk.Haptics.Play(Haptic.Heavy);
        StartRoutine(Victory());
    }

    static Tween DropInto(SceneObject hole, SceneObject entry, float seconds)
    {
        entry.SetParent(null);
        entry.Position = hole.Position + Vector3.UnitY * DropHeight;
        // For a hole at height 0, the entry falls from 0.5 to -0.25.
        return Tween.MoveY(entry, hole.Position.Y - HoleDepth, seconds);
    }

    void SinkIntoLastHole()
    {
        Tween.MoveY(Object, -HoleDepth, CharacterDropTime);
        OnFinishfillHoles.Raise();
        GetMultiplicator();
    }
}
