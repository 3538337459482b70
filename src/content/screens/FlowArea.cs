namespace Veltrago.Content;

/// <summary>The level flow and the screens around a level.</summary>
static class FlowArea
{
    public static void Build(SceneDraft scene)
    {
    }
}
