/*
 * Fills scene.NoConnection with a modal card over a dimmer; nothing here shows or hides it, and
 * its one button leaves through BackToMenu.
 */
namespace Veltrago.Content;

/// <summary>Covers a level or the zoo while the connection is lost.</summary>
static class NoConnectionPopUp
{
    public static void Build(SceneDraft scene) => scene.Add(scene.NoConnection)
        .With(new Canvas { Order = (int)Depth.Notice, IsModal = true })
        .Containing(
            Ui.Dimmer(),
            Ui.Card(("No connection", "网络已断开"), new(880, 860), Palette.Red,
                Ui.Icon(ScreenPictures.NoSignal, 310).Object.At(0, 175).Pulsing(),
                Ui.Paragraph(("The game goes on as soon as you are back online.", "网络恢复后，游戏会自动继续。"), 720, 170)
                    .At(0, -80),
                Ui.Button("ToMenu", Sprites.Icon("house"), ("Menu", "返回菜单"), Palette.Blue, BackToMenu, 480, 140)
                    .At(0, -280)));

    static void BackToMenu()
    {
        // One card serves both places, so the state on top decides: the zoo is left by its own
        // method, and anything else, null included, goes through ReplayGame.
        if (GameStateController.instance.topState is ZooMapState zoo) zoo.LeaveZoo();
        else GameStateController.instance.ReplayGame();
    }
}
