namespace Veltrago.Content;

/// <summary>The colour of a tone: its overtones, each with a frequency ratio and a strength.</summary>
public sealed record Timbre(params (float Ratio, float Strength)[] Partials)
{
    public static readonly Timbre Pure = new((1, 1));
    public static readonly Timbre Wood = new((1, 1), (4, 0.22f));
    public static readonly Timbre Bell = new((1, 1), (2, 0.3f), (3.01f, 0.14f), (4.2f, 0.06f));
    public static readonly Timbre Metal = new((1, 1), (2.76f, 0.5f), (5.4f, 0.2f));
    public static readonly Timbre Horn = new((1, 1), (2, 0.55f), (3, 0.35f), (4, 0.18f), (5, 0.08f));
}

/// <summary>Mixes enveloped tones and noises into a clip. Times are seconds, and pitches are hertz.</summary>
public sealed class Synth
{
    const float Rate = AudioClip.SampleRate;
    const float ShortestAttack = 0.003f;
    const float LoudnessWindow = 0.05f;
    const float StandardLoudness = 0.22f;
    const float HighestPeak = 0.8f;

    readonly List<float> mix = [];
    readonly Dice dice = new(1);

    /// <summary>A clip whose loudest moment is <paramref name="level"/> times as loud as that of a standard one.</summary>
    public static AudioClip Clip(string name, Action<Synth> compose, float level = 1) => new(name, () =>
    {
        var synth = new Synth();
        compose(synth);
        return synth.Master(level * StandardLoudness);
    });

    /// <summary>A tone that glides to <paramref name="to"/>, when given, and trembles by the fraction <paramref name="wobble"/>.</summary>
    public Synth Tone(float at, float length, float pitch, Timbre timbre, float gain = 1, float? to = null, float wobble = 0,
        float attack = ShortestAttack)
    {
        const float wobblesPerSecond = 17;
        var phase = 0.0;
        return Add(at, length, attack, gain, progress =>
        {
            var tremble = 1 + wobble * MathF.Sin(MathF.Tau * wobblesPerSecond * progress * length);
            phase += Math.Tau * Glide(pitch, to ?? pitch, progress) * tremble / Rate;
            var sample = 0f;
            foreach (var (ratio, strength) in timbre.Partials)
                sample += strength * MathF.Exp((1 - ratio) * progress) * (float)Math.Sin(phase * ratio);
            return sample;
        });
    }

    /// <summary>Tones one after another, <paramref name="gap"/> apart.</summary>
    public Synth Run(float at, float gap, float length, Timbre timbre, float gain, params float[] pitches)
    {
        for (var i = 0; i < pitches.Length; i++) Tone(at + i * gap, length, pitches[i], timbre, gain);
        return this;
    }

    /// <summary>A breath of noise in a band that sweeps from one pitch to another.</summary>
    public Synth Noise(float at, float length, float pitch, float to, float gain = 1, float attack = ShortestAttack)
    {
        const float damping = 0.7f;
        float low = 0, band = 0;
        return Add(at, length, attack, gain, progress =>
        {
            var step = 2 * MathF.Sin(MathF.PI * Glide(pitch, to, progress) / Rate);
            low += step * band;
            band += step * (dice.Range(-1f, 1f) - low - damping * band);
            return band / MathF.Sqrt(step);
        });
    }

    static float Glide(float from, float to, float progress) => from * MathF.Pow(to / from, progress);

    /// <summary>Every voice rises from silence and dies away to silence, so nothing clicks.</summary>
    Synth Add(float at, float length, float attack, float gain, Func<float, float> voice)
    {
        int start = (int)(at * Rate), count = (int)(length * Rate);
        while (mix.Count < start + count) mix.Add(0);
        for (var i = 0; i < count; i++)
        {
            var progress = (float)i / (count - 1);
            var rise = MathF.Sin(MathF.PI / 2 * MathF.Min(1, i / Rate / attack));
            mix[start + i] += gain * rise * rise * (1 - progress) * MathF.Exp(-2 * progress) * voice(progress);
        }
        return this;
    }

    float[] Master(float loudness)
    {
        const int window = (int)(LoudnessWindow * Rate);
        float energy = 0, mostEnergy = 0;
        for (var i = 0; i < mix.Count; i++)
        {
            energy += mix[i] * mix[i] - (i >= window ? mix[i - window] * mix[i - window] : 0);
            mostEnergy = MathF.Max(mostEnergy, energy);
        }
        var gain = MathF.Min(loudness / MathF.Sqrt(mostEnergy / window), HighestPeak / mix.Max(MathF.Abs));
        return [.. mix.Select(sample => sample * gain)];
    }
}
