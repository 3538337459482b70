namespace Veltrago.Game;

/// <summary>A ramp that climbs along its forward direction, between two ends that a slide meets.</summary>
public sealed class Slope : Component
{
    const float RayLength = 10;

    /// <summary>The foot and the head. They stay off until the pucks are placed, so the placer sees past them.</summary>
    public SceneObject slopeUp = null!, slopeDown = null!;

    public int layerMaskSlope;
    public SceneObject raycastOrigin = null!;
    public float slopeAngle;

    /// <summary>Lays a puck flat on the ramp.</summary>
    public Quaternion rotationUp = Quaternion.Identity;

    public void ActivateColliders() => slopeUp.Active = slopeDown.Active = true;

    /// <summary>Exchanges climbing east with climbing west.</summary>
    public void Mirror()
    {
        Object.Rotation = Geometry.Yaw(-Object.EulerAngles.Y);
        MeasureTilt();
    }

    protected override void OnCreate() => MeasureTilt();

    void MeasureTilt()
    {
        if (!Physics.Raycast(raycastOrigin.Position, -Vector3.UnitY, RayLength, out _, layerMaskSlope)) return;
        float yaw = Object.EulerAngles.Y;
        Log.Info($"transform.rotation.y ==@== {yaw}");
        rotationUp = yaw switch
        {
            > 89 and < 91 => Geometry.Euler(0, 0, slopeAngle),
            > 179 and < 181 => Geometry.Euler(slopeAngle, 0, 0),
            > 269 and < 271 => Geometry.Euler(0, 0, -slopeAngle),
            _ => Geometry.Euler(-slopeAngle, 0, 0),
        };
    }
}
