using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Veltrago.Desktop;

/// <summary>Runs an engine in a window, in real time, until the window is closed or the process is told to stop.</summary>
sealed class GameLoop(Engine engine, GameWindow window)
{
    /// <summary>While waiting, the mouse is looked at this often, so that even a very short click is seen.</summary>
    static readonly TimeSpan LongestNap = TimeSpan.FromMilliseconds(3), ShortestNap = TimeSpan.FromMilliseconds(1);

    public void Run()
    {
        QuitSignals.Listen();
        var (pacer, devices, draw) = (new FramePacer(), new InputDevices(engine), (Action)window.Draw);
        var last = Stopwatch.GetTimestamp();
        RunFrames(1, draw);
        using var stop = new CancellationTokenSource();
        BuildMeshesAside(stop.Token);
        while (!QuitSignals.Asked && !Raylib.WindowShouldClose())
        {
            devices.Forward();
            var now = Stopwatch.GetTimestamp();
            var due = pacer.FramesDue(Stopwatch.GetElapsedTime(last, now));
            last = now;
            if (due > 0 && !Raylib.IsWindowMinimized()) RunFrames(due, draw);
            else
            {
                window.PresentFinished();
                Nap(pacer.UntilNextFrame);
            }
        }
        stop.Cancel();
    }

    void RunFrames(int count, Action draw)
    {
        for (var frame = 1; frame <= count; frame++) engine.RunFrame(frame == count ? draw : null);
        window.Present();
    }

    /// <summary>
    /// Builds new meshes on a spare thread, so that opening a place does not stall a picture. The thread takes only what
    /// the renderer's threads leave: on Linux, where .NET leaves a thread's priority as it is, it asks the kernel itself.
    /// </summary>
    static void BuildMeshesAside(CancellationToken stop) => new System.Threading.Thread(() =>
    {
        if (OperatingSystem.IsLinux()) LowerThisThread();
        Mesh.BuildAside(stop);
    })
    {
        IsBackground = true,
        Priority = System.Threading.ThreadPriority.BelowNormal,
        Name = "Meshes",
    }.Start();

    /// <summary>Makes the calling thread the last to run, if the system lets it.</summary>
    static void LowerThisThread()
    {
        const int OneProcess = 0, Humblest = 19;
        try
        {
            _ = setpriority(OneProcess, gettid(), Humblest);
        }
        catch (EntryPointNotFoundException)
        {
            // An older C library: the thread keeps its priority.
        }
    }

    [DllImport("libc")]
    static extern int gettid();

    [DllImport("libc")]
    static extern int setpriority(int which, int who, int priority);

    static void Nap(TimeSpan wanted)
    {
        System.Threading.Thread.Sleep(wanted > LongestNap ? LongestNap : wanted < ShortestNap ? ShortestNap : wanted);
        Raylib.PollInputEvents();
    }
}
