/*
 * Fires at the nearest shooting position within range whenever the player may shoot. Fighter's
 * search fills the target through UpdateTarget, and OnFrame spends it. Two flags end the shooting:
 * one for the warrior's own death, one for the boss's, which arrives by signal.
 */
namespace Veltrago.Game;

/// <summary>Shoots the character's pucks at the boss while it stands on a cannon tile.</summary>
public sealed class CharacterWarrior : Fighter
{
    const float DrownDelay = 0.3f;
    const float DrownDepth = 2;

    public static readonly Signal OnShoot = new();

    public Template particleDeath = null!;
    public string bossOrChestTag = Tags.ShootPosition;
    public Boss? boss;

    Player player = null!;
    bool shouldStopFireBecauseIAmDead;
    bool isBossalreadyKilled;

    public void SetBoss(Boss attacker) => boss = attacker;

    public override void TakeDamage(float damage)
    {
        LoseHealth(damage);
        healthBar.Object.Active = currentHealthPoints > 0;
        if (currentHealthPoints > 0) return;

        // Without a target the boss stops turning and firing until its search finds one again. The
        // link is null if no boss ever took aim.
        boss?.target = null;
        particleDeath.Instantiate(Object.Position);
        shouldStopFireBecauseIAmDead = true;
        StartRoutine(Drown());
        StopShooting();
    }

    protected override void OnEnable() => Listen(Boss.OnBossKilled, OnBossKilled);

    protected override void OnFirstFrame()
    {
        (healthPoints, currentHealthPoints, damage, shootRate, range) = (100, 100, 1, 8, 20);
        healthBar.Object.Active = false;
        player = Object.Get<Player>();
    }

    protected override void OnFrame()
    {
        if (target == null || shouldStopFireBecauseIAmDead) return;
        // The countdown goes on falling while the player may not shoot, so the first shot comes as
        // soon as it is allowed.
        if (fireCountDown <= 0 && player.CanIShoot())
        {
            Shoot(target);
            OnShoot.Raise();
        }
        fireCountDown -= Time.Delta;
    }

    protected override void UpdateTarget()
    {
        // Keeps a search started after the boss's death from finding a target.
        if (!isBossalreadyKilled) target = NearestInRange(bossOrChestTag)?.targetTransform;
    }

    void OnBossKilled()
    {
        isBossalreadyKilled = true;
        StopShooting();
    }

    IEnumerator<Wait> Drown()
    {
        yield return Wait.Seconds(DrownDelay);
        // Physics must let go of the body first, as Sink sets its position directly.
        Object.Get<RigidBody>().IsKinematic = true;
        StartRoutine(Sink(DrownDepth));
    }
}
