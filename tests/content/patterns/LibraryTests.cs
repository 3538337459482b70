/*
 * Checks the built-in pieces as a collection: that they differ, are all played, bring in their
 * features one at a time, grow harder, and between them meet every bridge. The shared fields work
 * out which levels are played and which pieces those levels show, in order, and most tests compare
 * that with the lists. Two theories turn to PieceProof itself, feeding it small unfair boards and
 * reading its faults. SlidesOn and Likeness reduce pieces to their slides, to compare them.
 */
namespace Veltrago.Tests;

public class LibraryTests
{
    /// <summary>
    /// Static fields are set from top to bottom, and later ones read earlier ones: AsPlayed needs
    /// Levels, Order and Early, so the order of these lines matters.
    /// </summary>
    static readonly IReadOnlyList<PatternMap> Early = PatternLibrary.EarlyVariety;
    static readonly PatternMap[] InListOrder = [.. PatternLibrary.Tutorial, .. Early];
    static readonly PlayingOrder Order = PatternLibrary.Order;

    /// <summary>The levels of the tutorial and of the early list's first two passes, but the boss fights.</summary>
    static readonly long[] Levels =
        [.. LongRange(1, Order.FirstLevelOfPass(2)).Where(level => !Order.IsBoss(level))];

    /// <summary>Every piece, in the order in which those levels first play it.</summary>
    static readonly PatternMap[] AsPlayed = [.. Levels.SelectMany(PiecesOf).Distinct()];

    [Fact]
    public void No_piece_is_a_copy_a_mirror_or_a_slight_variation_of_another()
    {
        var pieces = InListOrder.Concat(PatternLibrary.Demo).Concat(PatternLibrary.TimeAttack)
            .Select(map => (map.Name, Plain: SlidesOn(map), Mirrored: SlidesOn(map.Mirrored()))).ToList();
        // Skipping past the first piece's own index compares each pair once, and no piece with
        // itself. Only the second is mirrored, which is enough to find a mirrored pair.
        var twins =
            from first in pieces.Index()
            from second in pieces.Skip(first.Index + 1)
            let likeness = Math.Max(Likeness(first.Item.Plain, second.Plain), Likeness(first.Item.Plain, second.Mirrored))
            where likeness > 0.5
            select $"{first.Item.Name} and {second.Name}: {likeness:P0}";
        Assert.Empty(twins);
    }

    [Fact]
    public void Every_piece_is_played_within_two_passes_and_the_tutorial_once_through()
    {
        Assert.All(PieceMeetings.Tutorial(Order).Index(), piece => Assert.True(
            piece.Item.Count > 0 && piece.Item.All(meeting => !meeting.Boss), $"tutorial piece {piece.Index + 1} is not played"));
        Assert.All(PieceMeetings.Early(Order, passes: 2).Index(), piece => Assert.True(
            piece.Item.IsPlayed(), $"early piece {piece.Index + 1} is not played: {string.Join(", ", piece.Item)}"));
        // AsPlayed holds no piece twice and draws on these two lists alone, so equal lengths mean
        // that none is left out or listed twice.
        Assert.Equal(InListOrder.Length, AsPlayed.Length);
    }

    [Fact]
    public void Every_tile_and_moving_element_comes_alone_first_and_then_twice_more()
    {
        object[] features =
        [
            CellKind.Stop, CellKind.Arrow, CellKind.Corner, CellKind.Hole, CellKind.Slope, CellKind.Teleport, CellKind.Void,
            CellKind.PopUpWall, CellElement.BonusPile, CellElement.HorizontalMover, CellElement.VerticalMover,
            CellElement.SwingingMover, CellElement.TurningMover, CellElement.SinkingObstacle, CellElement.RandomObstacle,
        ];
        // As objects, kinds and elements fit in one list without ever being equal to each other.
        // The result follows the order of features, and names each once.
        List<object> FeaturesOf(PatternMap map) =>
            [.. features.Intersect(map.Spots.SelectMany(spot => new object[] { map[spot].Kind, map[spot].Element }))];
        var meetings = PieceMeetings.Early(Order, passes: 1);
        // Early pieces whose first meeting in the first pass is a boss fight. A piece with no
        // meeting doesn't match the pattern.
        var skipped = Early.Where((_, slot) => meetings[slot] is [{ Boss: true }, ..]).ToHashSet();

        Assert.All(features, feature =>
        {
            var uses = AsPlayed.Select(FeaturesOf).Where(found => found.Contains(feature)).ToList();
            Assert.True(uses.Count >= 3, $"{feature} is in {uses.Count} pieces");
            // The first piece played with a feature must hold no other feature from the list.
            Assert.Equal([feature], uses[0]);
            // AsPlayed leaves boss levels out, so it would silently pass over a piece lost to one.
            // This looks the feature up in the lists instead.
            var first = InListOrder.First(map => FeaturesOf(map).Contains(feature));
            Assert.False(skipped.Contains(first), $"{feature} first comes in {first.Name}, whose slot a boss fight takes");
        });
    }

    [Fact]
    public void Early_pieces_offer_a_short_way_out_and_grow_harder()
    {
        var routes = Early.Select(map =>
        {
            var rules = new SlideRules(map);
            var solver = new Solver(rules);
            return (map.Name, Out: solver.WayOut(rules.Beginning)!.Count, Perfect: solver.PerfectRoute(rules.Beginning)!.Count);
        }).ToList();

        Assert.All(routes, route => Assert.True(route.Out < route.Perfect,
            $"{route.Name}: its way out ({route.Out} swipes) must be shorter than its perfect route ({route.Perfect})"));
        // Hardest perfect route of each six pieces. Distinct makes the rise strict: 9, 12, 15
        // passes, but 9, 12, 12 fails, as only two values remain to match three.
        var stages = routes.Chunk(6).Select(stage => stage.Max(route => route.Perfect)).ToList();
        Assert.Equal(stages.Distinct().Order(), stages);
    }

    [Fact]
    public void Two_passes_through_the_library_meet_every_bridge_and_the_first_lays_every_key_that_is_due()
    {
        using var game = HeadlessGame.AtLevel(1);
        var builder = Scene.One<LevelBuilder>();
        Assert.Equal(Order, builder.Order);
        // The bridges are found by field name, and ticked off later by the names of the placed
        // objects.
        var unmet = typeof(LevelBuilder).GetFields().Where(field => field.Name.StartsWith("spline"))
            .Select(field => (Template)field.GetValue(builder)!).Append(builder.bridgeLessThan10)
            .Select(bridge => bridge.Name).ToHashSet();
        // Guards the lookup by name: were a field renamed, fewer bridges would be sought and the
        // test would pass without them.
        Assert.Equal(13, unmet.Count);

        foreach (var level in Levels)
        {
            game.Load((int)level);
            unmet.ExceptWith(Scene.One<LevelBuilder>().levelRoot.Children.Select(placed => placed.Name));
            // Passes count from zero, so this covers the tutorial and the first early pass. A
            // placer still marked there would be a key that was due and not laid.
            if (level < Order.FirstLevelOfPass(1))
                Assert.DoesNotContain(Scene.All<PuckPlacer>(), placer => placer.mustSpawnKey);
        }
        Assert.Empty(unmet);

        // Later keys fall to any early piece by chance, and lie on its twenty-first puck.
        Assert.All(Early, map => Assert.True(map.Pucks - map.Holes > 20,
            $"{map.Name} keeps {map.Pucks - map.Holes} pucks past its holes, and a key needs a twenty-first"));
    }

    [Theory]
    [InlineData("#.###|#v.<#|#>.^#|#.#.#|#.###", "never ends")]
    [InlineData("###.#|#.<+#|###.#", "the exit cannot be reached")]
    [InlineData("##.##|##.##|#...#|##.##|##.##", "some pucks cannot be fetched")]
    [InlineData("###.#|#...~|#.###", "leaves the board")]
    public void The_proof_finds_an_unfair_piece(string rows, string fault)
    {
        // Bars become line breaks, so "###.#|#.<+#|###.#" is a board of three rows and five
        // columns.
        var map = PatternParser.Parse("unfair", $"name: Unfair\n\n{rows.Replace('|', '\n')}\n");
        Assert.Contains(new PieceProof(map).Faults, found => found.Contains(fault));
    }

    /// <summary>A piece that can't be played perfectly names the pucks to move: those no slide takes, or a choice strands.</summary>
    [Theory]
    [InlineData("##.##|##.##|#...#|##.##|##.##",
        "no route reaches the puck at column 1, row 2|no route reaches the puck at column 3, row 2")]
    [InlineData("##.##|##+,#|#,>,#|#.>##|##.##", "a way of playing leaves the puck at column 1, row 1 where no route reaches it")]
    public void The_proof_names_the_pucks_that_cannot_be_fetched(string rows, string named)
    {
        var map = PatternParser.Parse("unfair", $"name: Unfair\n\n{rows.Replace('|', '\n')}\n");
        var faults = new PieceProof(map).Faults;
        Assert.Contains(faults, fault => fault.StartsWith("some pucks cannot be fetched"));
        // The whole list must match, in order, so a puck wrongly named fails too. Columns and rows
        // count from zero, rows from the last line up: in the second board, column 1, row 1 is the
        // dot in "#.>##".
        Assert.Equal(named.Split('|'), faults.Where(fault => fault.Contains("the puck at")));
    }

    static IEnumerable<PatternMap> PiecesOf(long level) =>
        Order.Slots(level).Select(slot => Order.IsTutorial(level) ? PatternLibrary.Tutorial[slot] : Early[slot]);

    /// <summary>
    /// The upper bound is left out, so Levels stops just before the third pass. Enumerable.Range
    /// counts only in int.
    /// </summary>
    static IEnumerable<long> LongRange(long from, long until)
    {
        for (long value = from; value < until; value++) yield return value;
    }

    /// <summary>Where every slide on a piece begins and ends: the puzzle, whatever its dress.</summary>
    static HashSet<(Spot From, Spot To)> SlidesOn(PatternMap map)
    {
        var rules = new SlideRules(map);
        // Slides are taken from each place where the proof finds that one can stop. As a set, the
        // result keeps one entry for slides with the same two ends.
        var stops = new PieceProof(map).Stops;
        return [.. stops.SelectMany(stop => rules.SlidesFrom(stop).Select(slide => (stop.Spot, slide.End.Spot)))];
    }

    /// <summary>The share of their slides that two pieces have in common, laid over each other at their best.</summary>
    static double Likeness(HashSet<(Spot From, Spot To)> ours, HashSet<(Spot From, Spot To)> theirs)
    {
        // Range(-3, 7) runs from -3 to 3, which makes 49 shifts, so a copy moved up to three cells
        // either way is still found.
        var shifts = from x in Enumerable.Range(-3, 7) from z in Enumerable.Range(-3, 7) select (x, z);
        int shared = shifts.Max(by => ours.Count(slide => theirs.Contains((Shift(slide.From, by), Shift(slide.To, by)))));
        // Shared slides over all distinct ones: two pieces of 30 slides that share 20 give 20 / 40
        // = 0.5, which still passes; sharing 21 gives 21 / 39, about 0.54, and counts as twins.
        return (double)shared / (ours.Count + theirs.Count - shared);

        static Spot Shift(Spot spot, (int X, int Z) by) => new(spot.Column + by.X, spot.Row + by.Z);
    }
}
