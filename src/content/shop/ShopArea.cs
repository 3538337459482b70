namespace Veltrago.Content;

/// <summary>Money, the shops, the offers and the treasure chest.</summary>
static class ShopArea
{
    public static void Build(SceneDraft scene)
    {
    }
}
