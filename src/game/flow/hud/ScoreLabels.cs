/*
 * Rewrites labels from shared numbers whenever a signal says that they may have changed.
 * LevelLabel does the writing and listens for the end of a level; a subclass supplies Text and,
 * where it needs more moments, extends OnEnable. Text is computed anew at each refresh, so no
 * label holds a copy of its number.
 */
namespace Veltrago.Game;

/// <summary>Writes the label on its object at its first frame, when the level ends, and at whatever else it listens to.</summary>
public abstract class LevelLabel : Component
{
    protected abstract string Text { get; }

    protected void Refresh() => Object.Get<Label>().Text = Text;

    protected override void OnEnable()
    {
        Listen(GameManager.OnVictory, Refresh);
        Listen(GameManager.OnDefeat, Refresh);
    }

    protected override void OnFirstFrame() => Refresh();
}

public sealed class ScoreLevelText : LevelLabel
{
    public IntVariable variableScore = null!;

    protected override string Text => $"{variableScore.Value}";

    protected override void OnEnable()
    {
        // Without the base call the label would miss victory and defeat.
        base.OnEnable();
        // The signal's argument is dropped, because Text reads the whole score again.
        Listen(LevelManager.OnAddingPoint, _ => Refresh());
        Listen(MultiplicateurText.UpdateScoreMultiplicator, Refresh);
    }
}

public sealed class ScoreVictoryPanel : LevelLabel
{
    public IntVariable variableScore = null!;

    protected override string Text => (VersionConstants.instance.chineseVersion ? "得分: " : "分数: ") + variableScore.Value;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(LevelManager.OnAddingPoint, _ => Refresh());
    }
}

public sealed class HighScoreText : LevelLabel
{
    public IntVariable variableScore = null!;

    protected override string Text => (VersionConstants.instance.chineseVersion ? "最高纪录: " : "最高: ") + variableScore.Value;
}

public class LevelText : LevelLabel
{
    public IntVariable variableLevel = null!;

    protected override string Text => $"关卡 {variableLevel.Value}";

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameManager.OnChangingLevel, Refresh);
    }
}

public sealed class LevelCompletedText : LevelText
{
    public IntVariable variableTimeAttackLevel = null!;

    /// <summary>
    /// The language is tested first, so the wording without a number applies in both modes when
    /// chineseVersion is false. The level-change refresh is inherited from LevelText.
    /// </summary>
    protected override string Text => !VersionConstants.instance.chineseVersion ? "关卡 完成"
        : Data.instance.isTimeAttackMode ? $"完成第{variableTimeAttackLevel.Value}时间关"
        : $"完成第{variableLevel.Value}关";
}
