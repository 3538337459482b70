namespace Veltrago.Platform;

public enum BannerSize { Standard, Smart }

public enum BannerPosition { Top, Bottom }

/// <summary>The ad-mediation SDK: the banner, interstitials and rewarded videos.</summary>
public interface IAds
{
    bool IsInterstitialReady { get; }
    bool IsRewardedVideoAvailable { get; }

    Signal BannerLoaded { get; }
    Signal BannerLoadFailed { get; }

    /// <summary>Each interstitial shown ends in this or in <see cref="InterstitialShowFailed"/>, never both.</summary>
    Signal InterstitialClosed { get; }

    Signal InterstitialShowFailed { get; }

    /// <summary>A video was watched to its end. Comes before or after <see cref="VideoClosed"/>.</summary>
    Signal VideoRewarded { get; }

    Signal VideoClosed { get; }

    /// <summary>A video that was asked for could not be shown: nothing else is reported of it.</summary>
    Signal VideoShowFailed { get; }

    void TrackNetworkState(bool on);

    void LoadBanner(BannerSize size, BannerPosition position);
    void DisplayBanner();
    void DestroyBanner();

    void LoadInterstitial();
    void ShowInterstitial();

    void ShowRewardedVideo(string placement);
}
