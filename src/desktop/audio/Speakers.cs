using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Veltrago.Desktop;

/// <summary>
/// Sends the game's sound to the audio device. The device belongs to a thread of its own, the only one that calls Raylib's
/// audio, because a sound server that dies or stops answering can hold its calls for good: the game never waits on it, and
/// a quit waits only a moment. A device that stops asking for sound is closed and opened again, as is one that was never
/// there, so the sound comes back when the server does.
/// </summary>
sealed unsafe class Speakers : IDisposable
{
    static readonly TimeSpan LookEvery = TimeSpan.FromMilliseconds(100), AskServerEvery = TimeSpan.FromSeconds(1);

    /// <summary>
    /// A device that could not be opened is tried again as soon as a sound server answers that is not the one that had no
    /// output for it (one that has started since), and otherwise only this often: a card may be plugged in, or an output
    /// added to the server.
    /// </summary>
    const int AsksBetweenTries = 30;

    /// <summary>
    /// A device asks for sound every few milliseconds; one that has asked for none while this many looks were taken has lost
    /// its server. Counting looks, not time, lets a pause of the whole process (a busy start can hold the device's calls
    /// for a second) pass.
    /// </summary>
    const int SilentLooks = 20;

    /// <summary>How long a quit waits for the device to close before it leaves it to the operating system.</summary>
    static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(1);

    /// <summary>A fresh one for each device, so that what was played while a lost device was thought to be there is dropped.</summary>
    static volatile Mixer mixer = new();

    /// <summary>Counts the device's requests for sound.</summary>
    static int requests;

    readonly ManualResetEventSlim quitting = new();
    readonly Thread thread;
    int ownId;

    Speakers()
    {
        thread = new(Run) { IsBackground = true, Name = "Speakers" };
        thread.Start();
    }

    /// <summary>Starts looking for a device. Until there is one, and while there is none, the game plays in silence.</summary>
    public static Speakers Open()
    {
        SilenceAlsa();
        return new();
    }

    public void Dispose()
    {
        quitting.Set();
        thread.Join(LongestClose);
    }

    void Run()
    {
        using var nudge = OperatingSystem.IsLinux() ? PosixSignalRegistration.Create(Nudge, signal => signal.Cancel = true) : null;
        ownId = ThreadId();
        while (!quitting.IsSet)
        {
            var server = AnsweringServer();
            if (Outputs.Found(server != null) && TryOpen() is { } stream)
            {
                Audio.Output = mixer;
                WaitForSilenceOrQuit();
                Audio.Output = null;
                Close(stream);
                server = null;
            }
            WaitForServer(server);
        }
    }

    /// <param name="without">The server that had no output for the device, or none.</param>
    void WaitForServer(DateTime? without)
    {
        for (var asked = 0; asked < AsksBetweenTries && !quitting.Wait(AskServerEvery); asked++)
            if (AnsweringServer() is { } server && server != without) return;
    }

    /// <summary>
    /// The sound server that takes connections where PulseAudio, or PipeWire in its stead, would, told apart from one that
    /// was there before it by when it made its socket; none when nothing answers.
    /// </summary>
    static DateTime? AnsweringServer()
    {
        // Where the sound library looks for it: PULSE_RUNTIME_PATH if set, else the user's runtime folder.
        var path = Environment.GetEnvironmentVariable("PULSE_RUNTIME_PATH") is { Length: > 0 } pulse ? Path.Combine(pulse, "native")
            : Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime ? Path.Combine(runtime, "pulse", "native")
            : null;
        if (path == null) return null;
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Connect(new UnixDomainSocketEndPoint(path));
            return File.GetLastWriteTimeUtc(path);
        }
        catch (Exception fault) when (fault is SocketException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            // Nothing listens there, or the path is too long for a socket.
            return null;
        }
    }

    /// <summary>Opens the device. One that fails keeps what it took, which is why <see cref="Outputs"/> is asked first.</summary>
    static AudioStream? TryOpen()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return null;
        mixer = new();
        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    void WaitForSilenceOrQuit()
    {
        var (heard, silentLooks) = (Volatile.Read(ref requests), 0);
        while (!quitting.Wait(LookEvery) && silentLooks < SilentLooks)
        {
            var now = Volatile.Read(ref requests);
            (heard, silentLooks) = (now, now == heard ? silentLooks + 1 : 0);
        }
    }

    /// <summary>
    /// Closing waits for the device's thread, which may be asleep on a connection to a server that is gone, where nothing
    /// will ever wake it. A signal to that thread ends its sleep, so that it sees it is being closed.
    /// </summary>
    void Close(AudioStream stream)
    {
        using var nudging = new Timer(_ => NudgeDeviceThreads(), null, LookEvery, LookEvery);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>SIGURG, which nothing else here sends. Its default is to be ignored, so a handler of ours makes it end a wait.</summary>
    const PosixSignal Nudge = (PosixSignal)23;

    /// <summary>The device's threads are the ones this thread started, since Linux gives a new thread its maker's name.</summary>
    void NudgeDeviceThreads()
    {
        if (ownId == 0) return;
        try
        {
            foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
            {
                if (int.TryParse(Path.GetFileName(task), out var id) && id != ownId
                    && File.ReadAllText(Path.Combine(task, "comm")).TrimEnd() == thread.Name)
                    _ = tgkill(Environment.ProcessId, id, (int)Nudge);
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or EntryPointNotFoundException)
        {
            // A thread that has just ended, or a C library too old to signal one: a quit leaves the device as it is.
        }
    }

    /// <summary>The kernel's number for the calling thread, or 0 where the C library is too old to tell.</summary>
    static int ThreadId()
    {
        try
        {
            return OperatingSystem.IsLinux() ? gettid() : 0;
        }
        catch (EntryPointNotFoundException)
        {
            return 0;
        }
    }

    [DllImport("libc")]
    static extern int gettid();

    [DllImport("libc")]
    static extern int tgkill(int process, int thread, int signal);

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
    static void Fill(void* buffer, uint samples)
    {
        Interlocked.Increment(ref requests);
        mixer.Mix(new(buffer, (int)samples));
    }
}
