namespace Veltrago.Game;

/// <summary>Marks the chosen value in three rows of the developer screen. The button at index i stands for value i.</summary>
public sealed class ButtonSelector : Component
{
    public List<Button> ABMiddleLevelAds = [];
    public List<Button> ABAutomaticBackGroud = [];
    public List<Button> ABNumberPattern = [];

    protected override void OnEnable()
    {
        Listen(CheatState.OnButtonAbPressed, MarkAll);
        MarkAll();
    }

    void MarkAll()
    {
        Mark(ABMiddleLevelAds, AdsManager.instance.ABTestMidLevelInterstitials);
        Mark(ABAutomaticBackGroud, AdsManager.instance.ABTestChangeBackGroundAuto);
        Mark(ABNumberPattern, AdsManager.instance.ABTestNumPlatformsPerLevel);
    }

    static void Mark(List<Button> row, int chosen)
    {
        for (var i = 0; i < row.Count; i++) row[i].Image.Color = i == chosen ? Color.Green : Color.White;
    }
}

/// <summary>Chooses the zoo's gating. The image at index i stands for value i.</summary>
public sealed class ABTestZooMap : Component
{
    public List<Image> allImagesButton = [];

    public void OnClickAbTestZooMapButton(int index)
    {
        AdsManager.instance.ABTestZooMapSettings = index;
        AdsManager.instance.AbTestZooMapCheatSetUp();
        Mark();
    }

    protected override void OnFirstFrame() => Mark();

    void Mark()
    {
        for (var i = 0; i < allImagesButton.Count; i++) allImagesButton[i].ShowState(i == AdsManager.instance.ABTestZooMapSettings);
    }
}

public sealed class AbChestTest : Component
{
    public void SetAbTest(int chestCase)
    {
        AdsManager.instance.ABTestTreasureChest = chestCase;
        AdsManager.instance.SetTimerTreasureChest(chestCase);
    }
}

/// <summary>Switches the check that blocks play without a connection.</summary>
public sealed class ABTestInternetConnexion : Component
{
    public Image button = null!;
    public bool isTestingConnexion;

    public void TestingConnexion()
    {
        AdsManager.instance.ABTestBlockIFNoInternet = isTestingConnexion = !isTestingConnexion;
        button.ShowState(isTestingConnexion);
    }

    protected override void OnFirstFrame() => button.ShowState(isTestingConnexion = AdsManager.instance.ABTestBlockIFNoInternet);
}

public sealed class ABTestSpeedPlayer : Component
{
    public void SetAbtestSpeedTestSpeed(int speedCase) => AdsManager.instance.ABtestSpeedPlayer = speedCase;
}

/// <summary>Sets how long the player may idle before an interstitial.</summary>
public sealed class TestNoTouch : Component
{
    public void NoTouchMode(int milliseconds) => Scene.One<TimerLastTouch>().SetTimerNoTouchAds(milliseconds);
}

static class TrafficLight
{
    public static void ShowState(this Image image, bool on) => image.Color = on ? Color.Green : Color.Red;
}
