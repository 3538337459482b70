namespace Veltrago.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly ScratchFolder disk = new();
    readonly StringWriter errors = new();
    readonly DataFolder folder;

    public DataFolderTests() => folder = new DataFolder(disk.Location, errors);

    public void Dispose()
    {
        folder.Dispose();
        disk.Dispose();
    }

    /// <summary>What a reader finds at any instant is what a process killed at that instant would leave.</summary>
    [Fact]
    public void The_disk_holds_a_whole_version_at_every_instant_and_the_last_in_the_end()
    {
        static byte[] Version(int number) => [.. Enumerable.Repeat((byte)number, 100_000 + number)];
        folder.Write("save", Version(0));
        folder.Flush();
        for (var number = 1; number <= 20; number++)
        {
            folder.Write("save", Version(number));
            Assert.Equal(number, folder.Read("save")![0]);
            var flush = Task.Run(folder.Flush);
            while (!flush.IsCompleted)
            {
                var seen = File.ReadAllBytes(disk["save"]);
                Assert.True(seen.AsSpan().SequenceEqual(Version(number)) || seen.AsSpan().SequenceEqual(Version(number - 1)));
            }
        }
        Assert.Equal(Version(20), File.ReadAllBytes(disk["save"]));
    }

    /// <summary>Nothing flushes, disposes or restarts before looking: a change must reach the disk while the game goes on.</summary>
    [Fact]
    public void A_change_and_a_deletion_reach_the_disk_by_themselves()
    {
        folder.Write("save", [1, 2, 3]);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(disk["save"]) && File.ReadAllBytes(disk["save"]) is [1, 2, 3],
            TimeSpan.FromSeconds(30)));
        folder.Delete("save");
        Assert.True(SpinWait.SpinUntil(() => !File.Exists(disk["save"]), TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void Identical_bytes_are_written_again_only_when_the_file_has_vanished()
    {
        var longAgo = new DateTime(2001, 1, 1);
        File.WriteAllBytes(disk["save"], [1]);
        File.SetLastWriteTime(disk["save"], longAgo);
        folder.Read("save");
        folder.Write("save", [1]);
        folder.Flush();
        folder.Write("save", [2]);
        folder.Write("save", [1]);
        folder.Flush();
        Assert.Equal(longAgo, File.GetLastWriteTime(disk["save"]));

        File.Delete(disk["save"]);
        folder.Write("save", [1]);
        folder.Flush();
        Assert.Equal([1], File.ReadAllBytes(disk["save"]));
    }

    /// <summary>The log grows by what is new, and a save that holds what the disk holds is not written, nor read back.</summary>
    [Fact]
    public void Only_what_is_new_is_written()
    {
        folder.Append("log", "one\n"u8);
        folder.Flush();
        File.WriteAllText(disk["log"], "ONE\n");
        folder.Append("log", "two\n"u8);
        folder.Flush();
        Assert.Equal("ONE\ntwo\n", File.ReadAllText(disk["log"]));

        folder.Write("save", [1, 2]);
        folder.Flush();
        File.WriteAllBytes(disk["save"], [7, 7]);
        folder.Write("save", [1, 2]);
        folder.Flush();
        Assert.Equal([7, 7], File.ReadAllBytes(disk["save"]));
    }

    [Fact]
    public void A_failed_write_is_reported_kept_over_a_refresh_and_tried_again()
    {
        Directory.CreateDirectory(disk["save/in the way"]);
        folder.Write("save", [2]);
        folder.Flush();
        folder.Refresh();
        Assert.Contains(disk["save"], errors.ToString());
        Assert.Equal(SaveTrouble.CannotWrite, folder.Trouble);
        Assert.Equal(["save"], folder.Unsaved);
        Assert.Equal([2], folder.Read("save"));
        Assert.Empty(Directory.GetFiles(disk.Location, "*.tmp"));

        Directory.Delete(disk["save"], recursive: true);
        folder.Flush();
        Assert.Equal([2], File.ReadAllBytes(disk["save"]));
        Assert.Equal(SaveTrouble.None, folder.Trouble);
        Assert.Empty(folder.Unsaved);
    }

    [Fact]
    public void Unreadable_files_are_set_aside_without_overwriting_each_other()
    {
        foreach (var garbage in new byte[] { 1, 2, 3 })
        {
            File.WriteAllBytes(disk["keys"], [garbage]);
            folder.Refresh();
            Assert.Null(folder.Read("keys", RecordReader.Read<KeysDataInFile>));
        }
        Assert.False(folder.Exists("keys"));
        Assert.Equal([1], File.ReadAllBytes(disk["keys.damaged"]));
        Assert.Equal([2], File.ReadAllBytes(disk["keys.damaged2"]));
        Assert.Equal([3], File.ReadAllBytes(disk["keys.damaged3"]));
        Assert.Contains("keys.damaged3", errors.ToString());
    }

    /// <summary>
    /// The folder refuses changes while the damaged file is read, as it may for a moment, so it stays where it is; the folder
    /// takes writes again afterwards, and still the file is kept, whatever is saved under its name.
    /// </summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void An_unreadable_file_that_cannot_be_moved_aside_is_never_overwritten()
    {
        var damaged = RecordWriter.Write(new BossDataInFile());
        File.WriteAllBytes(disk["keys"], damaged);
        disk.RefusingChanges(() => Assert.Null(folder.Read("keys", RecordReader.Read<KeysDataInFile>)));
        Assert.Contains($"\"{disk["keys"]}\" is unreadable (it holds no KeysDataInFile) and cannot be moved", errors.ToString());

        folder.Write("keys", RecordWriter.Write(new KeysDataInFile { numberOfKeys = 3 }));
        folder.Flush();
        folder.Refresh();
        Assert.Equal(damaged, File.ReadAllBytes(disk["keys"]));
        Assert.False(Path.Exists(disk["keys.damaged"]));
    }

    /// <summary>A file is read no further than a record can need, and one far longer is set aside unread.</summary>
    [Fact]
    public void A_tail_after_the_record_is_read_only_while_the_file_stays_within_the_largest_size()
    {
        var record = RecordWriter.Write(new KeysDataInFile { numberOfKeys = 4 });
        using (var file = File.Create(disk["keys"]))
        {
            file.Write(record);
            file.SetLength(DataFolder.LargestFile);
        }
        Assert.Equal(4, folder.Read("keys", RecordReader.Read<KeysDataInFile>)?.numberOfKeys);

        using (var file = File.Create(disk["keys"]))
        {
            file.Write(record);
            file.SetLength(512 << 20);
        }
        folder.Refresh();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(folder.Read("keys", RecordReader.Read<KeysDataInFile>));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        Assert.Equal(512 << 20, new FileInfo(disk["keys.damaged"]).Length);
        Assert.Contains($"(it is longer than {DataFolder.LargestFile} bytes). It was moved to \"{disk["keys.damaged"]}\"",
            errors.ToString());
    }

    /// <summary>What is skipped as already stored is only what the disk still holds: the same length is not the same bytes.</summary>
    [Fact]
    public void A_change_reaches_the_disk_whenever_the_disk_differs()
    {
        folder.Write("save", [1, 2]);
        folder.Flush();
        folder.Write("save", [3, 4]);
        folder.Flush();
        Assert.Equal([3, 4], File.ReadAllBytes(disk["save"]));

        folder.Delete("save");
        folder.Flush();
        File.WriteAllBytes(disk["save"], [5]);
        folder.Refresh();
        Assert.True(folder.Exists("save"));
        folder.Delete("save");
        folder.Flush();
        Assert.False(File.Exists(disk["save"]));
    }

    /// <summary>
    /// A file that turns unreadable in play is read as it last was; one that held nothing before is taken for missing, and
    /// left where it is whatever is saved under its name.
    /// </summary>
    [Fact]
    public void A_file_that_turns_unreadable_is_read_as_it_last_was_or_left_alone()
    {
        File.WriteAllBytes(disk["save"], [1]);
        Assert.Equal([1], folder.Read("save"));
        folder.Refresh();
        File.Delete(disk["save"]);
        Directory.CreateDirectory(disk["save"]);
        Assert.Equal([1], folder.Read("save"));
        Assert.Contains($"\"{disk["save"]}\" cannot be read (it is not a regular file); going on with what it held before.", errors.ToString());

        Assert.Null(folder.Read("other"));
        folder.Refresh();
        Directory.CreateDirectory(disk["other"]);
        Assert.Null(folder.Read("other"));
        Assert.Contains($"\"{disk["other"]}\" cannot be read (it is not a regular file); going on with defaults, and leaving it as it is.",
            errors.ToString());
        folder.Write("other", [2]);
        folder.Flush();
        Assert.True(Directory.Exists(disk["other"]));
        Assert.Equal(SaveTrouble.None, folder.Trouble);
    }

    public static TheoryData<string, string> Unreadable => new()
    {
        { "a folder", "it is a folder, not a file" },
        { "a named pipe", "it is not a regular file (a pipe, a device or a socket)" },
        { "a link to /dev/null", "it is not a regular file (a pipe, a device or a socket)" },
        { "mode 000", "permission to read it is denied" },
    };

    /// <summary>A kept file that can't be read is no damage: the folder refuses to open, names it, and leaves all as it was.</summary>
    [Theory]
    [MemberData(nameof(Unreadable))]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_kept_file_that_cannot_be_read_stops_the_opening(string kind, string said)
    {
        using var other = new ScratchFolder();
        var save = other["data1113.dat"];
        switch (kind)
        {
            case "a folder":
                Directory.CreateDirectory(save);
                break;
            case "a named pipe":
                Assert.Equal(0, mkfifo(save, 0b110_110_110));
                break;
            case "a link to /dev/null":
                File.CreateSymbolicLink(save, "/dev/null");
                break;
            default:
                File.WriteAllBytes(save, [1]);
                File.SetUnixFileMode(save, UnixFileMode.None);
                break;
        }
        string[] before = [.. Directory.EnumerateFileSystemEntries(other.Location)];
        StartupException? refused = null;
        other.AsNobody(() => refused = Assert.Throws<StartupException>(() => new DataFolder(other.Location, errors, ["data1113.dat"])));
        Assert.Equal($"The save \"{save}\" cannot be read: {said}. Nothing was changed; give it back to the player who runs the game, "
            + "or move it out of the folder.", refused!.Message);
        Assert.Equal($"存档“{save}”无法读取：{said}。什么都没有改动；请把它交还给运行游戏的用户，或把它移出这个文件夹。", refused.Chinese);
        Assert.Equal(before, Directory.EnumerateFileSystemEntries(other.Location));
    }

    /// <summary>
    /// A folder that takes changes to the lock file an earlier run left, but no new file, would fail every save: the folder
    /// refuses to open. One that opens signs the lock file with the process, for the line that a second copy gives.
    /// </summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void The_folder_opens_only_where_it_can_make_files_and_signs_its_lock()
    {
        using var other = new ScratchFolder();
        var lockFile = other["veltrago.lock"];
        File.WriteAllText(lockFile, "1234567890123\n");
        using (new DataFolder(other.Location, errors))
        {
            using var held = new FileStream(lockFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            Assert.Equal($"{Environment.ProcessId}\n", new StreamReader(held).ReadToEnd());
        }
        File.SetUnixFileMode(lockFile, (UnixFileMode)0b110_110_110);
        other.RefusingChanges(() => AssertCannotBeWritten(other.Location, () => new DataFolder(other.Location, errors)));

        // Where even the lock file can't be made.
        File.Delete(lockFile);
        other.RefusingChanges(() => AssertCannotBeWritten(other.Location, () => new DataFolder(other.Location, errors)));
        Assert.False(File.Exists(lockFile));

        // A disk that refuses the probe: the lock file that the opening made goes with it.
        var refusing = new FailingDisk(DiskError.Denied, 1, once: false);
        refusing.Arm();
        AssertCannotBeWritten(other.Location, () => new DataFolder(other.Location, errors, disk: refusing));
        Assert.Empty(Directory.EnumerateFileSystemEntries(other.Location));
    }

    static void AssertCannotBeWritten(string location, Func<DataFolder> open)
    {
        var refused = Assert.Throws<StartupException>(open);
        Assert.StartsWith($"The data folder \"{location}\" cannot be written: Access to the path", refused.Message);
        Assert.StartsWith($"存档文件夹“{location}”无法写入：Access to the path", refused.Chinese);
    }

    /// <summary>Someone else's file or link under the name chosen for a temporary file is left alone, and another name taken.</summary>
    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_name_taken_by_another_file_is_left_alone(bool link)
    {
        using var other = new ScratchFolder();
        var planter = new PlantingDisk(link);
        using (var planted = new DataFolder(other.Location, errors, disk: planter))
        {
            planter.Armed = true;
            planted.Write("save", [1, 2, 3]);
            planted.Flush();
            Assert.Equal(SaveTrouble.None, planted.Trouble);
        }
        Assert.Equal([1, 2, 3], File.ReadAllBytes(other["save"]));
        Assert.Equal(link ? "/nowhere" : "someone else's", link ? new FileInfo(planter.Planted!).LinkTarget : File.ReadAllText(planter.Planted!));
    }

    /// <summary>Puts a file, or a link to nowhere, under the first name that the folder makes a file under.</summary>
    sealed class PlantingDisk(bool link) : IDisk
    {
        public bool Armed { get; set; }

        public string? Planted { get; private set; }

        public Microsoft.Win32.SafeHandles.SafeFileHandle Create(string path)
        {
            if (Armed && Planted == null)
            {
                Planted = path;
                if (link) File.CreateSymbolicLink(path, "/nowhere");
                else File.WriteAllText(path, "someone else's");
            }
            return RealDisk.Instance.Create(path);
        }

        public Microsoft.Win32.SafeHandles.SafeFileHandle Open(string path) => RealDisk.Instance.Open(path);
        public void Write(Microsoft.Win32.SafeHandles.SafeFileHandle file, ReadOnlySpan<byte> bytes, long offset) => RealDisk.Instance.Write(file, bytes, offset);
        public void Flush(Microsoft.Win32.SafeHandles.SafeFileHandle file) => RealDisk.Instance.Flush(file);
        public void Cut(Microsoft.Win32.SafeHandles.SafeFileHandle file, long length) => RealDisk.Instance.Cut(file, length);
        public void Rename(string from, string to) => RealDisk.Instance.Rename(from, to);
        public void Delete(string path) => RealDisk.Instance.Delete(path);
        public void FlushFolder(string folder) => RealDisk.Instance.FlushFolder(folder);
    }

    [Fact]
    public void Preferences_keep_times_and_stay_readable_by_a_person()
    {
        using (Start())
        {
            Prefs.SetTicks("time", 638_000_000_000_000_000);
            Prefs.SetInt("gone", 1);
            Prefs.DeleteKey("gone");
        }
        using (Start())
            Assert.Equal((638_000_000_000_000_000ul, false), (Prefs.GetTicks("time"), Prefs.HasKey("gone")));
        Assert.Equal("{\n  \"time\": \"638000000000000000\"\n}", File.ReadAllText(disk[Prefs.FileName]).ReplaceLineEndings("\n"));
    }

    [Fact]
    public void A_reason_to_stop_is_one_line_in_each_language()
    {
        var reason = new StartupException("The save\ncannot\r\nbe read.", "存档\n无法读取。");
        Assert.Equal(("The save cannot be read.", "存档 无法读取。"), (reason.Message, reason.Chinese));
        Assert.Null(new StartupException("No Chinese yet.").Chinese);
    }

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string path, int mode);

    /// <summary>The folder may hold other things than the game's, some of them named much as its temporary files are.</summary>
    [Fact]
    public void Only_the_temporary_files_of_the_files_it_keeps_are_cleared_at_the_start()
    {
        using var other = new ScratchFolder();
        string[] ours = ["data1113.dat~x1y2z3a4b5c.tmp", "preferences.json~0123456789a.tmp", "probe~abcdefghijk.tmp", "data1113.dat.tmp"];
        string[] theirs = ["notes.txt~x1y2z3a4b5c.tmp", "xdata1113.dat~x1y2z3a4b5c.tmp", "data1113.dat~short.tmp", "data1113.dat~X1Y2Z3A4B5C.tmp",
            "data1113.dat~x1y2z3a4b5c.tmp.txt", "notes.tmp", "data1113.dat", "data1113.dat.bak"];
        foreach (var name in ours.Concat(theirs)) File.WriteAllText(other[name], name);
        new DataFolder(other.Location, errors, ["data1113.dat", "preferences.json"]).Dispose();
        Assert.Equal(theirs.Order(), Directory.GetFiles(other.Location).Select(Path.GetFileName).Where(name => name != "veltrago.lock").Order());
    }

    [Theory]
    [InlineData(""), InlineData("[1]"), InlineData("{\"a\": 1, \"a\": 2}"), InlineData("{\"a\": \"\\ud800\"}")]
    public void Preferences_survive_a_restart_and_start_afresh_after_damage(string damaged)
    {
        File.WriteAllText(disk[Prefs.FileName], damaged);
        using (Start())
        {
            Assert.False(Prefs.HasKey("a"));
            Prefs.SetInt("whole", 3);
            Prefs.SetFloat("gauge", 0.1f);
            Prefs.SetString("time", "yesterday");
        }
        using (Start())
            Assert.Equal((3, 0.1f, "yesterday", 0ul, 7),
                (Prefs.GetInt("whole"), Prefs.GetFloat("gauge"), Prefs.GetString("time"), Prefs.GetTicks("time"), Prefs.GetInt("time", 7)));
        Assert.Equal(damaged, File.ReadAllText(disk[Prefs.FileName + ".damaged"]));
        Assert.Matches($@"{Prefs.FileName}"" is unreadable \(.+\)\.", errors.ToString());
    }

    [Theory]
    [InlineData("{"), InlineData("null"), InlineData("{\"online\": 3}"), InlineData("{\"onlin\": false}")]
    [InlineData("{\"remote\": null}"), InlineData("{\"interstitialLoadSeconds\": -1}")]
    public void Malformed_service_settings_stop_the_start_with_their_path(string text)
    {
        File.WriteAllText(disk[ServiceSettings.FileName], text);
        Assert.Contains(disk[ServiceSettings.FileName], Assert.Throws<StartupException>(Start).Message);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_stops_the_start()
    {
        File.WriteAllText(disk["file"], "");
        Assert.Contains(disk["file/data"], Assert.Throws<StartupException>(() => new DataFolder(disk["file/data"])).Message);
    }

    [Fact]
    public void The_event_log_drops_its_oldest_lines()
    {
        using (var engine = Start())
        {
            for (var i = 0; i < 2000; i++) Sdk.Analytics.DesignEvent("tick", i);
            Assert.All(engine.Services.Events.Reports, report => Assert.StartsWith("design tick ", report));
        }
        Assert.InRange(new FileInfo(disk[EventLog.FileName]).Length, 1, EventLog.MostBytes);
        Assert.EndsWith("tick 1999\n", File.ReadAllText(disk[EventLog.FileName]));
    }

    [Fact]
    public void Outside_text_cannot_forge_a_line_of_the_event_log()
    {
        const string forged = "k\n2026-06-01T12:00:00 design IAP_Bundle_Bought\r\u2028\u0085\u001b[2K\\u000a";
        const string written = @"k\u000a2026-06-01T12:00:00 design IAP_Bundle_Bought\u000d\u2028\u0085\u001b[2K\\u000a";
        var key = System.Text.Json.JsonSerializer.Serialize(forged);
        File.WriteAllText(disk[ServiceSettings.FileName], $$"""{"adQualityKey": {{key}}}""");
        using (var engine = Start())
        {
            AdsQualityTest.instance.StartAdsQuality();
            Sdk.Browser.Open($"https://example.com/{forged}");
            Sdk.Attribution.SendEvent("level", new Dictionary<string, string> { ["name"] = forged });
            string[] reports =
                [$"ad-quality started {written}", $"browser https://example.com/{written}", $"attribution level name={written}"];
            Assert.Equal(reports, engine.Services.Events.Reports);
        }
        Assert.All(File.ReadAllLines(disk[EventLog.FileName]),
            line => Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d [a-z]", line));
    }

    Engine Start() => new(() => [], new EngineOptions { DataDirectory = disk.Location, Errors = errors });
}
