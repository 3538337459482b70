namespace Veltrago.Desktop;

/// <summary>Adds up what the sources play. A sound that is cut short fades over a few milliseconds, so it does not click.</summary>
public sealed class Mixer : IAudioOutput
{
    const float FadePerSample = 1 / (0.006f * AudioClip.SampleRate);
    const float LowestPitch = 0.05f, Knee = 0.8f;

    sealed class Voice(AudioSource source, float[] samples)
    {
        public readonly float[] Samples = samples;
        public readonly float Pitch = MathF.Max(source.Pitch, LowestPitch), Volume = source.Volume;

        /// <summary>Empty once the voice is fading.</summary>
        public AudioSource? Source = source;
        public double Position;
        public float Fade = 1;

        public bool IsOver => Fade <= 0 || Position >= Samples.Length - 1;
    }

    // The audio device calls Mix from a thread of its own.
    readonly List<Voice> voices = [];

    public void Play(AudioSource source, AudioClip clip)
    {
        var voice = new Voice(source, clip.Samples);
        Stop(source);
        lock (voices) voices.Add(voice);
    }

    public void Stop(AudioSource source)
    {
        lock (voices)
        {
            foreach (var voice in voices)
                if (voice.Source == source) voice.Source = null;
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            foreach (var voice in voices) Add(voice, output);
            voices.RemoveAll(voice => voice.IsOver);
        }
        foreach (ref var sample in output) sample = Limit(sample) * Audio.MasterVolume;
    }

    static void Add(Voice voice, Span<float> output)
    {
        for (var i = 0; i < output.Length && !voice.IsOver; i++)
        {
            var at = (int)voice.Position;
            output[i] += float.Lerp(voice.Samples[at], voice.Samples[at + 1], (float)(voice.Position - at)) * voice.Volume * voice.Fade;
            voice.Position += voice.Pitch;
            if (voice.Source is null) voice.Fade -= FadePerSample;
        }
    }

    /// <summary>Bends loud samples so that sounds on top of each other never clip.</summary>
    static float Limit(float sample) => MathF.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
}
