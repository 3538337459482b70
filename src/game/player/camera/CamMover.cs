/*
 * Moves the rig each late frame toward objectToFollow, one axis at a time, by easing away the part
 * of the gap that lies outside a margin. The first frame makes the stack's middle point the
 * target; camera zones then swap the target or lock X through the public methods, while other
 * methods change the smoothing time. Separately, when the level builder reports completion,
 * ApplyCamSettings sets the pivots and locks X to zero unless a lock exists or is forbidden.
 * IsPaused is shared with the other camera components, so they stop together.
 */
namespace Veltrago.Game;

/// <summary>The root of the camera rig. It follows a target with a dead zone, and sets the viewing angle.</summary>
public sealed class CamMover : Component
{
    public const float SmoothTime = 0.1f;

    const int HorizonTurnFrames = 100;
    const float FocusSlowdown = 3;
    const float BridgeSlowdown = 1.5f;
    const float SlowSmoothTime = 0.5f;
    const float SlowSpell = 0.3f;
    const float SmallestAngle = 0.01f;

    public SceneObject stackMiddleToFollow = null!;
    public SceneObject xAxisObject = null!;
    public SceneObject yAxisObject = null!;
    public SceneObject cam_RefRot = null!;
    public SceneObject cam_Rot_Boss = null!;
    public SceneObject cam_PosRot_ZooMap = null!;
    public SceneObject EndSeq_RefRot = null!;
    public Camera cam = null!;
    public float xMargin, yMargin, zMargin;

    /// <summary>Explicit angles of the two pivots. When either is set, they replace the level type's preset.</summary>
    public float rotateCamX, rotateCamY;
    public float camLateralOffset;
    public float camAddedFOV;

    public SceneObject? objectToFollow;
    public bool following;
    public bool lockedX;
    public float lockedXCamPos;
    public bool preventXLock;
    public float horizontalOffset;
    public float camSmoothTime = SmoothTime;
    public float defaultCamSmoothTime = SmoothTime;

    Vector3 yAxisObjDefaultPos;
    /// <summary>
    /// Each axis keeps its speed here between frames, because SmoothDamp needs the previous value
    /// to continue the motion without a jerk.
    /// </summary>
    Vector3 velocity;

    /// <summary>The whole rig holds still while the game is paused.</summary>
    public static bool IsPaused => Time.Scale <= 0.01f;

    public void SetFollowing(bool state) => following = state;

    public void ChangeTarget(SceneObject newTarget) => objectToFollow = newTarget;

    public void AssignFixedCamPoint(SceneObject camZonePoint) => ChangeTarget(camZonePoint);

    public void FollowPlayerAgain() => ChangeTarget(stackMiddleToFollow);

    public void SetHorizontalOffset(float offset) => horizontalOffset = offset;

    public void LockCamXToCurrentIsland(float xvalue)
    {
        // Once the zoo preset has set preventXLock, calls from camera zones leave X free.
        if (!preventXLock) (lockedX, lockedXCamPos) = (true, xvalue);
    }

    public void StartCamMoveToNextIslandX() => lockedX = false;

    public void ResetCamPosAfterFalling() => yAxisObject.LocalPosition = yAxisObjDefaultPos;

    public void FocusOnOtherObject()
    {
        // Without a tagged object the present target stays, but the smoothing time is still
        // tripled, from 0.1 to 0.3 by default.
        if (Scene.FindTagged(Tags.CamFocusPoint) is [var focus, ..]) ChangeTarget(focus);
        camSmoothTime = FocusSlowdown * defaultCamSmoothTime;
    }

    public IEnumerator<Wait> RotateCamToSeeHorizon()
    {
        var (start, goal) = (xAxisObject.Rotation, EndSeq_RefRot.Rotation);
        // Runs 101 steps, one per frame: step 0 gives the start, step 50 the halfway blend and
        // step 100 exactly the goal. The length therefore depends on the frame rate, not on
        // seconds.
        for (int frame = 0; frame <= HorizonTurnFrames; frame++)
        {
            yield return Wait.EndOfFrame;
            xAxisObject.Rotation = Quaternion.Lerp(start, goal, (float)frame / HorizonTurnFrames);
        }
    }

    public IEnumerator<Wait> SetCamSmoothTimeForBridges(bool state, float delay)
    {
        yield return Wait.Seconds(delay);
        // Computed from the default rather than the current value, so repeated calls do not pile
        // up: 0.15 when on, 0.1 when off, with the default of 0.1.
        camSmoothTime = defaultCamSmoothTime * (state ? BridgeSlowdown : 1);
    }

    public IEnumerator<Wait> SlowerSmoothValue()
    {
        camSmoothTime = SlowSmoothTime;
        yield return Wait.Seconds(SlowSpell);
        camSmoothTime = SmoothTime;
    }

    // The builder waits for the publisher, so once it is done both the settings and the level type are known.
    protected override void OnEnable() => Listen(LevelBuilder.OnLevelBuilderComplete, ApplyCamSettings);

    protected override void OnFirstFrame()
    {
        FollowPlayerAgain();
        following = true;
        cam.FieldOfView += camAddedFOV;
        // ResetCamPosAfterFalling restores this position, so it must be read before anything moves
        // the pivot.
        yAxisObjDefaultPos = yAxisObject.LocalPosition;
    }

    protected override void OnLateFrame()
    {
        if (!following || objectToFollow == null || IsPaused) return;
        var gap = objectToFollow.Position - Object.Position;
        // A locked X aims straight at the stored coordinate, with neither dead zone nor horizontal
        // offset; Y and Z go on following the target.
        float offsetX = lockedX ? lockedXCamPos - Object.Position.X : BeyondMargin(gap.X, xMargin, horizontalOffset);
        float offsetY = BeyondMargin(gap.Y, yMargin, horizontalOffset);
        float offsetZ = BeyondMargin(gap.Z, zMargin, 0);
        Object.Translate(new Vector3(
            Geometry.SmoothDamp(0, offsetX, ref velocity.X, camSmoothTime),
            Geometry.SmoothDamp(0, offsetY, ref velocity.Y, camSmoothTime),
            Geometry.SmoothDamp(0, offsetZ, ref velocity.Z, camSmoothTime)));
    }

    /// <summary>
    /// Gives the distance past the margin's edge, keeping its sign: with a margin of 2 and no
    /// extra, a gap of 5 gives 3, -5 gives -3 and 2 gives 0. The extra counts only outside the
    /// margin.
    /// </summary>
    static float BeyondMargin(float gap, float margin, float extra) =>
        MathF.Abs(gap) <= margin ? 0 : gap - MathF.CopySign(margin, gap) + extra;

    void ApplyCamSettings()
    {
        var levelType = Scene.One<LevelBuilder>().lvType;
        if (MathF.Abs(rotateCamX) > SmallestAngle || MathF.Abs(rotateCamY) > SmallestAngle)
        {
            // X replaces the pivot's rotation while Y is added to the present one, so running this
            // twice would turn the Y pivot twice.
            xAxisObject.Rotation = Geometry.Euler(rotateCamX, 0, 0);
            yAxisObject.Rotate(0, rotateCamY, 0);
        }
        else if (levelType == LevelBuilder.LevelType.Zoo)
        {
            (preventXLock, lockedX) = (true, false);
            xAxisObject.LocalPosition = cam_PosRot_ZooMap.LocalPosition;
            xAxisObject.Rotation = cam_PosRot_ZooMap.Rotation;
        }
        else xAxisObject.Rotation = (levelType == LevelBuilder.LevelType.Boss ? cam_Rot_Boss : cam_RefRot).Rotation;

        // Comes after the presets because the zoo branch overwrites the local position and would
        // discard an earlier shift.
        xAxisObject.Translate(Vector3.UnitX * camLateralOffset);
        // The start piece's zone may have locked the rig to that piece already.
        if (!lockedX) LockCamXToCurrentIsland(0);
    }
}
