/*
 * Compares the cohort name with the two known ones on the first frame and switches the builders to
 * match, so the cohort must be set before then.
 */
namespace Veltrago.Game;

/// <summary>Keeps one of three builders active; they differ in the order of their early pieces.</summary>
public sealed class SelectLvBuilder : Component
{
    const string DeathEarly = "DeathEarly", VarietyEarly = "VarietyEarly";

    public string cohort = VarietyEarly;
    public SceneObject LvBuild_Default = null!;
    public SceneObject LvBuild_DeathEarly = null!;
    public SceneObject LvBuild_VarietyEarly = null!;

    protected override void OnFirstFrame()
    {
        Log.Info($"AB Test : user is in Cohort :{cohort}");
        bool named = cohort is DeathEarly or VarietyEarly;
        if (named) Log.Info($"AB Test : user is in {cohort} Cohort");
        // A name that matches neither constant falls back to the default, so exactly one builder
        // stays on.
        LvBuild_Default.Active = !named;
        LvBuild_DeathEarly.Active = cohort == DeathEarly;
        LvBuild_VarietyEarly.Active = cohort == VarietyEarly;
    }
}
