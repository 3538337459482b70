/*
 * Holds the texts and the closing step common to the offer screens; GoToNextLevel hands over to
 * GameManager, either directly or after the short delay in Close.
 */
namespace Veltrago.Game;

/// <summary>What the skin offer and the puck gift share: their wording and their way on.</summary>
static class Offers
{
    public const float NoThanksDelay = 1.8f;
    const float ClosingDelay = 0.2f;

    public static string TapToContinue => VersionConstants.instance.chineseVersion ? "继续游戏" : "Tap To Continue";

    public static string NoThanks => VersionConstants.instance.chineseVersion ? "不了,谢谢" : "No Thanks";

    public static string LoseIt => VersionConstants.instance.chineseVersion ? "不了,谢谢" : "Lose it";

    public static void GoToNextLevel() => GameManager.instance.InterstitialAndGoNextLevel();

    /// <summary>
    /// The flag adds only a log line: GoToNextLevel runs either way, even when ads are removed.
    /// </summary>
    public static IEnumerator<Wait> Close(bool logsAds)
    {
        yield return Wait.Seconds(ClosingDelay);
        if (logsAds) Log.Info(Products.AdsRemoved ? "RemoveAds bought, no interstitial" : "remove ads not bought");
        GoToNextLevel();
    }
}
