namespace Veltrago.Playtest;

/// <summary>The character's start, stack and fall, the boss fight, time attack and the challenges.</summary>
sealed class PlayerLeg : ITourLeg
{
    const int TallStack = 100;

    public void Walk(Tour tour)
    {
        Fight(tour);
        Modes(tour);
    }

    static void Fight(Tour tour)
    {
        using var game = tour.AtLevel(9);
        var boss = Scene.One<Boss>();
        tour.Shoot("Menu-boss");
        game.Autoplayer.PlayUntil(() => boss.currentHealthPoints < 95);
        tour.Shoot("Game-boss-fight");
        game.Autoplayer.PlayUntil(() => Scene.Roots.Any(bomb => bomb is { Name: "BombBlast" }));
        game.RunSeconds(0.2f);
        tour.Shoot("Game-boss-bomb");
        game.Autoplayer.PlayUntil(() => boss.bossIsKilled);
        game.RunSeconds(0.85f);
        tour.Shoot("Game-boss-beaten");
    }

    static void Modes(Tour tour)
    {
        using var game = tour.AtLevel(12);
        void Shoot(string name, float after)
        {
            game.RunSeconds(after);
            tour.Shoot(name);
        }

        game.Tap("Challenges");
        game.Tap("Challenge 0");
        Shoot("ChallengeSelection", after: 0.6f);
        game.Tap("Back");
        game.Tap("TimeAttack");
        Shoot("TimeAttackPopUp", after: 0.6f);
        game.Tap("PlayTimeAttack");
        game.WaitUntilReady();
        Shoot("Menu-time-attack", after: 0.6f);
        game.Autoplayer.PlayUntil(() => game.Player.stackedPucks.Count > 16);
        Shoot("Game-time-attack", after: 0);

        game.Autoplayer.PlayUntil(() => game.SwipeToFall() != null);
        game.Swipe(game.SwipeToFall()!.Value);
        Shoot("Game-fall", after: 0.35f);
        Shoot("Defeat-time-attack", after: 1);
        game.Tap("Revive");
        game.FinishSheet();
        game.Autoplayer.PlayUntil(() => game.Player.stackedPucks.Count > TallStack || game.Player.atTheEnd);
        Shoot("Game-tall-stack", after: 0.5f);
    }
}
