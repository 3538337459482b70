/*
 * Lays out the bonus level offer and hands its parts to NewLevelBonusOfferState. The window's
 * content, the "No thanks" button and the camera all start hidden, so the offer waits until it is
 * opened. It is left either through the video button, which asks for "Bonus_Stage", or through "No
 * thanks", which moves on to the next level.
 */
namespace Veltrago.Content;

/// <summary>The offer of a bonus level for a video.</summary>
static class BonusOfferScreen
{
    public static void Build(SceneDraft scene)
    {
        var screen = scene.Manager<NewLevelBonusOfferState>();
        // The handler reads offerWindow when it is pressed, not now, so the button can be made
        // before the window is assigned further down.
        var noThanks = Ui.Button("NoThanks", Sprites.Cross, ("No thanks", "不了，谢谢"), Palette.Slate, () =>
        {
            screen.offerWindow.Close();
            scene.One<GameManager>().InterstitialAndGoNextLevel();
        }, 520, 130);
        noThanks.Object.PoppingIn().Hidden();
        // One button fills both fields, because its caption is part of it.
        screen.levelPopUp = new LevelPopUp { noThanksButton = noThanks, noThanksButtonText = noThanks };

        var card = Ui.Card(("Bonus level!", "奖励关卡！"), new(900, 1120), Palette.Orange,
            Ui.Picture(Sprites.Plate, 760, 560, Palette.Purple).At(0, 170),
            Ui.Icon(Sprites.Rays, 620, Color.White.WithAlpha(0.7f)).Object.At(0, 170).Turning(),
            CoinPile.Create(250).At(0, 20),
            Ui.Icon(ShopPictures.Sparkles, 560).Object.At(0, 180).Pulsing(),
            Ui.Paragraph(("A whole level paved with coins!", "整整一关，铺满金币！"), 780, 110, 52).At(0, -200),
            Ui.VideoButton("PlayBonus", ("Play it", "马上玩"), scene.ShowVideo("Bonus_Stage"), 600, 170).GreyUntilAvailable()
                .Object.At(0, -385).Pulsing());
        screen.offerWindow = new Window { Content = Ui.Group("Offer", card.At(0, 110), noThanks.At(0, -580)).Hidden() };

        screen.cameraLevelBonusOffer = scene.Add(new SceneObject("BonusOfferCamera").Hidden());
        screen.newBonusLevelCanvas = Ui.Screen("BonusOfferCanvas", Depth.Screen).With(screen.offerWindow, screen.levelPopUp)
            .Containing(Ui.Dimmer(), screen.offerWindow.Content);
        screen.newBonusLevelCanvas.ModelCamera = screen.cameraLevelBonusOffer;
        scene.Add(screen.newBonusLevelCanvas);
    }
}
