/*
 * Composes the game's clips as recipes for Synth. Tone, Noise and Run add voices to one mix at the
 * start times they are given, so chained calls overlap instead of queueing. Synth then scales the
 * whole mix by its loudest moment, subject to a peak limit, so gains inside a recipe set only the
 * balance between its voices, and level sets how loud the clip is beside the others.
 */
using static Veltrago.Content.Timbre;

namespace Veltrago.Content;

/// <summary>Every sound of the game. The tuneful ones share the key of C, so they agree when they overlap.</summary>
public static class Sounds
{
    /// <summary>
    /// Equal-tempered pitches in hertz, where an octave doubles the number: C4 is 261.63 and C5 is
    /// 523.25.
    /// </summary>
    const float C4 = 261.63f, E4 = 329.63f, G4 = 392, C5 = 523.25f, D5 = 587.33f, E5 = 659.26f, G5 = 783.99f, A5 = 880;
    const float B5 = 987.77f, C6 = 1046.5f, D6 = 1174.66f, E6 = 1318.51f, G6 = 1567.98f, A6 = 1760, C7 = 2093, E7 = 2637;

    /// <summary>A bubbly plip, pitched high because a short stack plays it at less than half speed.</summary>
    public static readonly AudioClip GetPuck = Synth.Clip(nameof(GetPuck), s => s
        .Tone(0, 0.055f, A5, Wood, to: E6), level: 0.75f);

    /// <summary>
    /// The second note enters at 0.02, halfway through the first, so the two blur into one rising
    /// chink.
    /// </summary>
    public static readonly AudioClip SingleCoin = Synth.Clip(nameof(SingleCoin), s => s
        .Tone(0, 0.04f, E6, Bell).Tone(0.02f, 0.12f, A6, Bell), level: 0.7f);

    /// <summary>
    /// The pitch falls by equal ratios, passing about 320 Hz halfway, and 20 ms of noise gives the
    /// knock at the front.
    /// </summary>
    public static readonly AudioClip RemovePuck = Synth.Clip(nameof(RemovePuck), s => s
        .Tone(0, 0.13f, G4, Wood, to: C4).Noise(0, 0.02f, 900, 500, 0.25f), level: 0.85f);

    /// <summary>
    /// A thump drops two octaves under a crack of noise. The last sparkle starts at 0.09 + 5 × 0.07
    /// = 0.44 and ends at 0.64, together with the long hiss.
    /// </summary>
    public static readonly AudioClip ConfettiBurst = Synth.Clip(nameof(ConfettiBurst), s => s
        .Tone(0, 0.12f, 320, Pure, to: 80).Noise(0, 0.1f, 1800, 700).Noise(0.04f, 0.6f, 4800, 2400, 0.25f, attack: 0.03f)
        .Run(0.09f, 0.07f, 0.2f, Pure, 0.16f, C7, G6, E7, A6, C7, E6));

    /// <summary>A slide whistle going down, and the splash.</summary>
    public static readonly AudioClip Fall = Synth.Clip(nameof(Fall), s => s
        .Tone(0, 0.8f, C6, Pure, to: 180, wobble: 0.02f, attack: 0.04f)
        .Noise(0.58f, 0.35f, 1500, 450, 0.6f, attack: 0.02f).Tone(0.62f, 0.12f, 200, Pure, 0.5f, to: 520));

    /// <summary>
    /// Notes start 0.06 apart but last 0.3, so they pile up into a C major chord.
    /// </summary>
    public static readonly AudioClip Clear = Synth.Clip(nameof(Clear), s => s
        .Run(0, 0.06f, 0.3f, Wood, 1, E5, G5, C6));

    /// <summary>
    /// The pitch sways by 11% at 17 wobbles a second, about four in this length, which makes the
    /// boing.
    /// </summary>
    public static readonly AudioClip Bumper = Synth.Clip(nameof(Bumper), s => s
        .Tone(0, 0.24f, 190, Horn, to: 440, wobble: 0.11f));

    /// <summary>
    /// Two voices climb about three octaves, the second later and softer. The long attack keeps the
    /// start from sounding like a blow.
    /// </summary>
    public static readonly AudioClip Teleport = Synth.Clip(nameof(Teleport), s => s
        .Tone(0, 0.42f, C4, Pure, to: C7, wobble: 0.07f, attack: 0.08f)
        .Tone(0.05f, 0.42f, G4, Pure, 0.6f, to: E7, wobble: 0.07f, attack: 0.08f));

    public static readonly AudioClip Stop = Synth.Clip(nameof(Stop), s => s
        .Tone(0, 0.1f, 200, Wood, to: 95).Noise(0, 0.03f, 600, 300, 0.3f), level: 0.8f);

    /// <summary>
    /// The two closing tones start at 0.14, where a third note of the run would fall, so they keep
    /// its rhythm but ring on longer.
    /// </summary>
    public static readonly AudioClip Unlock = Synth.Clip(nameof(Unlock), s => s
        .Run(0, 0.07f, 0.25f, Bell, 0.8f, G5, C6).Tone(0.14f, 0.55f, G6, Bell).Tone(0.14f, 0.55f, E6, Bell, 0.6f));

    /// <summary>The lid knocks back and a harp runs up.</summary>
    public static readonly AudioClip OpenChest = Synth.Clip(nameof(OpenChest), s => s
        .Tone(0, 0.14f, 150, Wood, 1.4f, to: 110).Noise(0, 0.05f, 700, 400, 0.5f)
        .Run(0.1f, 0.045f, 0.6f, Bell, 0.5f, C5, D5, E5, G5, A5, C6, D6, E6, G6, C7));

    public static readonly AudioClip GetCoinsUI = Synth.Clip(nameof(GetCoinsUI), s => s
        .Run(0, 0.035f, 0.16f, Metal, 1, G6, C7, A6, E7), level: 0.7f);

    /// <summary>
    /// The jingle lasts until 0.22 and the bell enters at 0.16, which hides the join.
    /// </summary>
    public static readonly AudioClip GetKey = Synth.Clip(nameof(GetKey), s => s
        .Run(0, 0.05f, 0.12f, Metal, 0.7f, B5, E6, B5).Tone(0.16f, 0.5f, A6, Bell, wobble: 0.006f), level: 0.9f);

    /// <summary>The bars rattle and swing, and a little fanfare greets the animal.</summary>
    public static readonly AudioClip OpenCage = Synth.Clip(nameof(OpenCage), s => s
        .Run(0, 0.05f, 0.14f, Metal, 0.7f, 233, 277, 247).Noise(0.08f, 0.25f, 500, 1600, 0.3f, attack: 0.08f)
        .Run(0.28f, 0.1f, 0.16f, Horn, 0.7f, G4, G4).Run(0.48f, 0, 0.7f, Horn, 0.45f, C5, E5, G5));

    /// <summary>
    /// Two clicks 0.09 apart, each a noise and a tone starting together. The second tone is half as
    /// high again, 930 against 620, so the lock seems to give way.
    /// </summary>
    public static readonly AudioClip OpenLock = Synth.Clip(nameof(OpenLock), s => s
        .Noise(0, 0.025f, 3000, 2000, 0.8f).Tone(0, 0.05f, 620, Metal, 0.6f)
        .Noise(0.09f, 0.035f, 1800, 1000, 0.8f).Tone(0.09f, 0.2f, 930, Metal), level: 0.85f);

    /// <summary>Three hammer blows and a proud chord.</summary>
    public static readonly AudioClip UpgradeZoo = Synth.Clip(nameof(UpgradeZoo), s => s
        .Run(0, 0.11f, 0.09f, Wood, 1.3f, C4, E4, G4).Run(0.35f, 0.02f, 0.65f, Bell, 0.5f, C5, G5, C6, E6));

    /// <summary>
    /// The upper note trembles by 0.4%, about 10 Hz, enough to shimmer without sounding out of
    /// tune.
    /// </summary>
    public static readonly AudioClip SpawnDiamond = Synth.Clip(nameof(SpawnDiamond), s => s
        .Tone(0, 0.22f, C7, Pure).Tone(0.03f, 0.26f, E7, Pure, 0.5f, wobble: 0.004f), level: 0.45f);

    /// <summary>
    /// The attack takes over a third of the length, so the noise swells like moving air instead of
    /// clicking.
    /// </summary>
    public static readonly AudioClip Swipe = Synth.Clip(nameof(Swipe), s => s
        .Noise(0, 0.17f, 500, 2600, attack: 0.06f), level: 0.45f);

    /// <summary>A wall springing out of the floor.</summary>
    public static readonly AudioClip WallPop = Synth.Clip(nameof(WallPop), s => s
        .Tone(0, 0.11f, 170, Wood, to: 620), level: 0.8f);

    /// <summary>The two party poppers beside the track.</summary>
    public static readonly AudioClip Confetti = Synth.Clip(nameof(Confetti), s => s
        .Tone(0, 0.07f, 520, Pure, to: 160).Tone(0.06f, 0.07f, 640, Pure, to: 200)
        .Noise(0, 0.3f, 3400, 1800, 0.4f), level: 0.8f);
}
