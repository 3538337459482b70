/*
 * Builds one sheet for purchases and one for privacy, each on a canvas that SheetView shows while
 * the local service has a sheet of that kind up. The buttons only answer the service through
 * Accept or Dismiss; they don't hide the canvas, which goes when the service's sheet does. While a
 * sheet is up, SheetView calls back with it and its age, from which Sheet works out the position.
 */
namespace Veltrago.Content;

/// <summary>The stand-ins for a store's and a privacy form's sheets. They slide up from below, as a device's own do.</summary>
static class SystemSheets
{
    const float SlideSeconds = 0.25f;
    const float Height = 640, ButtonRow = -180;

    /// <summary>Round at the top; its lower corners lie below the screen.</summary>
    static readonly Sprite Paper = new(p =>
    {
        // The shape is 80 taller and 40 lower than the picture, so the top edges meet and the
        // bottom hangs over by 80, more than the corner radius of 64.
        p.RoundedRect(new(0, -40), p.Size + new Vector2(0, 80), 64, Brush.Vertical(Color.White, Color.Hex(0xE6ECFF)));
        p.RoundedRect(new(0, p.Size.Y / 2 - 32), new(140, 14), 7, Palette.Grey.Lighter(0.3f));
    });

    public static void Build(SceneDraft scene)
    {
        Purchase(scene);
        Sheet(scene, SheetKind.Privacy, _ => { },
            Topic(Ui.Icon(Sprites.Icon("shield-check"), 220, Palette.Teal), ("Your privacy", "你的隐私"),
                ("This game sends nothing anywhere.\nYour progress and your settings\nstay on this computer.",
                    "本游戏不会发送任何数据。\n你的进度和设置\n只保存在这台电脑上。")),
            Ui.Button("ClosePrivacy", Sprites.Tick, ("Got it", "知道了"), Palette.Green, SheetView.Accept, 460, 140)
                .At(0, ButtonRow));
    }

    static void Purchase(SceneDraft scene)
    {
        Words nothingCharged = ("This is a test store.\nNothing is charged.", "这是测试商店，\n不会产生任何费用。");
        var bundle = Topic(Ui.Icon(ServicePictures.Gift, 220), ("Holiday bundle", "节日礼包"), nothingCharged);
        var noAds = Topic(Ui.Icon(ServicePictures.NoAds, 220), ("Remove ads", "去除广告"), nothingCharged);
        // The inner assignment sets both topics at once, so exactly one shows: the bundle for its
        // own subject, the no-ads topic for any other.
        Sheet(scene, SheetKind.Purchase, sheet => noAds.Active = !(bundle.Active = sheet.Subject == Products.Bundle),
            bundle, noAds,
            Ui.Button("CancelPurchase", Sprites.Cross, ("Cancel", "取消"), Palette.Slate, SheetView.Dismiss, 440, 140)
                .At(-240, ButtonRow),
            Ui.Button("ConfirmPurchase", Sprites.Tick, ("Buy", "购买"), Palette.Green, SheetView.Accept, 440, 140)
                .At(240, ButtonRow));
    }

    /// <summary>
    /// The 220-wide picture ends at -240 and the 660-wide texts begin at 140 - 330 = -190, so they
    /// stay clear of each other.
    /// </summary>
    static SceneObject Topic(Image picture, Words title, Words text)
    {
        var (heading, body) = (Ui.Paragraph(title, 660, 100, 72), Ui.Paragraph(text, 660, 170, 42));
        heading.Align = body.Align = TextAlign.Left;
        return Ui.Group("Topic", picture.At(-350, 105), heading.At(140, 190), body.At(140, 55));
    }

    static void Sheet(SceneDraft scene, SheetKind kind, Action<ServiceSheet> update, params SceneObject[] content)
    {
        var paper = Ui.Picture(Paper, Canvas.Width, Height).Containing(content);
        SheetView.Add(scene, kind, Ui.Screen($"{kind}Sheet", Depth.Sheet).Containing(Ui.Dimmer(), paper), (sheet, seconds) =>
        {
            // At 0 seconds the centre is 320 below the screen's bottom edge, so the paper is just
            // out of sight; at 0.25 it is 320 above, with the paper's foot on the edge. Later the
            // ease must hold 1 for the paper to stay there.
            paper.At(0, Anchor.Bottom + Height * (Ease.OutQuad(seconds / SlideSeconds) - 0.5f));
            update(sheet);
        });
    }
}
