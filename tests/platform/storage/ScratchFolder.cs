namespace Veltrago.Tests;

/// <summary>A temporary directory that goes with the test.</summary>
sealed class ScratchFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("veltrago-").FullName;

    public string this[string name] => Path.Combine(Location, name.TrimStart('/'));

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
