using Veltrago.Content;
using Veltrago.Desktop;

if (args is [GraphicsProbe.ChildArgument]) return GraphicsProbe.RunAsChild();
return CommandLine.Run(args, Play, Console.Out, Console.Error, Notice.Show);

static void Play(LaunchOptions launch)
{
    Display.Require();
    GraphicsProbe.Start();
    Mesh.QueueForBuildingAside();
    var options = new EngineOptions { DataDirectory = launch.DataDirectory, Seed = launch.Seed, OnFault = Console.Error.WriteLine };
    using var engine = GameScene.Start(options, launch.Chinese ? Language.Chinese : Language.English);
    GraphicsProbe.Require();
    engine.Services.Device.LaunchesBrowser = true;

    using var window = GameWindow.OpenDuring(() => engine.RunFrame(), waitsForMonitor: true);
    GameWindow.FitMonitor();
    WindowIcon.Apply();
    using var speakers = Speakers.Open();
    new GameLoop(engine, window).Run();
}
