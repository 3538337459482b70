/*
 * Checks how swipes move the character over single tiles, how swipes queue, how the stack sways
 * and how a fall is undone. Boards are drawn as text with the far row first, and results are
 * measured from the start with Travelled and Pucks. Most tests use Slide, which settles after each
 * swipe; the test for swipes during a slide sends them back to back with Swipe. A fall ends a
 * slide too, because settling also stops at the defeat screen.
 */
namespace Veltrago.Tests;

public class SlideTests
{
    const string Yard = "####### #.....# #.###.# #.###.# #.###.# #S....# #######";

    /// <summary>
    /// Each row has a name, a board, the swipes, the end relative to the start and the pucks then
    /// held. In "corners" the path runs two north, two east and two south and ends at (2, 0, 0). It
    /// crosses six tiles with a puck, the two corners among them. In "hole" two pucks are picked up
    /// and one fills the hole, where the slide stops.
    /// </summary>
    public static TheoryData<string, string, string, Vector3, int> Tiles => new()
    {
        { "wall", "### #.# #.# #S# ###", "N", new(0, 0, 2), 2 },
        { "wall alongside", "### #.# #S# ###", "EWS", new(0, 0, 0), 0 },
        { "stop", "### #.# #+# #.# #S# ###", "N", new(0, 0, 2), 1 },
        { "off a stop", "### #.# #+# #.# #S# ###", "NN", new(0, 0, 3), 2 },
        { "arrow", "##### #.### #>..# #.### #S### #####", "N", new(2, 0, 2), 3 },
        { "corners", "##### #F.7# #.#.# #S#.# #####", "N", new(2, 0, 0), 6 },
        { "corners backward", "##### #F.7# #.#.# #S#.# #####", "NN", new(0, 0, 0), 6 },
        { "hole", "### #.# #O# #.# #.# #S# ###", "N", new(0, 0, 3), 1 },
        { "filled hole", "### #.# #O# #.# #S# ###", "NSN", new(0, 0, 3), 1 },
        { "hole without a puck", "### #.# #O# #,# #,# #S# ###", "NN", new(0, 0, 2), 0 },
        { "hole after a refusal", "### #O# #,# #S# #.# ###", "NSN", new(0, 0, 2), 0 },
        { "teleport", "##### #1#.# #.#.# #S#1# #####", "NN", new(2, 0, 2), 3 },
        { "slope up", "### #:# #,# #/# #,# #S# ###", "N", new(0, 1, 4), 2 },
        { "slope down", "### #:# #,# #/# #,# #S# ###", "NS", new(0, 0, 0), 2 },
        { "cannon without a boss", "### #.# #C# #.# #S# ###", "N", new(0, 0, 2), 1 },
        { "buy tile", "### #.# #$# #S# ###", "N", new(0, 0, 1), 10 },
    };

    [Theory, MemberData(nameof(Tiles))]
    public void Each_tile_acts_at_every_speed(string tile, string rows, string swipes, Vector3 end, int pucks)
    {
        for (int speed = 0; speed < 4; speed++)
        {
            using var game = TestBoard.StartingOn(rows, speed);
            game.Slide(swipes);
            // Tile and speed stand on both sides just so that a failure names the case.
            Assert.Equal((tile, speed, end, pucks), (tile, speed, game.Travelled(), game.Pucks()));
            // The character stands 0.25 higher for each puck: at the top of "slope up", 1 for the
            // floor and 0.5 for two pucks.
            Assert.Equal(end.Y + pucks * 0.25f, game.Player.charParent.Position.Y, 0.001f);
        }
    }

    [Fact]
    public void The_arrow_keys_slide_the_character_and_start_the_level_but_not_under_a_window()
    {
        using var game = TestBoard.StartingOn(Yard);
        game.Tap("Settings");
        // With the settings window open the key must be lost: after closing it the game is still
        // in the menu and the character has not moved.
        game.Press(KeyCode.Up);
        game.Tap("Close");
        Assert.Equal(("Menu", Vector3.Zero), (game.Screen, game.Travelled()));

        // One lap of the ring, four tiles a side. The first key has to start the level and move
        // the character at once.
        foreach (var (key, x, z) in
            ((KeyCode, int, int)[])[(KeyCode.Up, 0, 4), (KeyCode.Right, 4, 4), (KeyCode.Down, 4, 0), (KeyCode.Left, 0, 0)])
        {
            game.Press(key);
            game.Settle();
            Assert.Equal(("Game", new Vector3(x, 0, z)), (game.Screen, game.Travelled()));
        }
    }

    [Theory]
    [InlineData(Yard, 4, 4)]
    [InlineData("####### #+....# #.##### #.##### #.##### #S##### #######", 0, 4)]
    [InlineData("####### #.<...# ##.#### ##.#### ##.#### ##S#### #######", -1, 4)]
    public void A_swipe_during_a_slide_follows_only_at_a_wall(string rows, int x, int z)
    {
        using var game = TestBoard.StartingOn(rows);
        // All three swipes are sent before the first slide ends, so east is the latest one
        // waiting. On the open yard it is followed at the wall, to (4, 4). The stop tile on the
        // second board and the arrow on the third end the run without it.
        game.Swipe(Direction.North);
        game.Swipe(Direction.South);
        game.Swipe(Direction.East);
        game.RunSeconds(1);
        Assert.Equal(new Vector3(x, 0, z), game.Travelled());
    }

    [Fact]
    public void A_swipe_that_meets_nothing_does_not_block_the_next()
    {
        using var game = TestBoard.StartingOn("### #.# #S~ ###");
        // East of the start there is no tile at all, so the first swipe cannot move the character.
        // The second must still count.
        game.Slide("EN");
        Assert.Equal(Vector3.UnitZ, game.Travelled());
    }

    [Fact]
    public void The_stack_sways_the_way_it_was_going_and_rights_itself()
    {
        using var game = TestBoard.StartingOn(Yard);
        game.Slide("E");
        // Settling takes a few frames, so the top of the stack is still ahead of the foot in the
        // direction of the slide.
        Assert.True(game.Player.charParent.Position.X > game.Player.Object.Position.X + 0.05f);
        game.RunSeconds(1);
        Assert.Equal(game.Player.Object.Position.X, game.Player.charParent.Position.X, 0.001f);
    }

    [Theory]
    [InlineData("#x# #.# #.# #S# ###", "N", 0, 0, 0, 2)]
    [InlineData("##### #..x# #.### #S### #####", "NE", 0, 0, 2, 3)]
    [InlineData("#x# #:# #,# #/# #,# #S# ###", "N", 0, 0, 1, 2)]
    public void A_revive_after_a_fall_puts_the_character_on_its_last_stop_with_its_stack(
        string rows, string swipes, int x, int y, int z, int pucks)
    {
        using var game = TestBoard.StartingOn(rows);
        game.Slide(swipes);
        // Slide returns as soon as the defeat screen shows; the extra second lets the character
        // drop below -1.
        game.RunSeconds(1);
        Assert.Equal("Defeat", game.Screen);
        Assert.True(game.Travelled().Y < -1);

        game.Revive();
        game.RunSeconds(1);
        // Pucks picked up after the last stop are kept: on the second board the stop is the corner
        // with two pucks, but three come back. On the third board the stop is the floor before the
        // slope, at z = 1, not the start.
        Assert.Equal((new Vector3(x, y, z), Quaternion.Identity, pucks),
            (game.Travelled(), game.Player.Object.Rotation, game.Pucks()));
        // Repeating the last swipe must lead to the same fall, which shows that the revived
        // character can move and fall again.
        game.Slide(swipes[^1..]);
        Assert.Equal("Defeat", game.Screen);
    }
}
