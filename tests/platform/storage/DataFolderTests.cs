namespace Veltrago.Tests;

public sealed class DataFolderTests : OpenFolder
{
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
}
