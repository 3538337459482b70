using Veltrago.Desktop;

namespace Veltrago.Tests;

/// <summary>The verdict on what the graphics probe's copy of the game said and how it ended.</summary>
public class GraphicsProbeTests
{
    /// <summary>A driver may crash as the copy ends, after the window it opened has drawn: that machine can play.</summary>
    [Theory]
    [InlineData(0), InlineData(139), InlineData(-1073741819)]
    public void A_copy_that_got_its_window_passes_however_it_ends(int exitCode)
    {
        string[] lines = ["offers 4.5 (Core Profile) Mesa on llvmpipe", "ready 4.5 (Core Profile) Mesa on llvmpipe"];
        Assert.Null(GraphicsProbe.Judge(lines, exitCode, "")?.Message);
    }

    [Fact]
    public void A_copy_that_crashed_before_its_window_was_ready_refuses_the_machine()
    {
        var refusal = GraphicsProbe.Judge(["offers 4.5 (Core Profile) Mesa on llvmpipe"], 139, "");
        Assert.Contains("crashed with signal 11", refusal?.Message);
    }
}
