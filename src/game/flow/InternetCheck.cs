namespace Veltrago.Game;

/// <summary>Holds up a player who sees ads while the connection is lost.</summary>
public static class InternetCheck
{
    const float Interval = 2;

    public static bool IsRequired => AdsManager.instance.ABTestBlockIFNoInternet && !Products.AdsRemoved;

    /// <summary>Swaps the swipe input for the pop-up while offline. It runs until its screen stops it.</summary>
    public static IEnumerator<Wait> InternetConnexionTest(SceneObject popUpInternet, SceneObject directionSwipe)
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            popUpInternet.Active = !Sdk.Network.IsReachable;
            directionSwipe.Active = Sdk.Network.IsReachable;
        }
    }
}
