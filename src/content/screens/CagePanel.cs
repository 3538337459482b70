/*
 * Builds the part of the victory screen that deals with a caged animal and stores its pieces in
 * VictoryState, which shows and hides them. The name panel, the unlock buttons and the way out all
 * start hidden. The animal's name arrives as raw text in a label, and a Rewording component on
 * that label turns it into the player's language.
 */
namespace Veltrago.Content;

/// <summary>The victory screen in front of a cage. The animal's name stands above the cage, and the buttons below it.</summary>
static class CagePanel
{
    const float NameHeight = 715, OpenHeight = -605, LeaveHeight = -758;

    static readonly (Words Name, Color Color)[] Rarities =
        [(("Common", "普通"), Palette.Teal), (("Rare", "稀有"), Palette.Blue), (("Epic", "史诗"), Palette.Purple)];

    public static SceneObject Build(SceneDraft scene, VictoryState screen)
    {
        screen.camLocalZMover = scene.One<CamLocalZMover>();

        var name = screen.animalNameText = Ui.Text("", 80, 500);
        name.With(new Rewording(name, text => AnimalNames.In(scene.Language, text)));
        // The panels keep the order of Rarities: index 0 is Common, 1 is Rare and 2 is Epic.
        screen.raritytextPanels = [.. Rarities.Select(rarity => Ui.Group("Rarity",
            Ui.Picture(Sprites.Badge, 262, 76, rarity.Color), Ui.Caption(rarity.Name, 42, 210)).At(0, -82).Hidden())];
        screen.animalUI = Ui.Group("Animal", Ui.Picture(Sprites.Ribbon, 700, 160, Palette.Orange), name.At(0, 16))
            .Containing(screen.raritytextPanels).At(0, NameHeight).PoppingIn().Hidden();
        screen.levelCompletedText.Add(new WhenShown(() => screen.animalUI.Active = false));

        // Made before the button, because its method is the click handler, and then attached to
        // that same button.
        var unlock = new ButtonUnlockAnimal();
        screen.buttonOpenLock = Ui.Button("OpenLocks", Sprites.Key, ("Unlock", "开锁"), Palette.Green, unlock.UnlockOneLock, 560)
            .With(unlock);
        screen.buttonAdsOpenCage = Ui.VideoButton("OpenCage", ("Set it free", "解救它"), scene.ShowVideo("OpenCage"), 560)
            .GreyUntilAvailable();
        screen.animalNumberOfLock = Ui.Text("", 72);
        screen.unlockAnimalPanel = Ui.Group("CageButtons",
            Ui.Counter("Locks", Ui.Icon(Sprites.Icon("lock-key"), 116, Palette.Gold), screen.animalNumberOfLock, 200).At(-305, 0),
            Ui.Group("Open", screen.buttonOpenLock, screen.buttonAdsOpenCage).At(110, 0).Pulsing()).At(0, OpenHeight).PoppingIn()
                .Hidden();

        screen.button_LeaveItHere =
            Ui.Button("LeaveIt", Sprites.Cross, ("Leave it here", "先不救了"), Palette.Slate, screen.GoToVictoryMoneyPanel, 480, 112)
                .Object.At(0, LeaveHeight).PoppingIn().Hidden();
        return Ui.Group("CagePanel", screen.animalUI, screen.unlockAnimalPanel, screen.button_LeaveItHere);
    }
}

/// <summary>Rewords whatever the rules write into a label, before it is drawn.</summary>
sealed class Rewording(Label label, Func<string, string> reword) : Component
{
    /// <summary>
    /// The last text this component wrote, or null before the first frame.
    /// </summary>
    string? reworded;

    protected override void OnLateFrame()
    {
        // Comparing with the last result keeps a text from being reworded twice: a new name
        // differs and is replaced, and in the next frame the two match. The first frame passes on
        // even an empty starting text, so reword must accept one.
        if (label.Text != reworded) label.Text = reworded = reword(label.Text);
    }
}
