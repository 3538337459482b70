/*
 * Builds the settings window and ties its buttons to the components that do the work.
 * SettingsInitializer holds the sound and vibration state: a switch calls it on a press and reads
 * the state back before every picture, so the look follows the stored value and not the click.
 * Privacy, policy, tracking and restore handlers are components on the canvas itself. The restore
 * button and the tracking button stand outside the card.
 */
namespace Veltrago.Content;

/// <summary>The settings window: sound, vibration and privacy.</summary>
static class SettingsScreen
{
    const float RowWidth = 740;

    static readonly Clip Jiggle = new(0.6f, (pose, t) => pose.Root.Euler.Z = 28 * Ease.Wobble(t, 4));

    public static void Build(SceneDraft scene)
    {
        // The stored settings apply at every scene load, so their keeper lives outside the hidden canvas.
        var settings = scene.Manager<SettingsInitializer>();
        // These two labels are shared: the initializer keeps them in its fields, and Switch places
        // the same objects on the buttons.
        settings.soundOnOffText = Ui.Text("声音", 60, 340);
        settings.vibrationOnOffText = Ui.Text("振动", 60, 340);

        // Made before the buttons, which need their methods as click handlers, and attached to the
        // canvas further down.
        var (app, privacy, policy) = (new AppSettings(), new PrivacyPolicy(), new PrivacyComplianceButton());
        app.dataSettingsButton = Link("DataSettings", "fingerprint", ("Tracking", "跟踪设置"), app.DateSettingsClickHandler)
            .At(0, -620).Hidden();

        // A panel of its own, apart from the one on the bundle canvas. It must be both given to
        // the restore component and placed on this canvas, or opening it would show nothing here.
        var connecting = BundleScreens.ConnectingPanel();
        var restore = new RestorePurchases { connectingPanel = connecting };
        var restoreButton = Link("Restore", "arrow-counter-clockwise", ("Restore purchases", "恢复购买"), () =>
        {
            restore.ClickRestorePurchaseButton();
            restore.OpennPanelConnectingToStore();
        });

        var screen = scene.Manager<SettingsState>();
        screen.directionsSwipe = scene.Swipe;
        screen.settingsCanvas = Ui.Screen("SettingsCanvas", Depth.Screen).With(app, privacy, policy, restore).Containing(
            Ui.Dimmer(),
            Ui.Card(("Settings", "设置"), new(900, 1000), Palette.Blue,
                Switch(scene, "Sound", "speaker-high", settings.soundOnOffText, settings.TurnSound,
                    () => settings.soundOnBool).At(0, 280),
                Switch(scene, "Vibration", "vibrate", settings.vibrationOnOffText, settings.TurnVibration,
                    () => settings.vibrationOnBool).At(0, 70),
                Link("Privacy", "shield-check", ("Privacy", "隐私设置"), privacy.ClickPrivacy).At(0, -160),
                Link("PrivacyPolicy", "file-text", ("Privacy policy", "隐私政策"), policy.OpenPrivacyPolicyLink).At(0, -330),
                Ui.CloseButton(scene.SwitchTo("Menu")).At(420, 480)),
            app.dataSettingsButton,
            restoreButton.With(new RestorePurchaseButton()).At(0, 720),
            connecting);
        scene.Add(screen.settingsCanvas);
    }

    static Button Link(string name, string icon, Words words, Action onClick) =>
        Ui.Button(name, Sprites.Icon(icon), words, Palette.Blue, onClick, RowWidth, 140);

    /// <summary>The state's label is Chinese in every build, so the English build adds the setting's name above it.</summary>
    static Button Switch(SceneDraft scene, string name, string icon, Label state, Action onClick, Func<bool> isOn)
    {
        // At 38 from the middle the 68-wide knob reaches 72, which leaves 10 to the end of the
        // 164-wide pill, the same as above and below it.
        const float knobTravel = 38;
        var knob = Ui.Icon(Sprites.Pill, 68);
        var jiggle = new PlayAnimation();
        // The joined handlers run in order: the setting changes first, then the icon jiggles.
        var button = Ui.Button(name, new Vector2(RowWidth, 180), Palette.Green, onClick + jiggle.PlayAnim,
            Ui.Icon(Sprites.Icon(icon), 110).With(new Animation(Jiggle), jiggle).At(-275, 0),
            state.At(-20, 0),
            Ui.Picture(Sprites.Pill, 164, 88, Palette.Ink).At(245, 0).Containing(knob));
        // Makes room for the name: the state's label shrinks to 34 and moves below the middle, and
        // the name goes above it.
        if (scene.Language == Language.English)
        {
            state.At(-20, -42).FontSize = 34;
            button.Face!.Containing(Ui.Text(name, 64, 340).At(-20, 22));
        }
        return button.With(new Redraw(() =>
        {
            button.Image.Color = isOn() ? Palette.Green : Palette.Slate;
            // Moves the knob 35% of the remaining way per picture, so it slows down as it arrives:
            // from -38 toward 38 it goes to -11.4, then to about 5.9. The pace depends on the
            // frame rate.
            knob.At(float.Lerp(knob.Object.LocalPosition.X, isOn() ? knobTravel : -knobTravel, 0.35f), 0);
        }));
    }
}
