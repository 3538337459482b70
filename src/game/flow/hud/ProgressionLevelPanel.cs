/*
 * Paints the progress dots once, at the first frame, from the level number alone.
 */
namespace Veltrago.Game;

/// <summary>Five dots for the block of five levels being played: white for those done, yellow for this one.</summary>
public sealed class ProgressionLevelPanel : Component
{
    public const int Dots = 5;

    public static readonly Color CurrentColor = new(1, 0.92156863f, 0.015686275f, 1);

    public IntVariable variableLevel = null!;
    public Label[] textPastilleProgression = [];
    public Image[] imagesPastilleProgression = [];

    protected override void OnFirstFrame()
    {
        Log.Info($"LEVEL = {variableLevel.Value}");
        UpdatePanel();
    }

    int DetermineLastPastilleLevel()
    {
        // Rounds the level up to a multiple of five: 7 gives 11 / 5 * 5 = 10, so the dots read 6
        // to 10, while 5 stays at 5.
        int last = (variableLevel.Value + Dots - 1) / Dots * Dots;
        Log.Info($"lastPastilleLevel{last}");
        return last;
    }

    void UpdatePanel()
    {
        int first = DetermineLastPastilleLevel() - Dots + 1;
        for (int i = 0; i < Dots; i++) textPastilleProgression[i].Text = $"{first + i}";

        int current = Math.Clamp(variableLevel.Value - first, 0, Dots - 1);
        // Dots after the current one keep the colour they had. The current one is painted white
        // here too, so yellow has to come afterwards.
        for (int i = current; i >= 0; i--)
        {
            Log.Info($" I = {i}");
            imagesPastilleProgression[i].Color = Color.White;
        }
        imagesPastilleProgression[current].Color = CurrentColor;
    }
}
