namespace Veltrago.Content;

/// <summary>The cheat screen and the other developer tools.</summary>
static class DeveloperArea
{
    public static void Build(SceneDraft scene)
    {
    }
}
