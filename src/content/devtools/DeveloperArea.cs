/*
 * Wires the developer tools into the scene in two stages. Build sets up the managers, the debug
 * panel and the cheat screen; HookIntoFlow then gives the keyboard tool its player and game
 * manager and adds hidden buttons to the menu canvas. Both stages meet in ButtonResetAll: Build
 * hands it the panel, and the hidden buttons call its touch methods.
 */
namespace Veltrago.Content;

/// <summary>The cheat screen and the other developer tools.</summary>
static class DeveloperArea
{
    public static void Build(SceneDraft scene)
    {
        scene.Manager<PauseSlomo>();
        scene.Manager<ButtonResetAll>().panelDebug = scene.Add(Panel());
        new CheatScreen(scene).Build();
    }

    /// <summary>Adds the tools that hang on objects of the level flow, once those exist.</summary>
    public static void HookIntoFlow(SceneDraft scene)
    {
        var keys = scene.Manager<Debug_Keyboard_Input>();
        (keys.Player, keys.GM) = (scene.One<Player>(), scene.One<GameManager>());
        // MenuState must have its gameCanvas by now, since the hidden buttons become children of
        // it.
        SceneObject menu = scene.One<MenuState>().gameCanvas;
        menu.Containing(HiddenMenuButtons(scene));
    }

    /// <summary>Two invisible buttons under the menu's own: the middle of the top edge, and the bottom right corner.</summary>
    static SceneObject HiddenMenuButtons(SceneDraft scene) => Ui.Overlay("HiddenButtons", Depth.Hud).Containing(
        Invisible("HiddenCheat", scene.One<ButtonResetAll>().AddTouch).At(0, Anchor.Top - 70),
        Invisible("HiddenDebug", scene.One<ButtonResetAll>().AddTouchPanelDebug).At(Anchor.Right - 100, Anchor.Bottom + 70));

    /// <summary>
    /// The clear image gives the button its size. HiddenMenuButtons offsets by half of it, 100 and
    /// 70, to sit flush with the screen edges, so change them together.
    /// </summary>
    static SceneObject Invisible(string name, Action onClick) =>
        new SceneObject(name).With(new Image { Size = new(200, 140), Color = Color.Clear }, new Button { OnClick = onClick });

    static SceneObject Panel()
    {
        // Rows run from y 125 down to -125. A line reaches from x -390 to 310, just short of the
        // close button, which starts at 318.
        var lines = Enumerable.Range(0, 6).Select(row => Ui.Text("", 36, 700).At(-40, 125 - 50 * row)).ToArray();
        foreach (var line in lines) line.Align = TextAlign.Left;
        var canvas = Ui.Overlay("DebugPanel", Depth.Developer).Hidden();
        return canvas
            .With(new TimerUi { timerUI = lines[5] }, new DebugPanel
            {
                interstitialTimer = lines[0],
                interstitialTimerLeft = lines[1],
                ABTest1 = lines[2],
                ABTest2 = lines[3],
                ABTest3 = lines[4],
            })
            .Containing(Ui.Picture(Sprites.Plaque, 840, 370).At(0, 430)
                .Containing(lines.Select(line => line.Object))
                .Containing(Ui.IconButton("CloseDebug", Sprites.Cross, Palette.Red, () => canvas.Hidden(), 84).At(360, 115)));
    }
}
