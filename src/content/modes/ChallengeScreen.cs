namespace Veltrago.Content;

/// <summary>The scrolling grid of numbered challenge levels.</summary>
static class ChallengeScreen
{
    const int Levels = 60;
    const int Columns = 4;
    const float Pitch = 230, ButtonSize = 196, Padding = 20;

    static readonly Vector2 GridSize = new(960, 1430);

    static readonly Sprite Backdrop = new(p =>
        p.RoundedRect(default, p.Size, 0, Brush.Vertical(Palette.Purple.Darker(0.1f), Palette.Blue.Darker(0.15f))));

    static readonly Sprite Frame = new(p => p.RoundedRect(default, p.Size, 54, Brush.Stroke(Palette.Gold, 14)));

    public static void Build(SceneDraft scene)
    {
        var grid = Ui.Group("Levels", Enumerable.Range(0, Levels).Select(LevelButton));
        var levels = new ChallengeManager
        {
            buttonsRoot = grid,
            unlockChallengeLevelVariable = Shared.Variables.UnlockedChallenges,
            selectionMark = Ui.Icon(Frame, ButtonSize + 12).Containing(Ui.Icon(Sprites.Tick, 84).At(78, 78)).Object.PoppingIn().Hidden(),
        };
        foreach (var button in grid.AllInChildren<Button>()) button.OnClick = levels.ChooseLevelAndStart;

        var screen = scene.Manager<ChallengeModeSelectionState>();
        screen.challengeManager = levels;
        screen.directionsSwipe = scene.Swipe;
        screen.graphicRaycaster = new PointerInput();
        screen.cameraChallengeSelection = scene.Add(new SceneObject("ChallengeCamera").With(new Camera { IsMain = false }).Hidden());
        screen.challengeSelectionCanvas = scene.Add(
            Ui.Screen("ChallengeCanvas", Depth.Screen, opaque: true).With(screen.graphicRaycaster).Containing(
                Ui.Picture(Backdrop, Canvas.Width, Canvas.Height),
                Ui.Title(("Challenges", "挑战关卡"), Palette.Pink, 700).At(40, Anchor.Top - 112),
                Ui.BackButton(scene.SwitchTo("Menu")),
                Ui.Picture(Sprites.Plate, GridSize.X + 20, GridSize.Y + 20, Palette.Ink.WithAlpha(0.45f)).At(0, -20).Containing(
                    new SceneObject("Grid").Containing(grid, levels.selectionMark).With(
                        levels,
                        new ScrollView { Size = GridSize, Content = grid, ContentHeight = Levels / Columns * Pitch + 2 * Padding }))));
    }

    static SceneObject LevelButton(int index)
    {
        var number = Ui.Text("", 92, ButtonSize - 40);
        var padlock = Ui.Icon(Sprites.Icon("lock"), 66, Palette.Gold).At(66, -58);
        var button = Ui.Button($"Challenge {index}", new Vector2(ButtonSize), Palette.Green, null, number, padlock);
        var (row, column) = Math.DivRem(index, Columns);
        return button.At((column - (Columns - 1) / 2f) * Pitch, -Padding - (row + 0.5f) * Pitch).With(new ChallengeSelectionButton
        {
            skinLock = padlock,
            imageButton = button.Image,
            numberLevel = number,
            colorUnlocked = Palette.Green,
            colorlocked = Palette.Grey,
        });
    }
}
