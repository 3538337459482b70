namespace Veltrago.Content;

/// <summary>The pieces that the shops, the offers and the chest share, and those that they lend to other screens.</summary>
static partial class ShopWidgets
{
    /// <summary>Heights on a showcase: the middle of its alcove, and its button.</summary>
    public const float AlcoveY = 85, ActionY = -440;

    const float CoinStep = 55;

    static readonly Vector2 ShowcaseSize = new(900, 1160);

    static readonly Template FlyingCoin =
        new("FlyingCoin", () => Ui.Group("Coin", Ui.Icon(Sprites.Coin, 92).Object.PoppingIn()).With(new CoinImage()));

    /// <summary>A pill that keeps showing the wallet.</summary>
    public static SceneObject Wallet(out SceneObject coinIcon)
    {
        var coin = Ui.Icon(Sprites.Coin, 92);
        coinIcon = coin;
        return Ui.Counter("Wallet", coin,
            Ui.Text("", 56).With(new MoneyText { variableMoney = Shared.Variables.Wallet, shoulUpdateAtFirst = true }));
    }

    /// <summary>Coins that shower around wherever this is placed, and fly to an icon.</summary>
    public static CanvasCoinAnimation CoinBurst(CanvasType type, SceneObject coinIcon)
    {
        var centre = Ui.Group("CoinBurst").Add(new Image { Enabled = false });
        return centre.Object.Add(new CanvasCoinAnimation
        {
            canvasType = type,
            coinIconPosition = coinIcon,
            coinToInstanciate = FlyingCoin,
            positionsSquare = centre,
            minCoins = 10,
            maxCoins = 14,
            speed = CoinStep,
        });
    }

    /// <summary>A screen in the scene, with a camera of its own for its 3D models.</summary>
    public static Canvas Stage(SceneDraft scene, string screen, Depth depth, bool opaque = false)
    {
        var canvas = Ui.Screen($"{screen}Canvas", depth, opaque);
        canvas.ModelCamera = scene.Add(new SceneObject($"{screen}Camera").Hidden());
        scene.Add(canvas);
        return canvas;
    }

    /// <summary>A closed window that dims and blocks whatever lies below it.</summary>
    public static Window PopUp(string name, params IEnumerable<SceneObject> content)
    {
        var shown = new SceneObject("Content")
            .With(new Image { Size = Ui.FullScreen, Color = Palette.Dimmer, BlocksPointer = true });
        return Ui.Group(name, shown.Containing(content).Hidden()).Add(new Window { Content = shown });
    }

    /// <summary>A card with a lit alcove for a prize, and room for a button below it.</summary>
    public static SceneObject Showcase(Label title, Color accent, Sprite alcove, params IEnumerable<SceneObject> content) =>
        new SceneObject("Card")
            .With(new Image { Sprite = Sprites.Panel, Size = ShowcaseSize, Color = Palette.Cream, BlocksPointer = true })
            .Containing(Ui.Picture(alcove, 800, 820).At(0, AlcoveY))
            .Containing(Ui.Picture(Sprites.Ribbon, 690, 160, accent).At(0, ShowcaseSize.Y / 2).Containing(title.At(0, 12)))
            .Containing(content)
            .PoppingIn();

    public static Image Podium() => Ui.Picture(ShopPictures.Podium, 500, 110);

    /// <summary>Makes the character on a stage, if there is one, cheer whenever this appears.</summary>
    public static SceneObject Applauding(this SceneObject sign, SceneObject stage) => sign.With(new WhenShown(() =>
    {
        foreach (var animator in stage.AllInChildren<Animator>()) animator.Play("Cheer");
    }));

    /// <summary>Rays and sparkles that fill an alcove behind something just won.</summary>
    public static SceneObject Glow() => Ui.Group("Shine",
        Ui.Icon(Sprites.Rays, 820, Palette.Gold.Lighter(0.45f)).Object.Turning(),
        Ui.Icon(ShopPictures.Sparkles, 740).Object.Pulsing()).At(0, AlcoveY);

    /// <summary>A buy button. The rules tint it pure green, which the sheen brings nearer to the other buttons.</summary>
    public static Button PriceButton(string name, Vector2 size, Action onClick, Label price, out SceneObject coin)
    {
        float coinSize = size.Y * 0.52f, width = MathF.Min(size.X, size.Y * 2.6f);
        coin = Ui.Icon(Sprites.Coin, coinSize).At(coinSize * 0.78f - width / 2, 0);
        var sheen = Ui.Picture(Sprites.Plate, size.X - 12, size.Y - 26, Color.Hex(0xFFF2B0).WithAlpha(0.34f));
        return Ui.Button(name, size, Palette.Green, onClick, sheen, coin, price.At(coinSize * 0.55f, 0));
    }

    /// <summary>The mark of whatever is in use.</summary>
    public static SceneObject Tick() => Ui.Icon(Sprites.Badge, 84, Palette.Green).Containing(Ui.Icon(Sprites.Tick, 56));

    /// <summary>A progress bar. Returns the image that fills it.</summary>
    public static Image Bar(Vector2 size, Color color, out SceneObject bar)
    {
        var fill = new SceneObject("Fill")
            .Add(new Image { Sprite = Sprites.Pill, Size = size, Color = color, Fill = FillMethod.Horizontal });
        float rim = size.Y * 0.22f;
        bar = Ui.Picture(Sprites.Pill, size.X + rim, size.Y + rim, Palette.Ink).Containing(fill);
        return fill;
    }

    /// <summary>Hides the last frame of a scene that a shop reloads.</summary>
    public static SceneObject ReloadCover(SceneDraft scene, Words words, Color color) =>
        scene.Add(Ui.Screen("ReloadCover", Depth.Cover, opaque: true).Containing(
            Ui.Picture(ShopPictures.Backdrop, Canvas.Width, Canvas.Height, color),
            Ui.Text(words.In(scene.Language), 84)));
}
