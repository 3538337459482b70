/*
 * Drives the boss's fight from its first frame to its drowning. OnFirstFrame sets the stats and
 * starts the bomb rounds, while the search inherited from Fighter calls UpdateTarget, whose target
 * OnFrame turns to and shoots at. TakeDamage ends it all: it sets bossIsKilled, which the bomb
 * rounds read, raises OnBossKilled and starts Drown.
 */
namespace Veltrago.Game;

/// <summary>The enemy of a boss level. It loses one health point for each puck shot at it.</summary>
public sealed partial class Boss : Fighter
{
    const int LastEasyLevel = 11;
    const float GrowthPerLevel = 1.09f;
    const float DrownDelay = 0.5f;
    const float DrownDepth = 3;

    public static readonly Signal OnFightStart = new();
    public static readonly Signal OnBossKilled = new();

    public Animator animator = null!;
    public Animation flinch = null!;
    public MeshRenderer meshRendererLifebelt = null!;
    public Label levelBossUI = null!;
    public Template particlePoofBoss = null!;
    public Template particleCoins = null!;
    public string charactersTag = Tags.Player;
    public float turnSpeed;
    public bool bossIsKilled;

    Player player = null!;

    public override void TakeDamage(float damage)
    {
        LoseHealth(damage);
        flinch.Play();
        // Hits after death still lower the health and play the flinch, but the steps below run
        // only once.
        if (currentHealthPoints > 0 || bossIsKilled) return;

        bossIsKilled = true;
        BossData.instance.SaveBossProgression();
        StartRoutine(Drown());
        foreach (var flying in Scene.FindTagged(Tags.Projectile)) flying.Get<Projectile>().StopProjectile();
        Object.Tag = Tags.DeadBoss;
        healthBar.Object.Active = false;
        Tween.ShakeScale(Object, seconds: 0.4f, strength: 1, vibrato: 10);
        OnBossKilled.Raise();
        StopShooting();
    }

    protected override void OnFirstFrame()
    {
        (healthPoints, range, turnSpeed, damage, shootRate) = (100, 5.4f, 20, 20, 1);
        animator.Play("Combat_Idle");
        // The base values must be in place by now, because they are multiplied where they stand; a
        // second call would compound the growth.
        SetBossStats(BossData.instance.levelBoss);
        Object.Position = positionsToShoot[0].Position;
        player = Scene.One<Player>();
        // Started after the player is found, since a landing bomb uses it.
        StartRoutine(StartMoving());
    }

    protected override void OnFrame()
    {
        if (target == null) return;
        var facing = Geometry.LookRotation(target.Position - Object.Position);
        // The share turned is capped at 1: at a speed of 20, a frame of 0.02 seconds covers 0.4 of
        // the way, and one of 0.05 or more all of it.
        var turned = Quaternion.Lerp(Object.Rotation, facing, MathF.Min(Time.Delta * turnSpeed, 1));
        Object.Rotation = Geometry.Yaw(turned.ToEuler().Y);
        if (fireCountDown <= 0)
        {
            Shoot(target);
            animator.Play("Combat_Shoot");
        }
        fireCountDown -= Time.Delta;
    }

    protected override void UpdateTarget()
    {
        if (NearestInRange(charactersTag) is not { } found) return;
        target = found.targetTransform;
        // The warrior needs this link to clear the boss's target when it dies, so whatever carries
        // the tag and a TargetPoint must also have a CharacterWarrior.
        found.Object.Get<CharacterWarrior>().SetBoss(this);
        OnFightStart.Raise();
    }

    /// <summary>Each level past the easy ones makes the boss 9 % stronger.</summary>
    void SetBossStats(int level)
    {
        // Up to level 11 the factor is 1. Level 13 gives 1.09² = 1.1881, so health 100 becomes
        // 119, damage 20 becomes 24 and the shoot rate 1.188.
        float growth = (float)Math.Pow(GrowthPerLevel, Math.Max(level - LastEasyLevel, 0));
        healthPoints *= growth;
        damage *= growth;
        shootRate *= growth;
        currentHealthPoints = healthPoints = MathF.Round(healthPoints);
        damage = MathF.Round(damage);
        shootRate = MathF.Round(shootRate, 3);
        levelBossUI.Text = $"Lv.{level}";
    }

    IEnumerator<Wait> Drown()
    {
        yield return Wait.Seconds(DrownDelay);
        // Ends a dive still under way, which would fight Sink over the position. The 0.4 second
        // shake is over by now.
        Tween.KillAll(Object);
        particleCoins.Instantiate(Object.Position + Vector3.UnitY);
        particlePoofBoss.Instantiate(Object.Position).Get<ParticleSystem>().Material = meshRendererLifebelt.Material;
        animator.Play("Shake");
        StartRoutine(Sink(DrownDepth));
    }
}
