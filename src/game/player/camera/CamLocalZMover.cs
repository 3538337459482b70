/*
 * Eases the camera's local Z each late frame toward its starting Z plus three offsets. The setters
 * only store an offset, so a change shows gradually from the next unpaused frame. The smoothing
 * time is CamMover's constant, so the rig's temporary slowdowns do not reach this motion.
 */
namespace Veltrago.Game;

/// <summary>Slides the camera along its line of sight: back for a wide piece, a tall stack or a fall.</summary>
public sealed class CamLocalZMover : Component
{
    public float offsetPerPuck;
    public float patternOffsetZ;
    public float camOffsetZLocal;
    public float stackHeight;

    float defaultLocalZ;
    float yVelocity;

    public void SetPuckNum(int num) => stackHeight = offsetPerPuck * num;

    public void SetPatternOffsetZ(float offset)
    {
        Log.Info("CAMLOCALZ : SET PATTERN OFFSET Z");
        patternOffsetZ = offset;
    }

    public void SetSpecialOffsetZ(float offset)
    {
        Log.Info("CAMLOCALZ : SET SPECIAL offset Z ");
        camOffsetZLocal = offset;
    }

    protected override void OnFirstFrame()
    {
        defaultLocalZ = Object.LocalPosition.Z;
        Log.Info($"CAMLOCALZ >>> patternOffsetZ = {patternOffsetZ}");
    }

    protected override void OnLateFrame()
    {
        if (CamMover.IsPaused) return;
        // With a start of -10, a pattern offset of -2, no special offset and a stack height of
        // -1.5, the goal is -13.5.
        float goal = defaultLocalZ + patternOffsetZ + camOffsetZLocal + stackHeight;
        float z = Geometry.SmoothDamp(Object.LocalPosition.Z, goal, ref yVelocity, CamMover.SmoothTime);
        // Local X and Y become zero here, so an offset on those axes must be applied to a parent
        // object.
        Object.LocalPosition = Vector3.UnitZ * z;
    }
}
