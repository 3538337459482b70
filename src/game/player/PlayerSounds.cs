/*
 * Both components assign a clip to an audio source and start it: one uses its own fixed clip and
 * source, the other a clip from the caller and the source on its object.
 */
namespace Veltrago.Game;

/// <summary>The swish of a swipe.</summary>
public sealed class PlaySoundSwipe : Component
{
    public AudioClip soundSwipe = null!;
    public AudioSource audioSourceDefault = null!;

    public void PlaySoundOnDefaultAudioSource()
    {
        audioSourceDefault.Clip = soundSwipe;
        // Set on every call, so a pitch left on the source does not carry over.
        audioSourceDefault.Pitch = 1;
        audioSourceDefault.Play();
    }
}

/// <summary>Lets the character's animations make a sound.</summary>
public sealed class Player_Audio : Component
{
    AudioSource source = null!;

    public void PlayAudioclip(AudioClip sound)
    {
        source.Clip = sound;
        source.Play();
    }

    protected override void OnFirstFrame() => source = Object.Get<AudioSource>();
}
