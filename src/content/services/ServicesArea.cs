/*
 * Puts the ad, purchase and sound managers into the scene, then has the screens that belong to
 * them built. The builders return nothing to each other; what they have in common goes through the
 * scene draft.
 */
namespace Veltrago.Content;

/// <summary>Ads, purchases, settings and sound.</summary>
static class ServicesArea
{
    public static void Build(SceneDraft scene)
    {
        AddAdManagers(scene);
        AddSoundManager(scene);
        scene.Manager<IAPManager>();
        SettingsScreen.Build(scene);
        BundleScreens.Build(scene);
        AdCards.Build(scene);
        SystemSheets.Build(scene);
        SaveTroubleLine.Build(scene);
    }

    static void AddAdManagers(SceneDraft scene)
    {
        // One instance of each timer is handed on to the managers below. A second instance would
        // let interstitials and reward videos count time separately.
        var coolDown = scene.Manager<TimerInterstitial>();
        var idleTimer = scene.Manager<TimerLastTouch>();

        var interstitials = scene.Manager<InterstitialManager>();
        (interstitials.timer, interstitials.timerLastTouch) = (coolDown, idleTimer);

        var videos = scene.Manager<RVManager>();
        (videos.timerInterstitial, videos.timerLastTouch) = (coolDown, idleTimer);

        // The treasure timer is not made here but asked of the scene through One, unlike the
        // cool-down, which is the one made above.
        var ads = scene.Manager<AdsManager>();
        (ads.timerInterstitial, ads.timerTreasure) = (coolDown, scene.One<TimerTreasure>());

        scene.Manager<BannerManager>();
        scene.Manager<HKInit>();
    }

    static void AddSoundManager(SceneDraft scene)
    {
        var sounds = scene.Manager<SoundManager>();
        // Two sources on the manager's own object keep the bumps apart from the other sounds, so
        // the settings of one need not touch the other.
        sounds.audioSourceDefault = sounds.Object.Add<AudioSource>();
        sounds.audioSourceBumps = sounds.Object.Add<AudioSource>();
        sounds.sound_GetPuck = Sounds.GetPuck;
        sounds.sound_SingleCoin = Sounds.SingleCoin;
        sounds.sound_RemovePuck = Sounds.RemovePuck;
        sounds.sound_ConfettiBurst = Sounds.ConfettiBurst;
        sounds.sound_Fall = Sounds.Fall;
        sounds.sound_Clear = Sounds.Clear;
        sounds.sound_Bumper = Sounds.Bumper;
        sounds.sound_Teleport = Sounds.Teleport;
        sounds.sound_Stop = Sounds.Stop;
        sounds.sound_Unlock = Sounds.Unlock;
        sounds.sound_OpenChest = Sounds.OpenChest;
        sounds.sound_GetCoinsUI = Sounds.GetCoinsUI;
        sounds.sound_GetKey = Sounds.GetKey;
        sounds.sound_OpenCage = Sounds.OpenCage;
        sounds.sound_OpenLock = Sounds.OpenLock;
        sounds.sound_UpgradeZoo = Sounds.UpgradeZoo;
        sounds.sound_SpawnDiamond = Sounds.SpawnDiamond;
        // OnClear belongs to the LdPattern type, so this one subscription does not have to be
        // repeated for single patterns. The manager is passed along as the subscription's owner.
        LdPattern.OnClear.Add(sounds, sounds.OnPatternClear);
    }
}
