/*
 * Moves its object along a path by adding to distanceTravelled each frame and placing the object
 * at that distance. The path, end instruction, door type and speed are set from outside. OnFrame
 * then does the moving, and raises the static signal of the chosen door once the object is close
 * to it. SwipesHere reads the path's yaw at the current distance, so that a swipe can be matched
 * to forward or backward travel.
 */
namespace Veltrago.Game;

/// <summary>The door that ends a ride.</summary>
public enum EndOfPathType { entrance, exit, nondetermined }

/// <summary>Carries the character along a bridge, and tells when it reaches a door.</summary>
public sealed class PathFollower : Component
{
    const float DoorReach = 0.001f;

    public static readonly Signal OnArrivedExitDoor = new();
    public static readonly Signal OnArrivedEntranceDoor = new();

    public BezierPath? pathCreator;
    public EndOfPathInstruction endOfPathInstruction;

    /// <summary>Positive toward the exit.</summary>
    public float speed = 5;

    /// <summary>
    /// The position is worked out from this value each frame, so moving the object alone has no
    /// lasting effect while the follower runs.
    /// </summary>
    public float distanceTravelled;
    public float pathlength;
    public bool isArrived;
    public EndOfPathType endOfPathType;
    public Player player = null!;

    public void SetPathLength() => pathlength = pathCreator?.Length ?? pathlength;

    public void StopFollower() => speed = 0;

    /// <summary>
    /// Applies a changed distanceTravelled at once, without waiting for OnFrame. A path must be
    /// set.
    /// </summary>
    public void UpdatePositionManually()
    {
        Object.Position = pathCreator!.PointAt(distanceTravelled, endOfPathInstruction);
        Object.Rotation = pathCreator.RotationAt(distanceTravelled, endOfPathInstruction);
    }

    public void SetPositionFromAnOtherObject(SceneObject other) =>
        distanceTravelled = pathCreator!.ClosestDistance(other.Position);

    /// <summary>
    /// A reshaped path puts other points at the same distances, so the distance is taken anew from
    /// where the object stands.
    /// </summary>
    public void OnPathChanged() => SetPositionFromAnOtherObject(Object);

    /// <summary>The swipes that mean toward the exit here.</summary>
    public List<Direction> GetDirectionFromDirectionOnThePath() => Logged("directionOfSpline == ", SwipesHere().Forward);

    /// <summary>The swipes that mean toward the entrance here.</summary>
    public List<Direction> GetOppositeDirectionFromDirectionOnThePath() => Logged("directionOpposite == ", SwipesHere().Backward);

    protected override void OnFirstFrame()
    {
        pathCreator?.Changed += OnPathChanged;
        SetPathLength();
        player = Object.Get<Player>();
    }

    protected override void OnFrame()
    {
        if (pathCreator is not { } path) return;
        distanceTravelled += speed * Time.Delta;
        Object.TravelTo(path.PointAt(distanceTravelled, endOfPathInstruction));
        if (!player.isEndSequence) Object.Rotation = path.RotationAt(distanceTravelled, endOfPathInstruction);

        // Arrival is judged from the object's place, as a path time that runs from 0 at the
        // entrance to 1 at the exit. With a DoorReach of 0.001, the exit is reached above 0.999.
        float time = path.ClosestTime(Object.Position);
        Log.Info($"timeOnPath == [ {time} ]");
        if (endOfPathType == EndOfPathType.exit && time > 1 - DoorReach && !isArrived) Arrive(OnArrivedExitDoor);
        else if (endOfPathType == EndOfPathType.entrance && time < DoorReach) Arrive(OnArrivedEntranceDoor);
    }

    static List<Direction> Logged(string line, List<Direction> swipes)
    {
        Log.Info($"{line}{string.Join(", ", swipes)}");
        return swipes;
    }

    void Arrive(Signal door)
    {
        isArrived = true;
        door.Raise();
    }

    (List<Direction> Forward, List<Direction> Backward) SwipesHere()
    {
        const Direction North = Direction.North, South = Direction.South, West = Direction.West, East = Direction.East;
        var angles = pathCreator!.RotationAt(distanceTravelled, EndOfPathInstruction.Loop).ToEuler();
        Log.Info($"direction spline middle == {angles}");
        // The arms are tried in order; straight sectors span 60 degrees and diagonal ones 30. A
        // yaw of 45 fails the first arm and matches the second, so North and East both mean
        // forward. The last arm is left with yaws above 300 and up to 330.
        return angles.Y switch
        {
            <= 30 or > 330 => ([North], [South]),
            <= 60 => ([North, East], [South, West]),
            <= 120 => ([East], [West]),
            <= 150 => ([South, East], [North, West]),
            <= 210 => ([South], [North]),
            <= 240 => ([West, South], [East, North]),
            <= 300 => ([West], [East]),
            _ => ([West, North], [East, South]),
        };
    }
}
