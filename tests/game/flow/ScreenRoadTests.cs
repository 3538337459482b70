/*
 * Walks from the menu to each screen and back into play, and checks that screens keep off the
 * labels that language toggles own. Follow turns a row's way in and way out into taps and
 * stretches of play, and a final swipe shows that the menu reached at the end is live. The table
 * also serves StateMachineTests, which reads its third column by reflection and compares it, with
 * Menu added, to the screens registered in the scene; a new screen therefore needs exactly one row
 * here.
 */
namespace Veltrago.Tests;

/// <summary>Every screen is entered and left with nothing but the pointer.</summary>
public class ScreenRoadTests
{
    const string NoZoo = """{ "interstitials": false, "remote": { "ZooMapSettings": 0 } }""";
    const string WithZoo = """{ "interstitials": false }""";

    /// <summary>A step is a button's name, or a stretch of play in lower case.</summary>
    [Theory]
    [InlineData(12, "Settings", "Settings", "Close")]
    [InlineData(12, "SkinShop", "SkinShop", "Back")]
    [InlineData(12, "PuckShop", "PuckShop", "Back")]
    [InlineData(12, "DecorsShop", "DecorsShop", "Back")]
    [InlineData(12, "Challenges", "ChallengeSelection", "Back")]
    [InlineData(12, "TimeAttack", "TimeAttackPopUp", "Close")]
    [InlineData(12, "Promotion", "BundlePopUp", "Close")]
    [InlineData(12, "chest Chest", "TreasurePopup", "Close")]
    [InlineData(12, "cheat", "Cheat", "Back")]
    [InlineData(12, "cheat bundle", "RewardPopUp", "Collect")]
    [InlineData(12, "Zoo", "ZooMap", "LeaveZoo")]
    [InlineData(12, "Zoo ZooHelp", "ZooMapPopUp", "CloseZooHelp LeaveZoo")]
    [InlineData(2, "swipe", "Game", "Replay")]
    [InlineData(2, "fall", "Defeat", "Replay")]
    [InlineData(2, "win", "Victory", "Continue")]
    [InlineData(3, "win Continue", "NewSkinOffer", "NoThanks")]
    [InlineData(5, "win Continue", "NewLevelBonusOffer", "NoThanks")]
    [InlineData(8, "win Continue", "NewPuckPopup", "NoThanks")]
    [InlineData(8, "win Continue DecorOffer", "NewDecorOffer", "NoThanks")]
    public void The_road_from_the_menu_to_a_screen_leads_back_to_play(int level, string wayIn, string screen, string wayOut)
    {
        using var game = HeadlessGame.AtLevel(level, services: screen.StartsWith("Zoo") ? WithZoo : NoZoo);

        Follow(game, wayIn);
        game.RunUntil(() => game.Screen == screen);
        Follow(game, wayOut);
        // Some ways out, such as Replay, load the scene again, and the menu doesn't take swipes
        // until the game is ready, so the name alone is not enough.
        game.RunUntil(() => game.IsReady && game.Screen == "Menu");

        game.Swipe(Direction.North);
        Assert.Equal("Game", game.Screen);
    }

    /// <summary>A language toggle sets its label when the label first shows, over any text that a screen gave it before.</summary>
    [Theory]
    [InlineData(Language.English), InlineData(Language.Chinese)]
    public void No_screen_writes_a_label_that_a_language_toggle_owns(Language language)
    {
        using var game = new HeadlessGame(language: language);
        game.WaitUntilReady();
        var owned = Scene.All<ToggleTextContent_CN_WW>().Select(toggle => toggle.TextToToggle).ToHashSet();
        // No write is observed: a label counts as written when a public field of a screen holds
        // it, alone or in a collection. Fields of other types yield nothing.
        var written =
            from screen in Scene.All<AState>()
            from field in screen.GetType().GetFields()
            from label in field.GetValue(screen) switch { Label one => [one], IEnumerable<Label> many => many, _ => [] }
            where owned.Contains(label)
            select $"{screen.GetName()}.{field.Name}";
        Assert.Empty(written);
    }

    /// <summary>
    /// Steps are parted by exactly one space, and case matters: in "chest Chest" the first word
    /// picks the chest case and the second falls to the default and taps the button of that name.
    /// </summary>
    static void Follow(HeadlessGame game, string steps)
    {
        foreach (string step in steps.Split(' '))
        {
            switch (step)
            {
                case "swipe": game.Swipe(Direction.North); break;
                case "fall": game.FallOffTheBoard(); break;
                case "win": game.WinLevel(); break;
                case "cheat": game.OpenCheatScreen(); break;
                case "chest": game.ChooseChestCase(1); break;
                case "bundle": game.Cheat("Simulate Bundle"); break;
                default: game.Tap(step); break;
            }
        }
    }
}
