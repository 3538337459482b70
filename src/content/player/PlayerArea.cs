namespace Veltrago.Content;

/// <summary>The character, its controls and the camera.</summary>
static class PlayerArea
{
    public static void Build(SceneDraft scene)
    {
    }
}
