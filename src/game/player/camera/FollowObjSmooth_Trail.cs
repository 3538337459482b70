/*
 * Copies the followed object's X, Z and rotation each late frame and eases only Y, toward a point
 * 0.05 below it.
 */
namespace Veltrago.Game;

/// <summary>Carries the trail behind the character in time attack.</summary>
public sealed class FollowObjSmooth_Trail : Component
{
    const float Drop = 0.05f;
    const float SmoothTime = 0.05f;

    public SceneObject objectToFollow = null!;

    float yVelocity;

    protected override void OnFirstFrame()
    {
        // Reads the session's mode once, so Data must have claimed its instance before this first
        // frame.
        if (!Data.instance.isTimeAttackMode) Object.Active = false;
    }

    protected override void OnLateFrame()
    {
        if (CamMover.IsPaused) return;
        var target = objectToFollow.Position;
        Object.Position = target with { Y = Geometry.SmoothDamp(Object.Position.Y, target.Y - Drop, ref yVelocity, SmoothTime) };
        Object.Rotation = objectToFollow.Rotation;
    }
}
