/*
 * Turns the SDK's ready callback into the game's settings. OnCreate starts the SDK and registers
 * the callbacks; OnHalvernReadyEvent then loads ads unless they are removed, derives the zoo gates
 * from a remote number, writes the fixed values, raises halvernAdsReady and sets the ready flags
 * last. Until then the fields hold their defaults, such as 2 patterns a level, so readers must
 * cope with both states. Both timers must be assigned before the SDK reports ready.
 */
namespace Veltrago.Game;

/// <summary>Starts the publisher's SDK at every scene load and, once it is ready, writes the game's configuration.</summary>
public sealed class AdsManager : Component
{
    const string ZooSettingsKey = "ZooMapSettings";
    const int NeverReachedLevel = 1_000_000;

    /// <summary>Seconds between interstitials: the cool-down's own default, and what the configuration writes.</summary>
    public const float InterstitialCoolDown = 20;

    /// <summary>Patterns in a level until the configuration is written, and then.</summary>
    public const int PatternsBeforeReady = 2, PatternsPerLevel = 3;

    /// <summary>Every value is written, but the two ready flags are not yet set.</summary>
    public static readonly Signal halvernAdsReady = new();

    public bool HVAdsReady;
    public TimerInterstitial timerInterstitial = null!;
    public TimerTreasure timerTreasure = null!;

    /// <summary>The first level with interstitials.</summary>
    public int AbTestInterstitialLevel;

    /// <summary>Moves the end-of-level interstitial to the victory hole.</summary>
    public bool ABTestInterstitialBefore;

    public bool ABTestBlockIFNoInternet;
    public int ABTestAdsIfNoTouch;
    public int ABTestTreasureChest;
    public int ABTestPuckOfferOrder;
    public bool ABTestFemaleToStartWith;
    public int ABtestSpeedPlayer;
    public int ABTestNumPlatformsPerLevel;

    /// <summary>The number of patterns in a level.</summary>
    public int numPlatforms = PatternsBeforeReady;

    public int ABTestChangeBackGroundAuto;
    public int ABTestMidLevelInterstitials;
    public bool AdsInterruptGameplay;
    public bool halvernReady;
    public int ABTestZooMapSettings;
    public bool haveZooMode;
    public int showAnimalsFromLevel;
    public int zooAccessibleFromLevel;

    public static AdsManager instance => Instance<AdsManager>.Current;

    public int GetInterstitialLevel() => AbTestInterstitialLevel;

    public bool GetHalvernReady() => halvernReady;

    public void SetInterstitialTimer(float seconds) => timerInterstitial.SetTimerABTest(seconds);

    /// <summary>
    /// Maps an index to the value handed to the scene's TimerLastTouch: the written index 1 gives
    /// 7000 and 3 gives 15,000, while an index outside 0 to 3 gives 0.
    /// </summary>
    public void SetTimerNotouchAds(int index) => Scene.One<TimerLastTouch>().SetTimerNoTouchAds(index switch
    {
        0 => 1_000_000_000,
        1 => 7000,
        2 => 10_000,
        3 => 15_000,
        _ => 0,
    });

    public void SetTimerTreasureChest(int chestCase) => timerTreasure.SetTimerTreasure(chestCase);

    /// <summary>Derives the zoo's gates from <see cref="ABTestZooMapSettings"/>.</summary>
    public void AbTestZooMapCheatSetUp() => (haveZooMode, showAnimalsFromLevel, zooAccessibleFromLevel) = ABTestZooMapSettings switch
    {
        1 => (true, 4, 4),
        2 => (true, 4, 8),
        3 => (true, 12, 16),
        _ => (false, NeverReachedLevel, NeverReachedLevel),
    };

    public void OnHalvernLoadedEvent(bool success, string? remoteConfigurationError) =>
        Log.Info($"SDK loaded: {success}, after {Time.SinceStartup} s");

    public void OnHalvernReadyEvent()
    {
        Log.Info($"SDK ready after {Time.SinceStartup} s");
        Sdk.Ads.TrackNetworkState(true);
        if (Products.AdsRemoved) Log.Info("Ads are removed: none are loaded");
        else LoadAds();

        // The setting must be read before the gates are derived from it. A remote 2 shows animals
        // from level 4 and opens the zoo from level 8; a 0, or any number but 1 to 3, turns zoo
        // mode off and puts both gates at 1,000,000.
        ABTestZooMapSettings = Sdk.Publisher.GetRemoteInt(ZooSettingsKey, 0);
        AbTestZooMapCheatSetUp();
        WriteFixedValues();
        Log.Info($"Interstitials start at level {AbTestInterstitialLevel}");
        Log.Info("Configuration written");

        // Comes after all the writes, so that a listener finds numPlatforms at 3 and the zoo gates
        // settled.
        halvernAdsReady.Raise();
        HVAdsReady = true;
        halvernReady = true;
    }

    /// <summary>
    /// Loads just the first interstitial; InterstitialManager asks for the next one after an ad
    /// closes or fails to show.
    /// </summary>
    internal static void LoadAds()
    {
        Sdk.Ads.LoadBanner(BannerSize.Smart, BannerPosition.Bottom);
        Sdk.Ads.LoadInterstitial();
    }

    protected override void OnCreate()
    {
        // A component that fails the claim must return here as well as destroy itself, or it would
        // start the SDK again and register a second set of callbacks.
        if (!Instance<AdsManager>.TryClaim(this))
        {
            Destroy();
            return;
        }
        var adsRemoved = Prefs.GetInt(Products.RemoveAdsKey) == 1;
        Sdk.Publisher.Start(new Dictionary<string, object> { [IPublisher.LegacyNoAdsParameter] = adsRemoved });
        Sdk.Publisher.Loaded.Add(this, OnHalvernLoadedEvent);
        Sdk.Publisher.WhenReady(this, OnHalvernReadyEvent);
    }

    protected override void OnFirstFrame() => Log.Info($"AdsManager running after {Time.SinceStartup} s");

    void WriteFixedValues()
    {
        AdsInterruptGameplay = false;
        numPlatforms = PatternsPerLevel;
        ABTestChangeBackGroundAuto = 3;
        SetInterstitialTimer(InterstitialCoolDown);
        AbTestInterstitialLevel = 1;
        ABtestSpeedPlayer = 2;
        ABTestBlockIFNoInternet = true;
        ABTestFemaleToStartWith = false;
        ABTestAdsIfNoTouch = 1;
        ABTestTreasureChest = 0;
        ABTestPuckOfferOrder = 0;
        // These two calls pass on fields assigned above, so they must follow them; called earlier,
        // they would send the previous values.
        SetTimerNotouchAds(ABTestAdsIfNoTouch);
        SetTimerTreasureChest(ABTestTreasureChest);
    }
}
