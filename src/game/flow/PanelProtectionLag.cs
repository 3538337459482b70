/*
 * Dresses a loading cover in the logo of the build's language and, in PanelProtectionLag, holds it
 * over the scene until play can begin. On its first frame the panel picks colours and background
 * by level and starts polling two conditions: the flag set by the level builder's signal and the
 * readiness of the ads SDK. When both hold and the settling time has passed, it raises its
 * completion signal, turns on the swipe input and the crossPromo object, and hides itself.
 */
namespace Veltrago.Game;

/// <summary>A loading cover that shows the game's two-part logo in the build's language.</summary>
public abstract class LogoCover : Component
{
    public Image imageProgression1 = null!;
    public Image imageProgression2 = null!;
    public Sprite CN_Logo_Out = null!;
    public Sprite CN_Logo_In = null!;
    public Sprite WW_Logo_Out = null!;
    public Sprite WW_Logo_In = null!;
    public SceneObject crossPromo = null!;

    protected void ChooseLogo()
    {
        imageProgression1.Sprite = VersionConstants.instance.chineseVersion ? CN_Logo_Out : WW_Logo_Out;
        imageProgression2.Sprite = VersionConstants.instance.chineseVersion ? CN_Logo_In : WW_Logo_In;
    }
}

/// <summary>Covers every scene load until the level is built and the publisher's SDK is ready, then lets play begin.</summary>
public sealed class PanelProtectionLag : LogoCover
{
    const float PollInterval = 0.04f;
    const float SettleTime = 0.5f;
    const float SlowStartExtraTime = 0.25f;

    public static readonly Signal OnProgressBarProgressionComplete = new();

    public Image BG = null!;
    public Color[] colorsLogo = [];
    public Color[] colorsBG = [];
    public SceneObject[] BG_Images = [];
    public SceneObject swipeInputObject = null!;
    public bool levelBuilderComplete;

    protected override void OnCreate()
    {
        levelBuilderComplete = false;
        Object.Active = true;
    }

    protected override void OnEnable() => Listen(LevelBuilder.OnLevelBuilderComplete, () =>
    {
        Log.Info("** BUILDER FINISHED!");
        // Stored rather than acted on, so a signal that arrives before polling starts is not lost.
        levelBuilderComplete = true;
    });

    protected override void OnFirstFrame()
    {
        Log.Info("^^PanelProtectionLag");
        ChooseLogo();
        imageProgression2.Color = OfThisLevel(colorsLogo);
        BG.Color = OfThisLevel(colorsBG);
        OfThisLevel(BG_Images).Active = true;
        StartRoutine(TestCanIHideThePanel());
    }

    /// <summary>
    /// Wraps round the array: level 7 with 3 choices gives index 1, and a negative level gives 0.
    /// The array must not be empty, as a remainder by zero throws.
    /// </summary>
    static T OfThisLevel<T>(T[] choices) => choices[Math.Max(0, Data.instance.GetCurrentLevel()) % choices.Length];

    IEnumerator<Wait> TestCanIHideThePanel()
    {
        // Read before the loop, because after it the SDK is ready in either case. A late SDK makes
        // the closing wait 0.5 + 0.25 = 0.75 s.
        bool wasReady = AdsManager.instance.HVAdsReady;
        while (!levelBuilderComplete || !AdsManager.instance.HVAdsReady)
        {
            Log.Info("^^Panel protection == ");
            yield return Wait.Seconds(PollInterval);
        }
        yield return Wait.Seconds(SettleTime);
        if (!wasReady) yield return Wait.Seconds(SlowStartExtraTime);

        OnProgressBarProgressionComplete.Raise();
        swipeInputObject.Active = true;
        crossPromo.Active = true;
        Object.Active = false;
        levelBuilderComplete = false;
    }
}
