using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Veltrago.Desktop;

/// <summary>Sends the game's sound to the audio device.</summary>
sealed unsafe class Speakers : IDisposable
{
    static readonly Mixer Mixer = new();

    readonly AudioStream stream;

    Speakers()
    {
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        Audio.Output = Mixer;
    }

    /// <summary>Empty when there is no device; the game then plays in silence.</summary>
    public static Speakers? Open()
    {
        SilenceAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new() : null;
    }

    public void Dispose()
    {
        Audio.Output = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Without a device, Linux's sound library fills standard error with every place where it looked.</summary>
    static void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint samples) => Mixer.Mix(new(buffer, (int)samples));
}
