namespace Veltrago.Platform;

/// <summary>Placeholder ads. The settings decide which kinds have fill; the switches here script the rarer outcomes.</summary>
public sealed class LocalAds(LocalServices services) : IAds
{
    const int VideoFrames = 3 * LocalServices.FramesPerSecond;

    enum Slot { Empty, Loading, Loaded, Showing }

    Slot interstitial;
    bool interstitialShownBefore;
    bool bannerRequested;

    /// <summary>The first video of a run is there at once; each later one loads after the one before has been shown.</summary>
    Slot video = Slot.Loaded;

    /// <summary>Makes every interstitial and video fail instead of showing.</summary>
    public bool FailShows { get; set; }

    public bool TracksNetworkState { get; private set; }
    public bool IsBannerShown { get; private set; }
    public bool IsInterstitialReady => interstitial == Slot.Loaded && HasFill(services.Settings.Interstitials);
    public bool IsRewardedVideoAvailable => video == Slot.Loaded && HasFill(services.Settings.RewardedVideos);

    public Signal BannerLoaded { get; } = new();
    public Signal BannerLoadFailed { get; } = new();
    public Signal InterstitialClosed { get; } = new();
    public Signal InterstitialShowFailed { get; } = new();
    public Signal VideoRewarded { get; } = new();
    public Signal VideoClosed { get; } = new();
    public Signal VideoShowFailed { get; } = new();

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
        var seconds = interstitialShownBefore ? services.Settings.InterstitialLoadSeconds : 0;
        services.Later(() => interstitial = Slot.Loaded, 1 + LocalServices.FramesIn(seconds));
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
        if (video == Slot.Showing) return;
        bool isReady = IsRewardedVideoAvailable;
        if (!isReady || FailShows || services.Settings.VideoShowsFail)
        {
            // A video that fails to show is used up all the same.
            if (isReady) LoadNextVideo();
            services.Later(VideoShowFailed.Raise);
            return;
        }
        video = Slot.Showing;
        services.Show(new(SheetKind.RewardedVideo, placement, EndVideo, VideoFrames));
    }

    bool HasFill(bool switchedOn) => switchedOn && services.Settings.Online;

    void EndInterstitial(Signal outcome)
    {
        interstitial = Slot.Empty;
        outcome.Raise();
    }

    void LoadNextVideo()
    {
        video = Slot.Loading;
        services.Later(() => video = Slot.Loaded, 1 + LocalServices.FramesIn(services.Settings.RewardedVideoLoadSeconds));
    }

    /// <summary>A watched video reports both, the second perhaps some frames after the first; a closed one only its close.</summary>
    void EndVideo(bool watched)
    {
        LoadNextVideo();
        if (!watched)
        {
            VideoClosed.Raise();
            return;
        }
        var (first, second) = services.Settings.CloseBeforeReward ? (VideoClosed, VideoRewarded) : (VideoRewarded, VideoClosed);
        first.Raise();
        if (services.Settings.VideoCallbackFrames == 0) second.Raise();
        else services.Later(second.Raise, services.Settings.VideoCallbackFrames);
    }
}
