/*
 * Moves towards its target by one step a frame and, once within a step of it, searches for a boss
 * collider. A hit deals the damage and ends the shot. A miss sends it on along the direction taken
 * at its first frame, so SeekTarget has to come earlier.
 */
namespace Veltrago.Game;

/// <summary>A homing shot. It hurts only a boss; where it finds none, it flies straight on.</summary>
public sealed class Projectile : Component
{
    const float HitRadius = 1;
    const float MissLifetime = 5;

    public Template particleHit = null!;
    public int BossMask;
    public float speed = 40;

    SceneObject? target;
    float projectileDamages;
    Vector3 direction;
    bool shouldContinue;

    public void SeekTarget(SceneObject sought) => target = sought;

    public void SetprojectileDamages(float projectileDamage) => projectileDamages = projectileDamage;

    public void StopProjectile() => target = null;

    protected override void OnFirstFrame()
    {
        var gap = target?.Position - Object.Position ?? Vector3.Zero;
        direction = gap.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(gap);
    }

    protected override void OnFrame()
    {
        // At speed 40 and a frame of 0.02 s the step is 0.8; a target no farther than that counts
        // as reached, so the shot can't overshoot.
        float step = speed * Time.Delta;
        // A target that died or was cleared by StopProjectile ends the shot, even after a miss.
        if (target is not { IsAlive: true }) Object.Destroy();
        else if (shouldContinue) Object.Position += direction * step;
        else if (Vector3.Distance(Object.Position, target.Position) <= step) HitTarget();
        else Object.Position = Geometry.MoveTowards(Object.Position, target.Position, step);
    }

    void HitTarget()
    {
        if (Physics.OverlapSphere(Object.Position, HitRadius, BossMask) is { } struck)
        {
            particleHit.Instantiate(Object.Position, Object.Rotation);
            struck.Object.Get<Boss>().TakeDamage(projectileDamages);
            Object.Destroy();
        }
        else
        {
            shouldContinue = true;
            Object.Destroy(MissLifetime);
        }
    }
}
