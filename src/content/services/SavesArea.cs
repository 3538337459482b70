/*
 * Hands the shared variables to the managers that own the saves. The owners get references to the
 * objects in Shared.Variables, and other code, such as the decor shop, is given the same ones for
 * level, wallet and decors. A variable swapped here alone would therefore leave an owner and its
 * users working on different objects.
 */
namespace Veltrago.Content;

/// <summary>The save owners, and the shared variables that each one fills.</summary>
static class SavesArea
{
    public static void Build(SceneDraft scene)
    {
        var shared = Shared.Variables;
        scene.Manager<VersionConstants>().chineseVersion = scene.Language == Language.Chinese;

        var data = scene.Manager<Data>();
        data.variableLevel = shared.Level;
        data.highScoreVariable = shared.HighScore;
        data.speedVariableLevel = shared.SpeedLevel;
        data.forceVariableLevel = shared.ForceLevel;
        data.agilityVariableLevel = shared.AgilityLevel;
        data.variableMoneyGeneral = shared.Wallet;
        data.unlockBoolCollection = shared.UnlockedSkins;
        data.selectionnedSkin = shared.SelectedSkin;

        var decors = scene.Manager<DecorData>();
        decors.unlockedDecorCollection = shared.UnlockedDecors;
        decors.selectionnedDecor = shared.SelectedDecor;

        var pucks = scene.Manager<PuckData>();
        pucks.unlockedPuckCollection = shared.UnlockedPucks;
        pucks.selectionnedPuck = shared.SelectedPuck;

        scene.Manager<ChallengeModeData>().unlockedChallengeCollection = shared.UnlockedChallenges;
        scene.Manager<ShadowsSkinRejectedData>().shadowRejectedBoolCollection = shared.RejectedSkins;
        scene.Manager<TimeAttackData>().currentTimeAttackLevel = shared.TimeAttackLevel;
        scene.Manager<DiamondsData>().spawnwithlayers = true;
        // The results are dropped because these owners get no shared variable here; the calls are
        // made only to have the managers in the scene.
        scene.Manager<KeysData>();
        scene.Manager<BossData>();
        scene.Manager<TimerData>();
        scene.Manager<MapExtensionsData>();
        scene.Manager<ZooCentralIslandData>();
    }
}
