namespace Veltrago.Content;

/// <summary>The labels and badges that the screens around a level share.</summary>
static class ScreenParts
{
    public static readonly Color Shade = Palette.Ink.WithAlpha(0.6f);

    public static readonly Sprite Star = new(p =>
    {
        float r = p.Size.X / 2;
        var outline = Outline.Star(5, r, r * 0.56f);
        p.Polygon(outline, Brush.Stroke(Palette.Ink, MathF.Min(14, r * 0.2f)), r * 0.16f);
        p.Polygon(outline, Brush.Vertical(Color.Hex(0xFFF08A), Color.Hex(0xFFA51E)), r * 0.16f);
        p.Polygon(Outline.Star(5, r * 0.7f, r * 0.4f), Brush.Vertical(Color.Hex(0xFFD23C), Color.Hex(0xFFC02E)), r * 0.1f);
    });

    /// <summary>A disc with a rim, in the colour of the image that shows it.</summary>
    public static readonly Sprite Disc = new(p =>
    {
        p.Circle(default, p.Size.X / 2, Palette.Ink);
        p.Circle(default, p.Size.X / 2 - 6, Brush.Vertical(Color.White, new Color(0.88f, 0.88f, 0.92f)));
    });

    /// <summary>A dark plate with a bright rim, to set numbers off from a busy scene.</summary>
    public static readonly Sprite Plaque = new(p =>
    {
        p.RoundedRect(default, p.Size, 48, Palette.Ink);
        p.RoundedRect(default, p.Size - new Vector2(10), 43, Brush.Vertical(Color.Hex(0x9DB0FF), Color.Hex(0x5F72D9)));
        p.RoundedRect(default, p.Size - new Vector2(24), 36, Brush.Vertical(Color.Hex(0x2B3577), Color.Hex(0x3A48A0)));
    });

    /// <summary>The icon font's turning arrow is too thin to stand beside the other marks.</summary>
    public static readonly Sprite Replay = new(p => p.At(default, 0, p.Size.X / 100, () =>
    {
        var turn = Outline.Arc(new(2, -2), 33, -140, 135, 24);
        Vector2[] head = [new(-40, 44), new(-41, 3), new(0, 6)];
        p.Line(turn, 30, Palette.Ink);
        p.Polygon(head, Brush.Stroke(Palette.Ink, 13), 4);
        p.Line(turn, 17, Color.White);
        p.Polygon(head, Color.White, 4);
    }));

    /// <summary>Darkens the top edge a little, so that the labels there read on any scenery.</summary>
    static readonly Sprite Fade = new(p => p.RoundedRect(default, p.Size, 0, Brush.Vertical(Palette.Ink.WithAlpha(0.5f), Color.Clear)));

    public static Image TopShade(float height) => Ui.Picture(Fade, Canvas.Width, height).At(0, Anchor.Top - height / 2);

    /// <summary>A text that is Chinese in every build. The English build shows it small, under the same in English.</summary>
    public static SceneObject Subtitled(SceneDraft scene, LevelLabel text, Func<string> english, float fontSize, float width)
    {
        if (scene.Language == Language.Chinese) return Ui.Group("Label", Ui.Text("", fontSize * 0.9f, width).With(text));
        float subtitleSize = Math.Clamp(fontSize * 0.4f, 22, 30);
        return Ui.Group("Label",
            Ui.Text("", fontSize, width).With(new EnglishText(english)).At(0, subtitleSize * 0.6f),
            Ui.Text("", subtitleSize, width).With(text).At(0, -fontSize * 0.55f));
    }

    public static SceneObject LevelName(SceneDraft scene, float fontSize)
    {
        var level = Shared.Variables.Level;
        return Subtitled(scene, new LevelText { variableLevel = level }, () => $"Level {level.Value}", fontSize, fontSize * 4.2f);
    }

    public static SceneObject ScoreCounter() =>
        Ui.Counter("Score", Ui.Icon(Star, 108), Ui.Text("0", 58).With(new ScoreLevelText { variableScore = Shared.Variables.Score }), 250);

    /// <summary>The block of five levels that holds the current one. The fifth is followed by the offer of a bonus level.</summary>
    public static SceneObject ProgressDots()
    {
        const float pitch = 104;
        var numbers = Enumerable.Range(0, ProgressionLevelPanel.Dots).Select(_ => Ui.Paragraph("", 64, 60, 42)).ToArray();
        var dots = numbers.Select((number, i) => Ui.Icon(Disc, 84, Palette.Slate.Lighter(0.3f)).At((i - 2) * pitch, 0).Containing(number)).ToArray();
        return Ui.Group("ProgressDots", Ui.Picture(Sprites.Pill, 4 * pitch, 22, Palette.Ink))
            .Containing(dots.Select(dot => dot.Object))
            .Containing(Ui.Icon(Sprites.Coin, 46).At(2 * pitch + 34, 32))
            .With(new ProgressionLevelPanel
            {
                variableLevel = Shared.Variables.Level,
                textPastilleProgression = numbers,
                imagesPastilleProgression = dots,
            });
    }

    /// <summary>The seconds left in time attack.</summary>
    public static SceneObject Countdown(float fontSize)
    {
        var seconds = Ui.Text("", fontSize, fontSize * 2.9f).At(fontSize * 0.55f, 0);
        return Ui.Group("Countdown",
                Ui.Picture(Sprites.Pill, fontSize * 4.8f, fontSize * 1.5f, Shade),
                Ui.Icon(Sprites.Icon("timer"), fontSize * 1.1f, Palette.Gold).At(fontSize * -1.6f, 0),
                seconds)
            .With(new Timer_UI { timerText = seconds });
    }

    /// <summary>Wraps content that is there only if a condition holds when its screen appears.</summary>
    public static SceneObject OnlyIf(Func<bool> condition, SceneObject content) =>
        Ui.Group("OnlyIf", content.Hidden()).With(new WhenShown(() => content.Active = condition()));
}

/// <summary>Acts each time its object appears.</summary>
sealed class WhenShown(Action action) : Component
{
    protected override void OnEnable() => action();
}

/// <summary>Keeps the English wording of a level, a score or a record up to date.</summary>
sealed class EnglishText(Func<string> wording) : LevelLabel
{
    protected override string Text => wording();

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameManager.OnChangingLevel, Refresh);
        Listen(LevelManager.OnAddingPoint, _ => Refresh());
    }
}
