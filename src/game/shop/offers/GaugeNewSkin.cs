/*
 * Moves a gauge towards a saved total and reports through two signals whether it ended full.
 * InitGaugeSkin loads the total, AddToGauge raises it, and the Fill routine brings the image there
 * in small steps. gaugeAmount is the saved total, the image's FillAmount is what the player sees,
 * and gaugeFull is the result of the latest check of the image.
 */
namespace Veltrago.Game;

/// <summary>The gauge that fills from one skin offer to the next.</summary>
public sealed class GaugeNewSkin : Component
{
    const string FillKey = "gaugeReward";
    const string ClaimsKey = "unlockShadowSkin";
    const int FirstClaimCount = 5;
    /// <summary>
    /// A fill above this counts as full, so float steps that add up to slightly under 1 still fill
    /// the gauge.
    /// </summary>
    const double FullAbove = 0.97;
    const float FillDelay = 0.5f;
    const float FillStep = 0.005f;
    const float FillInterval = 0.01f;

    public static readonly Signal OnGaugeFull = new();
    public static readonly Signal OnGaugeNotFull = new();

    public Image gaugeImage = null!;
    public Label text_Percentage = null!;
    public Label text_Add_Percentage = null!;
    public SceneObject gaugeObject = null!;
    public float percentageToAdd;
    public float percentageToAddSkinProgression;
    public float gaugeAmount;
    public bool gaugeFull;
    public int unlockShadowSkin;

    Routine? filling;

    /// <summary>Reads the saved fill, and takes this level's step.</summary>
    public void InitGaugeSkin()
    {
        Log.Info("(&&&)Start init Gauge new Skin");
        if (!Prefs.HasKey(FillKey)) Prefs.SetFloat(FillKey, 0);
        // A stored 0 counts as missing, and the count then starts at 5.
        if (Prefs.GetInt(ClaimsKey) == 0) Prefs.SetInt(ClaimsKey, FirstClaimCount);
        gaugeImage.FillAmount = gaugeAmount = Prefs.GetFloat(FillKey);
        unlockShadowSkin = Prefs.GetInt(ClaimsKey);
        Log.Info($"{FillKey} = {gaugeAmount}, {ClaimsKey} = {unlockShadowSkin}");

        // The check reads the image, so the saved fill must be on it by now. A gauge that is
        // already full takes no further step.
        if (IsGaugeAlreadyFull()) OnGaugeFull.Raise();
        else AddToGauge(isRewardedBonus: false);
        text_Percentage.Text = Percent(gaugeImage.FillAmount);
        text_Add_Percentage.Text = $"+{Percent(percentageToAddSkinProgression)}";
    }

    /// <summary>The step is saved before it is shown, so leaving the offer early does not lose it.</summary>
    public void AddToGauge(bool isRewardedBonus)
    {
        if (gaugeAmount > FullAbove)
        {
            Log.Info("(&&&) I am here and there is a probleme");
            OnGaugeFull.Raise();
            return;
        }
        gaugeAmount += isRewardedBonus ? percentageToAddSkinProgression : percentageToAdd;
        Prefs.SetFloat(FillKey, gaugeAmount);
        // Two running routines would both push the image, so the old one stops and the new one
        // carries on from the fill now shown.
        filling?.Stop();
        filling = StartRoutine(Fill());
    }

    /// <summary>
    /// Leaves gaugeFull as it was until the next IsGaugeAlreadyFull.
    /// </summary>
    public void ResetGauge()
    {
        filling?.Stop();
        gaugeImage.FillAmount = gaugeAmount = 0;
        Prefs.SetFloat(FillKey, 0);
    }

    public void ResetGaugeIfGaugeFull()
    {
        if (gaugeFull) ResetGauge();
    }

    public bool IsGaugeAlreadyFull() => gaugeFull = gaugeImage.FillAmount > FullAbove;

    public bool IsGaugeFull() => gaugeFull;

    /// <summary>
    /// The field itself does not change, so repeated calls store the same number, such as 6 after
    /// 5.
    /// </summary>
    public void SaveUnlockShadowSkinsNumbers() => Prefs.SetInt(ClaimsKey, unlockShadowSkin + 1);

    public void DesactivateGaugeObject() => gaugeObject.Active = false;

    static string Percent(float fill) => $"{(int)(fill * 100)}%";

    IEnumerator<Wait> Fill()
    {
        yield return Wait.Seconds(FillDelay);
        while (gaugeImage.FillAmount <= FullAbove && gaugeImage.FillAmount < gaugeAmount)
        {
            gaugeImage.FillAmount += FillStep;
            text_Percentage.Text = Percent(gaugeImage.FillAmount);
            yield return Wait.Seconds(FillInterval);
        }
        // Removes the overshoot of the last step, or completes a fill that stopped at the
        // threshold, before the check below reads the image.
        gaugeImage.FillAmount = gaugeAmount;
        if (!IsGaugeAlreadyFull())
        {
            OnGaugeNotFull.Raise();
            yield break;
        }
        Log.Info("INVOKE!!!!");
        // Fullness starts above 0.97, so the computed text could read 97% here.
        text_Percentage.Text = "100%";
        OnGaugeFull.Raise();
    }
}

/// <summary>Words a label by whether the gauge is full when the label first shows.</summary>
public sealed class ToggleTextIfGaugeFull : Component
{
    public Label TextToToggle = null!;
    public string wordsEnglish = "";
    public string wordsChinese = "";
    public string wordsEnglishLose = "";
    public string wordChineseLose = "";
    public GaugeNewSkin gaugeNewSkin = null!;

    /// <summary>
    /// The check also stores its result in gaugeFull.
    /// </summary>
    protected override void OnFirstFrame() => TextToToggle.Text = gaugeNewSkin.IsGaugeAlreadyFull()
        ? VersionConstants.instance.chineseVersion ? wordChineseLose : wordsEnglishLose
        : VersionConstants.instance.chineseVersion ? wordsChinese : wordsEnglish;
}
