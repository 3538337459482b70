/*
 * Gives each kind of tile its effect once a move has ended. GoToDestination and GoToPosition both
 * call WhatHappenOnTheSpecialTile, which picks the effect by type. Some tiles bring the character
 * to rest and allow swipes again; arrows and corners send it on through Go, and slopes through
 * NeoRaycastDirection. Effects that take several frames run as routines, so they go on after the
 * switch has returned.
 */
namespace Veltrago.Game;

// What each tile does to the character on arrival.
public sealed partial class Player
{
    const int PucksSold = 10;
    const int TeleportDepthInPucks = 20;
    const float TeleportPause = 0.1f;
    const float TeleportStepPerPuck = 0.05f, SlowestTeleportStep = 0.2f, FastestTeleportStep = 0.6f;
    const float CloseEnough = 0.01f;

    void WhatHappenOnTheSpecialTile(SceneObject tile, TypeTile tileType)
    {
        // GoToPosition allows swipes just before it calls this, so a defeated character has to be
        // locked again here.
        if (isDefeated)
        {
            swipeAllow = false;
            return;
        }

        switch (tileType)
        {
            case TypeTile.arrow: StartRoutine(FollowArrow(tile.Get<Arrow>())); break;
            case TypeTile.corner: StartRoutine(TurnCorner(tile.Get<CornerCube>())); break;
            case TypeTile.stop: Bump(); break;
            case TypeTile.holeNoPuck: Rest(); break;
            case TypeTile.nothing: HitWall(); break;
            case TypeTile.teleport: EnterTeleport(tile.Get<Teleport>()); break;
            case TypeTile.slopeUp or TypeTile.slopeDown: StartRoutine(GoOnTheSlope(OtherEndOfSlope(tile))); break;
            case TypeTile.lastHole: SinkIntoLastHole(); break;
            case TypeTile.bridgeTileEntrance: ReachDoor(tile, forward: true); break;
            case TypeTile.bridgeTileExit: ReachDoor(tile, forward: false); break;
            case TypeTile.endEntrance: StartEndRun(); break;
            case TypeTile.cubeHolePerfect: ReachVictoryHole(); break;
            case TypeTile.cubeVoid: Fall(); break;
            case TypeTile.buyPuck: StartRoutine(AddNumberOfPucks(PucksSold)); break;
            case TypeTile.cannon:
                swipeAllow = true;
                characterWarrior.EnemyStartLookingForTarget();
                break;
        }
    }

    void Rest()
    {
        StopThePlayer();
        swipeAllow = true;
    }

    void Bump()
    {
        // Takes the direction before Rest zeroes it, since the sway needs to know which way the
        // character was going.
        PlayerStopAnims(direction);
        Rest();
    }

    void HitWall()
    {
        Bump();
        // A swipe buffered during the slide is played back here, at a wall, and starts the next
        // slide.
        if (swipeRecorder.DirectionRecorded() == Direction.Zero) Rest();
        else SimulateSwipeFromRecorder();
    }

    IEnumerator<Wait> FollowArrow(Arrow arrow)
    {
        var way = arrow.direction;
        // Drops a swipe made on the way in, or it would still be played at the next wall.
        swipeRecorder.Clear();
        Sdk.Haptics.Play(Haptic.Medium);
        yield return Wait.Frame;

        arrow.PlayAnim();
        SoundManager.instance.OnBumper();
        if (way == Direction.Zero) yield break;
        // Go would buffer the arrow's direction if swipes were still locked.
        swipeAllow = true;
        Go(way);
    }

    IEnumerator<Wait> TurnCorner(CornerCube corner)
    {
        swipeAllow = true;
        swipeRecorder.Clear();
        yield return Wait.Frame;
        yield return Wait.Frame;

        Sdk.Haptics.Play(Haptic.Heavy);
        corner.PlayAnim();
        if (!corner.noSound) SoundManager.instance.OnBumper();
        // Arriving north or south leaves by directionB, arriving east or west by directionA.
        // Coming north onto a corner whose directionB is East, the character turns east; if the
        // exit is not at a right angle, it stays.
        if (direction is Direction.North or Direction.South)
        {
            if (corner.directionB is Direction.West or Direction.East) Go(corner.directionB);
        }
        else if (corner.directionA is Direction.North or Direction.South) Go(corner.directionA);
    }

    void EnterTeleport(Teleport teleport)
    {
        StopThePlayer();
        // Deeper for a taller stack: with a puckHeight of 0.2 and 5 entries, the depth is 0.2 * 25
        // = 5 below the character.
        float depth = Position.Y - puckHeight * (stackedPucks.Count + TeleportDepthInPucks);
        // Up to 4 entries give 0.2 a frame, 10 give 0.5, and from 12 on it stays at 0.6.
        float step = Math.Clamp(TeleportStepPerPuck * stackedPucks.Count, SlowestTeleportStep, FastestTeleportStep);
        StartRoutine(Teleporting(depth, teleport.linkedTeleport.Object.Position, step));
        SoundManager.instance.OnTeleporter();
    }

    /// <summary>Sinks to a depth, crosses under the board, and rises at the exit, by a fixed step a frame.</summary>
    IEnumerator<Wait> Teleporting(float depth, Vector3 exit, float step)
    {
        // Held until the rise is over. A revive in between ends this routine, so AbandonEveryMove
        // releases the lock itself.
        followStackMiddle_Script.LockYAxis(true);
        yield return Wait.Seconds(TeleportPause);
        var below = Position with { Y = depth };
        while (StepToward(below, step)) yield return Wait.EndOfFrame;
        yield return Wait.Seconds(TeleportPause);

        // Jumps across at the same depth; the height of the exit comes into play with the rise
        // that follows.
        Object.Position = exit with { Y = depth };
        yield return Wait.Seconds(TeleportPause);
        while (StepToward(exit, step)) yield return Wait.EndOfFrame;
        yield return Wait.Seconds(TeleportPause);
        followStackMiddle_Script.LockYAxis(false);
        swipeAllow = true;
    }

    static SceneObject OtherEndOfSlope(SceneObject end)
    {
        var slope = end.FindInParents<Slope>()!;
        return end.Tag == Tags.SlopeUp ? slope.slopeDown : slope.slopeUp;
    }

    IEnumerator<Wait> GoOnTheSlope(SceneObject destination)
    {
        Log.Info("destination.gameobject");
        var target = destination.Position;
        // Collects the pucks before the climb starts. The ray stops half a unit short of the other
        // end.
        foreach (var found in PucksAlong(target - Position, Vector3.Distance(Position, target) - 0.5f)) Collect(found);

        isMovingToTarget = true;
        float step = speedPlayer * Time.Delta;
        while (StepToward(target, step)) yield return Wait.Frame;
        // Cleared first, or StartSlide would refuse the slide that carries on past the slope.
        isMovingToTarget = false;
        NeoRaycastDirection(DirectionToVector3());
    }

    /// <returns>False once the character was already there; it then stands exactly on the target.</returns>
    bool StepToward(Vector3 target, float step)
    {
        // Measured before the move, so the call that brings the character within reach still
        // returns true; the next one puts it exactly on the target and returns false.
        bool onTheWay = Vector3.Distance(Position, target) > CloseEnough;
        Object.TravelTo(onTheWay ? Geometry.MoveTowards(Position, target, step) : target);
        return onTheWay;
    }
}
