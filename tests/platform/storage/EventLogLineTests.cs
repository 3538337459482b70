namespace Veltrago.Tests;

/// <summary>The event log holds whole lines, whatever the disk did to it, and a new report never joins a broken one.</summary>
public sealed class EventLogLineTests
{
    static readonly string Start = new string('a', 3000) + "\n", Report = new string('b', 2000) + "\n";

    [FactNeeding("mount")]
    public void A_report_that_a_full_disk_refuses_leaves_the_log_as_it_was()
    {
        using var disk = new SmallDisk("64k");
        File.WriteAllText(disk[EventLog.FileName], Start);
        var errors = new StringWriter();
        using (var folder = new DataFolder(disk.Location, errors, [EventLog.FileName]))
        {
            disk.Fill();
            folder.Append(EventLog.FileName, System.Text.Encoding.UTF8.GetBytes(Report));
            folder.Flush();
            Assert.Equal(SaveTrouble.DiskFull, folder.Trouble);
            Assert.Equal(Start, File.ReadAllText(disk[EventLog.FileName]));
        }
        Assert.Contains("These changes could not be saved", errors.ToString());

        disk.Free();
        using (var folder = new DataFolder(disk.Location, errors, [EventLog.FileName]))
            folder.Append(EventLog.FileName, "c\n"u8);
        Assert.Equal(Start + "c\n", File.ReadAllText(disk[EventLog.FileName]));
    }

    /// <summary>A power cut in the middle of a report leaves its start; the next run drops it before it adds its own.</summary>
    [Theory]
    [InlineData("2026-01-01T00:00:00 design one\n2026-01-01T00:00:01 des", "2026-01-01T00:00:00 design one\n")]
    [InlineData("2026-01-01T00:00:01 des", "")]
    [InlineData("2026-01-01T00:00:00 design one\n", "2026-01-01T00:00:00 design one\n")]
    public void A_broken_last_line_is_dropped_before_the_next_report(string left, string kept)
    {
        using var scratch = new ScratchFolder();
        File.WriteAllText(scratch[EventLog.FileName], left);
        using (var folder = new DataFolder(scratch.Location, TextWriter.Null, [EventLog.FileName]))
            folder.Append(EventLog.FileName, "c\n"u8);
        Assert.Equal(kept + "c\n", File.ReadAllText(scratch[EventLog.FileName]));
    }

    /// <summary>The same when the report finds the log full and writes it anew, without its older half.</summary>
    [Fact]
    public void A_broken_last_line_is_dropped_when_the_log_is_written_anew()
    {
        using var scratch = new ScratchFolder();
        var line = new string('x', 99) + "\n";
        using (var engine = new Engine(() => [], new EngineOptions { DataDirectory = scratch.Location, Errors = TextWriter.Null }))
        {
            engine.DataFolder.Flush();
            File.WriteAllText(scratch[EventLog.FileName], string.Concat(Enumerable.Repeat(line, EventLog.MostBytes / line.Length + 1)) + "broken");
            engine.DataFolder.Refresh();
            Sdk.Analytics.DesignEvent("next");
        }
        var lines = File.ReadAllText(scratch[EventLog.FileName]).Split('\n');
        Assert.Equal("", lines[^1]);
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d design next$", lines[^2]);
        Assert.All(lines[..^2], kept => Assert.Equal(line[..^1], kept));
    }
}
