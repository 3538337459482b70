namespace Veltrago.Tests;

/// <summary>A small scene of a test's own, on the real engine.</summary>
sealed class TestScene : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("veltrago-").FullName;

    /// <summary>Loads the scene by running the first frame.</summary>
    public TestScene(Func<IEnumerable<SceneObject>>? build = null, Action<Exception>? onFault = null)
    {
        Engine = new Engine(build ?? (() => []), new EngineOptions { DataDirectory = folder, OnFault = onFault });
        RunFrames(1);
    }

    public Engine Engine { get; }

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++) Engine.RunFrame();
    }

    public void Dispose()
    {
        Engine.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
