namespace Veltrago.Game;

/// <summary>An on/off setting: its preference, its label and its effect.</summary>
public sealed class SettingSwitch(string key, string word, bool startsOn, Action<bool> takeEffect)
{
    public static readonly SettingSwitch Sound = new("sound", "声音", startsOn: true, on => Audio.MasterVolume = on ? 1 : 0);
    public static readonly SettingSwitch Vibration = new("vibrations", "振动", startsOn: false, on => Sdk.Haptics.Enabled = on);

    public void TakeEffect(bool on) => takeEffect(on);

    public void Flip(ref bool state, Label label) => Set(state = !state, label);

    /// <summary>Applies the stored setting. A preference that holds an unknown text changes nothing.</summary>
    public void Restore(ref bool state, Label label)
    {
        var stored = Prefs.HasKey(key) ? Prefs.GetString(key) : Stored(startsOn);
        if (stored == Stored(true) || stored == Stored(false)) Set(state = stored == Stored(true), label);
    }

    string Stored(bool on) => key + (on ? "On" : "Off");

    void Set(bool on, Label label)
    {
        label.Text = $"{word} {(on ? "开" : "关")}";
        Prefs.SetString(key, Stored(on));
        takeEffect(on);
    }
}
