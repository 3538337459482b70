/*
 * Checks where the builder puts pucks on a piece and which pucks carry keys. The first test lays
 * out a drawn piece with a corner, slopes, a ridge and a hole, and reads the placer's counts and
 * the puck transforms. The key tests load real levels and read the keys through Keys, which gives
 * piece and puck positions counted from zero.
 */
using static Veltrago.Tests.Levels;

namespace Veltrago.Tests;

public class PuckPlacementTests
{
    [Theory]
    [InlineData(false), InlineData(true)]
    public void Pucks_lie_flat_on_floor_corners_and_slopes_and_each_hole_counts_against_them(bool mirrored)
    {
        var map = PatternParser.Parse("test", """
            name: Test

            #########.#
            #F,/,:,/,O#
            #.#########
            #S#~~~~~~~~
            ###~~~~~~~~

            """);
        using var game = BuiltWith(builder => (builder.firstPieces, builder.mustMirror) = ([Pieces.Of(map)], mirrored));
        var piece = PlacedPiece.Objects[0];
        var placer = piece.Get<PuckPlacer>();
        // Six pucks lie on the piece and its one hole uses one up, so the placer counts 5 while
        // the pattern keeps 6.
        Assert.Equal((5, 1, 6), (placer.pucksNumber, placer.bridgeTiles, piece.Get<LdPattern>().numberOfPuck));

        // For each puck: how far it is along the ridge, its height, and the way that its top leans.
        int east = mirrored ? -1 : 1;
        // Multiplying by east undoes the mirroring, so one list serves both cases. Slope pucks lie
        // half a unit up and lean away from the ridge, to -1 on one side and 1 on the other.
        // Sorting makes the order of the children irrelevant.
        Assert.Equal(
            [(-4, 0, 0), (-4, 0, 0), (-2, 0.5f, -1), (0, 1, 0), (2, 0.5f, 1), (4, 0, 0)],
            placer.puckParent!.Children.Select(puck => (
                east * Geometry.RoundToInt(puck.Position.X - piece.Position.X),
                MathF.Round(puck.Position.Y, 2),
                east * MathF.Sign(MathF.Round(Vector3.Transform(Vector3.UnitY, puck.Rotation).X, 2)))).Order());
    }

    [Theory]
    [InlineData(3, 1, null), InlineData(4, 1, 23), InlineData(5, 1, 20), InlineData(13, 1, 20), InlineData(5, 0, null)]
    public void The_first_key_lies_on_its_pieces_last_puck_and_the_next_nine_on_the_twenty_first(int level, int zoo, int? puck)
    {
        using var game = HeadlessGame.AtLevel(level, services: $$"""{ "remote": { "ZooMapSettings": {{zoo}} } }""");
        // Slot 2 is the third placed piece, counting the start piece as 0, and puck 20 is the
        // twenty-first.
        Assert.Equal(puck == null ? [] : [(2, puck.Value)], Keys());
    }

    [Fact]
    public void From_the_fourteenth_level_each_of_the_last_two_pieces_holds_a_key_by_chance()
    {
        using var game = HeadlessGame.AtLevel(14);
        HashSet<string> draws = [];
        // Each build gives the slots with a key as one string, such as "23" when both pieces have
        // one. Within 25 builds all four outcomes have to turn up, and no other.
        for (int build = 0; build < 25; build++, game.Reload()) draws.Add(string.Concat(Keys().Select(key => key.Slot)));
        Assert.Equal(["", "2", "23", "3"], draws.Order());
    }

    /// <summary>
    /// Pucks are numbered before the filter runs, so the number counts those without a key as well.
    /// </summary>
    static IEnumerable<(int Slot, int Puck)> Keys() =>
        from piece in PlacedPiece.Objects.Index()
        from puck in piece.Item.Get<PuckPlacer>().puckParent!.AllInChildren<Puck>().Index()
        where puck.Item is { has_key: true, keyIfAny: not null }
        select (piece.Index, puck.Index);
}
