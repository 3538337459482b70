using System.Globalization;

namespace Veltrago.Platform;

/// <summary>One run of the game: it owns the scene and steps it one fixed frame at a time, with or without a window.</summary>
public sealed class Engine : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    static Engine? current;
    static int runs;

    readonly List<IEngineService> services = [];
    readonly Func<IEnumerable<SceneObject>> buildScene;
    double physicsDue;

    /// <summary>Starts a run, ending the one before. The scene is built by the first frame and again at each reload.</summary>
    /// <exception cref="StartupException">
    /// The data folder cannot be written, another copy of the game has it, a file that the game keeps there cannot be read, or its
    /// service settings are malformed.
    /// </exception>
    public Engine(Func<IEnumerable<SceneObject>> buildScene, EngineOptions options)
    {
        current?.Dispose();
        UseInvariantCulture();
        DataFolder = Attach(new DataFolder(options.DataDirectory, options.Errors,
            [Prefs.FileName, EventLog.FileName, ServiceSettings.FileName, LocalStore.FileName, .. options.KeptFiles]));
        try
        {
            Services = Attach(new LocalServices(DataFolder));
        }
        catch
        {
            Abandon();
            throw;
        }
        current = this;
        this.buildScene = buildScene;
        Options = options;
        Random = new Random(options.Seed);
        Log.Enabled = true;
    }

    /// <summary>Numbers are shown, logged and stored alike on every machine, whatever its culture.</summary>
    static void UseInvariantCulture()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    /// <summary>How many pictures a second the window should show.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public EngineOptions Options { get; }

    public DataFolder DataFolder { get; }

    /// <summary>The stand-ins behind <see cref="Sdk"/>, for the cards that show them and the tests that script them.</summary>
    public LocalServices Services { get; }

    /// <summary>How many times the scene has been loaded in this run.</summary>
    public int SceneLoads { get; private set; }

    /// <summary>Whether the next frame begins by loading the scene afresh.</summary>
    public bool ReloadPending { get; internal set; } = true;

    /// <summary>An ad or a sheet is up: it takes all input, and the scene stands still.</summary>
    public bool IsHeld { get; private set; }

    internal int Run { get; } = ++runs;
    internal Random Random { get; }
    internal FrameClock Clock { get; } = new();
    internal SceneGraph Graph { get; } = new();
    internal HandlerSchedule Handlers { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal TweenPlayer Tweens { get; } = new();
    internal ColliderGrid Colliders { get; } = new();
    internal InputQueue Input { get; } = new();

    /// <summary>Adds a service that is pumped every frame and ends with the run.</summary>
    public T Attach<T>(T service) where T : IEngineService
    {
        services.Add(service);
        return service;
    }

    /// <summary>Runs one frame. <paramref name="picture"/> is called at the point where the frame is drawn.</summary>
    public void RunFrame(Action? picture = null)
    {
        Clock.BeginFrame();
        if (ReloadPending && !IsHeld) LoadScene();
        PumpServices();
        Input.Dispatch();

        Handlers.RunFirstFrames();
        if (IsHeld) Handlers.RunWhileHeld();
        else AdvanceScene();

        picture?.Invoke();
        if (!IsHeld) Routines.Resume(WaitKind.EndOfFrame);
        Graph.DestroyMarked();
        IsHeld = AnyServiceHoldsScene();
    }

    /// <summary>Tells the scene that the window gained or lost the keyboard.</summary>
    public void SetFocus(bool focused) => Graph.Broadcast(component => component.NotifyFocus(focused));

    /// <summary>Tells the scene that the window was put away or brought back.</summary>
    public void SetPaused(bool paused) => Graph.Broadcast(component => component.NotifyPause(paused));

    public void Dispose()
    {
        if (current != this) return;
        try
        {
            Graph.Unload(keepSurvivors: false);
        }
        finally
        {
            for (int i = services.Count - 1; i >= 0; i--) (services[i] as IDisposable)?.Dispose();
            current = null;
        }
    }

    /// <summary>
    /// Ends a run whose start stopped before its first frame, and lets go of the data folder without saving to it, since the player may
    /// well mend what stopped it and start again while still being told why.
    /// </summary>
    public void Abandon()
    {
        if (current == this) current = null;
        for (int i = services.Count - 1; i >= 0; i--)
            if (services[i] == DataFolder) DataFolder.Abandon();
            else (services[i] as IDisposable)?.Dispose();
    }

    /// <summary>An exception filter: reports a handler's fault and goes on, unless this run is meant to fail on one.</summary>
    internal static bool Survives(Exception fault)
    {
        if (current?.Options.OnFault is not { } report) return false;
        report(fault);
        return true;
    }

    void LoadScene()
    {
        ReloadPending = false;
        Graph.Unload(keepSurvivors: true);
        Routines.DropEnded();
        Tweens.Clear();
        Input.ForgetScene();
        foreach (var service in services) service.BeforeSceneLoad();
        SceneLoads++;
        Graph.Add([.. buildScene()]);
    }

    void PumpServices()
    {
        foreach (var service in services)
        {
            try { service.Pump(); }
            catch (Exception fault) when (Survives(fault)) { }
        }
        IsHeld = IsHeld && AnyServiceHoldsScene();
    }

    void AdvanceScene()
    {
        Clock.AdvanceGameTime();
        for (physicsDue += Clock.Delta; physicsDue >= Time.PhysicsStep; physicsDue -= Time.PhysicsStep)
        {
            Handlers.Run(Handler.PhysicsStep);
            Routines.Resume(WaitKind.PhysicsStep);
        }

        Handlers.Run(Handler.Frame);
        Routines.Resume(WaitKind.Time);
        Tweens.Advance(Clock.Delta);
        Handlers.Run(Handler.Animate);
        Handlers.Run(Handler.Contacts);

        // What appeared during this frame sets itself up before it is first drawn.
        Handlers.RunFirstFrames();
        Handlers.Run(Handler.LateFrame);
    }

    bool AnyServiceHoldsScene()
    {
        foreach (var service in services)
            if (service.HoldsScene) return true;
        return false;
    }
}
