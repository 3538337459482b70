namespace Veltrago.Platform;

/// <summary>The publisher's SDK: remote configuration, level reports, the no-ads state, purchases and privacy screens.</summary>
public interface IPublisher
{
    /// <summary>The start parameter that tells the SDK of an ad removal it did not sell itself.</summary>
    const string LegacyNoAdsParameter = "HkIsLegacyNoAds";

    bool IsNoAds { get; }
    bool IsTrackingAuthorisationRequired { get; }

    /// <summary>Raised once per start-up, with its success and the remote configuration's error, if any.</summary>
    Signal<bool, string?> Loaded { get; }

    Signal RestoreStarted { get; }

    void Start(IReadOnlyDictionary<string, object>? parameters = null);

    /// <summary>Calls the listener when the SDK is ready: at once when it already is.</summary>
    void WhenReady(Component owner, Action listener);

    void StopWaitingForReady(Component owner);

    int GetRemoteInt(string key, int fallback);

    void LevelStarted(Component owner, int level, Action finished);
    void LevelCompleted(Component owner, int level, Action finished);
    void LevelFailed(Component owner, int level, Action finished);

    /// <summary>Sells the no-ads product; <paramref name="finished"/> learns whether it was bought.</summary>
    void BuyNoAds(Component owner, Action<bool> finished);

    void BuyProduct(Component owner, string productId, Action<bool> finished);
    void RestorePurchases();

    void OpenPrivacyScreen();
    void RequestTrackingAuthorisation();
}
