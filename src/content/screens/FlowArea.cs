/*
 * Assembles the managers and screens of a level's flow and connects them. The order matters: the
 * managers come first because the screens look them up, the cover and the progress panel are
 * passed on to the menu, and the floating points need the HUD's canvas.
 */
namespace Veltrago.Content;

/// <summary>The managers of a level's flow, and the screens from the loading cover to the victory.</summary>
static class FlowArea
{
    public static void Build(SceneDraft scene)
    {
        AddManagers(scene);
        var cover = LoadingCovers.Build(scene);
        var progressPanel = Hud.Build(scene);
        MenuScreen.Build(scene, cover, progressPanel);
        VictoryScreen.Build(scene);
        DefeatScreen.Build(scene);
        BonusOfferScreen.Build(scene);
        NoConnectionPopUp.Build(scene);
        FloatingPoints.Build(scene);

        var menu = scene.One<MenuState>();
        // The list is copied here, so it comes after all the builders. The menu is put first and
        // filtered out of the rest, so it is not listed twice.
        scene.Manager<GameStateController>().states = [menu, .. scene.Screens.Where(screen => screen != menu)];
    }

    static void AddManagers(SceneDraft scene)
    {
        var shared = Shared.Variables;
        var game = scene.Manager<GameManager>();
        (game.variableLevel, game.variableTimeAttackLevel) = (shared.Level, shared.TimeAttackLevel);

        var level = scene.Manager<LevelManager>();
        (level.scoreLevelVariable, level.highScoreVariable) = (shared.Score, shared.HighScore);
        (level.gameManager, level.decorsManager) = (game, scene.One<DecorsManager>());

        var panels = scene.Manager<UIManager>();
        panels.crossPromo = scene.CrossPromo;
        panels.decorsManager = level.decorsManager;
        // Both windows are read once, so their screens must have been built earlier.
        panels.newSkinOfferPopUp = scene.One<NewSkinOfferState>().window;
        panels.newDecorPopUp = scene.One<NewDecorOfferState>().window;
    }
}
