using Veltrago.Desktop;

namespace Veltrago.Tests;

/// <summary>
/// The choice of when a picture is shown on a driver that shows pictures late. From outside, a picture drawn before a resize
/// and shown after it is on the screen for one picture's time, and nothing outside the game tells when that is, so a real
/// window could only be caught at it by chance: the choice is tried here, that such a picture is never taken for one to show
/// (the renderer swaps it only while the driver's buffer still has its old size, to have the buffer sized afresh).
/// </summary>
public class LateShowingTests
{
    static readonly (int, int) Tall = (540, 960), Wide = (1280, 720);

    [Fact]
    public void A_waiting_picture_drawn_before_a_resize_is_dropped_and_the_first_of_the_new_size_shown_at_once()
    {
        var showing = new LateShowing(showsLate: true);
        Assert.False(showing.LeavesForLater(Tall, measuring: false));
        Assert.True(showing.LeavesForLater(Tall, measuring: false));
        Assert.False(showing.Outgrown(Tall));
        Assert.True(showing.TakeWaiting(Tall));

        Assert.True(showing.LeavesForLater(Tall, measuring: false));
        Assert.Equal(Tall, showing.WaitingFor);
        Assert.True(showing.Outgrown(Wide));
        Assert.False(showing.TakeWaiting(Wide));
        Assert.False(showing.Waits);
        Assert.False(showing.LeavesForLater(Wide, measuring: false));
        Assert.True(showing.LeavesForLater(Wide, measuring: false));
        Assert.True(showing.TakeWaiting(Wide));
    }

    [Theory]
    [InlineData(false, false), InlineData(true, true)]
    public void Every_picture_is_shown_at_once_by_a_driver_that_shows_at_once_or_while_parts_are_measured(bool showsLate, bool measuring)
    {
        var showing = new LateShowing(showsLate);
        foreach (var size in (IEnumerable<(int, int)>)[Tall, Tall, Wide, Tall])
        {
            Assert.False(showing.LeavesForLater(size, measuring));
            Assert.False(showing.Waits);
            Assert.False(showing.TakeWaiting(Wide));
        }
    }
}
