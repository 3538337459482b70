/*
 * Builds the common outside of a shop in two steps. The constructor opens an opaque stage for the
 * shop's state, shrinks it to world units and hands the state its pointer input. Fill then lays
 * the cells out in Grid, wraps that in a scroll view and adds everything around it. Call Fill once
 * per front, since each call adds its content to the same canvas.
 */
namespace Veltrago.Content;

/// <summary>
/// What the three shops look like from outside: backdrop, title, wallet, scrolling grid and the free-coins video.
/// </summary>
sealed class ShopFront
{
    /// <summary>A shop's world unit is 100 canvas units, which suits the size of its coin burst.</summary>
    const float UnitsPerCanvasUnit = 0.01f;

    const float Gap = 18, TopMargin = 60, BottomMargin = 24;

    static readonly Vector2 ShelfSize = new(1030, 1370);

    readonly SceneDraft scene;
    readonly Canvas canvas;
    readonly Words title;
    readonly Color accent;

    public ShopFront(SceneDraft scene, ShopState state, Words title, Color accent)
    {
        (this.scene, this.title, this.accent) = (scene, title, accent);
        canvas = ShopWidgets.Stage(scene, state.GetName(), Depth.Screen, opaque: true);
        // Input starts disabled, so the shop takes no taps until it is enabled through the state's
        // graphicRaycaster.
        state.graphicRaycaster = canvas.Object.Scaled(UnitsPerCanvasUnit).Add(new PointerInput { Enabled = false });
    }

    public SceneObject Canvas => canvas.Object;

    public SceneObject Camera => canvas.ModelCamera!;

    /// <summary>The parent of the grid's cells.</summary>
    public SceneObject Grid { get; } = new("Grid");

    /// <summary>Lays the shop out around its cells, with its buy panel on top. Returns its coin burst.</summary>
    public CanvasCoinAnimation Fill(IReadOnlyList<SceneObject> cells, Vector2 cellSize, int columns, SceneObject buyPanel,
        CanvasType type)
    {
        var wallet = ShopWidgets.Wallet(out var coinIcon).At(Anchor.Right - 180, Anchor.Top - 95);
        var burst = ShopWidgets.CoinBurst(type, coinIcon).At(0, -400);
        // CoinBurst sets the speed for an unscaled canvas. This one is shrunk to a hundredth, so
        // 55 becomes 0.55 to keep the coins' pace in proportion.
        burst.speed *= UnitsPerCanvasUnit;
        // Listed from back to front, so the buy panel covers the shelf, and the coins fly over the
        // wallet.
        canvas.Containing(
            Ui.Picture(ShopPictures.Backdrop, Ui.FullScreen.X, Ui.FullScreen.Y, accent),
            Ui.Picture(Sprites.Panel, ShelfSize.X, ShelfSize.Y, Palette.Cream).At(0, 45).Containing(
                Scrolling(cells, cellSize, columns).At(0, 6),
                Ui.Title(title, accent, 720).At(0, ShelfSize.Y / 2)),
            Ui.BackButton(scene.SwitchTo("Menu")),
            FreeCoins().At(0, Ui.BannerTop + 92),
            buyPanel, wallet, burst);
        return burst;
    }

    ScrollView Scrolling(IReadOnlyList<SceneObject> cells, Vector2 cellSize, int columns)
    {
        var pitch = cellSize + new Vector2(Gap);
        // Columns are centred on zero and rows run down from the grid's origin, which is the top
        // of the content. With 3 columns, cell 4 is in column 1 and row 1: x is 0 and y is -60 -
        // 1.5 pitches. The division i / columns must stay an integer one, and columns must be at
        // least 1.
        foreach (var (i, cell) in cells.Index())
            Grid.Containing(cell.At((i % columns - (columns - 1) / 2f) * pitch.X, -TopMargin - (i / columns + 0.5f) * pitch.Y));
        // Rounds up so that a part-filled row counts: 10 cells in 3 columns give 12 / 3 = 4 rows,
        // and no cells give 0.
        int rows = (cells.Count + columns - 1) / columns;
        return Ui.Group("Shelf", Grid).Add(new ScrollView
        {
            Size = ShelfSize - new Vector2(20, 56),
            Content = Grid,
            ContentHeight = TopMargin + rows * pitch.Y + BottomMargin,
        });
    }

    Button FreeCoins()
    {
        // Left empty, as AddCoinsShop is given this label together with the money manager.
        var amount = Ui.Text("", 66, 230);
        return Ui.Button("FreeCoins", new Vector2(520, 140), Palette.Green, scene.ShowVideo("Shop_Coins"),
                Ui.Icon(Sprites.Video, 84).At(-180, 0), amount.At(0, 0), Ui.Icon(Sprites.Coin, 82).At(180, 0))
            .With(new AddCoinsShop { addCoinsText = amount, moneyManager = scene.One<Money>() })
            .GreyUntilAvailable();
    }
}
