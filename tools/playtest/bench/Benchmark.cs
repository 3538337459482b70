using System.Diagnostics;
using Veltrago.Desktop;
using static System.FormattableString;

namespace Veltrago.Playtest;

/// <summary>Prints what frames, loads and memory cost, as <c>name: value</c> lines.</summary>
sealed class Benchmark(GameWindow window)
{
    const string NoInterstitials = """{"interstitials": false}""";
    const int LateLevel = 57, BossLevel = 139;

    /// <summary>How near the boss the character is once it stands in the arena, and how long the fight is timed for.</summary>
    const float ArenaReach = 10;
    const int ArenaFrames = 240;
    const int WarmUpFrames = 120, TimedFrames = 600;
    const int Reloads = 200, SettledReload = 20;

    /// <summary>Together under seven seconds, when the game asks for an idle ad and stamps the time.</summary>
    const int SettlingSeconds = 3, IdleFrames = 210;

    public static void Run()
    {
        using var window = FirstPicture();
        var bench = new Benchmark(window);
        bench.EmptyFrame();
        bench.Play();
        bench.Zoo();
        bench.Shop();
        bench.Boss();
        Logic();
        bench.Idle();
        bench.Reloading();
    }

    /// <summary>Starts as the game itself does.</summary>
    static GameWindow FirstPicture()
    {
        using var game = new HeadlessGame();
        var window = GameWindow.OpenDuring(() => game.RunFrames(1));
        game.Engine.RunFrame(window.Draw);
        window.Present();
        Print("first_picture_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
        return window;
    }

    void EmptyFrame() => Print("empty_frame_ms", MedianOf(() =>
    {
        window.DrawNothing();
        window.Present();
    }));

    /// <summary>The level before is played first, so that the figures are those of a game that has been running for a while.</summary>
    void Play()
    {
        foreach (var parts in (bool[])[false, true])
        {
            using var game = HeadlessGame.AtLevel(LateLevel - 1, services: NoInterstitials);
            game.OnPicture = Show;
            game.WinLevel();
            game.GoToNextLevel();
            List<double> frames = [];
            if (parts) FrameParts.Start();
            while (game.Screen != "Victory") frames.Add(Time(game.Autoplayer.Step));
            if (parts) PrintParts("play", frames.Average());
            else
            {
                Print("play_frame_ms", Percentile(frames, 50));
                Print("play_frame_p99_ms", Percentile(frames, 99));
            }
        }
    }

    void Zoo()
    {
        using var game = HeadlessGame.InFullZoo(services: NoInterstitials);
        game.OnPicture = Show;
        Print("zoo_frame_ms", MedianOf(() => game.RunFrames(1)));
        MeasureParts("zoo", () => game.RunFrames(1));
    }

    void Shop()
    {
        using var game = HeadlessGame.AtLevel(LateLevel, services: NoInterstitials);
        game.Tap("SkinShop");
        game.OnPicture = Show;
        var grid = Scene.One<ScrollView>();
        int frame = 0;
        void Scroll()
        {
            if (frame++ % 10 == 0) Input.Wheel(grid.Object.Canvas!.PointOf(grid), frame / 120 % 2 == 0 ? -1 : 1);
            game.RunFrames(1);
        }
        Print("shop_frame_ms", MedianOf(Scroll));
        MeasureParts("shop", Scroll);
    }

    /// <summary>
    /// The widest view in the game, the camera pulled back over a boss's arena once the fight is on; then the defeat card
    /// over that view, once the boss has beaten a rider who stands still. The fight is timed once as it is and once by parts.
    /// </summary>
    void Boss()
    {
        using (var timed = InArena()) Print("boss_frame_ms", Percentile(Fight(timed), 50));
        using var game = InArena();
        FrameParts.Start();
        PrintParts("boss", Fight(game).Average());
        game.OnPicture = null;
        game.RunUntil(() => game.Screen == "Defeat", seconds: 120);
        game.OnPicture = Show;
        Print("defeat_frame_ms", MedianOf(() => game.RunFrames(1)));
        MeasureParts("defeat", () => game.RunFrames(1));
    }

    HeadlessGame InArena()
    {
        var game = HeadlessGame.AtLevel(BossLevel, services: NoInterstitials);
        var boss = Scene.One<Veltrago.Game.Boss>();
        game.Autoplayer.PlayUntil(() => game.Screen == "Game" && boss.Object.Position.Z - game.Player.Object.Position.Z < ArenaReach);
        game.OnPicture = Show;
        return game;
    }

    static List<double> Fight(HeadlessGame game)
    {
        List<double> frames = [];
        for (var i = 0; i < ArenaFrames && game.Screen == "Game"; i++) frames.Add(Time(game.Autoplayer.Step));
        return frames;
    }

    /// <summary>Runs frames again, waiting for each part of their pictures in turn, and prints what each part cost.</summary>
    static void MeasureParts(string name, Action frame)
    {
        FrameParts.Start();
        PrintParts(name, Enumerable.Range(0, TimedFrames).Select(_ => Time(frame)).Average());
    }

    /// <summary>Prints the average cost of each part of a picture; the game is what is left of the frame.</summary>
    static void PrintParts(string name, double averageFrame)
    {
        FrameParts.Stop();
        double parts = 0;
        foreach (var (part, label) in (ReadOnlySpan<(FrameParts.Part, string)>)
            [(FrameParts.Part.Vertex, "vertex"), (FrameParts.Part.Fill, "fill"), (FrameParts.Part.Shadows, "shadows"),
                (FrameParts.Part.ResolveAndPresent, "resolve_and_present")])
        {
            Print($"{name}_{label}_ms", FrameParts.MillisecondsOf(part));
            parts += FrameParts.MillisecondsOf(part);
        }
        Print($"{name}_game_ms", averageFrame - parts);
    }

    static void Logic()
    {
        using var game = HeadlessGame.AtLevel(LateLevel, services: NoInterstitials);
        List<double> frames = [];
        while (game.Screen != "Victory") frames.Add(Time(game.Autoplayer.Step));
        Print("logic_frame_ms", frames.Average());
    }

    void Idle()
    {
        using var game = HeadlessGame.AtLevel(LateLevel, services: NoInterstitials);
        game.Autoplayer.PlayUntil(() => game.Autoplayer.Swipes.Count == 2);
        game.OnPicture = Show;
        game.RunSeconds(SettlingSeconds);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.RunFrames(IdleFrames);
        Print("idle_bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - before) / (double)IdleFrames);
    }

    void Reloading()
    {
        using var game = HeadlessGame.AtLevel(LateLevel, services: NoInterstitials);
        List<double> loads = [];
        double settledMegabytes = 0, settledResources = 0;
        for (int reload = 1; reload <= Reloads; reload++)
        {
            Scene.Reload();
            var before = Environment.CpuUsage.TotalTime;
            game.WaitUntilReady();
            loads.Add((Environment.CpuUsage.TotalTime - before).TotalMilliseconds);
            Show();
            // The driver's threads may still be finishing the picture, and their time is not the next load's.
            Gl.Finish();
            if (reload == SettledReload) (settledMegabytes, settledResources) = (ResidentMegabytes(), window.ResourceCount);
        }
        Print("level_load_ms", Percentile(loads, 50));
        Print("memory_mb", ResidentMegabytes());
        Print("memory_growth_mb", ResidentMegabytes() - settledMegabytes);
        Print("meshes_and_textures_growth", window.ResourceCount - settledResources);
    }

    void Show()
    {
        window.Draw();
        window.Present();
    }

    static double MedianOf(Action frame) =>
        Percentile([.. Enumerable.Range(0, WarmUpFrames + TimedFrames).Select(_ => Time(frame)).ToList().Skip(WarmUpFrames)], 50);

    static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static double Percentile(List<double> values, int percent) => values.Order().ElementAt((values.Count - 1) * percent / 100);

    static double ResidentMegabytes() => Environment.WorkingSet / (1024.0 * 1024);

    static void Print(string name, double value) => Console.WriteLine(Invariant($"{name}: {value:0.###}"));
}
