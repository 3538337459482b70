namespace Veltrago.Game;

/// <summary>Holds the decors: says which one a level shows, and arms the one-level trials.</summary>
public sealed partial class DecorsManager : Component
{
    const int LevelsPerDecor = 10;

    public List<SO_Decors> decors = [];

    /// <summary>In id order, from id 0.</summary>
    public List<SO_Decors> decorsInShop = [];

    public IntVariable selectionnedDecor = null!;
    public FlagList unlockDecorVariable = null!;
    public IntVariable currentLevel = null!;
    public int testLevelPressed;
    public int nextDecorToTestPopUp;
    public SceneObject changingBackgroundPanel = null!;
    public GameManager gameManager = null!;
    public LevelBuilder levelBuilder = null!;

    /// <summary>The ground and side decorations of this level. Outside a trial and the zoo, the level number decides.</summary>
    public List<Template> WhatDecorToLoad()
    {
        Log.Info("WhatDecorToLoad");
        if (DecorData.instance.testLevelOn) return decors[DecorData.instance.levelToTestOnce].objectsInDecor;
        if (levelBuilder.zooMode) return decors[0].objectsInDecor;

        Log.Info("WhatDecorToLoad - Standard case");
        Log.Info($"WhatDecorToLoad - decorsInShop count = {decorsInShop.Count}");
        int index = Math.Max(0, currentLevel.Value - 1) / LevelsPerDecor;
        if (decorsInShop.Count > 0) index %= decorsInShop.Count;
        Log.Info($"WhatDecorToLoad - indexDecorToShow2 = {index}");
        selectionnedDecor.Value = index;
        Data.instance.SaveData();
        return decors[index].objectsInDecor;
    }

    public bool IsThereADecorToTestAvailable() => LockedIds().Count > 0;

    /// <summary>Draws the locked decor to offer; 0 when all are owned.</summary>
    public int WhatIsTheNextDecorAvailable() =>
        LockedIds() is { Count: > 0 } locked ? nextDecorToTestPopUp = Rng.Pick(locked) : 0;

    public int GetNextDecorToTestPopupIndex() => nextDecorToTestPopUp;

    /// <summary>Plays this level again, in the decor tried in the shop.</summary>
    public void TestDecorNextLevel()
    {
        ArmTrial(testLevelPressed);
        gameManager.RestartGameWithoutShowingInterstitial();
    }

    /// <summary>Goes on to the next level, in the offered decor.</summary>
    public void TestDecorNextLevelPopUp()
    {
        ArmTrial(nextDecorToTestPopUp);
        StartRoutine(gameManager.LevelUpAndStartNewLevel());
    }

    public void UnlockDecorDirectly(int id)
    {
        unlockDecorVariable[id] = true;
        DecorData.instance.SaveData();
    }

    /// <summary>A developer aid: only the first decor stays owned.</summary>
    public void ResetAllDecor()
    {
        for (int id = 1; id < unlockDecorVariable.Count; id++) unlockDecorVariable[id] = false;
        selectionnedDecor.Value = 0;
        DecorData.instance.SaveData();
        DecorData.instance.Load();
    }

    List<int> LockedIds() => [.. Enumerable.Range(0, decors.Count).Where(id => !unlockDecorVariable[id])];

    void ArmTrial(int id)
    {
        DecorData.instance.SetUpTesLevel(id);
        changingBackgroundPanel.Active = true;
    }
}
