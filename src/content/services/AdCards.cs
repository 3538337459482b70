namespace Veltrago.Content;

/// <summary>What the local services put on screen in place of real ads, a real store and a real privacy form.</summary>
static class AdCards
{
    const float PopSeconds = 0.25f;

    static readonly Sprite Dusk = new(p => p.RoundedRect(default, p.Size, 0, Brush.Vertical(Color.White, new Color(0.42f, 0.42f, 0.7f))));
    static readonly Words NothingCharged = ("This is a test store.\nNothing is charged.", "这是测试商店，\n不会产生任何费用。");

    public static void Build(SceneDraft scene)
    {
        Video(scene);
        Interstitial(scene);
        Purchase(scene);
        Privacy(scene);
        Banner(scene);
    }

    /// <summary>The small mark that every ad carries.</summary>
    public static SceneObject Tag(float scale = 1) =>
        Ui.Picture(Sprites.Pill, 130, 66, Palette.Gold).Object.Containing(Dark(("AD", "广告"), 42, 110)).Scaled(scale);

    static void Video(SceneDraft scene)
    {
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
            Ui.Button("BackToGame", Sprites.Icon("play"), ("Back to game", "返回游戏"), Palette.Green, SheetView.Dismiss, 660).At(0, -500));

    static void FullScreenAd(SceneDraft scene, SheetKind kind, Color color, Sprite icon, Words title, Action<ServiceSheet> update,
        params SceneObject[] content)
    {
        var rays = Ui.Icon(Sprites.Rays, 1100, Color.White.WithAlpha(0.45f)).At(0, 260);
        var emblem = Ui.Icon(icon, 380).At(0, 260);
        var canvas = Ui.Screen($"{kind}Card", Depth.Sheet, opaque: true)
            .Containing(
                Ui.Picture(Dusk, Canvas.Width, Canvas.Height, color), rays, emblem,
                Ui.Caption(title, 110).At(0, -110),
                Ui.Caption(("A real ad would show here", "正式广告将在此处显示"), 50).At(0, -230),
                Tag().At(Anchor.Left + 115, Anchor.Top - 100),
                Ui.IconButton("CloseAd", Sprites.Cross, Palette.Red, SheetView.Dismiss, 116).At(Anchor.Right - 100, Anchor.Top - 100))
            .Containing(content);
        Add(scene, kind, canvas, (sheet, seconds) =>
        {
            rays.Object.EulerAngles = new(0, 0, -15 * seconds);
            emblem.Object.LocalScale = new(1 + 0.05f * MathF.Sin(5 * seconds));
            update(sheet);
        });
    }

    static void Purchase(SceneDraft scene)
    {
        var bundle = Product(ServicePictures.Gift, ("Holiday bundle", "节日礼包"));
        var noAds = Product(ServicePictures.NoAds, ("Remove ads", "去除广告"));
        Dialogue(scene, SheetKind.Purchase, ("Confirm", "确认购买"), Palette.Blue, sheet =>
            {
                bundle.Active = sheet.Subject == Products.Bundle;
                noAds.Active = !bundle.Active;
            },
            bundle, noAds,
            Ui.Paragraph(NothingCharged, 740, 140, 46).At(0, -130),
            Ui.Button("CancelPurchase", Sprites.Cross, ("Cancel", "取消"), Palette.Slate, SheetView.Dismiss, 370, 140).At(-200, -330),
            Ui.Button("ConfirmPurchase", Sprites.Tick, ("Buy", "购买"), Palette.Green, SheetView.Accept, 370, 140).At(200, -330));
    }

    static SceneObject Product(Sprite picture, Words name) => Ui.Group("Product", Ui.Icon(picture, 240).At(0, 230), Dark(name, 76, 740).At(0, 30));

    static void Privacy(SceneDraft scene) => Dialogue(scene, SheetKind.Privacy, ("Privacy", "隐私"), Palette.Teal, _ => { },
        Ui.Icon(Sprites.Icon("shield-check"), 220, Palette.Teal).At(0, 240),
        Ui.Paragraph(("This game sends nothing anywhere. Your progress and your settings stay in a folder on this computer.",
            "本游戏不会发送任何数据。你的进度和设置只保存在这台电脑上。"), 720, 300).At(0, -60),
        Ui.Button("ClosePrivacy", Sprites.Tick, ("Got it", "知道了"), Palette.Green, SheetView.Accept, 460, 140).At(0, -330));

    static void Dialogue(SceneDraft scene, SheetKind kind, Words title, Color accent, Action<ServiceSheet> update,
        params SceneObject[] content)
    {
        var card = Ui.Card(title, new(900, 940), accent, content);
        card.Get<Animation>().Enabled = false;
        Add(scene, kind, Ui.Screen($"{kind}Sheet", Depth.Sheet).Containing(Ui.Dimmer(), card), (sheet, seconds) =>
        {
            card.LocalScale = new(0.5f + 0.5f * Ease.OutBack(MathF.Min(1, seconds / PopSeconds)));
            update(sheet);
        });
    }

    static void Add(SceneDraft scene, SheetKind kind, Canvas canvas, Action<ServiceSheet, float> animate) =>
        scene.Add(Ui.Group($"{kind}View", canvas).With(new SheetView(kind, canvas, animate)));

    static void Banner(SceneDraft scene)
    {
        const float height = 110;
        var strip = Ui.Picture(null, Canvas.Width, height, Palette.Ink).At(0, Anchor.Bottom + height / 2).Hidden().Containing(
            Ui.Picture(null, Canvas.Width, 6, Palette.Slate).At(0, height / 2 - 3),
            Tag(0.8f).At(Anchor.Left + 90, 0),
            Ui.Caption(("A banner would show here", "横幅广告将在此处显示"), 40, 700, Palette.Slate.Lighter(0.5f)));
        scene.Add(Ui.Overlay("Banner", Depth.Banner).Containing(strip)
            .With(new Redraw(() => strip.Object.Active = Engine.Current.Services.Ads.IsBannerShown)));
    }

    static Label Dark(Words words, float fontSize, float width) => Ui.Paragraph(words, width, fontSize * 1.5f, fontSize);
}
