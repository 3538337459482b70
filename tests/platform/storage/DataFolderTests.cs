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

    /// <summary>The folder may hold other things than the game's, some of them named much as its temporary files are.</summary>
    [Fact]
    public void Only_the_temporary_files_of_the_files_it_keeps_are_cleared_at_the_start()
    {
        using var other = new ScratchFolder();
        string[] ours = ["data1113.dat~x1y2z3a4b5c.tmp", "preferences.json~0123456789a.tmp", "probe~abcdefghijk.tmp", "data1113.dat.tmp"];
        string[] theirs = ["notes.txt~x1y2z3a4b5c.tmp", "xdata1113.dat~x1y2z3a4b5c.tmp", "data1113.dat~short.tmp", "data1113.dat~X1Y2Z3A4B5C.tmp",
            "data1113.dat~x1y2z3a4b5c.tmp.txt", "notes.tmp", "data1113.dat"];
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
