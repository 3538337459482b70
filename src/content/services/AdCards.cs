/*
 * Builds a full-screen card for rewarded videos, another for interstitials, and a banner strip.
 * FullScreenAd lays out what both cards share and registers the result with SheetView, which
 * passes each update the sheet and the seconds; the caller's own update then runs after the shared
 * animation. The banner takes no part in that and follows the ad service's IsBannerShown instead.
 */
namespace Veltrago.Content;

/// <summary>What the local services put on screen in place of real ads.</summary>
static class AdCards
{
    /// <summary>
    /// Painted from white to a dull blue so that one sprite serves both cards, each passing its own
    /// colour as the tint.
    /// </summary>
    static readonly Sprite Dusk = new(p =>
        p.RoundedRect(default, p.Size, 0, Brush.Vertical(Color.White, new Color(0.42f, 0.42f, 0.7f))));

    public static void Build(SceneDraft scene)
    {
        Video(scene);
        Interstitial(scene);
        Banner(scene);
    }

    /// <summary>The small mark that every ad carries.</summary>
    public static SceneObject Tag(float scale = 1) =>
        Ui.Picture(Sprites.Badge, 136, 74, Palette.Gold).Object.Scaled(scale)
            .Containing(Ui.Paragraph(("AD", "广告"), 110, 64, 42));

    static void Video(SceneDraft scene)
    {
        // The bar is 24 smaller than the pill behind it both ways, which leaves a 12 unit margin
        // all round. Its fill follows the sheet's progress: 0.5 covers 368 of the 736 units.
        var bar = new SceneObject("Progress")
            .Add(new Image { Sprite = Sprites.Pill, Size = new(736, 44), Color = Palette.Green, Fill = FillMethod.Horizontal });
        var seconds = Ui.Text("", 130, 200);
        FullScreenAd(scene, SheetKind.RewardedVideo, Palette.Purple, Sprites.Video, ("Reward video", "奖励视频"), sheet =>
            {
                bar.FillAmount = sheet.Progress;
                seconds.Text = $"{sheet.SecondsLeft}";
            },
            Ui.Picture(Sprites.Pill, 760, 68, Palette.Ink).At(0, -420).Containing(bar),
            seconds.At(0, -560),
            Ui.Caption(("Watch to the end to get your reward", "看完视频即可获得奖励"), 48).At(0, -700));
    }

    static void Interstitial(SceneDraft scene) =>
        FullScreenAd(scene, SheetKind.Interstitial, Palette.Blue, Sprites.Icon("coffee"), ("Ad break", "休息一下"), _ => { },
            Ui.Button("BackToGame", Sprites.Icon("play"), ("Back to game", "返回游戏"), Palette.Green, SheetView.Dismiss, 660)
                .At(0, -500));

    static void FullScreenAd(SceneDraft scene, SheetKind kind, Color color, Sprite icon, Words title,
        Action<ServiceSheet> update, params SceneObject[] content)
    {
        var rays = Ui.Icon(Sprites.Rays, 1100, Color.White.WithAlpha(0.45f)).At(0, 260);
        var emblem = Ui.Icon(icon, 380).At(0, 260);
        // The caller's content is added last and so lies above the shared pieces. The cross
        // dismisses the sheet at any moment, for both kinds.
        var canvas = Ui.Screen($"{kind}Card", Depth.Sheet, opaque: true)
            .Containing(
                Ui.Picture(Dusk, Canvas.Width, Canvas.Height, color), rays, emblem,
                Ui.Caption(title, 110).At(0, -110),
                Ui.Caption(("A real ad would show here", "正式广告将在此处显示"), 50).At(0, -230),
                Tag().At(Anchor.Left + 115, Anchor.Top - 100),
                Ui.IconButton("CloseAd", Sprites.Cross, Palette.Red, SheetView.Dismiss, 116)
                    .At(Anchor.Right - 100, Anchor.Top - 100))
            .Containing(content);
        SheetView.Add(scene, kind, canvas, (sheet, seconds) =>
        {
            // Both poses come from the seconds themselves, not from adding up steps, so the frame
            // rate does not affect them. The rays turn once in 24 seconds; the emblem swings
            // between 0.95 and 1.05 about every 1.26 seconds.
            rays.Object.EulerAngles = new(0, 0, -15 * seconds);
            emblem.Object.LocalScale = new(1 + 0.05f * MathF.Sin(5 * seconds));
            update(sheet);
        });
    }

    static void Banner(SceneDraft scene)
    {
        // The strip reaches past the edges, so that rounding to pixels leaves no slit beside it.
        const float height = 110, bleed = 8;
        // At 118 high and centred 55 above the bottom edge, the strip runs from 4 below that edge
        // to 114 above it. The slate line fills its top 6 units.
        var strip = Ui.Picture(null, Canvas.Width + bleed, height + bleed, Palette.Ink)
            .At(0, Anchor.Bottom + height / 2).Hidden().Containing(
            Ui.Picture(null, Canvas.Width + bleed, 6, Palette.Slate).At(0, (height + bleed) / 2 - 3),
            Tag(0.8f).At(Anchor.Left + 90, 0),
            Ui.Caption(("A banner would show here", "横幅广告将在此处显示"), 40, 700, Palette.Slate.Lighter(0.5f)));
        // Redraw sits on the overlay, not on the strip it switches, so hiding the strip leaves the
        // object that has to show it again active.
        scene.Add(Ui.Overlay("Banner", Depth.Banner).Containing(strip)
            .With(new Redraw(() => strip.Object.Active = Engine.Current.Services.Ads.IsBannerShown)));
    }
}
