/*
 * Hands the character's movement to a PathFollower for the length of a ride. ReachDoor starts the
 * ride, or brings the character to rest when it cannot pay for the nearest hole. During the ride
 * SteerRide turns swipes into a signed speed, and RunOutOnBridge rolls the rider back. The two
 * door handlers end it through LeaveBridgeBy, which sends the character sliding off. The flag
 * onTheSplineBridge tells a running roll-back that the ride is over.
 */
namespace Veltrago.Game;

// The ride over a curved bridge, from door to door.
public sealed partial class Player
{
    public bool onTheSplineBridge;
    public PathFollower pathFollower = null!;

    bool goingDownOnSpline;
    Routine? rollBack;

    /// <summary>
    /// Works while the follower has a path, and relies on the path and the bridge being on the same
    /// object.
    /// </summary>
    SplineBridge Bridge => pathFollower.pathCreator!.Object.Get<SplineBridge>();

    void ReachDoor(SceneObject tile, bool forward)
    {
        var door = tile.Get<SplineEntrance>();
        // A forward ride meets the first hole first, a backward ride the last one. Without pucks
        // the ride can still start if that hole is already filled.
        var nearestHole = forward ? door.firstcubeHole : door.lastCubeHole;
        if (!nearestHole.isAlreadyTrigger && !HasPucks) Rest();
        else if (!door.isOpen)
        {
            // Marks the door as used, so that touching it again during the ride does not restart
            // the ride from the end of the path.
            door.isOpen = true;
            onTheSplineBridge = true;
            direction = Direction.Zero;
            swipeAllow = false;
            PutTheBallOnTheSplineForward(forward, tile.Parent!.Get<BezierPath>());
            animatorHero.Play("Surfing");
            goingDownOnSpline = !forward;
        }
    }

    void PutTheBallOnTheSplineForward(bool forward, BezierPath path)
    {
        // One follower is added on the first ride and then reused, so every setting that a
        // previous ride may have changed is written again here.
        pathFollower ??= Object.Add<PathFollower>();
        pathFollower.Enabled = true;
        pathFollower.pathCreator = path;
        pathFollower.endOfPathInstruction = EndOfPathInstruction.Stop;
        pathFollower.endOfPathType = forward ? EndOfPathType.exit : EndOfPathType.entrance;
        pathFollower.isArrived = false;
        pathFollower.speed = forward ? speedOnBridge : -speedOnBridge;
        pathFollower.distanceTravelled = forward ? 0 : path.Length;
        pathFollower.SetPathLength();
    }

    /// <summary>The character leans with the arch, but its pucks stay piled straight up.</summary>
    void KeepStackUpright() => puckStackParent.Rotation = Quaternion.Identity;

    /// <summary>
    /// The object's rotation follows the path toward the exit, so the model needs a half turn when
    /// the ride heads for the entrance.
    /// </summary>
    void FaceAlongBridge() => objectToRotateModel.Rotation = Object.Rotation * Geometry.Yaw(goingDownOnSpline ? 180 : 0);

    /// <summary>
    /// With no puck for the next hole, the rider rolls back along the path to the last hole it filled on this bridge, or to
    /// the entrance if it filled none here, and waits there for a swipe. Swipes wait until it is out of the empty hole's reach.
    /// </summary>
    void RunOutOnBridge()
    {
        Log.Info("I don't have puck and i am on a spline, i stop the player");
        pathFollower.speed = 0;
        direction = Direction.Zero;
        pathFollower.isArrived = false;
        pathFollower.endOfPathType = EndOfPathType.entrance;
        animatorHero.Play("StackReaction");
        StuckOnBridge.Raise();
        // Two roll-backs at once would both write the follower's speed and distance, so the
        // earlier one is stopped first.
        rollBack?.Stop();
        rollBack = StartRoutine(RollBackTo(LastFilledHere()));
    }

    /// <summary>
    /// Gives 0, the entrance, when no puck has been laid yet or when the last one lies on another
    /// bridge.
    /// </summary>
    float LastFilledHere() => lastPuckPutOnBridge?.FindInParents<SplineBridge>() == Bridge
        ? pathFollower.pathCreator!.ClosestDistance(lastPuckPutOnBridge.Position)
        : 0;

    IEnumerator<Wait> RollBackTo(float distance)
    {
        // The sign lets one loop serve both ways: from 12 back to 5 it is -1, and the loop runs
        // while the distance is above 5. If the rider is already there it is 0, and the loop is
        // skipped.
        float way = MathF.Sign(distance - pathFollower.distanceTravelled);
        pathFollower.speed = way * speedOnBridge;
        while (onTheSplineBridge && way * (distance - pathFollower.distanceTravelled) > 0) yield return Wait.Frame;
        // The ride ended during the roll, and LeaveBridgeBy has already placed the character, so
        // the follower must not move it again.
        if (!onTheSplineBridge) yield break;
        pathFollower.speed = 0;
        // The last frame may overshoot, so the rider is set exactly on the goal before swipes are
        // allowed.
        pathFollower.distanceTravelled = distance;
        pathFollower.UpdatePositionManually();
        swipeAllow = true;
    }

    void SteerRide(Direction way)
    {
        // The forward and backward lists never share a way, so at most one branch applies. A swipe
        // in neither, such as East where the path runs north, leaves the ride as it is.
        if (pathFollower.GetOppositeDirectionFromDirectionOnThePath().Contains(way))
        {
            (pathFollower.speed, goingDownOnSpline) = (-speedOnBridge, true);
            Bridge.ActivateColliderEnter();
        }
        if (pathFollower.GetDirectionFromDirectionOnThePath().Contains(way))
            (pathFollower.speed, goingDownOnSpline) = (speedOnBridge, false);
    }

    void OnArrivedEntranceDoor()
    {
        Log.Info("OnArrivedEntranceDoor");
        LeaveBridgeBy(Bridge.colliderenter);
    }

    void OnArrivedExitDoor()
    {
        Log.Info("OnArrivedExitDoor");
        Log.Info("####4");
        LeaveBridgeBy(Bridge.colliderExit);
    }

    void LeaveBridgeBy(Collider doorway)
    {
        var door = doorway.Object.Get<SplineEntrance>();
        door.isOpen = false;
        // Comes before the placing, because a follower still enabled would pull the character back
        // onto the path.
        EndRide();
        (Object.Position, Object.Rotation) = (door.Object.Position, door.Object.Rotation);
        animatorHero.Play("StackReaction");
        swipeAllow = true;
        // Off just while the swipe is simulated, so that the slide out does not meet the door it
        // starts from.
        doorway.Enabled = false;
        SimulateSwipeAfterSpline(door.directionOut);
        doorway.Enabled = true;
    }

    void EndRide()
    {
        pathFollower.Enabled = false;
        onTheSplineBridge = false;
        // Undoes the world rotation that KeepStackUpright forced on the stack, so that it turns
        // with the character again.
        puckStackParent.LocalRotation = Quaternion.Identity;
    }
}
