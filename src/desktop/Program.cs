using Veltrago.Content;
using Veltrago.Desktop;

return CommandLine.Run(args, Play, Console.Out, Console.Error);

static void Play(LaunchOptions launch)
{
    Mesh.QueueForBuildingAside();
    var options = new EngineOptions { DataDirectory = launch.DataDirectory, Seed = launch.Seed, OnFault = Console.Error.WriteLine };
    using var engine = GameScene.Start(options, launch.Chinese ? Language.Chinese : Language.English);
    engine.Services.Device.LaunchesBrowser = true;

    using var window = GameWindow.OpenDuring(() => engine.RunFrame(), waitsForMonitor: true);
    GameWindow.FitMonitor();
    WindowIcon.Apply();
    using var speakers = Speakers.Open();
    new GameLoop(engine, window).Run();
}
