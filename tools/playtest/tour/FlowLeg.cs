/*
 * Walks through the menus, covers and result screens and photographs each. Walk stores the tour
 * first, because the four scenes and Shoot read it from the field. Each scene puts a new game in
 * the shared field, which Shoot uses, and disposes it on return. Within a scene the order of taps
 * and waits matters, as each screen is reached from the one before.
 */
namespace Veltrago.Playtest;

/// <summary>The screens around a level, from its loading cover to the way on.</summary>
sealed class FlowLeg : ITourLeg
{
    const string NoInterstitials = """{ "interstitials": false }""";

    Tour tour = null!;
    HeadlessGame game = null!;

    public void Walk(Tour tour)
    {
        this.tour = tour;
        FirstStart();
        WinAndBonusLevel();
        Setbacks();
        TimeAttack();
    }

    /// <summary>
    /// Lets the game run for a while before the shot; callers pass 0 to catch a moment that would
    /// pass.
    /// </summary>
    void Shoot(string name, float after = 0.5f)
    {
        game.RunSeconds(after);
        tour.Shoot(name);
    }

    void FirstStart()
    {
        // The field gives Shoot access to the game, and the using declaration disposes it when the
        // method ends.
        using var _ = game = new HeadlessGame(language: tour.Language);
        // Must come before the wait, while the loading cover is still up.
        Shoot("Cover-start-up", after: 0.1f);
        game.WaitUntilReady();
        Shoot("Menu-first-level", after: 0.3f);
    }

    void WinAndBonusLevel()
    {
        using var _ = game = tour.AtLevel(15, NoInterstitials,
            () => (Shared.Variables.Wallet.Value, Shared.Variables.HighScore.Value) = (1240, 865));
        Shoot("Menu");
        game.Autoplayer.PlayUntil(() => Shared.Variables.Score.Value > 60);
        Shoot("Game", after: 0);
        game.Autoplayer.PlayUntil(() => game.Player.perfectEnd);
        Shoot("Game-perfect");
        game.RunUntil(() => game.Screen == "Victory");
        // Taken before the wait for Continue, to catch the screen while it is still counting.
        Shoot("Victory-counting", after: 0.7f);
        game.RunUntil(() => game.CanTap("Continue"));
        Shoot("Victory");
        game.Tap("Multiply");
        game.FinishSheet();
        game.Tap("Continue");
        Shoot("Victory-paid", after: 0.9f);

        game.RunUntil(() => game.CanTap("NoThanks"));
        Shoot("NewLevelBonusOffer");
        game.Tap("PlayBonus");
        // Right after the tap the game may still be ready from the level just won. Waiting for it
        // to stop being ready first keeps the later wait from returning too soon.
        game.RunUntil(() => !game.IsReady);
        Shoot("Cover", after: 0.3f);
        game.WaitUntilReady();
        Shoot("Menu-bonus");
        game.Autoplayer.PlayUntil(() => game.Player.stackedPucks.Count > 25);
        Shoot("Game-bonus", after: 0);
        game.Autoplayer.PlayUntil(() => Shared.Variables.LevelMoney.Value > 20);
        Shoot("Game-bonus-counting", after: 0);
        game.RunUntil(() => game.CanTap("Continue"));
        Shoot("Victory-bonus");
    }

    void Setbacks()
    {
        using var _ = game = tour.AtLevel(3, NoInterstitials);
        game.Autoplayer.PlayUntil(() => game.Screen == "Game");
        game.RunUntil(() => game.CanTap("Skip"));
        Shoot("Game-skip", after: 1.2f);
        game.Services.Settings.Online = false;
        Shoot("Game-no-connection", after: 2.5f);
        // The connection is restored before the fall, so that the defeat screen is not shown
        // offline.
        game.Services.Settings.Online = true;
        game.FallOffTheBoard();
        Shoot("Defeat", after: 1.7f);
    }

    void TimeAttack()
    {
        using var _ = game = tour.AtLevel(13, NoInterstitials);
        game.Tap("TimeAttack");
        game.Tap("PlayTimeAttack");
        game.WaitUntilReady();
        Shoot("Menu-time-attack");
        game.Autoplayer.PlayUntil(() => game.Screen == "Game");
        Shoot("Game-time-attack", after: 1.5f);
        // Nobody plays here: the clock has to run out by itself, hence the limit of 120 seconds.
        game.RunUntil(() => game.Screen == "Defeat", seconds: 120);
        Shoot("Defeat-time-up", after: 1.7f);
        game.Tap("Replay");
        game.WaitUntilReady();
        // Switched off only after the replay has loaded and on again before the next one, so just
        // this one defeat is shown without the video.
        game.Services.Settings.RewardedVideos = false;
        game.FallOffTheBoard();
        Shoot("Defeat-time-attack-no-video", after: 1.7f);
        game.Services.Settings.RewardedVideos = true;
        game.Tap("Replay");
        game.WaitUntilReady();
        game.WinLevel();
        game.RunUntil(() => game.CanTap("Continue"));
        Shoot("Victory-time-attack");
    }
}
