namespace Veltrago.Playtest;

/// <summary>The real game without a window: a manual clock, a data folder of its own, and a player's finger.</summary>
public sealed partial class HeadlessGame : IDisposable
{
    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    readonly int seed;
    readonly Language language;
    readonly StringWriter written = new();
    readonly TextWriter errors;

    /// <summary>Prepares a run on an empty data folder. Its first frame loads the scene.</summary>
    /// <param name="services">The contents of services.json, if any.</param>
    public HeadlessGame(int seed = 1, Language language = Language.English, string? services = null)
    {
        (this.seed, this.language) = (seed, language);
        errors = TextWriter.Synchronized(written);
        if (services != null) File.WriteAllText(Path.Combine(DataDirectory, "services.json"), services);
        Engine = StartEngine();
    }

    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("veltrago-").FullName;

    /// <summary>What every launch on this folder said of files that it set aside or could not save.</summary>
    public string Errors
    {
        get
        {
            lock (errors) return written.ToString();
        }
    }
    public ManualClock WallClock { get; } = new(new DateTime(2026, 6, 1, 12, 0, 0));
    public Engine Engine { get; private set; }

    /// <summary>Called at each frame's picture, for those who draw or watch the run.</summary>
    public Action? OnPicture { get; set; }

    public string Screen => GameStateController.instance.topState?.GetName() ?? "";
    public int Level => Shared.Variables.Level.Value;
    public int Wallet => Shared.Variables.Wallet.Value;
    public Player Player => Scene.One<Player>();

    /// <summary>Whether the scene is loaded and its cover has gone.</summary>
    public bool IsReady => !Engine.ReloadPending && Scene.Find<PanelProtectionLag>() == null;

    /// <summary>A game at the menu of a level, as if that were the saved one.</summary>
    /// <param name="prepare">Changes the saved state before the level is built, through the shared variables and save owners.</param>
    public static HeadlessGame AtLevel(
        int level, int seed = 1, Language language = Language.English, string? services = null, Action? prepare = null)
    {
        var game = new HeadlessGame(seed, language, services);
        game.RunFrames(1);
        Shared.Variables.Level.Value = level;
        prepare?.Invoke();
        Data.instance.SaveData();
        game.Reload();
        return game;
    }

    /// <summary>Loads the scene afresh and waits for the cover to go.</summary>
    public void Reload()
    {
        Scene.Reload();
        WaitUntilReady();
    }

    /// <summary>Quits, starts again on the same data folder and waits for the cover to go.</summary>
    public void Restart()
    {
        Relaunch();
        WaitUntilReady();
    }

    /// <summary>Quits and starts again on the same data folder. The next frame loads the scene.</summary>
    public void Relaunch()
    {
        Engine.Dispose();
        Engine = StartEngine();
    }

    public void WaitUntilReady() => RunUntil(() => IsReady);

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            WallClock.Advance(FrameTime);
            Engine.RunFrame(OnPicture);
        }
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds * 60));

    /// <exception cref="TimeoutException">The condition did not come true within that many seconds of frames.</exception>
    public void RunUntil(Func<bool> condition, float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames > seconds * 60) throw new TimeoutException($"Waited {seconds} s for {awaited}. {Describe()}");
            RunFrames(1);
        }
    }

    /// <summary>Where the game stands, for the message of a failure.</summary>
    public string Describe() =>
        $"Level {Level} shows the screen {Screen}, with the buttons {ButtonNames()} and the character at {Player.Object.Position}.";

    public void Dispose()
    {
        Engine.Dispose();
        Directory.Delete(DataDirectory, recursive: true);
    }

    Engine StartEngine() =>
        GameScene.Start(
            new EngineOptions { DataDirectory = DataDirectory, WallClock = WallClock, Seed = seed, Errors = errors }, language);
}
