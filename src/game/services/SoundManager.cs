/*
 * Routes each game event to one of two audio sources. The event methods choose a clip and, for the
 * default voice, a pitch, then end in PlaySoundDefault or PlaySoundBumps. A source holds one clip
 * at a time, so a new sound takes the place of the clip set on its voice and leaves the other
 * voice alone. Puck pickups are also throttled through soundIsAlreadyPlaying. Both sources and the
 * clips must be assigned before the first event.
 */
namespace Veltrago.Game;

/// <summary>Plays every game sound, on two voices: one whose pitch is set for each sound, and one whose pitch stays.</summary>
public sealed class SoundManager : Component
{
    /// <summary>
    /// Seconds during which further pickups stay silent, so pucks taken in quick succession don't
    /// restart the voice each time.
    /// </summary>
    const float ShortestPuckGap = 0.02f;

    public AudioClip sound_GetPuck = null!;
    public AudioClip sound_SingleCoin = null!;
    public AudioClip sound_RemovePuck = null!;
    public AudioClip sound_ConfettiBurst = null!;
    public AudioClip sound_Fall = null!;
    public AudioClip sound_Clear = null!;
    public AudioClip sound_Bumper = null!;
    public AudioClip sound_Teleport = null!;
    public AudioClip sound_Stop = null!;
    public AudioClip sound_Unlock = null!;
    public AudioClip sound_OpenChest = null!;
    public AudioClip sound_GetCoinsUI = null!;
    public AudioClip sound_GetKey = null!;
    public AudioClip sound_OpenCage = null!;
    public AudioClip sound_OpenLock = null!;
    public AudioClip sound_UpgradeZoo = null!;
    public AudioClip sound_SpawnDiamond = null!;
    public AudioSource audioSourceDefault = null!;
    public AudioSource audioSourceBumps = null!;
    /// <summary>
    /// Within this class only OnTakingPuck reads it, so the other sounds play during the hold-off
    /// too.
    /// </summary>
    public bool soundIsAlreadyPlaying;

    public static SoundManager instance => Instance<SoundManager>.Current;

    public void OnTakingPuck(bool isBonusStage, int stackedPucks)
    {
        if (soundIsAlreadyPlaying) return;
        // The pitch climbs with the stack: 20 pucks give 0.7 + 0.1 = 0.8 in a bonus stage and 0.4
        // + 0.2 = 0.6 otherwise.
        if (isBonusStage) PlaySoundDefault(sound_SingleCoin, 0.7f + 0.005f * stackedPucks);
        else PlaySoundDefault(sound_GetPuck, 0.4f + 0.01f * stackedPucks);
        StartRoutine(HoldOffPuckSounds());
    }

    public void OnRemovePuck(int stackedPucks) => PlaySoundDefault(sound_RemovePuck, 0.5f + 0.05f * stackedPucks);
    public void OnGetCoin() => PlaySoundDefault(sound_GetCoinsUI, 0.8f);
    public void OnConfettis() => PlaySoundDefault(sound_ConfettiBurst, 1);
    public void OnFall() => PlaySoundDefault(sound_Fall, 1);
    public void PlaySound_OpenCage() => PlaySoundDefault(sound_OpenCage, 1);
    public void PlaySound_SpawnDiamond() => PlaySoundDefault(sound_SpawnDiamond, Rng.Range(0.9f, 1.1f));

    public void OnBumper() => PlaySoundBumps(sound_Bumper);
    public void OnTeleporter() => PlaySoundBumps(sound_Teleport);
    public void OnOpenTreasure() => PlaySoundBumps(sound_OpenChest);
    public void PlaySound_GetKey() => PlaySoundBumps(sound_GetKey);
    public void PlaySound_OpenLocks() => PlaySoundBumps(sound_OpenLock);
    public void PlaySound_UpgradeZoo() => PlaySoundBumps(sound_UpgradeZoo);
    public void PlaySoundUnlock() => PlaySoundBumps(sound_Unlock);
    public void OnUnlockSkinOrDecor() => PlaySoundUnlock();
    public void OnPatternClear() => PlaySoundBumps(sound_Clear);
    public void OnStop() => PlaySoundBumps(sound_Stop);

    public void PlaySoundDefault(AudioClip clip, float pitch)
    {
        audioSourceDefault.Clip = clip;
        audioSourceDefault.Pitch = pitch;
        audioSourceDefault.Play();
    }

    /// <summary>
    /// Leaves Pitch as it is: a pitch set here would carry over to later sounds on this voice, as
    /// no method here resets it.
    /// </summary>
    public void PlaySoundBumps(AudioClip clip)
    {
        audioSourceBumps.Clip = clip;
        audioSourceBumps.Play();
    }

    protected override void OnCreate()
    {
        if (!Instance<SoundManager>.TryClaim(this)) Object.Destroy();
    }

    IEnumerator<Wait> HoldOffPuckSounds()
    {
        soundIsAlreadyPlaying = true;
        yield return Wait.Seconds(ShortestPuckGap);
        soundIsAlreadyPlaying = false;
    }
}
