namespace Veltrago.Tests;

/// <summary>A data folder opened on a scratch folder of the test's own, with what it says kept to be read.</summary>
public abstract class OpenFolder : IDisposable
{
    private protected readonly ScratchFolder disk = new();
    private protected readonly StringWriter errors = new();
    private protected readonly DataFolder folder;

    protected OpenFolder() => folder = new DataFolder(disk.Location, errors);

    public void Dispose()
    {
        folder.Dispose();
        disk.Dispose();
        GC.SuppressFinalize(this);
    }
}
