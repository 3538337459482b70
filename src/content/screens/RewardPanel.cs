/*
 * Builds both reward offers of a won level and lets the kind of level pick one. Each offer sits
 * behind a condition on Data.instance.isBonusLevel that is read when the panel appears, so exactly
 * one of the two shows. SliderOffer wires the track, the cursor and the promised amount to one
 * swing component, whose stop method is the button's action. DoubleOffer also sets
 * screen.doubleButton, so building the panel changes the VictoryState passed in.
 */
namespace Veltrago.Content;

/// <summary>The offer to multiply the coins for a video: the slider, or on a bonus level a plain button.</summary>
static class RewardPanel
{
    const float TrackWidth = 780, TrackHeight = 124;
    const float SliderHeight = -175, ButtonHeight = -405;

    /// <summary>
    /// End is a band's right edge as a fraction of the track, so the values must ascend and finish
    /// at 1. The swing component is not handed these bands: a change here only repaints the track.
    /// </summary>
    static readonly (float End, string Factor, Color Color)[] Bands =
    [
        (0.14f, "x2", Palette.Red), (0.38f, "x3", Palette.Orange), (0.62f, "x5", Palette.Green),
        (0.86f, "x3", Palette.Orange), (1, "x2", Palette.Red),
    ];

    static readonly Sprite Track = new(p =>
    {
        // Both plates reach outside the sprite, by 16 and 10 units a side, so they are painted
        // before the clip; 6 units of ink remain as a rim.
        p.RoundedRect(default, p.Size + new Vector2(32), 56, Palette.Ink);
        p.RoundedRect(default, p.Size + new Vector2(20), 50, Color.White);
        p.Clipped(default, p.Size, 40, () =>
        {
            float start = 0;
            foreach (var (end, factor, color) in Bands)
            {
                // The first x3 band, 0.14 to 0.38, gets its centre at (0.26 - 0.5) * 780 = -187.2
                // and a width of 187.2 - 4 = 183.2; the 4 leave a white gap between neighbours.
                var centre = new Vector2(((start + end) / 2 - 0.5f) * p.Size.X, 0);
                var size = new Vector2((end - start) * p.Size.X - 4, p.Size.Y);
                p.RoundedRect(centre, size, 0, Brush.Vertical(color.Lighter(0.25f), color.Darker(0.08f)));
                // The factor's first digit sets the type size: 57 for x2, 68 for x3, 90 for x5.
                p.Text(factor, centre, 46 + 11 * (factor[1] - '1'), Color.White, Palette.Ink, 6);
                start = end;
            }
        });
    });

    static readonly Sprite Cursor = new(p =>
    {
        Vector2[] point = [new(0, p.Size.Y / 2), new(p.Size.X / 2, -p.Size.Y / 2), new(-p.Size.X / 2, -p.Size.Y / 2)];
        p.Polygon(point, Brush.Stroke(Palette.Ink, 14), 12);
        p.Polygon(point, Brush.Vertical(Color.White, Palette.Gold), 12);
    });

    public static SceneObject Build(SceneDraft scene, VictoryState screen) =>
        Ui.Group("RewardPanel", Offer(SliderOffer(scene), bonus: false), Offer(DoubleOffer(scene, screen), bonus: true));

    static SceneObject Offer(SceneObject offer, bool bonus) =>
        ScreenParts.OnlyIf(() => Data.instance.isBonusLevel == bonus, offer.With(new SliderMultiplier()).PoppingIn());

    static SceneObject SliderOffer(SceneDraft scene)
    {
        // The centre is 78 below the track's and the cursor 76 high, so its tip reaches 22 units
        // into the band it marks.
        var cursor = Ui.Picture(Cursor, 84, 76).At(0, -TrackHeight / 2 - 16);
        var swing = new TapToStopSliderAndMultiply
        {
            slider = new Slider { Handle = cursor, Size = new(TrackWidth, TrackHeight) },
            numberOfCoinsIfIPress = Promise(),
            variableMoney = Shared.Variables.LevelMoney,
            moneyManager = scene.One<Money>(),
            gameManager = scene.One<GameManager>(),
        };
        var get = Ui.Caption(("Get", "领取"), 72, 170);
        return Ui.Group("SliderOffer").With(swing).Containing(
            Card(ButtonHeight),
            Ui.Picture(Track, TrackWidth, TrackHeight).With(swing.slider).Containing(cursor).At(0, SliderHeight),
            VideoButton("Multiply", get, swing.numberOfCoinsIfIPress, swing.StopSliderMultiplier, waitsForVideo: false)
                .At(0, ButtonHeight));
    }

    static SceneObject DoubleOffer(SceneDraft scene, VictoryState screen)
    {
        var promise = new TapToDoubleButton { variableMoney = Shared.Variables.LevelMoney, numberOfCoinsIfIPress = Promise() };
        screen.doubleButton = Ui.Text("", 92, 170);
        var showVideo = scene.ShowVideo("Level_Completed_Xreward");
        return Ui.Group("DoubleOffer", Card(SliderHeight),
            VideoButton("Double", screen.doubleButton, promise.numberOfCoinsIfIPress, showVideo)
                .With(promise).At(0, SliderHeight));
    }

    /// <summary>Reaches from behind the earned coins to below the offer's button.</summary>
    static Image Card(float buttonHeight)
    {
        // With the slider offer's button at -405, the card runs from 70 down to -555: 625 high,
        // centred on -242.5.
        const float top = VictoryScreen.EarnedHeight;
        float bottom = buttonHeight - 150;
        return Ui.Picture(Sprites.Panel, 920, top - bottom, Palette.Cream).At(0, (top + bottom) / 2);
    }

    static Label Promise() => Ui.Text("", 84, 230);

    /// <summary>
    /// The slider's button answers a tap even with no video to show: the tap is what stops the cursor, and the promise stays
    /// on the amount it showed.
    /// </summary>
    static Button VideoButton(string name, Label caption, Label promise, Action onClick, bool waitsForVideo = true)
    {
        var button = Ui.Button(name, new Vector2(720, 176), Palette.Orange, onClick,
            Ui.Icon(Sprites.Video, 104).At(-265, 0),
            caption.At(-115, 0),
            Ui.Icon(Sprites.Coin, 88).At(40, 0),
            promise.At(210, 0));
        return waitsForVideo ? button.GreyUntilAvailable() : button;
    }
}
