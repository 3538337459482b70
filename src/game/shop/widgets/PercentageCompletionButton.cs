/*
 * Turns the number of true flags in boolArray into an image fill and a rounded percentage.
 */
namespace Veltrago.Game;

/// <summary>Shows how much of a collection is owned, each time it appears.</summary>
public sealed class PercentageCompletionButton : Component
{
    /// <summary>
    /// Leaves room for float error, yet still tells a full collection from one missing element up
    /// to 100 elements.
    /// </summary>
    const float CompleteAbove = 0.99f;

    public Image percentageImage = null!;
    public Label percentageText = null!;
    public Color completionColor;
    public int numberOfElements;
    public FlagList boolArray = null!;

    public void Refresh()
    {
        // The cast avoids integer division: 3 of 8 gives 0.375 and "38%". numberOfElements must be
        // above 0.
        percentageImage.FillAmount = (float)boolArray.Count(owned => owned) / numberOfElements;
        percentageText.Text = $"{Geometry.RoundToInt(percentageImage.FillAmount * 100)}%";
        if (percentageImage.FillAmount > CompleteAbove) percentageImage.Color = completionColor;
    }

    protected override void OnEnable() => Refresh();
}
