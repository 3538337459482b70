// A save file names each record's class and fields, and stores them in this order. The classes have no namespace.

[Serializable]
public sealed class PlayerData
{
    public int bestLevelEver = 1;
    public int highScore;
    public int speedLevel;
    public int forceLevel;
    public int agilityLevel;
    public int money;
    /// <summary>
    /// One true followed by 99 false gives 100 flags, with skin 0 owned from the start;
    /// selectionnedSkin defaults to 0, so a new record selects a skin it owns.
    /// </summary>
    public bool[] unlockedBoolSkins = [true, .. new bool[99]];
    public int selectionnedSkin;
}

[Serializable]
public sealed class DiamondsDataInFile
{
    public int numberOfDiamonds;
}

[Serializable]
public sealed class BossDataInFile
{
    public int levelBossInData = 1;
}

[Serializable]
public sealed class KeysDataInFile
{
    public int numberOfKeys;
}

[Serializable]
public sealed class ChallengeDataSerializable
{
    /// <summary>
    /// 150 flags, 1 true and 149 false, so only challenge 0 is open in a new record.
    /// </summary>
    public bool[] unlockedChallenge = [true, .. new bool[149]];
}

[Serializable]
public sealed class DecorDataSerializable
{
    public bool[] unlockedDecor = [true, .. new bool[99]];
    public int selectionnedDecor;
}

[Serializable]
public sealed class PuckDataSerializable
{
    public bool[] unlockedPuckBools = [true, .. new bool[99]];
    public int selectionnedPuck;
}

[Serializable]
public sealed class ShadowsRejectedData
{
    /// <summary>
    /// All 100 start false, since no skin has been turned down yet; unlike the unlock arrays, index
    /// 0 gets no special value.
    /// </summary>
    public bool[] shadowRejectedBool = new bool[100];
}

[Serializable]
public sealed class TimeAttackSerializable
{
    public int currentLevel = 1;
}

[Serializable]
public sealed class TimeDataInFile
{
    public string savedTimeData = "";
}
