namespace Veltrago.Game;

/// <summary>Starts the publisher's SDK without parameters.</summary>
public sealed class HKInit : Component
{
    protected override void OnFirstFrame() => Sdk.Publisher.Start();
}

/// <summary>Starts the ad-quality SDK.</summary>
public sealed class AdsQualityTest
{
    public static readonly AdsQualityTest instance = new();

    public void StartAdsQuality()
    {
        Log.Info("Starting AdsQuality");
        Sdk.AdQuality.Start(Sdk.Settings.AdQualityKey);
    }
}
