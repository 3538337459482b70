using Veltrago.Desktop;

namespace Veltrago.Tests;

/// <summary>The window's presses reach the real scene in order, and one whose mapping changes while held makes nothing.</summary>
public sealed class WindowPointerTests : IDisposable
{
    static readonly PointerMapping Usual = new(Letterbox.In(GameWindow.UsualWidth, GameWindow.UsualHeight), 1);
    static readonly PointerMapping Taller = new(Letterbox.In(GameWindow.UsualWidth, 1200), 1);
    static readonly PointerMapping Sharper = Usual with { PixelsPerPoint = 2 };

    readonly HeadlessGame game = new();
    readonly WindowPointer pointer = new();

    public WindowPointerTests() => game.WaitUntilReady();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each step is a press, a move or a release at a window's point, then the mapping that the window had. The point is where
    /// the usual mapping (or the one after an @) shows the Skins button or open ground.
    /// </summary>
    [Theory]
    [InlineData("press skins usual, release skins usual", "SkinShop")]
    [InlineData("press ground usual, move ground-above usual, release ground-above usual", "Game")]
    [InlineData("press ground usual, release ground taller", "Menu")]
    [InlineData("press ground usual, move ground taller, release ground taller", "Menu")]
    [InlineData("press ground usual, move ground sharper, move ground usual, release ground usual", "Menu")]
    [InlineData("press skins usual, move skins taller, release skins usual", "Menu")]
    [InlineData("press ground usual, release ground taller, press skins@taller taller, release skins@taller taller", "SkinShop")]
    public void Presses_in_one_poll_reach_the_scene_unless_the_mapping_changes_under_them(string steps, string screen)
    {
        foreach (var step in steps.Split(", "))
        {
            var (action, place, mapping) = step.Split(' ') switch { var words => (words[0], words[1], MappingNamed(words[2])) };
            var point = PointIn(MappingNamed(place.Split('@').ElementAtOrDefault(1) ?? ""), place.Split('@')[0] switch
            {
                "skins" => HeadlessGame.PointOf(Scene.All<Button>().First(button => button.Object.Name == "SkinShop")),
                "ground" => new(0, -200),
                _ => new(0, 200),
            });
            if (action == "press") pointer.Press(point, mapping);
            else if (action == "move") pointer.MoveTo(point, mapping);
            else pointer.Release(point, mapping);
        }
        game.RunSeconds(1);
        Assert.Equal(screen, game.Screen);
    }

    static PointerMapping MappingNamed(string name) => name switch { "taller" => Taller, "sharper" => Sharper, _ => Usual };

    /// <summary>The window's point that a mapping puts on this point of the canvas.</summary>
    static Vector2 PointIn(PointerMapping mapping, Vector2 canvas)
    {
        var picture = mapping.Box.Picture;
        var pixel = new Vector2(picture.X + picture.Width / 2f, picture.Y + picture.Height / 2f)
            + new Vector2(canvas.X, -canvas.Y) * picture.Height / Canvas.Height;
        return pixel / mapping.PixelsPerPoint;
    }
}
