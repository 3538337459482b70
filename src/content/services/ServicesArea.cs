namespace Veltrago.Content;

/// <summary>Ads, purchases, settings and sound.</summary>
static class ServicesArea
{
    public static void Build(SceneDraft scene)
    {
    }
}
