/*
 * Builds the random save that each round of Run plays on, and supplies some of the moves that
 * Steps draws by weight. RandomSave must come first in a round, because it sets the game field
 * that the moves, the notes and the watchdog work on. Every choice comes from the one seeded
 * random, so adding, dropping or reordering a draw changes the rest of the run for the same seed.
 * Some moves act as soon as they are drawn, others only as their steps are pulled.
 */
namespace Veltrago.Playtest;

// What happens to the game from outside: its saves, its services, the clock and the process.
public sealed partial class Monkey
{
    const int LatestLevel = 130;
    const int LevelWithAZoo = 16;

    /// <summary>Back to when the holiday bundle was on offer.</summary>
    static readonly TimeSpan YearsAgo = TimeSpan.FromDays(-1700);

    /// <summary>
    /// Sets the game field itself, since Note and Relaunch need it before Run receives the return
    /// value.
    /// </summary>
    HeadlessGame RandomSave()
    {
        // Draws of 0 to 12 give 8, 18 and so on up to 128, so the level stays below LatestLevel.
        int beforePuckGift = random.Next(LatestLevel / 10) * 10 + 8;
        int level = Pick(1, random.Next(2, 6), random.Next(4, 12), random.Next(8, 40), random.Next(10, LatestLevel),
            beforePuckGift);
        var services = $$"""
            { "remote": { "ZooMapSettings": {{Pick(0, 1, 1, 1, 2, 3)}} }, "interstitialLoadSeconds": {{Pick(0, 10, 60)}},
              "rewardedVideoLoadSeconds": {{Pick(0, 5, 5, 30)}}, "videoCallbackFrames": {{Pick(0, 0, 2, 30)}},
              "closeBeforeReward": {{Json(OneIn(2))}}, "videoShowsFail": {{Json(OneIn(10))}},
              "unsellableProducts": {{System.Text.Json.JsonSerializer.Serialize(SomeProducts())}},
              "publisherLateSeconds": {{Pick(0, 0, 0, 2, 12)}} }
            """;
        game = HeadlessGame.AtLevel(level, random.Next(), Pick(Enum.GetValues<Language>()), services, prepare: () =>
        {
            // Level 1 comes up one time in six and gets no added money, keys, diamonds or animals.
            if (level == 1) return;
            Shared.Variables.Wallet.Value = Pick(0, 450, 3000, 100_000);
            KeysData.instance.AddKeys(Pick(0, 1, 3, 20));
            DiamondsData.instance.AddDiamonds(Pick(0, 40, 500, 100_000));
            if (level > LevelWithAZoo && OneIn(4)) ZooSaves.Fill();
            else if (level > LevelWithAZoo) RescueAnimals(random.Next(8));
        });
        Note($"a save at level {level}, with {services}");
        // The clock goes back before Relaunch, so that the game starts up under the old date.
        if (OneIn(5)) game.WallClock.Advance(YearsAgo);
        Relaunch();
        return game;
    }

    void RescueAnimals(int animals)
    {
        var looks = ZooSaves.Map.animalsToInstantiate.SelectMany(model => model.allAnimalsVariations).ToList();
        // Looks are drawn with replacement, so the same name can be passed to Rescue more than
        // once.
        ZooSaves.Rescue(Enumerable.Range(0, animals).Select(_ => Pick(looks).Name));
    }

    /// <summary>The chest ships switched off; this is what the developer screen does to switch it on.</summary>
    IEnumerable<Action> SwitchChestOn()
    {
        // An empty move costs no frame; Steps simply draws the next one.
        if (!game.IsReady || game.Screen is not ("Menu" or "Game") || game.Player.atTheEnd) return [];
        Note("switch the chest on");
        AdsManager.instance.SetTimerTreasureChest(AdsManager.instance.ABTestTreasureChest = random.Next(1, 4));
        return Frames(random.Next(900));
    }

    /// <summary>
    /// This is no iterator: the settings change when the move is drawn, just before its single
    /// frame runs.
    /// </summary>
    IEnumerable<Action> ChangeAds()
    {
        var (settings, ads) = (game.Services.Settings, game.Services.Ads);
        (settings.RewardedVideos, settings.Interstitials, settings.Banner) = (!OneIn(5), !OneIn(5), !OneIn(5));
        (ads.FailShows, settings.VideoShowsFail, settings.CloseBeforeReward) = (OneIn(5), OneIn(10), OneIn(2));
        (settings.RewardedVideoLoadSeconds, settings.VideoCallbackFrames) = (Pick(0, 5, 30), Pick(0, 2, 30));
        settings.UnsellableProducts = SomeProducts();
        Note($"videos {settings.RewardedVideos}, interstitials {settings.Interstitials}, shows fail {ads.FailShows}, "
            + $"videos fail {settings.VideoShowsFail}, video reports {settings.VideoCallbackFrames} frames apart, "
            + $"unsellable {string.Join(' ', settings.UnsellableProducts)}");
        return Frames(1);
    }

    /// <summary>Now and then the store can't sell one product or another, on either way of buying.</summary>
    List<string> SomeProducts() =>
        [.. new[] { Products.RemoveAds, Products.Bundle, LocalPublisher.NoAdsProduct }.Where(_ => OneIn(4))];

    /// <summary>
    /// A bool put straight into the text would read True or False, which JSON rejects.
    /// </summary>
    static string Json(bool value) => value ? "true" : "false";

    /// <summary>The connection is lost over a few careless moves.</summary>
    IEnumerable<Action> LoseConnection()
    {
        Note("go offline");
        game.Services.Settings.Online = false;
        // Each of the three moves yields at least one step, so at least one frame passes offline.
        for (int moves = random.Next(1, 12); moves > 0; moves--)
            foreach (var step in Pick(SwipeAbout, TapButton, Idle)()) yield return step;
        Note("go online");
        game.Services.Settings.Online = true;
    }

    /// <summary>The clock jumps, either way, and perhaps while the window is put away.</summary>
    IEnumerable<Action> JumpClock()
    {
        // From 10 seconds to about 463 days, and backwards one time in four.
        var jump = TimeSpan.FromSeconds(Pick(10, 200, 4000, 90_000, 40_000_000) * Pick(1, 1, 1, -1));
        bool isAway = OneIn(2);
        Note($"the clock jumps by {jump}");
        if (isAway) SetAway(true);
        game.WallClock.Advance(jump);
        if (isAway) SetAway(false);
        return Frames(1);
    }

    void SetAway(bool away)
    {
        game.Engine.SetFocus(!away);
        game.Engine.SetPaused(away);
    }

    IEnumerable<Action> Restart()
    {
        Note("restart");
        yield return Relaunch;
    }

    /// <summary>
    /// Runs one frame itself, so that as a step of Restart it keeps to one frame per step.
    /// </summary>
    void Relaunch()
    {
        game.Relaunch();
        game.RunFrames(1);
    }
}
