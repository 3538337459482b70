namespace Veltrago.Game;

/// <summary>A sound button with a state of its own, which starts off whatever the preference says.</summary>
public sealed class SoundOnOff : Component
{
    public bool soundOnBool;
    public Label soundOnOffText = null!;

    /// <summary>For a playable-ad build, whose host decides on sound through <see cref="soundOnOff"/>.</summary>
    public bool PembraActivateSoundControl;

    public bool soundOnOff;

    public void TurnSound() => SettingSwitch.Sound.Flip(ref soundOnBool, soundOnOffText);

    public void TurnSoundOnOff(bool on) => SettingSwitch.Sound.TakeEffect(on);

    protected override void OnFirstFrame()
    {
        if (PembraActivateSoundControl) TurnSoundOnOff(soundOnOff);
    }
}

/// <summary>A vibration button with a state of its own.</summary>
public sealed class VibrationOnOff : Component
{
    public bool vibrationOnBool;
    public Label vibrationOnOffText = null!;

    public void TurnVibration() => SettingSwitch.Vibration.Flip(ref vibrationOnBool, vibrationOnOffText);
}

public sealed class SettingsButton : Component
{
    public void OpenSettings() => GameStateController.s_Instance.SwitchState("Settings");
}
