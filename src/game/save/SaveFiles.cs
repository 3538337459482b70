namespace Veltrago.Game;

/// <summary>The names of the save files within the data folder.</summary>
public static class SaveFiles
{
    public const string Diamonds = "/diamondsdata.dat";
    public const string Boss = "/bossdata.dat";
    public const string Keys = "/keysdata.dat";
    public const string Challenges = "/challengeData.dat";
    public const string Decors = "/decorData.dat";
    public const string Pucks = "/puckData.dat";
    public const string RejectedShadows = "/shadowsRejectedData.dat";
    public const string TimeAttack = "/timeAttackData.dat";
    public const string ZooExitTime = "/timeData.dat";
    public const string ZooExtensions = "/zooExtentions.dat";
    public const string CentralIsland = "/centralIslandData.dat";

    /// <summary>The base names of the main file and of the one older versions wrote. Changing either loses players' progress.</summary>
    public const string MainName = "data1113", OlderMainName = "data1111";

    public static readonly string Main = Named(MainName), OlderMain = Named(OlderMainName);

    public static readonly IReadOnlyList<string> All =
    [
        Main, OlderMain, Diamonds, Boss, Keys, Challenges, Decors, Pucks, RejectedShadows, TimeAttack, ZooExitTime, ZooExtensions,
        CentralIsland,
    ];

    public static string Named(string baseName) => $"/{baseName}.dat";
}
