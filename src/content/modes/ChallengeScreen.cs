/*
 * Builds the challenge selection: a canvas with a scrolling grid of buttons, and the state that
 * governs it. Build creates the buttons through LevelButton, gives their root to a
 * ChallengeManager, and only then connects their clicks to that manager. The manager and the
 * scroll view sit together on the group that holds the grid and the selection mark. The constants
 * tie the button positions to the scroll height.
 */
namespace Veltrago.Content;

/// <summary>The scrolling grid of numbered challenge levels.</summary>
static class ChallengeScreen
{
    /// <summary>
    /// Keep this a multiple of Columns. The scroll height uses whole division, so 62 levels would
    /// still count 15 rows and leave out the sixteenth.
    /// </summary>
    const int Levels = 60;
    const int Columns = 4;
    /// <summary>
    /// Four columns of 230 and a padding of 20 on either side add up to the grid's width of 960.
    /// Buttons of 196 leave gaps of 34.
    /// </summary>
    const float Pitch = 230, ButtonSize = 196, Padding = 20;

    static readonly Vector2 GridSize = new(960, 1090);

    static readonly Sprite Backdrop = new(p =>
    {
        const float spacing = 180;
        p.RoundedRect(default, p.Size, 0, Brush.Vertical(Palette.Purple.Darker(0.1f), Palette.Blue));
        // Odd rows shift by half a spacing, to the left below the centre and to the right above
        // it, because the remainder keeps the row's sign: -5 gives -0.5 and 5 gives 0.5.
        for (int row = -5; row <= 5; row++)
            for (int column = -3; column <= 3; column++)
                p.Icon("star", new Vector2(column + row % 2 / 2f, row) * spacing, 70, Color.White.WithAlpha(0.1f));
    });

    static readonly Sprite Trophy = new(p =>
        p.Icon("trophy", default, p.Size.X, Brush.Vertical(Palette.Gold.Lighter(0.5f), Palette.Orange), Palette.Ink, 10));

    static readonly Sprite Frame = new(p => p.RoundedRect(default, p.Size, 54, Brush.Stroke(Palette.Gold, 14)));

    public static void Build(SceneDraft scene)
    {
        var grid = Ui.Group("Levels", Enumerable.Range(0, Levels).Select(LevelButton));
        var levels = new ChallengeManager
        {
            buttonsRoot = grid,
            unlockChallengeLevelVariable = Shared.Variables.UnlockedChallenges,
            selectionMark = Ui.Icon(Frame, ButtonSize + 12).Containing(Ui.Icon(Sprites.Tick, 84).At(78, 78))
                .Object.PoppingIn().Hidden(),
        };
        // Set here because LevelButton runs before the manager's handler can be attached, and so
        // passes no action.
        foreach (var button in grid.AllInChildren<Button>()) button.OnClick = levels.ChooseLevelAndStart;
        // 15 rows of 230 plus both paddings make 3490, of which 1090 show at a time.
        var view = new ScrollView { Size = GridSize, Content = grid, ContentHeight = Levels / Columns * Pitch + 2 * Padding };

        var screen = scene.Manager<ChallengeModeSelectionState>();
        screen.challengeManager = levels;
        screen.directionsSwipe = scene.Swipe;
        // The state and the canvas must share this one instance, which is added to the canvas
        // below.
        screen.graphicRaycaster = new PointerInput();
        screen.cameraChallengeSelection =
            scene.Add(new SceneObject("ChallengeCamera").With(new Camera { IsMain = false }).Hidden());
        screen.challengeSelectionCanvas = scene.Add(
            Ui.Screen("ChallengeCanvas", Depth.Screen, opaque: true).With(screen.graphicRaycaster).Containing(
                Ui.Picture(Backdrop, Canvas.Width, Canvas.Height),
                Crest().At(0, Anchor.Top - 240),
                Ui.Picture(Sprites.Panel, GridSize.X + 40, GridSize.Y + 150, Palette.Cream).At(0, -175),
                Ui.Group("Grid", grid, levels.selectionMark).At(0, -205).With(levels, view),
                Ui.Title(("Challenges", "挑战关卡"), Palette.Pink).At(0, 450),
                Ui.BackButton(scene.SwitchTo("Menu"))));
    }

    static SceneObject Crest() => Ui.Group("Crest",
        Ui.Icon(Sprites.Rays, 760, Palette.Gold).Object.Turning(),
        Ui.Icon(Sprites.Icon("star"), 170, Palette.Gold).Object.At(-265, -90).Turned(0, 0, 18),
        Ui.Icon(Sprites.Icon("star"), 170, Palette.Gold).Object.At(265, -90).Turned(0, 0, -18),
        Ui.Icon(Trophy, 380).Object.At(0, -25).Pulsing());

    static SceneObject LevelButton(int index)
    {
        var number = Ui.Text("", 84, ButtonSize - 40).At(0, 10);
        var padlock = Ui.Icon(Sprites.Icon("lock"), 72, Palette.Gold).At(74, -70);
        var button = Ui.Button($"Challenge {index}", new Vector2(ButtonSize), Palette.Green, null, number, padlock);
        // Index 6 gives row 1 and column 2, hence x 115 and y -365. Columns are centred on zero,
        // while rows count downwards from the top of the content.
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
