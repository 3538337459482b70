namespace Veltrago.Content;

/// <summary>Money, the shops, the offers and the treasure chest.</summary>
static class ShopArea
{
    /// <summary>The catalogue's tool comes before the shops, which copy the templates that it stamps.</summary>
    public static void Build(SceneDraft scene)
    {
        AddMoney(scene);
        AddCatalogueTool(scene);
        ItemShops.Build(scene);
        DecorShop.Build(scene);
        OfferScreens.Build(scene);
        TreasureChest.Build(scene);
    }

    /// <summary>Tells the three shops which object is the menu's swipe hint.</summary>
    public static void HideWhileShopping(SceneDraft scene, SceneObject swipeHint)
    {
        foreach (var shop in scene.Screens.OfType<ShopState>()) shop.directionsSwipe = swipeHint;
    }

    static void AddMoney(SceneDraft scene)
    {
        var money = scene.Manager<Money>();
        money.variableMoneyGeneral = Shared.Variables.Wallet;
        money.variableMoneyLevel = Shared.Variables.LevelMoney;
        money.variableLevel = Shared.Variables.Level;
        money.priceLevelRange = [.. Wares.VideoCoins];
        money.multiplierForRewardMiniGameToApply = 5;
    }

    static void AddCatalogueTool(SceneDraft scene)
    {
        var tool = scene.Manager<SkinsTool>();
        (tool.gameObjectsSkin, tool.gameObjectPuck) = (Catalogue.Skins, Catalogue.Pucks);
        tool.unlockBoolSkinsVariable = Shared.Variables.UnlockedSkins;
        tool.unlockBoolPuckVariable = Shared.Variables.UnlockedPucks;
        tool.shadowsRejectedBool = Shared.Variables.RejectedSkins;
        tool.allShadowSkins = Catalogue.Skins.Of(Wares.Skins.Gifts());
        tool.allShadowPuck = Catalogue.Pucks.Of(Wares.Pucks.Gifts());
        tool.allShadowPuckAlternative = Catalogue.Pucks.Of(Wares.Pucks.Gifts().Reverse());
    }
}
