namespace Veltrago.Content;

/// <summary>The camera, on its pivots behind and above the character.</summary>
static class CameraRig
{
    const float FieldOfView = 50;
    const float Pitch = 55, BossPitch = 52, ZooPitch = 50, EndRunPitch = 36;

    /// <summary>The camera's distance over the narrowest piece, and how much further it stands for each column more.</summary>
    const float Distance = 16.5f, DistancePerColumn = 1.8f;
    const int NarrowestPiece = 7;

    /// <summary>The view is centred this far ahead of what the rig follows.</summary>
    const float LookAhead = 2;

    /// <summary>The rig follows a point this far behind the stack, so that a slide toward the camera also ends in view.</summary>
    const float Trailing = 1.2f;
    const float ZooPullBack = 6.5f, ZooLookAhead = 2.2f;

    // Together these keep both ends of a tall stack in the picture.
    const float PullBackPerPuck = 0.125f;
    const float ShareOfStackFollowed = 0.88f;

    /// <summary>The camera offset at which a piece of so many columns fills the window's width.</summary>
    public static float OffsetToFit(int columns) => -DistancePerColumn * Math.Max(0, columns - NarrowestPiece);

    public static void Build(SceneDraft scene, Player player)
    {
        var middle = player.followStackMiddle_Script = scene.Manager<FollowStackMiddle>();
        (middle.playerBase, middle.heightValue) = (player, ShareOfStackFollowed);

        var rig = player.camMover = scene.Manager<CamMover>();
        rig.stackMiddleToFollow = new SceneObject("FollowedPoint").At(0, 0, -Trailing);
        middle.Containing(rig.stackMiddleToFollow);
        (rig.xMargin, rig.yMargin, rig.zMargin) = (0.1f, 0.2f, 0.6f);

        rig.cam = new SceneObject("MainCamera").At(0, 0, -Distance).Add(scene.One<Camera>());
        (rig.cam.FieldOfView, rig.cam.FogStart, rig.cam.FogEnd) = (FieldOfView, 55, 120);
        player.camLocalZMover = rig.cam.Object.Add(scene.One<CamLocalZMover>());
        player.camLocalZMover.offsetPerPuck = -PullBackPerPuck;

        rig.yAxisObject = new SceneObject("YAxis").Containing(rig.cam);
        rig.xAxisObject = View("XAxis", Pitch).At(0, 0, LookAhead).Containing(rig.yAxisObject);
        rig.cam_RefRot = View("LevelView", Pitch);
        rig.cam_Rot_Boss = View("BossView", BossPitch);
        rig.EndSeq_RefRot = View("EndRunView", EndRunPitch);
        rig.cam_PosRot_ZooMap = View("ZooView", ZooPitch);
        rig.cam_PosRot_ZooMap.At(Vector3.UnitZ * (ZooLookAhead + Trailing) - rig.cam_PosRot_ZooMap.Forward * ZooPullBack);
        rig.Containing(rig.xAxisObject, rig.cam_RefRot, rig.cam_Rot_Boss, rig.EndSeq_RefRot, rig.cam_PosRot_ZooMap);
    }

    static SceneObject View(string name, float pitch) => new SceneObject(name).Turned(pitch, 0, 0);
}
