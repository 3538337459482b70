namespace Veltrago.Content;

/// <summary>The level builders, the themes and the sun.</summary>
static class LevelArea
{
    public static void Build(SceneDraft scene)
    {
    }
}
