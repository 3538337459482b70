using Veltrago.Content;
using Veltrago.Desktop;

if (args is [GraphicsProbe.ChildArgument]) return GraphicsProbe.RunAsChild();
return CommandLine.Run(args, Play, Console.Out, Console.Error, Tell);

/// <summary>Shows why the start stopped, which may need the probe's verdict, then ends a probe that is still at work.</summary>
static void Tell(StartupException fault, bool chinese)
{
    Notice.Show(fault, chinese);
    GraphicsProbe.End();
}

/// <summary>Plays until the window closes. A quit with changes that could not be saved fails.</summary>
static int Play(LaunchOptions launch)
{
    Display.Require();
    QuitSignals.Listen();
    GraphicsProbe.Start();
    Mesh.QueueForBuildingAside();
    var options = new EngineOptions { DataDirectory = launch.DataDirectory, Seed = launch.Seed, OnFault = Console.Error.WriteLine };
    using var engine = GameScene.Start(options, launch.Chinese ? Language.Chinese : Language.English);
    try
    {
        GraphicsProbe.Require();
    }
    catch (StartupException)
    {
        engine.Abandon();
        throw;
    }
    engine.Services.Device.LaunchesBrowser = true;

    using var window = GameWindow.OpenDuring(() => engine.RunFrame(), waitsForMonitor: true);
    GameWindow.FitMonitor();
    WindowIcon.Apply();
    using var speakers = Speakers.Open();
    new GameLoop(engine, window).Run();
    engine.Dispose();
    return engine.DataFolder.Unsaved.Count == 0 ? 0 : CommandLine.CannotStart;
}
