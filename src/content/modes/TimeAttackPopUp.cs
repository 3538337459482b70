/*
 * Builds the time attack invitation and connects it to its state. The window shows a stopwatch
 * made of two sprites, a still dial and a hand that the Ticking clip turns. Its level label
 * belongs to TimeAttackPopUpState, and the play button calls that state, while the close button
 * switches to the menu.
 */
namespace Veltrago.Content;

/// <summary>The window that invites the player into time attack.</summary>
static class TimeAttackPopUp
{
    /// <summary>
    /// One turn takes 6 seconds. It ends on a full circle, so the loop restarts without a jump.
    /// </summary>
    static readonly Clip Ticking = new(6, (pose, t) => pose.Root.Euler.Z = -360 * t) { Loops = true };

    /// <summary>
    /// Drawn on a square of 400; shown at 420, everything grows by 1.05.
    /// </summary>
    static readonly Sprite Stopwatch = new(p => p.At(default, 0, p.Size.X / 400, () =>
    {
        // The top knob and two smaller ones, 42 degrees to either side. They precede the case,
        // whose disc then hides the lower ends of their stems.
        foreach (var (degrees, width) in ((float, float)[])[(0, 104), (-42, 60), (42, 60)])
            p.At(default, degrees, 1, () =>
            {
                p.RoundedRect(new(0, 165), new(44, 60), 8, Palette.Ink);
                p.RoundedRect(new(0, 196), new(width, 52), 18, Palette.Ink);
                p.RoundedRect(new(0, 196), new(width - 18, 34), 10, Palette.Gold);
            });
        p.Circle(default, 165, Palette.Ink);
        p.Circle(default, 154, Brush.Vertical(Palette.Orange.Lighter(0.2f), Palette.Red));
        p.Circle(default, 124, Palette.Ink);
        p.Circle(default, 116, Color.White);
        // Tints a third of the dial, and has to come before the hour marks, which would otherwise
        // vanish beneath it.
        p.Polygon([Vector2.Zero, .. Outline.Arc(default, 116, 0, 120)], Palette.Gold.Lighter(0.35f));
        for (int hour = 0; hour < 12; hour++)
            p.At(default, hour * 30, 1, () => p.Line([new(0, 90), new(0, 102)], 8, Palette.Slate));
    }));

    /// <summary>
    /// The pivot lies at the sprite's centre, so turning the object swings the hand about its hub.
    /// Unlike the dial, its measures are fixed and do not follow the size of the image.
    /// </summary>
    static readonly Sprite Hand = new(p =>
    {
        p.Line([new(0, -18), new(0, 88)], 16, Palette.Red);
        p.Circle(default, 19, Palette.Ink);
    });

    public static void Build(SceneDraft scene)
    {
        var screen = scene.Manager<TimeAttackPopUpState>();
        screen.attackManager = scene.One<TimeAttackManager>();
        // Created before the tree, which places this same label beside the fixed word for the
        // level.
        screen.progressionTALevel = Ui.Text("", 68, 240, Palette.Gold);
        screen.popUpCanvas = scene.Add(Ui.Screen("TimeAttackCanvas", Depth.PopUp).Containing(
            Ui.Dimmer(),
            Ui.Card(("Time attack", "限时模式"), new(900, 1160), Palette.Orange,
                Ui.Icon(Sprites.Rays, 660, Palette.Gold).At(0, 215).Object.Turning(),
                Ui.Icon(Stopwatch, 420).At(0, 205).Containing(Ui.Icon(Hand, 200).Object.Playing(Ticking)),
                Ui.Paragraph(("Reach the finish before the time runs out!", "在时间耗尽之前冲到终点！"), 720, 150, 54).At(0, -80),
                Ui.Picture(Sprites.Pill, 520, 108, Palette.Ink).At(0, -235).Containing(
                    Ui.Caption(("Level", "关卡"), 56, 200).At(-120, 0),
                    screen.progressionTALevel.At(110, 0)),
                Ui.Button("PlayTimeAttack", Sprites.Icon("play"), ("Play", "开始"), Palette.Green,
                    screen.GoToTimeAttackChallenge, 520)
                    .At(0, -420).Object.Pulsing(),
                Ui.CloseButton(scene.SwitchTo("Menu")).At(420, 560))));
    }
}
