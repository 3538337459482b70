/*
 * Gives the cover its logo and one random colour, then fills two images in step from a routine.
 * The fill value reaches 1 after about 20 steps, or one second, and the loop ends near 3 after
 * about three seconds.
 */
namespace Veltrago.Game;

/// <summary>The start-up cover, whose logo fills with a random colour. It never hides itself.</summary>
public sealed class CanvasProtectionFirstTime : LogoCover
{
    const float FillStep = 0.05f;
    const float StepSeconds = 0.05f;
    const float FillEnd = 3;
    const float DarkestChannel = 0.3f;

    public Image imageProgression = null!;

    protected override void OnFirstFrame()
    {
        StartRoutine(Fill());
        ChooseLogo();
        // Has to follow ChooseLogo, which sets the sprite copied here.
        imageProgression.Sprite = imageProgression1.Sprite;
        imageProgression2.Color = new Color(RandomChannel(), RandomChannel(), RandomChannel(), 1);
    }

    static float RandomChannel() => Rng.Range(DarkestChannel, 1f);

    IEnumerator<Wait> Fill()
    {
        for (float filled = 0; filled < FillEnd;)
        {
            filled += FillStep;
            imageProgression.FillAmount = imageProgression2.FillAmount = filled;
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
