/*
 * Feeds FramePacer the time between pictures and counts the frames it asks for.
 */
using Veltrago.Desktop;

namespace Veltrago.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(30), InlineData(60), InlineData(75), InlineData(144)]
    public void Any_monitor_gets_sixty_frames_a_second(int hertz)
    {
        var pacer = new FramePacer();
        // Ten seconds of pictures must add up to 600 frames: on average two each at 30 hertz,
        // fewer than one at 144.
        Assert.Equal(600, Enumerable.Range(0, 10 * hertz).Sum(_ => pacer.FramesDue(TimeSpan.FromSeconds(1.0 / hertz))));
    }

    [Fact]
    public void Jitter_yields_one_frame_a_picture_and_a_stall_is_not_made_up()
    {
        var pacer = new FramePacer();
        Assert.All([15.0, 18.4, 14.6, 18.7], milliseconds => Assert.Equal(1, pacer.FramesDue(TimeSpan.FromMilliseconds(milliseconds))));
        Assert.Equal(FramePacer.MostFramesAPicture, pacer.FramesDue(TimeSpan.FromSeconds(5)));
        // No time has passed, so a frame due here would be left over from the stall.
        Assert.Equal(0, pacer.FramesDue(TimeSpan.Zero));
    }
}
