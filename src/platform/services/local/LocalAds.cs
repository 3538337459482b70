namespace Veltrago.Platform;

/// <summary>Placeholder ads. The settings decide which kinds have fill; the switches here script the rarer outcomes.</summary>
public sealed class LocalAds(LocalServices services) : IAds
{
    const int VideoFrames = 3 * LocalServices.FramesPerSecond;

    enum Slot { Empty, Loading, Loaded, Showing }

    Slot interstitial;
    bool interstitialShownBefore;
    bool bannerRequested;
    bool videoShowing;

    /// <summary>Makes every interstitial and video fail instead of showing.</summary>
    public bool FailShows { get; set; }

    /// <summary>Reports a watched video closed first and rewarded second.</summary>
    public bool CloseBeforeReward { get; set; }

    public bool TracksNetworkState { get; private set; }
    public bool IsBannerShown { get; private set; }
    public bool IsInterstitialReady => interstitial == Slot.Loaded && HasFill(services.Settings.Interstitials);
    public bool IsRewardedVideoAvailable => !videoShowing && HasFill(services.Settings.RewardedVideos);

    public Signal BannerLoaded { get; } = new();
    public Signal BannerLoadFailed { get; } = new();
    public Signal InterstitialClosed { get; } = new();
    public Signal InterstitialShowFailed { get; } = new();
    public Signal VideoRewarded { get; } = new();
    public Signal VideoClosed { get; } = new();

    public void TrackNetworkState(bool on) => TracksNetworkState = on;

    public void LoadBanner(BannerSize size, BannerPosition position)
    {
        bannerRequested = true;
        services.Later(() => (HasFill(services.Settings.Banner) ? BannerLoaded : BannerLoadFailed).Raise());
    }

    public void DisplayBanner() => IsBannerShown = bannerRequested;

    public void DestroyBanner() => IsBannerShown = bannerRequested = false;

    public void LoadInterstitial()
    {
        if (interstitial != Slot.Empty) return;
        interstitial = Slot.Loading;
        var seconds = interstitialShownBefore ? Math.Min(services.Settings.InterstitialLoadSeconds, int.MaxValue) : 0;
        services.Later(() => interstitial = Slot.Loaded, 1 + (long)(seconds * LocalServices.FramesPerSecond));
    }

    public void ShowInterstitial()
    {
        if (interstitial == Slot.Showing) return;
        if (!IsInterstitialReady)
        {
            services.Later(InterstitialShowFailed.Raise);
            return;
        }
        interstitial = Slot.Showing;
        interstitialShownBefore = true;
        if (FailShows) services.Later(() => EndInterstitial(InterstitialShowFailed));
        else services.Show(new(SheetKind.Interstitial, "", _ => EndInterstitial(InterstitialClosed)));
    }

    public void ShowRewardedVideo(string placement)
    {
        if (!IsRewardedVideoAvailable || FailShows) return;
        videoShowing = true;
        services.Show(new(SheetKind.RewardedVideo, placement, EndVideo, VideoFrames));
    }

    bool HasFill(bool switchedOn) => switchedOn && services.Settings.Online;

    void EndInterstitial(Signal outcome)
    {
        interstitial = Slot.Empty;
        outcome.Raise();
    }

    void EndVideo(bool watched)
    {
        videoShowing = false;
        if (watched && !CloseBeforeReward) VideoRewarded.Raise();
        VideoClosed.Raise();
        if (watched && CloseBeforeReward) VideoRewarded.Raise();
    }
}
