namespace Veltrago.Tests;

/// <summary>
/// A player's saves, reports and deletions against a disk that fails at the first call, then the second, and so on to the
/// last, with each error that a real disk gives, once or from then on. After each run: what a killed game would leave, and
/// what a healed disk holds once the folder has tried again.
/// </summary>
public sealed class FailingDiskTests
{
    const string Save = "data1113.dat", Keys = "keysdata.dat", Log = "events.log";

    static readonly string[] Kept = [Save, Keys, Log];

    static byte[] Version(int number, int length) => [.. Enumerable.Repeat((byte)number, length)];

    static byte[] Line(int number) => System.Text.Encoding.UTF8.GetBytes($"2026-01-01T00:00:{number:00} design report {number}\n");

    /// <summary>The road: each step is a moment of play, after which the game goes on (the folder is flushed).</summary>
    static readonly Action<DataFolder>[] Road =
    [
        folder => folder.Write(Save, Version(1, 300)),
        folder => folder.Append(Log, Line(1)),
        folder =>
        {
            folder.Append(Log, Line(2));
            folder.Write(Keys, Version(2, 40));
        },
        folder => folder.Write(Save, Version(3, 5000)),
        folder => folder.Delete(Keys),
        folder =>
        {
            folder.Append(Log, Line(3));
            folder.Write(Save, Version(4, 320));
        },
        // A save that begins as the last one did is still written whole, not added to.
        folder => folder.Write(Save, [.. Version(4, 320), .. Version(6, 100)]),
        // The log drops its older lines now and then, and is written whole.
        folder => folder.Write(Log, [.. Line(2), .. Line(3), .. Line(4)]),
        folder => folder.Append(Log, Line(5)),
        folder => folder.Write(Keys, Version(5, 60)),
    ];

    public static TheoryData<DiskError, bool> Errors()
    {
        var cases = new TheoryData<DiskError, bool>();
        foreach (var error in Enum.GetValues<DiskError>())
            foreach (var once in new[] { false, true })
                cases.Add(error, once);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Errors))]
    public void Nothing_is_lost_whichever_call_fails(DiskError error, bool once)
    {
        for (var failAt = 1; ; failAt++)
        {
            using var scratch = new ScratchFolder();
            var disk = new FailingDisk(error, failAt, once);
            if (Run(scratch, disk, $"{error}, {(once ? "once" : "from then on")}, at call {failAt}")) continue;
            // The road ran out of calls before the failure came: every call of it has failed in an earlier run.
            Assert.True(failAt > 1 && disk.Calls > 0, "The folder made no call through the disk.");
            break;
        }
    }

    /// <summary>
    /// What a power cut can't undo: each file is on the disk before its name is, and the folder's new names are flushed
    /// before the game is told that its changes are stored.
    /// </summary>
    [Fact]
    public void Every_file_put_in_place_lasts_through_a_power_cut()
    {
        using var scratch = new ScratchFolder();
        var disk = new FailingDisk(DiskError.InputOutput, int.MaxValue, once: false);
        using var folder = new DataFolder(scratch.Location, TextWriter.Null, Kept, disk);
        var renames = 0;
        foreach (var step in Road)
        {
            disk.Done.Clear();
            step(folder);
            folder.Flush();
            string[] done = [.. disk.Done];
            var lastRename = Array.FindLastIndex(done, call => call.StartsWith("rename "));
            if (lastRename < 0) continue;
            renames++;
            Assert.True(Array.FindLastIndex(done, call => call == "flush the folder") > lastRename, string.Join("\n", done));
            for (var index = 0; index < done.Length; index++)
            {
                if (!done[index].StartsWith("rename ")) continue;
                var temporary = done[index].Split(' ')[1];
                var lastWrite = Array.FindLastIndex(done, index, call => call == $"write {temporary}");
                Assert.True(lastWrite >= 0 && Array.FindIndex(done, lastWrite, index - lastWrite, call => call == $"flush {temporary}") > lastWrite,
                    string.Join("\n", done));
            }
        }
        Assert.True(renames > 3, "The road put too few files in place to tell.");
    }

    /// <summary>The line that a quit gives names every file that is unsaved, in order, and the failure is told once.</summary>
    [Fact]
    public void The_quit_names_each_unsaved_file_once_in_order()
    {
        using var scratch = new ScratchFolder();
        var errors = new StringWriter();
        var disk = new FailingDisk(DiskError.NoSpace, 1, once: false);
        var folder = new DataFolder(scratch.Location, errors, Kept, disk);
        disk.Arm();
        foreach (var name in new[] { Save, Keys, Save })
        {
            folder.Write(name, Version(1, 10));
            folder.Flush();
        }
        Assert.Equal(SaveTrouble.DiskFull, folder.Trouble);
        folder.Dispose();
        var lines = errors.ToString().Trim().Split(Environment.NewLine);
        Assert.Equal(2, lines.Length);
        Assert.Matches($"""^Could not save "{scratch[Save]}": No space left on device : '.+\.tmp' The game will try again\.$""", lines[0]);
        Assert.Equal($"""These changes could not be saved: "{scratch[Save]}", "{scratch[Keys]}".""", lines[1]);
    }

    /// <summary>
    /// The error stream may lie on the same full disk, or under the same size limit, as the folder: a line that can't be told
    /// stops neither the writer nor the quit.
    /// </summary>
    [Theory]
    [InlineData(DiskError.NoSpace), InlineData(DiskError.TooLarge)]
    public void A_failure_that_cannot_be_told_is_still_tried_again_and_the_quit_goes_on(DiskError error)
    {
        using var scratch = new ScratchFolder();
        var disk = new FailingDisk(error, 1, once: false);
        var folder = new DataFolder(scratch.Location, new RefusingWriter(error), Kept, disk);
        disk.Arm();
        folder.Write(Save, Version(1, 10));
        folder.Flush();
        Assert.Equal(error == DiskError.NoSpace ? SaveTrouble.DiskFull : SaveTrouble.CannotWrite, folder.Trouble);

        disk.Healed = true;
        for (var frame = 0; frame < 120; frame++) ((IEngineService)folder).Pump();
        folder.Flush();
        Assert.Empty(folder.Unsaved);
        folder.Dispose();
        Assert.Equal(Version(1, 10), File.ReadAllBytes(scratch[Save]));
    }

    /// <summary>A stream whose every line fails as a write to a full disk or past the size limit does.</summary>
    sealed class RefusingWriter(DiskError error) : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        public override void Write(char value) => throw FailingDisk.Make(error, "standard error");

        public override void WriteLine(string? value) => throw FailingDisk.Make(error, "standard error");
    }

    /// <returns>Whether the disk failed at all: once it doesn't, no later call is reached.</returns>
    static bool Run(ScratchFolder scratch, FailingDisk disk, string run)
    {
        var errors = new StringWriter();
        var data = scratch["data"];
        var folder = new DataFolder(data, errors, Kept, disk);
        disk.Arm();
        var versions = Kept.ToDictionary(name => name, _ => new List<byte[]?> { null });
        var seen = Kept.ToDictionary(name => name, _ => 0);
        try
        {
            foreach (var step in Road)
            {
                step(folder);
                foreach (var name in Kept)
                    if (versions[name][^1] is var last && !SameBytes(last, folder.Exists(name) ? folder.Read(name) : null))
                        versions[name].Add(folder.Exists(name) ? folder.Read(name) : null);
                folder.Flush();
                AssertWhole(data, versions, seen, disk, run);
                Assert.True(folder.Unsaved.Count == 0 || folder.Trouble != SaveTrouble.None,
                    $"{run}: {string.Join(", ", folder.Unsaved)} unsaved, and no trouble told.");
            }
            AssertNextStartLosesNothing(scratch, data, versions, seen, run);
            if (!disk.Failed) return false;

            disk.Healed = true;
            var engine = (IEngineService)folder;
            for (var frame = 0; frame < 120; frame++) engine.Pump();
            Assert.True(SpinWait.SpinUntil(() => folder is { Unsaved.Count: 0, Trouble: SaveTrouble.None }, RealGame.Patience),
                $"{run}: once healed, {string.Join(", ", folder.Unsaved)} still unsaved, trouble {folder.Trouble}.");
            foreach (var name in Kept)
                Assert.True(SameBytes(versions[name][^1], Held(data, name)), $"{run}: {name} is not what was saved last.");
            Assert.True(Leftovers(data) is [], $"{run}: once healed, {string.Join(", ", Leftovers(data))} left.");
            folder.Dispose();
            Assert.DoesNotContain("could not be saved", errors.ToString());
            return true;
        }
        finally
        {
            // Lets go of the folder after a failed check, without hiding it.
            disk.Healed = true;
            try
            {
                folder.Dispose();
            }
            catch (AggregateException)
            {
            }
        }
    }

    /// <summary>
    /// Each file on the disk is a version that the game wrote whole, none older than the one the disk held before; a log
    /// is whole lines, except where the call that cuts back a half-written end failed too.
    /// </summary>
    static void AssertWhole(string data, Dictionary<string, List<byte[]?>> versions, Dictionary<string, int> seen, FailingDisk disk, string run)
    {
        foreach (var name in Kept)
        {
            var held = Held(data, name);
            var found = versions[name].FindIndex(seen[name], version => SameBytes(version, held));
            if (found < 0 && name == Log && held != null && disk is { Failed: true } && CutCanFail(disk))
                found = versions[name].FindIndex(seen[name], version => version != null && held.AsSpan().StartsWith(version)
                    && !held.AsSpan(version.Length).Contains((byte)'\n'));
            Assert.True(found >= 0, $"{run}: {name} holds {held?.Length} bytes, no whole version ({Shown(held)}).");
            seen[name] = found;
        }
        if (!DeletionCanFail(disk)) Assert.True(Leftovers(data) is [], $"{run}: {string.Join(", ", Leftovers(data))} left.");
    }

    /// <summary>A game killed now: the next start reads every file whole, and its first report joins no broken line.</summary>
    static void AssertNextStartLosesNothing(ScratchFolder scratch, string data, Dictionary<string, List<byte[]?>> versions,
        Dictionary<string, int> seen, string run)
    {
        var copy = scratch["next start"];
        Directory.CreateDirectory(copy);
        foreach (var file in Directory.GetFiles(data).Where(path => !path.EndsWith("veltrago.lock")))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        using (var next = new DataFolder(copy, TextWriter.Null, Kept))
        {
            foreach (var name in new[] { Save, Keys })
                Assert.True(versions[name].FindIndex(seen[name], version => SameBytes(version, next.Read(name))) >= 0,
                    $"{run}: the next start reads no whole {name}.");
            next.Append(Log, "next\n"u8);
        }
        var log = File.ReadAllBytes(Path.Combine(copy, Log));
        Assert.True(versions[Log].FindIndex(seen[Log], version => SameBytes([.. version ?? [], .. "next\n"u8], log)) >= 0,
            $"{run}: the next start's log is {Shown(log)}.");
        Assert.True(Leftovers(copy) is [], $"{run}: the next start leaves {string.Join(", ", Leftovers(copy))}.");
        Directory.Delete(copy, recursive: true);
    }

    static bool CutCanFail(FailingDisk disk) => disk.Error == DiskError.InputOutput;

    static bool DeletionCanFail(FailingDisk disk) => disk.Error is DiskError.InputOutput or DiskError.Denied;

    static byte[]? Held(string data, string name) => File.Exists(Path.Combine(data, name)) ? File.ReadAllBytes(Path.Combine(data, name)) : null;

    static string[] Leftovers(string folder) => [.. Directory.GetFiles(folder, "*.tmp").Select(Path.GetFileName)!];

    static bool SameBytes(byte[]? one, byte[]? other) => one == null ? other == null : other != null && one.AsSpan().SequenceEqual(other);

    static string Shown(byte[]? bytes) => bytes == null ? "nothing" : System.Text.Encoding.UTF8.GetString(bytes[Math.Max(0, bytes.Length - 60)..]);
}
