/*
 * Changes the ad configuration held by AdsManager and wipes the saves while the game runs. The
 * SetABTest methods write a value into AdsManager.instance and then raise OnButtonAbPressed, on
 * which ButtonSelector repaints its rows. Enter subscribes UpdateUi to the time attack signal and
 * Exit removes it, so the label follows the level only while the screen is up.
 */
namespace Veltrago.Game;

/// <summary>The hidden developer screen. The configuration it writes lasts until the next scene load.</summary>
public sealed class CheatState : AState
{
    /// <summary>Seconds between interstitials, by <see cref="AdsManager.ABTestMidLevelInterstitials"/>. Case 0 is the game's own.</summary>
    public static readonly IReadOnlyList<float> CoolDowns = [AdsManager.InterstitialCoolDown, 20, 25, 30, 35];

    public static readonly Signal OnButtonAbPressed = new();

    public SceneObject cheatCanvas = null!;
    public Label timeAttackLevelText = null!;
    public List<string> AllSaves = [];

    public override string GetName() => "Cheat";

    public override void Enter(AState? from)
    {
        cheatCanvas.Active = true;
        TimeAttackData.OnChangingTimeAttackLevelCheatCode.Add(this, UpdateUi);
        UpdateUi();
    }

    public override void Exit(AState to)
    {
        cheatCanvas.Active = false;
        TimeAttackData.OnChangingTimeAttackLevelCheatCode.Remove(UpdateUi);
    }

    public void UpdateUi() => timeAttackLevelText.Text = $"TA  {TimeAttackData.instance.GetCurrentLevel()}";

    public void SetABTestBackground(int value)
    {
        AdsManager.instance.ABTestChangeBackGroundAuto = value;
        OnButtonAbPressed.Raise();
    }

    public void SetABTestNumberOfPattern(int value)
    {
        AdsManager.instance.ABTestNumPlatformsPerLevel = value;
        // Passing the current case back in keeps that case, but sets its cool-down again and
        // raises the repaint signal.
        SetABTestInterstitial(AdsManager.instance.ABTestMidLevelInterstitials);
    }

    public void SetABTestInterstitial(int value)
    {
        AdsManager.instance.ABTestMidLevelInterstitials = value;
        // Value 2 sets 25 seconds; -1 or 5 is still stored above but leaves the timer as it was.
        if (value >= 0 && value < CoolDowns.Count) AdsManager.instance.SetInterstitialTimer(CoolDowns[value]);
        OnButtonAbPressed.Raise();
    }

    /// <summary>
    /// Deletes just the files listed in AllSaves, so an empty list deletes nothing.
    /// </summary>
    public void DeleteAllSaved() => AllSaves.ForEach(DataFolder.Current.Delete);

    /// <summary>Starts the game over. The preferences stay.</summary>
    public void DeleteAllSavedInGame()
    {
        // The files must go before the loads below, which would otherwise read the old saves back
        // in.
        DeleteAllSaved();
        Data.instance.TestOldSaveFileWithLevelComparaison();
        Data.instance.Load();
        ChallengeModeData.instance.Load();
        ShadowsSkinRejectedData.instance.Load();
        DecorData.instance.Load();
        MapExtensionsData.instance.Load();
        ZooCentralIslandData.instance.Load();
        DiamondsData.instance.Load();
        PuckData.instance.Load();
        KeysData.instance.Load();
        TimeAttackData.instance.Load();
        GameManager.instance.RestartGame();
    }
}
