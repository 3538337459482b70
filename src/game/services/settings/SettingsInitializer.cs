namespace Veltrago.Game;

/// <summary>Applies the stored sound and vibration settings at every scene load, and serves their two buttons.</summary>
public sealed class SettingsInitializer : Component
{
    public Label vibrationOnOffText = null!;
    public Label soundOnOffText = null!;

    /// <summary>For a playable-ad build, whose host decides on sound through <see cref="soundOnOffpembra"/>.</summary>
    public bool PembraActivateSoundControl;

    public bool soundOnOffpembra;
    public bool vibrationOnBool;
    public bool soundOnBool;

    public void TurnSound() => SettingSwitch.Sound.Flip(ref soundOnBool, soundOnOffText);

    public void TurnVibration() => SettingSwitch.Vibration.Flip(ref vibrationOnBool, vibrationOnOffText);

    public void TurnSoundOnOff(bool on) => SettingSwitch.Sound.TakeEffect(on);

    protected override void OnFirstFrame()
    {
        SettingSwitch.Vibration.Restore(ref vibrationOnBool, vibrationOnOffText);
        SettingSwitch.Sound.Restore(ref soundOnBool, soundOnOffText);
        if (PembraActivateSoundControl) TurnSoundOnOff(soundOnOffpembra);
    }
}
