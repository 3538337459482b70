/*
 * Checks that the settings screen changes the running game, its labels and the stored texts
 * together, and that the privacy buttons and puck sounds respond as expected. State gathers
 * volume, haptics and both labels into one tuple, so a single comparison catches a label that
 * disagrees with the effect. It reads the settings object in the scene, so it needs a loaded game.
 */
namespace Veltrago.Tests;

public class SettingsTests
{
    [Fact]
    public void Sound_and_vibration_are_kept_over_a_restart()
    {
        using var game = HeadlessGame.AtLevel(2);
        game.Tap("Settings");
        Assert.Equal((1, false, "声音 开", "振动 关"), State());
        game.Tap("Sound");
        game.Tap("Vibration");
        Assert.Equal((0, true, "声音 关", "振动 开"), State());

        // Raised by hand because the volume is static: without this, the 0 after the restart could
        // be a leftover rather than the stored setting.
        Audio.MasterVolume = 1;
        game.Restart();
        Assert.Equal((0, true, "声音 关", "振动 开"), State());
        Assert.Equal(("soundOff", "vibrationsOn"), (Prefs.GetString("sound"), Prefs.GetString("vibrations")));
    }

    [Fact]
    public void An_unknown_stored_text_changes_nothing()
    {
        // The recognised text is "soundOff", so "off" must neither mute the game nor be
        // overwritten.
        using var game = HeadlessGame.AtLevel(2, prepare: () => Prefs.SetString("sound", "off"));
        Assert.Equal((1, "off"), (Audio.MasterVolume, Prefs.GetString("sound")));
    }

    [Fact]
    public void The_privacy_buttons_open_their_sheets_and_the_shipped_page()
    {
        using var game = HeadlessGame.AtLevel(2);
        game.Tap("Settings");
        game.Tap("Privacy");
        game.FinishSheet("ClosePrivacy");
        game.Tap("PrivacyPolicy");
        // The last report is "browser " followed by the address; cutting the prefix and taking
        // LocalPath gives a file path that can be looked up.
        Assert.True(File.Exists(new Uri(game.Services.Events.Reports.Last()["browser ".Length..]).LocalPath));

        Assert.False(game.CanTap("DataSettings") || game.CanTap("Restore"));
        game.Services.Publisher.IsTrackingAuthorisationRequired = true;
        game.Tap("DataSettings");
        game.FinishSheet("ClosePrivacy");
        Assert.False(game.CanTap("DataSettings"));
    }

    [Fact]
    public void Puck_sounds_rise_with_the_stack_and_do_not_pile_up_in_one_frame()
    {
        using var game = HeadlessGame.AtLevel(2);
        var sounds = SoundManager.instance;
        sounds.OnTakingPuck(false, 10);
        // No frame runs between the two calls, so this is the one that must not pile up; the three
        // frames below let the next sound through.
        sounds.OnTakingPuck(false, 11);
        Assert.Equal(0.5f, sounds.audioSourceDefault.Pitch, tolerance: 1e-5f);
        game.RunFrames(3);
        sounds.OnTakingPuck(true, 10);
        Assert.Equal(0.75f, sounds.audioSourceDefault.Pitch, tolerance: 1e-5f);
        Assert.Same(Sounds.SingleCoin, sounds.audioSourceDefault.Clip);
    }

    static (float, bool, string, string) State()
    {
        var settings = Scene.One<SettingsInitializer>();
        return (Audio.MasterVolume, Sdk.Haptics.Enabled, settings.soundOnOffText.Text, settings.vibrationOnOffText.Text);
    }
}
