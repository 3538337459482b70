namespace Veltrago.Game;

/// <summary>The trigger over a piece. Inside it the camera is centred on the piece, at the piece's distance.</summary>
public sealed class CamZone : Component
{
    const float FixedPointAhead = 10;

    /// <summary>The camera stands still over the piece, instead of following the character.</summary>
    public bool fixedCamZone;
    public float camOffset;

    CamMover camMover = null!;
    SceneObject? point;

    public void SetCamOffset(float value) => camOffset = value;

    public void SetFixedCam(bool status) => fixedCamZone = status;

    protected override void OnCreate() => camMover = Scene.One<CamMover>();

    protected override void OnFirstFrame()
    {
        if (fixedCamZone)
            point = Scene.Add(new SceneObject("FixedCamPoint").At(Object.Parent!.Position + Vector3.UnitZ * FixedPointAhead));
    }

    // The point rises with the stack, whose top would otherwise leave the picture.
    protected override void OnFrame() => point?.Position = point.Position with { Y = camMover.stackMiddleToFollow.Position.Y };

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player) return;
        camMover.LockCamXToCurrentIsland(Object.Position.X);
        camMover.cam.Object.Get<CamLocalZMover>().SetPatternOffsetZ(camOffset);
        Log.Info("CAM ZONE > Setting CAMLOCALZ, setting PATTERN OFFSET Z");
        if (point != null) camMover.AssignFixedCamPoint(point);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag != Tags.Player) return;
        if (fixedCamZone) camMover.FollowPlayerAgain();
        camMover.StartCamMoveToNextIslandX();
    }
}
