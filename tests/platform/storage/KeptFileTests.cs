/*
 * Opens data folders and whole engines on real directories, and checks which files stop the
 * opening, which are cleared or set aside, and what the kept files hold afterwards. Tests of the
 * opening itself use a `ScratchFolder` of their own and construct `DataFolder` directly. Tests of
 * preferences, settings and the event log go through `Start`, which runs an engine on the
 * inherited `disk` and collects its messages in `errors`. They dispose the engine before they read
 * its files, since only then is everything sure to be written.
 */
namespace Veltrago.Tests;

/// <summary>The folder as the game opens it, and the files that it keeps beside the saves: preferences, settings, the event log.</summary>
public sealed class KeptFileTests : OpenFolder
{
    /// <summary>
    /// The first text picks the case in the test's switch, the second is the reason expected inside
    /// the message. The last row reaches the switch through its default case.
    /// </summary>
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
                // The mode is octal 666, less the umask, so permission isn't what stops the
                // reading. A plain open of a pipe for reading waits for a writer, and none comes
                // here: the folder has to tell the kind of file without such an open, or the test
                // hangs.
                Assert.Equal(0, mkfifo(save, 0b110_110_110));
                break;
            case "a link to /dev/null":
                File.CreateSymbolicLink(save, "/dev/null");
                break;
            default:
                File.WriteAllBytes(save, [1]);
                // Mode bits don't hold back root, so the opening below runs inside `AsNobody`.
                File.SetUnixFileMode(save, UnixFileMode.None);
                break;
        }
        string[] before = [.. Directory.EnumerateFileSystemEntries(other.Location)];
        StartupException? refused = null;
        other.AsNobody(() => refused = Assert.Throws<StartupException>(() => new DataFolder(other.Location, errors, ["data1113.dat"])));
        Assert.Equal($"The save \"{save}\" cannot be read: {said}. Nothing was changed; give it back to the player who runs the game, "
            + "or move it out of the folder.", refused!.Message);
        Assert.Equal($"存档“{save}”无法读取：{said}。什么都没有改动；请把它交还给运行游戏的用户，或把它移出这个文件夹。", refused.Chinese);
        // The listing holds names, not contents: it shows that the refused opening left no lock
        // file or temporary file behind and moved nothing aside.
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
        // Longer than a process number, so that signing without cutting the file first would show:
        // 4321 written over it would leave "4321", then a second line "67890123".
        File.WriteAllText(lockFile, "1234567890123\n");
        using (new DataFolder(other.Location, errors))
        {
            // Sharing both writing and deletion lets this reader in while the folder still has the
            // lock file open.
            using var held = new FileStream(lockFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            Assert.Equal($"{Environment.ProcessId}\n", new StreamReader(held).ReadToEnd());
        }
        // Octal 666 keeps the lock file itself writable for any user, so that only the making of a
        // new file can fail in the next opening.
        File.SetUnixFileMode(lockFile, (UnixFileMode)0b110_110_110);
        other.RefusingChanges(() => AssertCannotBeWritten(other.Location, () => new DataFolder(other.Location, errors)));

        // Where even the lock file can't be made.
        File.Delete(lockFile);
        other.RefusingChanges(() => AssertCannotBeWritten(other.Location, () => new DataFolder(other.Location, errors)));
        Assert.False(File.Exists(lockFile));

        // A disk that refuses the probe: the lock file that the opening made goes with it.
        var refusing = new FailingDisk(DiskError.Denied, 1, once: false);
        // Armed before the opening, unlike in the other tests, so the first file made through the
        // disk is refused. `Denied` with `once` false refuses deletions through this disk too, so
        // the empty folder below requires that the lock file is removed without it.
        refusing.Arm();
        AssertCannotBeWritten(other.Location, () => new DataFolder(other.Location, errors, disk: refusing));
        Assert.Empty(Directory.EnumerateFileSystemEntries(other.Location));
    }

    /// <summary>
    /// Only the start of each message is compared, because the rest names a path that varies.
    /// "Access to the path" opens the text of .NET's `UnauthorizedAccessException`, which
    /// `FailingDisk` copies, so real and simulated refusals both match; it stays English within the
    /// Chinese message.
    /// </summary>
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
            // Set only after the opening, which makes a probe file through the same disk;
            // otherwise the plant would meet the probe and not the save's temporary file.
            planter.Armed = true;
            planted.Write("save", [1, 2, 3]);
            planted.Flush();
            Assert.Equal(SaveTrouble.None, planted.Trouble);
        }
        Assert.Equal([1, 2, 3], File.ReadAllBytes(other["save"]));
        // A link is checked by its target, as there is nothing at "/nowhere" to read. A file made
        // through the link, or put in its place, would fail this.
        Assert.Equal(link ? "/nowhere" : "someone else's", link ? new FileInfo(planter.Planted!).LinkTarget : File.ReadAllText(planter.Planted!));
    }

    /// <summary>Puts a file, or a link to nowhere, under the first name that the folder makes a file under.</summary>
    sealed class PlantingDisk(bool link) : IDisk
    {
        public bool Armed { get; set; }

        /// <summary>
        /// Null until something is planted. It also limits the planting to one name, so the
        /// folder's next choice is free.
        /// </summary>
        public string? Planted { get; private set; }

        public Microsoft.Win32.SafeHandles.SafeFileHandle Create(string path)
        {
            if (Armed && Planted == null)
            {
                Planted = path;
                if (link) File.CreateSymbolicLink(path, "/nowhere");
                else File.WriteAllText(path, "someone else's");
            }
            // Runs after the planting, so the real disk meets the taken name exactly as if another
            // program had just got there first.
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
            // Above 2^53 (about 9.007e15), where a JSON reader that keeps numbers as doubles would
            // round; the file checked below holds it as a string, digit for digit.
            Prefs.SetTicks("time", 638_000_000_000_000_000);
            Prefs.SetInt("gone", 1);
            Prefs.DeleteKey("gone");
        }
        // A second engine has to take the values from the file, so this checks the round trip and
        // not what the first one held in memory.
        using (Start())
            Assert.Equal((638_000_000_000_000_000ul, false), (Prefs.GetTicks("time"), Prefs.HasKey("gone")));
        Assert.Equal("{\n  \"time\": \"638000000000000000\"\n}", File.ReadAllText(disk[Prefs.FileName]).ReplaceLineEndings("\n"));
    }

    [Fact]
    public void A_reason_to_stop_is_one_line_in_each_language()
    {
        // A line feed alone and a carriage return with its line feed each become one space, not
        // two for the pair.
        var reason = new StartupException("The save\ncannot\r\nbe read.", "存档\n无法读取。");
        Assert.Equal(("The save cannot be read.", "存档 无法读取。"), (reason.Message, reason.Chinese));
        Assert.Null(new StartupException("No Chinese yet.").Chinese);
    }

    /// <summary>
    /// Makes a named pipe, for which .NET has no call of its own. It returns 0 on success, and the
    /// umask takes bits away from `mode`.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string path, int mode);

    /// <summary>The folder may hold other things than the game's, some of them named much as its temporary files are.</summary>
    [Fact]
    public void Only_the_temporary_files_of_the_files_it_keeps_are_cleared_at_the_start()
    {
        using var other = new ScratchFolder();
        // The names that may go: a kept file's name or "probe", then "~", eleven lower-case
        // letters or digits and ".tmp"; or a kept file's name with ".tmp" alone.
        string[] ours = ["data1113.dat~x1y2z3a4b5c.tmp", "preferences.json~0123456789a.tmp", "probe~abcdefghijk.tmp", "data1113.dat.tmp"];
        // Nearly all of these miss that pattern by one thing: a name not kept, a longer name that
        // ends in a kept one, too few characters, capitals, or an ending after ".tmp". "probe.tmp"
        // stays because the short form holds only for kept names.
        string[] theirs = ["notes.txt~x1y2z3a4b5c.tmp", "xdata1113.dat~x1y2z3a4b5c.tmp", "data1113.dat~short.tmp", "data1113.dat~X1Y2Z3A4B5C.tmp",
            "data1113.dat~x1y2z3a4b5c.tmp.txt", "notes.tmp", "probe.tmp", "data1113.dat", "data1113.dat.bak"];
        foreach (var name in ours.Concat(theirs)) File.WriteAllText(other[name], name);
        new DataFolder(other.Location, errors, ["data1113.dat", "preferences.json"]).Dispose();
        // The lock file is left out since the opening makes it, and both sides are sorted because
        // a directory listing has no promised order.
        Assert.Equal(theirs.Order(), Directory.GetFiles(other.Location).Select(Path.GetFileName).Where(name => name != "veltrago.lock").Order());
    }

    /// <summary>
    /// Four kinds of damage: no JSON at all, a root that is no object, a name given twice, and an
    /// escape for half a surrogate pair, which is no valid text.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData("[1]"), InlineData("{\"a\": 1, \"a\": 2}"), InlineData("{\"a\": \"\\ud800\"}")]
    public void Preferences_survive_a_restart_and_start_afresh_after_damage(string damaged)
    {
        File.WriteAllText(disk[Prefs.FileName], damaged);
        using (Start())
        {
            // The damaged file is dropped as a whole: even where "a" could be read, nothing of it
            // is taken over.
            Assert.False(Prefs.HasKey("a"));
            Prefs.SetInt("whole", 3);
            Prefs.SetFloat("gauge", 0.1f);
            // Text that is neither a time nor a number: read back as ticks it gives 0, and as an
            // integer the caller's default, 7.
            Prefs.SetString("time", "yesterday");
        }
        using (Start())
            Assert.Equal((3, 0.1f, "yesterday", 0ul, 7),
                (Prefs.GetInt("whole"), Prefs.GetFloat("gauge"), Prefs.GetString("time"), Prefs.GetTicks("time"), Prefs.GetInt("time", 7)));
        Assert.Equal(damaged, File.ReadAllText(disk[Prefs.FileName + ".damaged"]));
        Assert.Matches($@"{Prefs.FileName}"" is unreadable \(.+\)\.", errors.ToString());
    }

    /// <summary>
    /// Settings are read strictly: besides broken syntax, a null root, a wrong type, a misspelt
    /// name, a null section and a negative time each stop the start, and none falls back to a
    /// default.
    /// </summary>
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
        // A regular file stands where the parent folder would have to be, so making the folder
        // fails whatever the user's permissions.
        File.WriteAllText(disk["file"], "");
        Assert.Contains(disk["file/data"], Assert.Throws<StartupException>(() => new DataFolder(disk["file/data"])).Message);
    }

    [Fact]
    public void The_event_log_drops_its_oldest_lines()
    {
        using (var engine = Start())
        {
            // With its time, space and line end, a report takes 34 to 37 bytes, so all 2000 come
            // to 72,890; the size check below tells of dropped lines only while
            // `EventLog.MostBytes` is less than that.
            for (var i = 0; i < 2000; i++) Sdk.Analytics.DesignEvent("tick", i);
            Assert.All(engine.Services.Events.Reports, report => Assert.StartsWith("design tick ", report));
        }
        Assert.InRange(new FileInfo(disk[EventLog.FileName]).Length, 1, EventLog.MostBytes);
        Assert.EndsWith("tick 1999\n", File.ReadAllText(disk[EventLog.FileName]));
    }

    [Fact]
    public void Outside_text_cannot_forge_a_line_of_the_event_log()
    {
        // Holds real line breaks of several kinds, an escape character, and at its end a backslash
        // followed by "u000a" as plain text.
        const string forged = "k\n2026-06-01T12:00:00 design IAP_Bundle_Bought\r\u2028\u0085\u001b[2K\\u000a";
        const string written = @"k\u000a2026-06-01T12:00:00 design IAP_Bundle_Bought\u000d\u2028\u0085\u001b[2K\\u000a";
        // Serialized so that the settings file is valid JSON and the engine gets the raw
        // characters back when it parses the key.
        var key = System.Text.Json.JsonSerializer.Serialize(forged);
        File.WriteAllText(disk[ServiceSettings.FileName], $$"""{"adQualityKey": {{key}}}""");
        using (var engine = Start())
        {
            // The text comes in by three ways: a value from the settings file, an address to open
            // and a parameter of an event.
            AdsQualityTest.instance.StartAdsQuality();
            Sdk.Browser.Open($"https://example.com/{forged}");
            Sdk.Attribution.SendEvent("level", new Dictionary<string, string> { ["name"] = forged });
            string[] reports =
                [$"ad-quality started {written}", $"browser https://example.com/{written}", $"attribution level name={written}"];
            Assert.Equal(reports, engine.Services.Events.Reports);
        }
        // `ReadAllLines` also splits at a lone carriage return, so one written raw would leave a
        // line that doesn't begin with a time.
        Assert.All(File.ReadAllLines(disk[EventLog.FileName]),
            line => Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d [a-z]", line));
    }

    /// <summary>
    /// Each call makes a new engine over the same directory, so disposing one and calling again
    /// stands for a restart of the game.
    /// </summary>
    Engine Start() => new(() => [], new EngineOptions { DataDirectory = disk.Location, Errors = errors });
}
