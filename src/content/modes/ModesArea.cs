namespace Veltrago.Content;

/// <summary>Time attack and the challenge screen.</summary>
static class ModesArea
{
    public static void Build(SceneDraft scene)
    {
    }
}
