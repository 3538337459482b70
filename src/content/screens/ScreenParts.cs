namespace Veltrago.Content;

/// <summary>The labels and badges that the screens around a level share.</summary>
static class ScreenParts
{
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
        return Ui.Group("LevelName",
            Ui.Picture(Sprites.Plaque, fontSize * 5.2f, fontSize * 1.9f),
            Subtitled(scene, new LevelText { variableLevel = level }, () => $"Level {level.Value}", fontSize, fontSize * 4.4f));
    }

    public static SceneObject ScoreCounter() => Ui.Counter("Score", Ui.Icon(ScreenPictures.Star, 108),
        Ui.Text("0", 58).With(new ScoreLevelText { variableScore = Shared.Variables.Score }), 250);

    /// <summary>The block of five levels that holds the current one. The fifth leads to the offer of a bonus level.</summary>
    public static SceneObject ProgressDots()
    {
        const float pitch = 104;
        var numbers = Enumerable.Range(0, ProgressionLevelPanel.Dots).Select(_ => Ui.Paragraph(64, 60, 42)).ToArray();
        Image[] dots = [.. numbers.Select((number, i) =>
            Ui.Icon(Sprites.Badge, 84, Palette.Slate.Lighter(0.45f)).At((i - 2) * pitch, 0).Containing(number))];
        return Ui.Group("ProgressDots", Ui.Picture(Sprites.Badge, 4 * pitch, 28))
            .Containing(dots.Select(dot => dot.Object))
            .Containing(Ui.Icon(Sprites.Coin, 50).At(2 * pitch + 40, 34))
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
        var seconds = Ui.Text("", fontSize, fontSize * 2.9f).At(fontSize * 0.6f, 0);
        return Ui.Group("Countdown",
                Ui.Picture(Sprites.Plaque, fontSize * 4.6f, fontSize * 1.47f),
                Ui.Icon(ScreenPictures.Stopwatch, fontSize * 1.7f).At(fontSize * -1.75f, fontSize * 0.1f),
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
