/*
 * Sets up the skin shop and the puck shop from one ItemDisplay each. Both Add methods take a
 * manager and a state from the scene draft, link them to each other, and give the manager its
 * catalogue and shared variables. A ShopFront is then built from the state, and an ItemCounter
 * fills it. The state gets the front's canvas and camera last, because the front must exist first.
 */
namespace Veltrago.Content;

/// <summary>The skin shop and the puck shop.</summary>
static class ItemShops
{
    static readonly ItemDisplay SkinDisplay = new(
        Wares.Skins, Catalogue.Skins, Palette.Purple, ShopPictures.VioletAlcove, new(10, 180, 0),
        Grid: (2.62f, -86), Preview: (400, -190),
        Hint: ("Win levels to fill the gauge and unlock it!", "填满进度条即可解锁！"), HasPodium: true);

    static readonly ItemDisplay PuckDisplay = new(
        Wares.Pucks, Catalogue.Pucks, Palette.Orange, ShopPictures.BlueAlcove, new(-48, 0, 0),
        Grid: (2.9f, 12), Preview: (600, 20),
        Hint: ("A gift! Keep winning levels to get it.", "继续通关即可获得！"), HasPodium: false);

    public static void Build(SceneDraft scene)
    {
        AddSkinShop(scene);
        AddPuckShop(scene);
    }

    static void AddSkinShop(SceneDraft scene)
    {
        var shop = scene.Manager<SkinManager>();
        var state = shop.skinState = scene.Manager<SkinShopState>();
        shop.gameObjectsSkin = Catalogue.Skins;
        shop.selectionnedSkinSaved = Shared.Variables.SelectedSkin;
        // Both fields and the ItemCounter below must be given the same list, or the shop would
        // disagree with itself about which skins are owned.
        shop.unlockBoolSkinsVariable = shop.unlockSkinsBoolVariable = Shared.Variables.UnlockedSkins;

        // The accent is read from the display that the counter also gets, so one edit there
        // changes both.
        var front = new ShopFront(scene, state, ("Characters", "角色"), SkinDisplay.Accent);
        new ItemCounter(scene, shop, SkinDisplay, Shared.Variables.UnlockedSkins).Fill(front);
        (state.skinShopCanvas, state.cameraSkinShop, state.skinManager) = (front.Canvas, front.Camera, shop);
        (state.characterParent, state.lightMain) = (scene.One<CharacterParent_FollowStack>(), scene.Sun);
    }

    static void AddPuckShop(SceneDraft scene)
    {
        var shop = scene.Manager<PuckManager>();
        var state = shop.puckShopState = scene.Manager<PuckShopState>();
        (shop.GOPucks, shop.GOPucksOnBridge) = (Catalogue.Pucks, Catalogue.BridgePucks);
        shop.selectionnedPuckSaved = Shared.Variables.SelectedPuck;
        shop.unlockBooolPuckVariable = shop.unlockPuckBoolVariable = Shared.Variables.UnlockedPucks;
        shop.gameManager = scene.One<GameManager>();
        // ReloadCover adds this panel to the scene as a screen of its own at Depth.Cover, so it
        // needs no place in the shop's canvas.
        shop.changingPuckPanel = ShopWidgets.ReloadCover(scene, ("Changing pucks...", "正在更换积木..."), PuckDisplay.Accent);
        shop.color_selectedButNotUnlocked = Palette.Slate;

        var front = new ShopFront(scene, state, ("Pucks", "积木"), PuckDisplay.Accent);
        new ItemCounter(scene, shop, PuckDisplay, Shared.Variables.UnlockedPucks).Fill(front);
        (state.puckShopCanvas, state.cameraPuckShop, state.puckManager) = (front.Canvas, front.Camera, shop);
    }
}
