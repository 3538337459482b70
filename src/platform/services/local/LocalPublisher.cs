/*
 * Plays the publisher inside the process: ownership and sales go to the store, level reports to
 * the event log, and screens to the sheet queue. Start queues BecomeReady, which raises Loaded and
 * then runs the listeners that WhenReady kept. Delayed answers go through services.Later, so they
 * arrive only while the services are pumped.
 */
namespace Veltrago.Platform;

/// <summary>A publisher that is ready shortly after its first start and remembers the no-ads purchase.</summary>
public sealed class LocalPublisher(LocalServices services) : IPublisher
{
    public const string NoAdsProduct = "no-ads";

    readonly List<(Component Owner, Action Listener)> waitingForReady = [];
    bool started;
    bool legacyNoAds;

    public int StartUpFrames { get; set; } = 10;
    public bool IsReady { get; private set; }
    public bool IsNoAds => legacyNoAds || services.Store.Owns(NoAdsProduct);
    public bool IsTrackingAuthorisationRequired { get; set; }
    public Signal<bool, string?> Loaded { get; } = new();
    public Signal RestoreStarted { get; } = new();

    public void Start(IReadOnlyDictionary<string, object>? parameters = null)
    {
        // Without parameters the flag keeps its value; a dictionary that lacks the key, or holds
        // anything but a boxed true, clears it.
        if (parameters != null) legacyNoAds = parameters.GetValueOrDefault(IPublisher.LegacyNoAdsParameter) is true;
        // Only the first call queues this. With 0.5 late seconds the wait is 10 + 30 = 40 frames.
        if (!started) services.Later(BecomeReady, StartUpFrames + LocalServices.FramesIn(services.Settings.PublisherLateSeconds));
        started = true;
    }

    public void WhenReady(Component owner, Action listener)
    {
        if (IsReady) listener();
        else waitingForReady.Add((owner, listener));
    }

    public void StopWaitingForReady(Component owner) => waitingForReady.RemoveAll(entry => entry.Owner == owner);

    public int GetRemoteInt(string key, int fallback) => services.Settings.Remote.GetValueOrDefault(key, fallback);

    public void LevelStarted(Component owner, int level, Action finished) => Report(owner, $"started {level}", finished);

    public void LevelCompleted(Component owner, int level, Action finished) => Report(owner, $"completed {level}", finished);

    public void LevelFailed(Component owner, int level, Action finished) => Report(owner, $"failed {level}", finished);

    public void BuyNoAds(Component owner, Action<bool> finished) => BuyProduct(owner, NoAdsProduct, finished);

    public void BuyProduct(Component owner, string productId, Action<bool> finished) => services.Store.Sell(productId, bought =>
    {
        // The banner goes even if the owner has died since; only the callback depends on the
        // owner.
        if (bought && productId == NoAdsProduct) services.Ads.DestroyBanner();
        if (owner.IsAlive) finished(bought);
    });

    public void RestorePurchases() => services.Later(RestoreStarted.Raise);

    public void OpenPrivacyScreen() => services.Show(new(SheetKind.Privacy, "", _ => { }));

    public void RequestTrackingAuthorisation() =>
        services.Show(new(SheetKind.Privacy, "", _ => IsTrackingAuthorisationRequired = false));

    void BecomeReady()
    {
        // Raised while IsReady is still false, so a WhenReady call made by a Loaded listener is
        // queued and still runs in the loop below.
        Loaded.Raise(true, null);
        IsReady = true;
        // Listeners run from a copy, since one that calls StopWaitingForReady could otherwise
        // change the list during the loop.
        var waiting = waitingForReady.ToList();
        waitingForReady.Clear();
        foreach (var (owner, listener) in waiting)
            if (owner.IsAlive) listener();
    }

    /// <summary>
    /// The log line is written at once, whether or not the owner lives to hear the answer.
    /// </summary>
    void Report(Component owner, string what, Action finished)
    {
        services.Events.Record($"level {what}");
        services.Later(() =>
        {
            if (owner.IsAlive) finished();
        });
    }
}
