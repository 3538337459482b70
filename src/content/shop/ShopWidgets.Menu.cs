/*
 * Makes the menu's buttons for the shops and passes on the treasure chest from the skin offer's
 * state. MenuButton does the shared work: an icon, a bar for the share of items owned, and a click
 * that switches screens. The skin and decor buttons add a script that takes the English and the
 * Chinese caption separately, while the puck button has a single caption holding both languages.
 */
namespace Veltrago.Content;

// The buttons that lead from the menu to the shops and the chest.
static partial class ShopWidgets
{
    static readonly Vector2 MenuButtonSize = new(190, 210);

    public static SceneObject SkinShopButton(SceneDraft scene)
    {
        // Both captions are placed at the same spot, so only one of them may show at a time.
        // SkinShopButton gets each in its own field.
        var (english, chinese) = (MenuCaption("Skins"), MenuCaption("角色"));
        return MenuButton(scene, "SkinShop", Palette.Purple, "t-shirt", Shared.Variables.UnlockedSkins, Catalogue.Skins.Count,
                english, chinese, WornSkin().At(72, 84))
            .With(new SkinShopButton { skinShopButtonWW = english, skinShopButtonCN = chinese });
    }

    public static SceneObject PuckShopButton(SceneDraft scene) =>
        MenuButton(scene, "PuckShop", Palette.Orange, "stack", Shared.Variables.UnlockedPucks, Catalogue.Pucks.Count,
            MenuCaption(("Pucks", "积木")));

    public static SceneObject DecorShopButton(SceneDraft scene)
    {
        var (english, chinese) = (MenuCaption("Worlds"), MenuCaption("场景"));
        return MenuButton(scene, "DecorsShop", Palette.Teal, "island", Shared.Variables.UnlockedDecors, Wares.Decors.Count,
                english, chinese)
            .With(new DecorShopButton { decorShopButton = english, decorShopButtonCN = chinese });
    }

    /// <summary>Empty until the chest is on offer.</summary>
    public static SceneObject ChestButton(SceneDraft scene) => scene.One<NewSkinOfferState>().treasureChest;

    static SceneObject MenuCaption(Words words) => Ui.Caption(words, 42, 166).At(0, -36);

    /// <summary>
    /// The screen name is both the button's name and the target of SwitchTo, so it must match an
    /// existing screen. The owned flags and the item count must describe the same catalogue, or the
    /// completion would be wrong.
    /// </summary>
    static SceneObject MenuButton(
        SceneDraft scene, string screen, Color color, string icon, FlagList owned, int items,
        params IEnumerable<SceneObject> extras)
    {
        var completion = new PercentageCompletionButton
        {
            percentageImage = Bar(new(140, 24), Palette.Green, out var bar),
            percentageText = Ui.Text("", 26, 120),
            completionColor = Palette.Gold,
            numberOfElements = items,
            boolArray = owned,
        };
        // The extras come last and so lie over the icon and the bar.
        return Ui.Button(screen, MenuButtonSize, color, scene.SwitchTo(screen),
            [Ui.Icon(Sprites.Icon(icon), 94).At(0, 36), bar.At(0, -82).Containing(completion.percentageText), .. extras])
                .With(completion);
    }

    /// <summary>
    /// The worn skin, tumbling in a bubble. It turns about its feet, so its holder moves to keep it in the middle.
    /// </summary>
    static SceneObject WornSkin()
    {
        const float scale = 13;
        var holder = new SceneObject("Holder").Scaled(scale)
            .With(new SkinUi { gameObjectsSkin = Catalogue.Skins, selectionnedSkin = Shared.Variables.SelectedSkin });
        void KeepCentred()
        {
            // Takes the holder's last child as the model. There must be one whenever this runs,
            // since indexing an empty list throws.
            var model = holder.Children[^1];
            // Finds where a point 0.68 above the feet ends up after the model's scale and turn,
            // then shifts the holder the opposite way. For an upright model of scale 1 that is 13
            // * 0.68 = 8.84 down; upside down, it is 8.84 up.
            holder.LocalPosition = -scale * Vector3.Transform(model.LocalScale * new Vector3(0, 0.68f, 0), model.LocalRotation);
        }
        // The callback belongs to the bubble, which stays put while the holder inside it is moved
        // at each redraw.
        return Ui.Icon(Sprites.Badge, 92, Palette.Blue.Lighter(0.7f)).Object.With(new Redraw(KeepCentred)).Containing(holder);
    }
}
