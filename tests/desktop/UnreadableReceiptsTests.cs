namespace Veltrago.Tests;

/// <summary>
/// The store's receipts are read as the engine starts, like every other file the game keeps: a player who paid and can't
/// have them read is stopped with one line, rather than shown the ads that were paid away.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class UnreadableReceiptsTests : IDisposable
{
    readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [TheoryNeeding("Xvfb")]
    [InlineData("a folder", "is a folder")]
    [InlineData("mode 000", "permission")]
    public void Receipts_that_cannot_be_read_stop_the_start_and_change_nothing(string kind, string said)
    {
        var data = scratch["data"];
        Directory.CreateDirectory(data);
        var receipts = Path.Combine(data, LocalStore.FileName);
        if (kind == "a folder")
        {
            Directory.CreateDirectory(receipts);
        }
        else
        {
            File.WriteAllText(receipts, "remove_ads\n");
            File.SetUnixFileMode(receipts, UnixFileMode.None);
        }
        File.WriteAllText(Path.Combine(data, "preferences.json"), """{ "kept": 1 }""");
        RealGame.GiveToPlayer(scratch.Location);
        var before = RealGame.Run("ls", "-lA", "--full-time", data);

        using var display = new VirtualDisplay();
        using var game = RealGame.Start(data, display, RealGame.AsPlayer);

        Assert.Equal(1, game.WaitForExit());
        var line = Assert.Single(game.Errors.Trim().Split('\n'));
        Assert.Contains($"\"{receipts}\"", line);
        Assert.Contains(said, line);
        Assert.Equal(before, RealGame.Run("ls", "-lA", "--full-time", data));
    }
}
