namespace Veltrago.Platform;

/// <summary>Where sounds go: the speakers in a window, a list in a test.</summary>
public interface IAudioOutput
{
    /// <summary>Plays the source's clip at its pitch and volume, in place of whatever that source was playing.</summary>
    void Play(AudioSource source, AudioClip clip);

    void Stop(AudioSource source);
}

public static class Audio
{
    /// <summary>From 0, silent, to 1.</summary>
    public static float MasterVolume { get; set; } = 1;

    /// <summary>With none, the game is silent.</summary>
    public static IAudioOutput? Output { get; set; }
}

/// <summary>A voice that plays one clip at a time.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;
    public float Volume { get; set; } = 1;

    /// <summary>Starts the clip, in place of whatever was playing.</summary>
    public void Play()
    {
        if (Clip is not null) Audio.Output?.Play(this, Clip);
    }

    protected override void OnDisable() => Audio.Output?.Stop(this);
}
