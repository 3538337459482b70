using System.Runtime.InteropServices;

namespace Veltrago.Desktop;

/// <summary>
/// Whether opening the audio device would find somewhere to play. An open of Raylib's audio that fails keeps what its sound
/// library took for good (the connection to the server, its pipes and a 64 MiB shared mapping), and nothing it offers gives
/// them back: closing a device that never opened does nothing. So the device is opened only where this check, which
/// lets go of everything it takes, finds an output.
/// </summary>
static unsafe class Outputs
{
    /// <summary>What the sound server is asked to take, as the device plays it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct SampleFormat
    {
        public int Format;
        public uint Rate;
        public byte Channels;
    }

    const int ToServer = 1, Float32 = 5, ToCard = 0, WithoutWaiting = 1;

    const string Server = "libpulse-simple.so.0", Card = "libasound.so.2";

    static readonly nint newStream = Export(Server, "pa_simple_new"), freeStream = Export(Server, "pa_simple_free");
    static readonly nint openCard = Export(Card, "snd_pcm_open"), closeCard = Export(Card, "snd_pcm_close");

    /// <summary>
    /// Whether a device would open: on the sound server if one answers, which is where the device goes when there is one,
    /// and otherwise on the sound card, or on a server named in the environment. Only Linux's sound library keeps what a
    /// failed open took, so elsewhere, and where the library that would tell is missing, the device is left to try.
    /// </summary>
    public static bool Found(bool serverAnswers) =>
        !OperatingSystem.IsLinux()
        || (serverAnswers ? ServerTakesStream() : CardOpens() || Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 } && ServerTakesStream());

    /// <summary>A server with no output (no sink) answers, but refuses a stream to play into.</summary>
    static bool ServerTakesStream()
    {
        if (newStream == 0 || freeStream == 0) return true;
        var wanted = new SampleFormat { Format = Float32, Rate = AudioClip.SampleRate, Channels = 1 };
        int error;
        nint stream;
        fixed (byte* name = "Veltrago"u8, what = "check"u8)
            stream = ((delegate* unmanaged[Cdecl]<byte*, byte*, int, byte*, byte*, SampleFormat*, void*, void*, int*, nint>)newStream)(
                null, name, ToServer, null, what, &wanted, null, null, &error);
        if (stream == 0) return false;
        ((delegate* unmanaged[Cdecl]<nint, void>)freeStream)(stream);
        return true;
    }

    /// <summary>The card that plays where no server does; one that another program holds counts as none until it lets go.</summary>
    static bool CardOpens()
    {
        if (openCard == 0 || closeCard == 0) return false;
        nint card;
        int opened;
        fixed (byte* name = "default"u8)
            opened = ((delegate* unmanaged[Cdecl]<nint*, byte*, int, int, int>)openCard)(&card, name, ToCard, WithoutWaiting);
        if (opened < 0) return false;
        _ = ((delegate* unmanaged[Cdecl]<nint, int>)closeCard)(card);
        return true;
    }

    static nint Export(string library, string name) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var export)
            ? export
            : 0;
}
