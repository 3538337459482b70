/*
 * Checks how one press is sorted into a swipe, a click or a scroll. The constructor builds a
 * canvas with a Play button and a scrolling grid, plus a swipe listener, and all of them write to
 * the same list. Drag plays a whole press, and the list then shows who reacted.
 */
namespace Veltrago.Tests;

public sealed class PointerTests : IDisposable
{
    readonly List<string> heard = [];
    readonly TestScene scene = new();
    readonly ScrollView grid;

    public PointerTests()
    {
        // The view is 400 high around y = 600, so it shows 400 to 800. Row 1 lies at 800 − 100 =
        // 700, in sight, and Row 3 at 300, below the edge and out of reach.
        var rows = new SceneObject("Rows").Containing(Button("Row 1").At(0, -100), Button("Row 3").At(0, -500));
        grid = new SceneObject("Grid").At(0, 600).Containing(rows)
            .Add(new ScrollView { Size = new(400), Content = rows, ContentHeight = 600 });
        Scene.Add(new SceneObject("Screen").Scaled(0.01f).With(new Canvas()).Containing(Button("Play").At(0, -600), grid));
        Scene.Add(new SceneObject("Swipe").With(new SwipeInput { OnSwipe = direction => heard.Add($"{direction}") }));
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The longer axis gives the direction, and (10, 10) is too short to count. A press that starts
    /// on Play clicks if released on it and does nothing if dragged away. In the grid a move of 5
    /// is still a click, while 80 scrolls.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 200, 20, "Right")]
    [InlineData(0, 0, -10, -200, "Down")]
    [InlineData(0, 0, 10, 10, "")]
    [InlineData(0, -600, 20, -600, "Play")]
    [InlineData(0, -600, 0, -200, "")]
    [InlineData(0, 700, 0, 705, "Row 1")]
    [InlineData(0, 700, 0, 780, "")]
    [InlineData(0, 300, 0, 300, "")]
    public void A_press_is_a_swipe_a_click_or_a_scroll_and_never_two_of_them(float x, float y, float toX, float toY, string expected)
    {
        Drag(new(x, y), new(toX, toY));
        Assert.Equal(expected, string.Concat(heard));
    }

    [Fact]
    public void A_swipe_is_heard_before_the_release_but_not_under_a_modal_canvas()
    {
        Input.PointerDown(Vector2.Zero);
        Input.PointerMove(new(0, 100));
        scene.RunFrames(1);
        Assert.Equal(["Up"], heard);

        // The modal canvas lies above the others, so neither the swipe nor the press on Play may
        // get through.
        Scene.Add(new SceneObject("Pop-up").With(new Canvas { Order = 1, IsModal = true }));
        Drag(Vector2.Zero, new(200, 0));
        Drag(new(0, -600), new(0, -600));
        Assert.Equal(["Up"], heard);
        Assert.False(SwipeInput.IsListening);
    }

    [Fact]
    public void The_wheel_scrolls_a_hidden_row_into_reach_and_stops_at_the_end()
    {
        Input.Wheel(new(0, 600), -3);
        scene.RunFrames(60);
        Drag(new(0, 500), new(0, 500));
        // Scrolling ends at 600 of content less 400 of view. That lifts Row 3 from 300 to 500,
        // where the press hits it.
        Assert.Equal(200, grid.Offset);
        Assert.Equal(["Row 3"], heard);
    }

    SceneObject Button(string name) =>
        new SceneObject(name).With(new Image { Size = new(200) }, new Button { OnClick = () => heard.Add(name) });

    /// <summary>
    /// Press, move and release are sent with no frame in between, and the one frame afterwards lets
    /// the scene react.
    /// </summary>
    void Drag(Vector2 from, Vector2 to)
    {
        Input.PointerDown(from);
        Input.PointerMove(to);
        Input.PointerUp(to);
        scene.RunFrames(1);
    }
}
