namespace Veltrago.Content;

/// <summary>The screen after a fall or a time-up, with its offer of a revive.</summary>
static class DefeatScreen
{
    const float RingSeconds = 5;
    const float SecondsBeforeReplay = 1.2f;
    const float RingSize = 400, RingHeight = 170;

    static readonly Sprite Ring = new(p => p.Circle(default, p.Size.X / 2 - 22, Brush.Stroke(Color.White, 40)));

    static readonly Clip Heartbeat = new(1, (pose, t) => pose.Root.Scale = new(1 + 0.14f * MathF.Abs(Ease.Wobble(t, 2)))) { Loops = true };

    public static void Build(SceneDraft scene)
    {
        var screen = scene.Manager<DefeatState>();
        (screen.directionSwipe, screen.trail) = (scene.Swipe, scene.Trail);
        (screen.player, screen.timeAttackManager) = (scene.One<Player>(), scene.One<TimeAttackManager>());
        WriteTexts(screen);

        screen.reviveButton = new ReviveButton
        {
            countdownTime = RingSeconds,
            timeBeforeNoThanks = SecondsBeforeReplay,
            imageButton = new SceneObject("Ring")
                .Add(new Image { Sprite = Ring, Size = new(RingSize), Color = Palette.Orange, Fill = FillMethod.Radial }),
            buttonNoThanks = Ui.Button("Replay", ScreenParts.Replay, ("Start over", "重新开始"), Palette.Slate,
                scene.One<GameManager>().ShowInterstitial, 520, 130).Object.PoppingIn().Hidden(),
        };
        screen.saveMeButton = Ui.VideoButton("Revive", ("Revive", "复活"), screen.PlayAdsReviveDependingOfMode, 600, 170)
            .GreyUntilAvailable().With(screen.reviveButton);
        screen.rewardText = Ui.Paragraph("", 720, 130, 52);
        screen.scoreText = ScreenParts.ScoreCounter();
        screen.timerText = Ui.Text("", 72, 200).Containing(Ui.Icon(Sprites.Icon("timer"), 84, Palette.Gold).At(-150, 0));

        var card = Ui.Card("", new(860, 1000), Palette.Red,
            Ui.Icon(Ring, RingSize, Palette.Ink.WithAlpha(0.12f)).At(0, RingHeight),
            screen.reviveButton.imageButton.At(0, RingHeight),
            Ui.Icon(Sprites.Icon("heart"), 240, Palette.Red).Object.At(0, RingHeight - 8).Playing(Heartbeat),
            screen.rewardText.At(0, -130),
            screen.saveMeButton.At(0, -330));
        screen.tryAgainText = card.FindInChildren<Label>()!;

        screen.defeatCanvas = Ui.Screen("DefeatCanvas", Depth.Screen).Containing(
            Ui.Dimmer(), card.At(0, 70), screen.scoreText.At(0, 740), screen.timerText.At(45, 740),
            screen.reviveButton.buttonNoThanks.At(0, -560));
        scene.Add(screen.defeatCanvas);
    }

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
