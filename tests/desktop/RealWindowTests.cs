using Veltrago.Desktop;

namespace Veltrago.Tests;

/// <summary>The built game in its real window takes the mouse as a desktop gives it: quick clicks, and resizes mid-press.</summary>
public sealed class RealWindowTests
{
    /// <summary>Where the buttons are, and saves that open the zoo, from the same scene run headless.</summary>
    static (Dictionary<string, Vector2> Buttons, ScratchFolder Saves) Layout()
    {
        var saves = new ScratchFolder();
        using var game = HeadlessGame.AtLevel(12, services: """{ "interstitials": false }""");
        var buttons = new Dictionary<string, Vector2>();
        void Note(params string[] names)
        {
            foreach (var name in names)
                buttons[name] = HeadlessGame.PointOf(Scene.All<Button>().First(button => button.Object.Name == name));
        }
        Note("SkinShop", "Zoo");
        game.Tap("SkinShop");
        Note("Back");
        game.Tap("Back");
        game.Tap("Zoo");
        game.RunUntil(() => game.Screen == "ZooMap");
        Note("LeaveZoo");
        game.Tap("LeaveZoo");
        game.RunUntil(() => game.IsReady && game.Screen == "Menu");
        game.Engine.DataFolder.Flush();
        foreach (var file in Directory.GetFiles(game.DataDirectory).Where(file => !file.EndsWith(EventLog.FileName)))
            File.Copy(file, saves[Path.GetFileName(file)]);
        return (buttons, saves);
    }

    [FactNeeding("Xvfb", "xdotool", "import")]
    public void A_click_whose_press_and_release_come_together_presses_the_button()
    {
        var (buttons, saves) = Layout();
        using (saves)
        {
            using (var game = RealGame.InWindow())
            {
                // The menu takes clicks once its cover has gone, so the first button is clicked until it answers.
                ClickUntil(game, buttons["SkinShop"], "the shop", () => ShowsShop(game));
                ClickUntil(game, buttons["Back"], "the menu again", () => !ShowsShop(game));
            }
            using var zoo = RealGame.InWindow(saves.Location);
            ClickUntil(zoo, buttons["Zoo"], "the zoo", () => zoo.Logged("design timerGAZooMap"));
            ClickUntil(zoo, buttons["LeaveZoo"], "leaving the zoo", () => zoo.Logged("design ZooMapTimer"));
        }
    }

    [FactNeeding("Xvfb", "xdotool", "import")]
    public void A_press_held_while_the_window_is_resized_makes_no_swipe()
    {
        var (buttons, saves) = Layout();
        using (saves)
        using (var game = RealGame.InWindow())
        {
            ClickUntil(game, buttons["SkinShop"], "the shop", () => ShowsShop(game));
            ClickUntil(game, buttons["Back"], "the menu again", () => !ShowsShop(game));

            // Taller, the window puts the picture lower, so the held pointer seems to move up it by far more than a swipe.
            game.PointAt(Vector2.Zero);
            game.Tool("mousedown", "1");
            game.ResizeTo(GameWindow.UsualWidth, GameWindow.UsualHeight + 240);
            game.Tool("mouseup", "1");
            game.ResizeTo(GameWindow.UsualWidth, GameWindow.UsualHeight);

            // Clicks are taken in order, so once the shop has answered, the press before it has made whatever it made.
            game.QuickClick(buttons["SkinShop"]);
            game.Await("the shop or the level", () => ShowsShop(game) || game.Logged("level started"));
            Assert.False(game.Logged("level started"), "The press through the resize swiped, and the level started.");
        }
    }

    /// <summary>Clicks a button, and clicks it again while it doesn't answer within a few seconds.</summary>
    static void ClickUntil(RealGame game, Vector2 button, string what, Func<bool> answered)
    {
        var tries = 0;
        game.Await(what, () =>
        {
            if (tries++ % 25 == 0) game.QuickClick(button);
            return answered();
        });
    }

    /// <summary>The shops are framed in purple, which the first level's sea hardly shows.</summary>
    static bool ShowsShop(RealGame game)
    {
        using var picture = game.Picture();
        var purple = picture.Pixels.Count(pixel => pixel.Red > pixel.Green + 10 && pixel.Blue > pixel.Green + 30);
        return purple > picture.Pixels.Length / 6;
    }
}
