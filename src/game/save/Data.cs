/*
 * Chooses between two main save files, then moves progress between the chosen file and shared
 * variables. OnCreate must settle savedFileName before the base class claims the instance and
 * loads, since FileName returns that static value for every later load, save and delete. Saving
 * captures the variables, writes the record and loads it back through Apply. A later copy makes
 * the choice again and loads too, although its object is destroyed.
 */
namespace Veltrago.Game;

/// <summary>
/// Owns the main save file and the flags of the session. The first copy lives for the whole run; each later scene's copy only
/// reads the file again and goes.
/// </summary>
public sealed class Data : SharedSaveOwner<Data, PlayerData>
{
    const int FramesPerSecond = 60;
    const int TweenCapacity = 200;
    const int SequenceCapacity = 10;

    public static string savedFileName = "";
    public static string oldSavedFileName = "";

    public string saveFile = SaveFiles.MainName;
    public string oldsaveFile = SaveFiles.OlderMainName;

    public IntVariable variableLevel = null!;
    public IntVariable highScoreVariable = null!;
    public IntVariable speedVariableLevel = null!;
    public IntVariable forceVariableLevel = null!;
    public IntVariable agilityVariableLevel = null!;
    public IntVariable variableMoneyGeneral = null!;
    public FlagList unlockBoolCollection = null!;
    public IntVariable selectionnedSkin = null!;

    /// <summary>
    /// Capture leaves out the session flags, so they last only as long as this instance and are not
    /// restored from the file.
    /// </summary>
    public bool isFirstplayOfSession = true;
    public bool isBonusLevel;
    public bool isTimeAttackMode;
    public bool isZooMap;
    public int testPuckIncrement;

    protected override string FileName => savedFileName;

    protected override SecondOwner WhenSecond => SecondOwner.DestroysObjectAndLoads;

    public int GetCurrentLevel() => variableLevel.Value;

    public void InitGame() => Load();

    /// <summary>Chooses the older main file whenever it exists.</summary>
    public void TestOldSaveFile() => Choose(older: DataFolder.Current.Exists(SaveFiles.Named(oldsaveFile)));

    /// <summary>Chooses the older main file, unless it is missing or the current one holds a higher level.</summary>
    public void TestOldSaveFileWithLevelComparaison() => Choose(older:
        SaveFile.Find<PlayerData>(SaveFiles.Named(oldsaveFile)) is { } older
        && !(SaveFile.Find<PlayerData>(SaveFiles.Named(saveFile))?.bestLevelEver > older.bestLevelEver));

    protected override void OnCreate()
    {
        Log.Enabled = false;
        Engine.TargetFrameRate = FramesPerSecond;
        oldSavedFileName = SaveFiles.Named(oldsaveFile);
        // The older file wins ties: with level 12 in both, or no current file, the older one is
        // chosen, while a current level of 13 beats it. Saves then go to the chosen file as well.
        TestOldSaveFileWithLevelComparaison();
        base.OnCreate();
        // Only the copy that claimed the instance is kept; a second copy gets this far with its
        // object already marked for destruction.
        if (instance == this) Scene.KeepAcrossReloads(Object);
    }

    protected override void OnFirstFrame()
    {
        AdsQualityTest.instance.StartAdsQuality();
        Tween.SetCapacity(TweenCapacity, SequenceCapacity);
    }

    protected override void Apply(PlayerData record)
    {
        highScoreVariable.Value = record.highScore;
        forceVariableLevel.Value = StoredRange.Level(record.forceLevel);
        speedVariableLevel.Value = StoredRange.Level(record.speedLevel);
        agilityVariableLevel.Value = StoredRange.Level(record.agilityLevel);
        // The chosen skin is checked against the number of flags in the same record, not against
        // the shared list, which still holds its earlier contents here.
        selectionnedSkin.Value = StoredRange.Selection(record.selectionnedSkin, record.unlockedBoolSkins.Length);
        // The record's bestLevelEver is the current level under another name, and it is the number
        // compared when choosing between the two files.
        variableLevel.Value = StoredRange.Level(record.bestLevelEver);
        variableMoneyGeneral.Value = StoredRange.Count(record.money);
        unlockBoolCollection.ReplaceWith(record.unlockedBoolSkins);
    }

    /// <summary>
    /// Levels and money pass through StoredRange here as well as in Apply, so values changed during
    /// play are limited before they are written.
    /// </summary>
    protected override PlayerData Capture() => new()
    {
        bestLevelEver = StoredRange.Level(variableLevel.Value),
        highScore = highScoreVariable.Value,
        speedLevel = StoredRange.Level(speedVariableLevel.Value),
        forceLevel = StoredRange.Level(forceVariableLevel.Value),
        agilityLevel = StoredRange.Level(agilityVariableLevel.Value),
        money = StoredRange.Count(variableMoneyGeneral.Value),
        unlockedBoolSkins = [.. unlockBoolCollection],
        selectionnedSkin = selectionnedSkin.Value,
    };

    void Choose(bool older) => savedFileName = SaveFiles.Named(older ? oldsaveFile : saveFile);
}
