/*
 * Checks each piece of the pattern library, plain and, where allowed, mirrored, by proof and by
 * play. PieceProof must find no faults, and the autoplayer must take every puck on its way across.
 * Then each distinct slide that the rules predict is tried on the same PieceBench and compared
 * with what the scene did.
 */
namespace Veltrago.Tests;

public class PieceTests
{
    public static TheoryData<string, bool> EveryPiece()
    {
        var pieces = new TheoryData<string, bool>();
        foreach (var map in PatternsCommand.Folders.SelectMany(PatternLibrary.Folder))
        {
            pieces.Add(map.Name, false);
            if (!map.CantMirror) pieces.Add(map.Name, true);
        }
        return pieces;
    }

    /// <summary>
    /// The proof reasons on a model of the rules, so the real scene has to confirm every step that it rests on.
    /// </summary>
    [Theory, MemberData(nameof(EveryPiece))]
    public void A_piece_can_be_cleared_and_never_traps_or_drops_the_character(string name, bool mirrored)
    {
        using var bench = new PieceBench(PatternLibrary.All.Single(map => map.Name == name), mirrored);
        var (piece, rules) = (bench.Piece, bench.Piece.Rules);
        Assert.Equal(mirrored, piece.Object.Get<LdPattern>().isMirror);
        var proof = new PieceProof(piece.Map);
        Assert.Empty(proof.Faults);

        // The comparison is in order, so the scene's pucks have to come in the order of the map's
        // spots.
        Assert.Equal(piece.Map.Spots.Where(spot => piece.Map[spot].HasPuck),
            piece.PucksLeft.Select(puck => piece.SpotOf(puck.Position)));
        bench.PlayAcross();
        Assert.Empty(piece.PucksLeft);

        // A wall set that holds the stop's own spot is left out, because the character would stand
        // inside a raised wall.
        var trials =
            from stop in proof.Stops
            from walls in proof.WallSets
            where !walls.Contains(stop.Spot)
            from swipe in rules.SwipesAt(stop.Spot)
            select (stop, walls, Slide: rules.Follow(stop, swipe, walls));
        foreach (var (stop, walls, slide) in trials.DistinctBy(trial => Course(trial.stop, trial.Slide)))
        {
            var (outcome, end) = bench.Try(stop, walls, slide.Swipe);
            Assert.Equal(Account(slide.Outcome, slide.End), Account(outcome, end));

            // The spot counts only at rest. The pucks taken are those left at the stop but not at
            // the end: 1011 and 0010 in binary give 1001, printed as 9.
            string Account(Outcome outcome, Position end) => $"{slide.Swipe} from {stop.Spot}: {outcome} "
                + $"{(outcome == Outcome.Rests ? end.Spot : null)}, holes {end.OpenHoles:b}, "
                + $"took {stop.PucksLeft & ~end.PucksLeft:x}";
        }
    }

    /// <summary>Two trials that run the same course differ only in what lies elsewhere on the piece.</summary>
    static object Course(Position from, Slide slide) =>
        (from.Spot, slide.Swipe, slide.Outcome, slide.End.Spot, slide.Path.Count, from.OpenHoles ^ slide.End.OpenHoles);
}
