/*
 * A routine started on the first frame swings the slider and keeps the label at the coins its
 * position would win. StopSliderMultiplier ends that loop and reads the slider where it stands.
 * The multiplier is stored in the money manager before the video is requested.
 */
namespace Veltrago.Game;

/// <summary>Swings a cursor until the player taps; where it stops is what a video multiplies the level's coins by.</summary>
public sealed class TapToStopSliderAndMultiply : Component
{
    const float SweepsPerSecond = 1.5f;

    public Slider slider = null!;
    public bool sliderOn;
    public Label numberOfCoinsIfIPress = null!;
    public IntVariable variableMoney = null!;
    public Money moneyManager = null!;
    public GameManager gameManager = null!;

    int? promisedCoins;

    public IEnumerator<Wait> StartSliderMultiplier()
    {
        sliderOn = true;
        while (sliderOn)
        {
            // The remainder runs from 0 to 2 and is folded into 0 to 1 and back, so one full swing
            // takes 2 / 1.5, about 1.33 seconds.
            slider.Value = Ease.InOut(1 - MathF.Abs(SweepsPerSecond * Time.Now % 2 - 1));
            ShowPromise();
            yield return Wait.Frame;
        }
    }

    public void StopSliderMultiplier()
    {
        sliderOn = false;
        ShowPromise();
        moneyManager.multiplierForRewardMiniGameToApply = ReturnGoodMultiplier();
        gameManager.ShowRV("Level_Completed_Xreward");
    }

    public int ReturnGoodMultiplier() => slider.Value switch
    {
        < 0.14f or > 0.86f => 2,
        < 0.38f or > 0.62f => 3,
        _ => 5,
    };

    protected override void OnFirstFrame() => StartRoutine(StartSliderMultiplier());

    void ShowPromise()
    {
        int coins = variableMoney.Value * ReturnGoodMultiplier();
        if (coins == promisedCoins) return;
        promisedCoins = coins;
        numberOfCoinsIfIPress.Text = $"+{coins}";
    }
}
