namespace Veltrago.Tests;

/// <summary>
/// What a player's own machine does to the saves, tried on the built game in processes of its own: a second copy, a save
/// that the player can't read, names planted in the folder, and a disk that fills up.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class PlayersMachineTests : IDisposable
{

    readonly ScratchFolder scratch = new();

    public void Dispose()
    {
        // A folder that refuses new files refuses its files' removal too, to anyone but root.
        if (Directory.Exists(Data)) File.SetUnixFileMode(Data, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        scratch.Dispose();
    }

    string Data => scratch["data"];

    string LockFile => Path.Combine(Data, "veltrago.lock");

    [FactNeeding("Xvfb")]
    public void A_second_copy_touches_nothing_and_the_lock_dies_with_the_first()
    {
        using var display = new VirtualDisplay();
        Directory.CreateDirectory(Data);
        File.WriteAllText(Path.Combine(Data, "services.json"), """{ "interstitials": false }""");
        using var first = RealGame.Start(Data, display);
        first.Await("the first copy holds the folder", () => HolderOf(Data) == first.Id && File.Exists(Path.Combine(Data, "data1113.dat")));

        // The first copy stands still meanwhile, so that whatever changes in the folder is the second's doing.
        first.Freeze();
        var before = Snapshot(Data);
        using var second = RealGame.Start(Data, display);
        Assert.Equal(1, second.WaitForExit());
        var line = Assert.Single(second.Errors.Trim().Split('\n'));
        Assert.Contains($"\"{Data}\"", line);
        Assert.Contains($"process {first.Id}", line);
        AssertUnchanged(before, Data);
        first.Signal("CONT");

        first.Kill();
        using var third = RealGame.Start(Data, display);
        third.Await("the third copy holds the folder at once", () => HolderOf(Data) == third.Id);
        Assert.DoesNotContain("already running", third.Errors);
    }

    public static TheoryData<string, string, string> Unreadable => new()
    {
        { "data1113.dat", "mode 000", "permission" },
        { "data1113.dat", "a folder", "is a folder" },
        { "data1113.dat", "a named pipe", "not a regular file" },
        { "data1113.dat", "a link to /dev/null", "not a regular file" },
        // The store's receipts too: a player who paid and can't have them read would be shown the ads paid away.
        { LocalStore.FileName, "mode 000", "permission" },
        { LocalStore.FileName, "a folder", "is a folder" },
    };

    /// <summary>
    /// A save, or the receipts, that isn't the player's to read is no damaged file: nothing is set aside, and nothing is
    /// overwritten.
    /// </summary>
    [TheoryNeeding("Xvfb")]
    [MemberData(nameof(Unreadable))]
    public void A_save_that_cannot_be_read_stops_the_start_and_changes_nothing(string file, string kind, string said)
    {
        Directory.CreateDirectory(Data);
        var save = Path.Combine(Data, file);
        switch (kind)
        {
            case "mode 000":
                File.WriteAllBytes(save, [1, 2, 3]);
                File.SetUnixFileMode(save, UnixFileMode.None);
                break;
            case "a folder":
                Directory.CreateDirectory(save);
                break;
            case "a named pipe":
                RealGame.Run("mkfifo", save);
                break;
            default:
                File.CreateSymbolicLink(save, "/dev/null");
                break;
        }
        File.WriteAllText(Path.Combine(Data, "preferences.json"), """{ "kept": 1 }""");
        RealGame.GiveToPlayer(scratch.Location);
        var before = Snapshot(Data);

        using var display = new VirtualDisplay();
        using var game = RealGame.Start(Data, display, RealGame.AsPlayer);

        Assert.Equal(1, game.WaitForExit());
        var line = Assert.Single(game.Errors.Trim().Split('\n'));
        Assert.Contains($"\"{save}\"", line);
        Assert.Contains(said, line);
        AssertUnchanged(before, Data);
    }

    /// <summary>
    /// A folder that the player can read but not add to, fresh or with the lock file that an earlier run left, stops the start
    /// with one line that names it, and nothing in it changes.
    /// </summary>
    [TheoryNeeding("Xvfb")]
    [InlineData(false), InlineData(true)]
    public void A_folder_that_refuses_new_files_stops_the_start(bool usedBefore)
    {
        Directory.CreateDirectory(Data);
        if (usedBefore) new DataFolder(Data).Dispose();
        RealGame.GiveToPlayer(scratch.Location);
        File.SetUnixFileMode(Data, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var before = Snapshot(Data);

        using var display = new VirtualDisplay();
        using var game = RealGame.Start(Data, display, RealGame.AsPlayer);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains($"\"{Data}\" cannot be written", Assert.Single(game.Errors.Trim().Split('\n')));
        AssertUnchanged(before, Data);
    }

    /// <summary>
    /// Temporary files are made new under names of their own, so a link planted where the last version wrote follows nowhere;
    /// what a killed run left is cleared away, and everything else is left alone.
    /// </summary>
    [FactNeeding("Xvfb")]
    public void Saving_follows_no_planted_name_and_clears_only_its_own_leftovers()
    {
        using var display = new VirtualDisplay();
        Directory.CreateDirectory(Data);
        File.WriteAllText(Path.Combine(Data, "services.json"), """{ "interstitials": false }""");
        var victim = scratch["victim"];
        File.WriteAllText(victim, "precious");
        foreach (var planted in new[] { "data1113.dat.tmp", "preferences.json.tmp", "keysdata.dat.tmp" })
            File.CreateSymbolicLink(Path.Combine(Data, planted), victim);
        File.WriteAllText(Path.Combine(Data, "data1113.dat~x1y2z3a4b5c.tmp"), "half a save");
        string[] others = ["notes.tmp", "data1113.dat~short.tmp", "screenshot.png"];
        foreach (var other in others) File.WriteAllText(Path.Combine(Data, other), other);

        using var game = RealGame.Start(Data, display);
        game.Await("the first saves", () => File.Exists(Path.Combine(Data, "keysdata.dat")) && File.Exists(Path.Combine(Data, "preferences.json")));
        game.Kill();

        Assert.Equal("precious", File.ReadAllText(victim));
        string[] left = [.. Directory.GetFiles(Data).Select(Path.GetFileName).Where(name => name!.Contains(".tmp")).Order()!];
        Assert.Equal(others.Where(name => name.Contains(".tmp")).Order(), left);
        Assert.All(others, other => Assert.Equal(other, File.ReadAllText(Path.Combine(Data, other))));
    }

    /// <summary>
    /// On a small disk that fills up in play, the saves on it stay whole, the game says so, saves everything once there is
    /// room again, and a quit that leaves something unsaved names it and fails.
    /// </summary>
    [FactNeeding("Xvfb", "xdotool", "mount")]
    public void A_full_disk_is_told_keeps_every_save_whole_and_saves_once_there_is_room()
    {
        using var display = new VirtualDisplay();
        Directory.CreateDirectory(Data);
        // A disk of its own, 300 KB, mounted where only the game sees it.
        string[] smallDisk = ["unshare", "--user", "--map-root-user", "--mount", "sh", "-c",
            """mount -t tmpfs -o size=300k tmpfs "$1" && echo '{ "interstitials": false }' > "$1/services.json" && shift && exec "$@" """,
            "sh", Data];
        using var game = RealGame.Start(Data, display, smallDisk);
        var disk = $"/proc/{game.Id}/root{Data}";
        var window = "";
        game.Await("the menu", () => File.Exists(Path.Combine(disk, "events.log"))
            && (window = display.Tool("search", "--onlyvisible", "--name", "^Veltrago$").Trim()) != "");
        var slides = 0;
        void Slide() => display.Tool("key", "--window", window, new[] { "Down", "Up", "Left", "Right" }[slides++ % 4]);

        for (var round = 1; round <= 2; round++)
        {
            var filler = Path.Combine(disk, "filler");
            Fill(filler);
            var whole = Sizes(disk);
            game.Await("a save that fails", () => game.Errors.Contains("Could not save", StringComparison.Ordinal)
                && game.Errors.Split("Could not save").Length > round, Slide);
            AssertKeptWhole(whole, disk);
            if (round == 2) break;

            var preferences = Path.Combine(disk, "preferences.json");
            string? Saved() => File.Exists(preferences) ? File.ReadAllText(preferences) : null;
            var saved = Saved();
            File.Delete(filler);
            game.Await("the save once there is room", () => Saved() is { } now && now != saved);
        }

        Assert.Equal(1, game.Terminate());
        Assert.Contains("These changes could not be saved", game.Errors);
    }

    static void AssertUnchanged(Dictionary<string, string> before, string folder)
    {
        var after = Snapshot(folder);
        string[] changed = [.. before.Keys.Union(after.Keys).Where(name => before.GetValueOrDefault(name) != after.GetValueOrDefault(name))];
        Assert.True(changed.Length == 0, $"Changed: {string.Join(", ", changed)}");
    }

    static void AssertKeptWhole(Dictionary<string, long> whole, string disk)
    {
        var now = Sizes(disk);
        Assert.DoesNotContain(now.Keys, name => name.EndsWith(".tmp", StringComparison.Ordinal));
        foreach (var (name, size) in whole)
            Assert.True(now.TryGetValue(name, out var held) && held >= size && held > 0, $"{name} was cut short: {size} bytes, now {held}.");
    }

    static Dictionary<string, long> Sizes(string folder) => Directory.GetFiles(folder)
        .Where(path => Path.GetFileName(path) is not ("filler" or "veltrago.lock"))
        .ToDictionary(path => Path.GetFileName(path), path => new FileInfo(path).Length);

    /// <summary>Fills the disk that holds <paramref name="path"/> to its last byte.</summary>
    static void Fill(string path)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true) file.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
        for (var bytes = 1; bytes <= 4096; bytes++)
        {
            try
            {
                file.Write(block, 0, 1);
                file.Flush();
            }
            catch (IOException)
            {
                break;
            }
        }
    }

    static int? HolderOf(string folder)
    {
        try
        {
            using var file = new FileStream(Path.Combine(folder, "veltrago.lock"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return int.TryParse(new StreamReader(file).ReadToEnd().Trim(), out var id) ? id : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Each entry of a folder, what it is and what it holds, as a text that compares.</summary>
    static Dictionary<string, string> Snapshot(string folder) => Directory.EnumerateFileSystemEntries(folder).ToDictionary(
        path => Path.GetFileName(path),
        path => new FileInfo(path) switch
        {
            { LinkTarget: { } target } => $"link to {target}",
            { Attributes: var attributes } when attributes.HasFlag(FileAttributes.Directory) => "folder",
            _ when RealGame.Run("stat", "-c", "%F", path).Trim() is var kind && kind != "regular file" => kind,
            _ => $"file {File.GetUnixFileMode(path)} {File.GetLastWriteTimeUtc(path):O} {Contents(path)}",
        });

    /// <summary>A file's bytes; one that its writer holds locked, or that a user other than root may not read, its length.</summary>
    static string Contents(string path)
    {
        try
        {
            return Convert.ToHexString(File.ReadAllBytes(path));
        }
        catch (IOException)
        {
            return $"held, {new FileInfo(path).Length} bytes";
        }
        catch (UnauthorizedAccessException)
        {
            return $"unreadable, {new FileInfo(path).Length} bytes";
        }
    }
}
