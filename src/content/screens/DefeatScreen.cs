/*
 * Builds the defeat screen and hands its parts to DefeatState, which serves normal levels and time
 * attack alike. The texts for each case are written first, then the revive button with its
 * countdown ring, then the card and the canvas around them. GameManager, Player and
 * TimeAttackManager must already be in the scene.
 */
namespace Veltrago.Content;

/// <summary>The screen after a fall or a time-up, with its offer of a revive.</summary>
static class DefeatScreen
{
    const float RingSeconds = 5;
    const float SecondsBeforeReplay = 1.2f;
    const float RingSize = 440, RingHeight = 150;

    /// <summary>
    /// Has the same radius and stroke as the groove in Dial: at size 440 both run at 190 with a
    /// width of 40. Change them together, or the ring leaves its groove.
    /// </summary>
    static readonly Sprite Ring = new(p =>
        p.Circle(default, p.Size.X / 2 - 30, Brush.Stroke(Brush.Vertical(Palette.Gold, Palette.Orange), 40)));

    /// <summary>The groove that the ring runs in, around a lit face.</summary>
    static readonly Sprite Dial = new(p =>
    {
        float r = p.Size.X / 2;
        p.Circle(default, r, Palette.Ink);
        p.Circle(default, r - 30, Brush.Stroke(Color.Hex(0x4A569A), 40));
        p.Circle(default, r - 60, Brush.Radial(default, r - 60, Color.White, Palette.Blue.Lighter(0.45f)));
    });

    /// <summary>
    /// The absolute value folds the swing upwards, so the emblem swells but never shrinks below its
    /// normal size.
    /// </summary>
    static readonly Clip Heartbeat = Motions.Loop(1, (pose, t) =>
        pose.Root.Scale = new(1 + 0.14f * MathF.Abs(Ease.Wobble(t, 2))));

    public static void Build(SceneDraft scene)
    {
        var screen = scene.Manager<DefeatState>();
        (screen.directionSwipe, screen.trail) = (scene.Swipe, scene.Trail);
        (screen.player, screen.timeAttackManager) = (scene.One<Player>(), scene.One<TimeAttackManager>());
        // Has to follow the assignment of timeAttackManager, from which it reads the seconds.
        WriteTexts(screen);

        // The countdown is a component of the revive button. It also holds the ring, whose radial
        // fill can show the time left, and the "Start over" button, which starts hidden.
        screen.reviveButton = new ReviveButton
        {
            countdownTime = RingSeconds,
            timeBeforeNoThanks = SecondsBeforeReplay,
            imageButton = new SceneObject("Ring")
                .Add(new Image { Sprite = Ring, Size = new(RingSize), Fill = FillMethod.Radial }),
            buttonNoThanks = Ui.Button("Replay", ScreenPictures.Replay, ("Start over", "重新开始"), Palette.Slate,
                scene.One<GameManager>().ShowInterstitial, 520, 130).Object.PoppingIn().Hidden(),
        };
        screen.saveMeButton = Ui.VideoButton("Revive", ("Revive", "复活"), screen.PlayAdsReviveDependingOfMode, 600, 170)
            .GreyUntilAvailable().With(screen.reviveButton);
        screen.rewardText = Ui.Paragraph(720, 130, 52);
        screen.scoreText = ScreenParts.ScoreCounter();
        screen.timerText = Ui.Text("", 80, 220).Containing(Ui.Icon(ScreenPictures.Stopwatch, 104).At(-170, 6));
        var emblem = Ui.Icon(null, 240);
        // The choice is made at each showing and not at build time, because one canvas serves both
        // endings: a stopwatch when the timer ran out, a heart otherwise.
        emblem.With(new WhenShown(() =>
            emblem.Sprite = screen.timeAttackManager.timerIsOver ? ScreenPictures.Stopwatch : ScreenPictures.Heart));

        var card = Ui.Card("", new(860, 1000), Palette.Red,
            Ui.Icon(Dial, RingSize).At(0, RingHeight),
            screen.reviveButton.imageButton.At(0, RingHeight),
            emblem.Object.At(0, RingHeight).Playing(Heartbeat),
            screen.rewardText.At(0, -150),
            Ui.Group("Offer", screen.saveMeButton).At(0, -335).Pulsing());
        // The card makes its heading itself, so the label has to be looked up. The search must
        // meet it before the reward text and the button's caption, which are labels too.
        screen.tryAgainText = card.FindInChildren<Label>()!;

        screen.defeatCanvas = Ui.Screen("DefeatCanvas", Depth.Screen).Containing(
            Ui.Dimmer(),
            card.At(0, 70),
            ScreenParts.OnlyIf(() => !Data.instance.isBonusLevel, Ui.Group("Score", screen.scoreText)).At(0, 750),
            screen.timerText.At(55, 750),
            screen.reviveButton.buttonNoThanks.At(0, -560));
        scene.Add(screen.defeatCanvas);
    }

    /// <summary>
    /// The seconds are put into the sentences once, at build time, so a later change in
    /// TimeAttackManager does not reach them. A time-up and a fall each have their own amount.
    /// </summary>
    static void WriteTexts(DefeatState screen)
    {
        float afterTimeUp = screen.timeAttackManager.secondToAdd_Time, afterFall = screen.timeAttackManager.secondToAdd_Fall;
        (screen.tryAgain_English, screen.tryAgain_Chinese) = ("Oops!", "哎呀！");
        (screen.reward_fall_English, screen.reward_fall_Chinese) = ("Go on from your last stop", "从上一个落脚点继续");
        (screen.tryAgain_Time_TA_English, screen.tryAgain_Time_TA_Chinese) = ("Time's up!", "时间到！");
        (screen.reward_time_TA_English, screen.reward_time_TA_Chinese) = MoreTime(afterTimeUp);
        (screen.tryAgain_Fall_TA_English, screen.tryAgain_Fall_TA_Chinese) = ("You fell!", "掉下去了！");
        (screen.reward_fall_TA_English, screen.reward_fall_TA_Chinese) = MoreTime(afterFall);
    }

    static Words MoreTime(float seconds) => ($"Go on with {seconds} more seconds", $"增加 {seconds} 秒，继续挑战");
}
