namespace Veltrago.Content;

/// <summary>The zoo's screens.</summary>
static class ZooArea
{
    public static void Build(SceneDraft scene)
    {
    }
}
