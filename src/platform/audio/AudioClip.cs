namespace Veltrago.Platform;

/// <summary>A named sound: mono samples from -1 to 1, synthesised when first heard.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    float[]? samples;

    public string Name => name;

    public float[] Samples => samples ??= synthesise();
}
