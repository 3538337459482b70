/*
 * Ties a rewarded video to the placement that asked for it. ShowRV stores the placement and clears
 * both flags, the SDK's rewarded and closed events each set one through Report, and the second to
 * arrive triggers RewardPlayer, in whichever order they come. The reward is chosen by the
 * placement string, so placementActual must keep its value until the grant is done. The event
 * handlers are registered on the first frame.
 */
namespace Veltrago.Game;

/// <summary>Shows every rewarded video, and grants its reward once the video is reported both watched and closed.</summary>
public sealed class RVManager : Component
{
    const float CoinBurstDelay = 0.5f;

    public static readonly Signal OnRewardDoubleDiamonds = new();
    public static readonly Signal OnOpenCageDirectly = new();

    public string placementActual = "";
    public bool adRewardEvent;
    public bool closeAdsEvent;
    public TimerLastTouch timerLastTouch = null!;
    public TimerInterstitial timerInterstitial = null!;

    public void ShowRV(string placement)
    {
        placementActual = placement;
        if (!Sdk.Ads.IsRewardedVideoAvailable) return;
        // Clears what an earlier video may have left: one closed without a reward leaves
        // closeAdsEvent true, and the next video would then pay out at its reward event, before it
        // was closed.
        adRewardEvent = closeAdsEvent = false;
        timerLastTouch.StopLastTouchTimer();
        Sdk.Ads.ShowRewardedVideo(placement);
    }

    public void RewardPlayer()
    {
        // The strings must match exactly what callers pass to ShowRV, as a placement without a
        // case grants nothing and raises no error.
        switch (placementActual)
        {
            case "Level_Completed_Xreward":
                LevelCompletedXReward();
                break;
            case "Bonus_Stage":
                Data.instance.isBonusLevel = true;
                StartRoutine(GameManager.instance.LevelUpAndStartNewLevel());
                break;
            case "Double_Diamonds":
                OnRewardDoubleDiamonds.Raise();
                break;
            case "Revive_RV":
                Scene.One<DefeatState>().ReviveNormalMode();
                break;
            case "ReviveTimeTA_RV":
                Scene.One<DefeatState>().ReviveTimeAttackTime();
                break;
            case "ReviveFallTA_RV":
                Scene.One<DefeatState>().ReviveTimeAttackFall();
                break;
            case "test_Decor":
                Scene.One<DecorsManager>().TestDecorNextLevel();
                GameManager.instance.RestartGameWithoutShowingInterstitial();
                break;
            case "test_Decor_PopUp":
                Scene.One<DecorsManager>().TestDecorNextLevelPopUp();
                GameManager.instance.RestartGameWithoutShowingInterstitial();
                break;
            case "Skin_Progression":
                Scene.One<GaugeNewSkin>().AddToGauge(true);
                Scene.One<NewSkinOffer>().addPercentPressed();
                break;
            case "Claim_Skin":
                Scene.One<NewSkinOffer>().RVWatchUnlockSkin();
                break;
            case "Shop_Coins":
                GrantShopCoins();
                break;
            case "Skin_Shop":
                Scene.One<SkinManager>().UnlockSelectionnedSkinAfterAd();
                break;
            case "Puck_Shop":
                Scene.One<PuckManager>().UnlockSelectionnedSkinAfterAd();
                break;
            case "TreasureTimer":
                Scene.One<TreasurePopupState>().DoubleCoinsAndReward();
                break;
            case "OpenCage":
                OnOpenCageDirectly.Raise();
                break;
        }
    }

    public void LevelCompletedXReward()
    {
        Money.instance.MultiplyMoney(Money.instance.multiplierForRewardMiniGameToApply);
        Scene.Find<SliderMultiplier>()?.Object.Active = false;
        var tick = Scene.One<RewardSuccess>();
        tick.Object.Active = true;
        // Also marks the reward as earned, so the tick's own OnFirstFrame, if it runs after this,
        // leaves the image on instead of hiding it.
        tick.EnableImageRewardOk();
    }

    protected override void OnFirstFrame()
    {
        Sdk.Ads.VideoRewarded.Add(this, () => Report(ref adRewardEvent));
        Sdk.Ads.VideoClosed.Add(this, () => Report(ref closeAdsEvent));
        Sdk.Ads.VideoShowFailed.Add(this, () => Log.Info($"Rewarded video {placementActual} failed to show"));
    }

    void Report(ref bool happened)
    {
        happened = true;
        // If the reward arrives first, adRewardEvent is true and closeAdsEvent still false, so
        // this returns; the close event then gets past it and the reward is granted.
        if (!adRewardEvent || !closeAdsEvent) return;
        timerInterstitial.ResetInterstitialCountdown();
        timerLastTouch.StartLastTouchTimer();
        // With both flags cleared, a repeat of just one event can't grant the reward again.
        adRewardEvent = closeAdsEvent = false;
        RewardPlayer();
        placementActual = "";
    }

    static void GrantShopCoins()
    {
        var decorShop = Scene.One<DecorsManager>();
        var skinShop = Scene.One<SkinManager>();
        // The money is added before the refreshes below, so both shops are redrawn after the
        // balance has changed.
        Money.instance.AddMoneyToGeneral(Money.instance.ReturnPriceForBonusCoin());
        decorShop.canvasCoinAnimation.SpawnCoins(CoinBurstDelay);
        skinShop.canvasCoinAnimation.SpawnCoins(CoinBurstDelay);
        decorShop.RefreshDecorUI();
        skinShop.RefreshSkinStore();
    }
}
