/*
 * The three shop screens share ShopState, whose Show switches canvas, camera and pointer together
 * and the swipe hint the other way. Enter shows the screen and refreshes its manager's items. Exit
 * hides it and puts the choice into play: the skin shop does so directly, while the puck and decor
 * shops go through ApplyChanges, which restarts the game if something changed.
 */
namespace Veltrago.Game;

/// <summary>A shop screen. While it is up, its canvas has the pointer and the swipe hint is hidden.</summary>
public abstract class ShopState : AState
{
    public PointerInput graphicRaycaster = null!;
    public SceneObject directionsSwipe = null!;

    public override void Tick() { }

    /// <summary>Puts into play what was changed in the shop. The bundle's offer, opened from the shop, leaves it for later.</summary>
    public virtual void ApplyChanges() { }

    /// <summary>
    /// A null target is not the offer, so changes are then applied at once.
    /// </summary>
    protected static bool OpensTheBundleOffer(AState? to) => to?.GetName() == BundlePopUpState.Name;

    protected void Show(bool shown, SceneObject canvas, SceneObject camera)
    {
        canvas.Active = camera.Active = graphicRaycaster.Enabled = shown;
        directionsSwipe.Active = !shown;
    }
}

public sealed class SkinShopState : ShopState
{
    public SceneObject skinShopCanvas = null!;
    public SceneObject cameraSkinShop = null!;
    public SkinManager skinManager = null!;
    public CharacterParent_FollowStack characterParent = null!;
    public SceneObject lightMain = null!;

    public override string GetName() => "SkinShop";

    public override void Enter(AState? from)
    {
        Show(true, skinShopCanvas, cameraSkinShop);
        skinManager.RefreshSkinStore();
        Log.Info("I open the skin shop");
        lightMain.Active = false;
    }

    public override void Exit(AState? to)
    {
        Show(false, skinShopCanvas, cameraSkinShop);
        // Runs on the way to the bundle's offer too, as a new character needs no restart.
        characterParent.SetCharacter();
        lightMain.Active = true;
    }
}

public sealed class PuckShopState : ShopState
{
    public SceneObject puckShopCanvas = null!;
    public SceneObject cameraPuckShop = null!;
    public PuckManager puckManager = null!;

    public override string GetName() => "PuckShop";

    public override void Enter(AState? from)
    {
        Show(true, puckShopCanvas, cameraPuckShop);
        puckManager.RefreshSkinStore();
    }

    public override void Exit(AState? to)
    {
        Show(false, puckShopCanvas, cameraPuckShop);
        // The offer closes to the menu, not to this shop, so BundlePopUpState.ClosePopUp calls
        // ApplyChanges in that case.
        if (!OpensTheBundleOffer(to)) ApplyChanges();
    }

    /// <summary>The level's pucks are chosen when it is built, so a change of puck reloads the scene.</summary>
    public override void ApplyChanges()
    {
        // Without a change, leaving the shop must not cost the player a restart.
        if (!puckManager.pucksHasBeenChanged) return;
        puckManager.changingPuckPanel.Active = true;
        puckManager.gameManager.RestartGame();
    }
}

public sealed class DecorsState : ShopState
{
    public SceneObject decorsShopCanvas = null!;
    public SceneObject cameraDecorsShop = null!;
    public DecorsManager decorsManager = null!;

    public override string GetName() => "DecorsShop";

    public override void Enter(AState? from)
    {
        Show(true, decorsShopCanvas, cameraDecorsShop);
        decorsManager.RefreshDecorUI();
    }

    public override void Exit(AState? to)
    {
        Show(false, decorsShopCanvas, cameraDecorsShop);
        // The offer returns to this shop when it closes, so a pending change waits for the next
        // exit to another screen.
        if (!OpensTheBundleOffer(to)) ApplyChanges();
    }

    public override void ApplyChanges()
    {
        if (!decorsManager.decorsHasBeenChanged) return;
        // Shown before the restart, so that the notice is already up when the reload begins.
        decorsManager.changingBackgroundPanel.Active = true;
        decorsManager.gameManager.RestartGame();
    }
}
