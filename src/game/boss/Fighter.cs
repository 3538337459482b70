/*
 * Holds the fighting that subclasses build on. EnemyStartLookingForTarget starts a search that
 * calls the subclass's UpdateTarget while there is no target, and StopShooting ends it and drops
 * the target. Subclasses count fireCountDown down themselves and call Shoot, which sets it again.
 * They must set healthPoints and shootRate to more than zero first, since both are divided by.
 */
namespace Veltrago.Game;

public interface IDamageable
{
    void TakeDamage(float damage);
}

/// <summary>What the boss and the character's warrior share: health, finding a target, shooting and sinking.</summary>
public abstract class Fighter : Component, IDamageable
{
    const float LookInterval = 0.01f;
    const float Sunk = 0.01f;

    public Template shot = null!;
    public SceneObject fireOrigine = null!;
    public HealthBar healthBar = null!;

    public float healthPoints;
    public float currentHealthPoints;
    public float range;
    public float damage;
    public float shootRate;
    public float fireCountDown;
    public SceneObject? target;

    Routine? looking;

    public abstract void TakeDamage(float damage);

    public void EnemyStartLookingForTarget()
    {
        // Stops an earlier search, so that no two run at once.
        looking?.Stop();
        looking = StartRoutine(Look());
    }

    public void StopShooting()
    {
        looking?.Stop();
        target = null;
    }

    /// <summary>Called again and again while the fighter is looking and has no target.</summary>
    protected abstract void UpdateTarget();

    /// <summary>
    /// Measures to the object that carries the TargetPoint, not to its targetTransform. Of two
    /// equally near, the first in the list wins.
    /// </summary>
    protected TargetPoint? NearestInRange(string tag)
    {
        TargetPoint? nearest = null;
        float least = float.PositiveInfinity;
        var points = Scene.All<TargetPoint>();
        for (int i = 0; i < points.Count; i++)
        {
            if (!points[i].IsRunning || points[i].Object.Tag != tag) continue;
            float distance = Vector3.Distance(Object.Position, points[i].Object.Position);
            if (distance < least) (nearest, least) = (points[i], distance);
        }
        // A point exactly at the range still counts. With no match the distance stays infinite,
        // and the result is null.
        return least <= range ? nearest : null;
    }

    protected void Shoot(SceneObject at)
    {
        var from = fireOrigine.Position;
        var projectile = shot.Instantiate(from, Geometry.LookRotation(at.Position - from)).Get<Projectile>();
        projectile.SeekTarget(at);
        projectile.SetprojectileDamages(damage);
        // A rate of 8 gives 0.125 seconds between shots.
        fireCountDown = 1 / shootRate;
    }

    protected void LoseHealth(float amount)
    {
        currentHealthPoints -= amount;
        healthBar.UpdateHealthBar(currentHealthPoints / healthPoints);
    }

    /// <summary>Goes down by about a unit a second, and is destroyed at the bottom.</summary>
    protected IEnumerator<Wait> Sink(float depth)
    {
        Object.Get<Collider>().Enabled = false;
        var bottom = Object.Position - Vector3.UnitY * depth;
        // Read once, so every step is as long as the starting frame: at 0.02 seconds, a depth of 3
        // takes about 150 steps. MoveTowards does not overshoot, so the loop ends.
        float step = Time.Delta;
        while (Vector3.Distance(Object.Position, bottom) > Sunk)
        {
            Object.Position = Geometry.MoveTowards(Object.Position, bottom, step);
            yield return Wait.Frame;
        }
        Object.Destroy();
    }

    IEnumerator<Wait> Look()
    {
        while (true)
        {
            if (target == null) UpdateTarget();
            yield return Wait.Seconds(LookInterval);
        }
    }
}

/// <summary>Says where shooters aim on an object.</summary>
public sealed class TargetPoint : Component
{
    /// <summary>
    /// Becomes the shooter's target, so shots and turning follow this object.
    /// </summary>
    public SceneObject targetTransform = null!;
}
