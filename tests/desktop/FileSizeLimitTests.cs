namespace Veltrago.Tests;

/// <summary>
/// A save that grows past the size that the system lets the game's files reach (a shell's <c>ulimit -f</c>, or a file
/// system's largest file) fails as no other failure does, and still the game goes on as on a full disk.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class FileSizeLimitTests : IDisposable
{
    readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [FactNeeding("Xvfb", "xdotool")]
    public void A_file_past_the_size_limit_is_told_tried_again_and_named_at_the_quit()
    {
        using var display = new VirtualDisplay();
        var data = scratch["data"];
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "services.json"), """{ "interstitials": false }""");
        using var game = RealGame.Start(data, display);
        var window = "";
        game.Await("the menu", () => File.Exists(Path.Combine(data, "events.log"))
            && (window = display.Tool("search", "--onlyvisible", "--name", "^Veltrago$").Trim()) != "");
        var slides = 0;
        void Slide() => display.Tool("key", "--window", window, new[] { "Down", "Up", "Left", "Right" }[slides++ % 4]);
        // The limit that a shell's ulimit -f sets, set on the running game.
        void Limit(string bytes) => RealGame.Run("prlimit", $"--pid={game.Id}", $"--fsize={bytes}:unlimited");

        var preferences = Path.Combine(data, "preferences.json");
        for (var round = 1; round <= 2; round++)
        {
            Limit("1");
            game.Await("a save that fails", () => game.Errors.Split("Could not save").Length > round, Slide);
            Assert.Contains("too large for the file system", game.Errors);
            if (round == 2) break;

            var saved = File.ReadAllText(preferences);
            Limit("unlimited");
            game.Await("the save once the limit is gone", () => File.ReadAllText(preferences) != saved);
        }

        Assert.Equal(1, game.Terminate());
        Assert.Contains("These changes could not be saved", game.Errors);
        Assert.DoesNotContain("Unhandled", game.Errors);
    }
}
