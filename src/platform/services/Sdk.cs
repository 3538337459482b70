namespace Veltrago.Platform;

/// <summary>
/// The way to every outside service. Answers arrive at the start of a later frame, and only while the component that asked is
/// alive.
/// </summary>
public static class Sdk
{
    public static IPublisher Publisher => Services.Publisher;
    public static IAds Ads => Services.Ads;
    public static IStore Store => Services.Store;
    public static IAnalytics Analytics => Services.Events;
    public static IAttribution Attribution => Services.Events;
    public static IAdQuality AdQuality => Services.Events;
    public static IRating Rating => Services.Events;
    public static IHaptics Haptics => Services.Device;
    public static INetwork Network => Services.Device;
    public static IBrowser Browser => Services.Device;
    public static ServiceSettings Settings => Services.Settings;

    static LocalServices Services => Engine.Current.Services;
}
