namespace Veltrago.Content;

/// <summary>The save owners.</summary>
static class SavesArea
{
    public static void Build(SceneDraft scene)
    {
    }
}
