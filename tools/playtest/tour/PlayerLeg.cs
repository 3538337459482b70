/*
 * Photographs moments of play in five levels, one game after another. Each using statement in Walk
 * puts its game in the shared field before the shots begin and disposes it after them. Shoot plays
 * until its condition holds, lets some time pass and takes the picture, so the shots within one
 * game must follow the order of events.
 */
namespace Veltrago.Playtest;

/// <summary>The character's start, stack and fall, the boss fight, time attack and the challenges.</summary>
sealed class PlayerLeg : ITourLeg
{
    const string NoInterstitials = """{"interstitials": false}""";

    Tour tour = null!;
    HeadlessGame game = null!;

    /// <summary>
    /// Leaves one entry of the list out of the count, so 10 entries are 9 pucks.
    /// </summary>
    int Pucks => game.Player.stackedPucks.Count - 1;

    /// <summary>
    /// Looked up anew on each read, so it follows the scene of the game now running.
    /// </summary>
    static Boss Boss => Scene.One<Boss>();

    public void Walk(Tour tour)
    {
        this.tour = tour;
        using (game = tour.AtLevel(4, NoInterstitials)) StartAndFall();
        using (game = tour.AtLevel(9, NoInterstitials)) Fight();
        using (game = tour.AtLevel(19, NoInterstitials)) Shoot("Game-boss-fort", when: () => Boss.currentHealthPoints < 60);
        using (game = tour.AtLevel(29, NoInterstitials)) Shoot("Game-boss-lagoon", when: () => Boss.currentHealthPoints < 40);
        using (game = tour.AtLevel(12, NoInterstitials)) Modes();
    }

    /// <summary>
    /// Sets the pace on every call, since each game comes with its own autoplayer. Without a
    /// condition nothing is played and only time passes.
    /// </summary>
    void Shoot(string name, Func<bool>? when = null, float after = 0)
    {
        game.Autoplayer.SecondsPerSwipe = Autoplayer.PractisedPace;
        if (when != null) game.Autoplayer.PlayUntil(when);
        game.RunSeconds(after);
        tour.Shoot(name);
    }

    void StartAndFall()
    {
        Shoot("Menu-start", after: 0.5f);
        Shoot("Game-sway", when: () => Pucks > 8 && game.Player.animatorStack.State == "StopAnims", after: 0.08f);
        Shoot("Game-bridge-ride", when: () => game.Player.onTheSplineBridge, after: 0.2f);
        Shoot("Game-slope", when: () => game.Player.Object.Position.Y > 0.9f, after: 0.3f);
        game.SwipeOverAnEdge();
        Shoot("Game-fall", after: 0.25f);
    }

    void Fight()
    {
        Shoot("Game-boss-fight", when: () => Boss.currentHealthPoints < 78, after: 0.06f);
        Shoot("Game-boss-bomb", when: () => Scene.Roots.Any(blast => blast.Name == "BombBlast"), after: 0.2f);
        Shoot("Game-boss-beaten", when: () => Boss.bossIsKilled, after: 0.85f);
    }

    void Modes()
    {
        game.Tap("Challenges");
        game.Tap("Challenge 0");
        Shoot("ChallengeSelection", after: 0.6f);
        game.Tap("Back");
        game.Tap("TimeAttack");
        Shoot("TimeAttackPopUp", after: 0.6f);
        game.Tap("PlayTimeAttack");
        Shoot("Menu-time-attack", when: () => game.IsReady, after: 0.5f);
        Shoot("Game-time-attack-trail", when: () => Pucks > 24);
        Shoot("Game-tall-stack", when: () => Pucks >= 100, after: 0.5f);
        Shoot("Game-end-run", when: () => game.Player.atTheEnd, after: 1.2f);

        game.Reload();
        game.Swipe(Direction.North);
        // After the single swipe nobody plays on, so the time runs out: a timer at 60 would give a
        // wait of 61 seconds.
        Shoot("Defeat-time-up", after: Scene.One<TimeAttackManager>().timer + 1);
    }
}
