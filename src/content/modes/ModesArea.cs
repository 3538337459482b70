/*
 * Configures time attack and builds the screens of both modes.
 */
namespace Veltrago.Content;

/// <summary>Time attack and the challenge screen.</summary>
static class ModesArea
{
    const int TimeAttackLevels = 30;
    const float SecondsAfterTimeUp = 10, SecondsAfterFall = 5;

    public static void Build(SceneDraft scene)
    {
        var countdown = scene.Manager<TimeAttackManager>();
        countdown.levelBuilder = scene.One<LevelBuilder>();
        countdown.numberOfTimeAttackLevel = TimeAttackLevels;
        (countdown.secondToAdd_Time, countdown.secondToAdd_Fall) = (SecondsAfterTimeUp, SecondsAfterFall);

        // Comes after the manager is set up, because the pop-up looks up the TimeAttackManager
        // that was requested above.
        TimeAttackPopUp.Build(scene);
        ChallengeScreen.Build(scene);
    }
}
