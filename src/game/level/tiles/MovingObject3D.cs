/*
 * Drives one kind of motion in physics steps, as strokes that end in a pause or an immediate
 * reversal. OnPhysicsStep sends the horizontal and vertical types to Slide and the rotating ones
 * to Turn. Both report a finished stroke to EndStroke, except for continuous rotation, which has
 * none. The direction sign, 1 or -1, is shared by sliding and turning.
 */
namespace Veltrago.Game;

public enum MoveType { noMovement, horizontal, vertical, rotBackAndForth, rotContinuous }

/// <summary>Drifts, bobs, swings or turns its object about where it was placed.</summary>
public sealed class MovingObject3D : Component
{
    const float Arrived = 0.00001f;

    public MoveType moveType;
    public float amplitude;
    public float moveSpeed = 1;

    /// <summary>Degrees a second.</summary>
    public float rotSpeed;

    public float rotationAngle = 45;
    public bool rotateCCW;
    public bool randomDir;
    public float pauseTime = 0.5f;
    public float delayBeforeStart;

    /// <summary>Seconds between reversals that come on top of the motion's own; 0 for none.</summary>
    public float switchRotEvery;

    public int direction = 1;
    public Vector3 refPos, targetPos;
    public Vector3 eulerRotVelocity;
    public bool movementPaused;

    /// <summary>Seconds left of the pause.</summary>
    public float timer;

    public float remainRotation, rotIncrement;
    public float timeToSwitchRot;

    public void ChangeDirection() => direction = -direction;

    public void ResetSwitchRotTimer() => timeToSwitchRot = switchRotEvery;

    public void ResetTarget()
    {
        // The target is measured from refPos, not from the present position, so strokes do not
        // drift: with x at 5 and an amplitude of 2, they end at 7 and 3.
        if (moveType == MoveType.horizontal) targetPos = refPos + Vector3.UnitX * amplitude * direction;
        else if (moveType == MoveType.vertical) targetPos = refPos + Vector3.UnitY * amplitude * direction;
        else if (moveType == MoveType.rotBackAndForth) remainRotation = rotationAngle;
    }

    protected override void OnFirstFrame()
    {
        refPos = Object.Position;
        eulerRotVelocity = Vector3.UnitY * rotSpeed;
        // Absolute, because it counts remainRotation down whichever way the object turns. At 90
        // degrees a second and a step of 0.02 seconds it is 1.8, so 22.5 degrees take 13 steps.
        rotIncrement = MathF.Abs(rotSpeed) * Time.PhysicsStep;
        ResetSwitchRotTimer();
        if (randomDir) direction = Rng.Value > 0.5f ? 1 : -1;
        // For the rotating types rotateCCW has the last word, over any random choice made above.
        if (moveType is MoveType.rotBackAndForth or MoveType.rotContinuous) direction = rotateCCW ? 1 : -1;
        ResetTarget();

        // The first swing starts from the middle.
        remainRotation = rotationAngle / 2;
        if (delayBeforeStart > 0) PauseMovement(delayBeforeStart);
    }

    protected override void OnPhysicsStep()
    {
        // Runs on through pauses, but the check at the end is not reached then, so a reversal that
        // falls due in a pause waits until motion resumes.
        timeToSwitchRot -= Time.PhysicsStep;
        if (movementPaused)
        {
            CountPauseDown();
            return;
        }

        if (moveType is MoveType.horizontal or MoveType.vertical) Slide();
        else if (moveType != MoveType.noMovement) Turn();

        if (switchRotEvery <= 0 || timeToSwitchRot > 0) return;
        ResetSwitchRotTimer();
        ChangeDirection();
    }

    void Slide()
    {
        // Tested before the move, so the stroke ends on the step after arrival, with the object
        // already at its target.
        bool wasThere = Vector3.Distance(Object.Position, targetPos) < Arrived;
        Object.Position = Geometry.MoveTowards(Object.Position, targetPos, moveSpeed * Time.PhysicsStep);
        if (wasThere) EndStroke();
    }

    void Turn()
    {
        Object.Rotate(0, eulerRotVelocity.Y * direction * Time.PhysicsStep, 0);
        if (moveType == MoveType.rotContinuous) return;
        remainRotation -= rotIncrement;
        if (remainRotation <= 0) EndStroke();
    }

    void EndStroke()
    {
        if (pauseTime > 0) PauseMovement(pauseTime);
        else Reverse();
    }

    void Reverse()
    {
        ChangeDirection();
        ResetTarget();
    }

    void PauseMovement(float time) => (movementPaused, timer) = (true, time);

    /// <summary>
    /// The reversal waits for the end of the pause, so direction and target keep their old values
    /// until then.
    /// </summary>
    void CountPauseDown()
    {
        timer -= Time.PhysicsStep;
        if (timer > 0) return;
        movementPaused = false;
        Reverse();
    }
}
