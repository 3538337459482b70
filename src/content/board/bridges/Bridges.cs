/*
 * Holds the bridge templates and hands them to a level builder through GiveTo. There are three
 * sorts: winding ones from CurvedBridge, a straight one made of separate holes, and boardwalks
 * with solid planks. The last two are laid along z from 0 and wrapped by Span, which records their
 * length for the builder.
 */
using static Veltrago.Content.BoardMaterials;

namespace Veltrago.Content;

/// <summary>Every bridge that a builder can lay between two pieces.</summary>
static class Bridges
{
    const int StraightHoles = 10;
    const int BoardwalkLength = 6;

    /// <summary>
    /// The first number is the count of holes and the rest are the bends' outermost x. GiveTo picks
    /// entries by position, so a new one in the middle shifts those after it; the steps are 5 up to
    /// 50 and 10 from there on.
    /// </summary>
    static readonly Template[] Curved =
    [
        CurvedBridge.Of(10, 1.4f),
        CurvedBridge.Of(15, -2.6f),
        CurvedBridge.Of(20, 1.8f, -1.8f),
        CurvedBridge.Of(25, -2.6f, 2.6f),
        CurvedBridge.Of(30, 4, -2),
        CurvedBridge.Of(35, -2, 3, -2),
        CurvedBridge.Of(40, 3, -3, 3),
        CurvedBridge.Of(45, -1.5f, 3, -3, 1.5f),
        CurvedBridge.Of(50, -4, 4, -4),
        CurvedBridge.Of(60, 2, -3, 4, -3, 2),
        CurvedBridge.Of(70, -4, 3, -2, 2, -3, 4),
        CurvedBridge.Of(80, 3, -4, 4, -4, 4, -3),
    ];

    static readonly Mesh CellRails = Mesh.Of(m => Track.Rails(m, [Station.Along(-0.5f), Station.Along(0.5f)]));

    /// <summary>
    /// Each cell draws the rung at both its ends. Neighbours therefore double the one they share,
    /// but a cell whose neighbour is gone still ends in a rung.
    /// </summary>
    static readonly Mesh CellRungs = Mesh.Of(m =>
    {
        Track.Rung(m, Station.Along(-0.5f));
        Track.Rung(m, Station.Along(0.5f));
    });

    static readonly Mesh CellTrestle = Mesh.Of(m => Track.Trestle(m, Station.Along(0)));
    static readonly Mesh BoardwalkRails = Mesh.Of(m => Track.Rails(m, [Station.Along(0), Station.Along(BoardwalkLength)]));

    static readonly Template Straight = new("bridgeLessThan10", () =>
    {
        // The same array fills the span and HolesToDisable, so entry i is the hole centred at z =
        // i + 0.5, counted from the near end.
        SceneObject[] holes = [.. Enumerable.Range(0, StraightHoles).Select(StraightCell)];
        return Span(StraightHoles, holes).With(new HolesToDisable { holes = holes });
    });

    static readonly Template Bonus = Boardwalk("bridgeBonus", Paints.Gold, Paints.Cream);
    static readonly Template Zoo = Boardwalk("bridgeZoo", Paints.Toast, Paints.Tan);

    public static void GiveTo(LevelBuilder builder)
    {
        (builder.spline10, builder.spline15, builder.spline20, builder.spline25) = (Curved[0], Curved[1], Curved[2], Curved[3]);
        (builder.spline30, builder.spline35, builder.spline40, builder.spline45) = (Curved[4], Curved[5], Curved[6], Curved[7]);
        (builder.spline50, builder.spline60, builder.spline70, builder.spline80) = (Curved[8], Curved[9], Curved[10], Curved[11]);
        (builder.bridgeLessThan10, builder.bridgeBonus, builder.bridgeZoo) = (Straight, Bonus, Zoo);
    }

    /// <summary>The root of a straight stretch of the level.</summary>
    public static SceneObject Span(float length, params IEnumerable<SceneObject> parts)
    {
        // The grid is both a child of the root and the pattern's gridBase, as in Pieces.Build. The
        // parts have to fit between z 0 and the length given.
        var grid = new SceneObject("Grid").Containing(parts);
        return new SceneObject("Span").With(new LdPattern { patternLength = length, gridBase = grid }).Containing(grid);
    }

    /// <summary>A hole carries its own stretch of bridge, which goes with it, and rails for a character stranded on it.</summary>
    static SceneObject StraightCell(int index)
    {
        var hole = Tiles.PassingHole().At(0, 0, index + 0.5f).Containing(
            Part("Rails", CellRails, Walls), Part("Rungs", CellRungs, Ground, castsShadow: false),
            Tiles.Blocker(Tags.Wall).At(-1, 0), Tiles.Blocker(Tags.Wall).At(1, 0));
        // Every third cell stands on a trestle: indices 1, 4 and 7, at z 1.5, 4.5 and 7.5.
        return index % 3 == 1 ? hole.Containing(Part("Trestle", CellTrestle, Ground)) : hole;
    }

    /// <summary>A bridge without holes.</summary>
    static Template Boardwalk(string name, Color plank, Color otherPlank)
    {
        // Drawn once here, outside the template's function, so all copies of the bridge share the
        // mesh.
        var planks = Mesh.Of(m =>
        {
            // Twelve planks, each half a cell long, in alternating colours: half 0 covers z 0 to
            // 0.5 and half 1 covers 0.5 to 1. Dividing by 2f matters, since whole-number division
            // would lay them in pairs on the same spot.
            for (int half = 0; half < 2 * BoardwalkLength; half++)
                Track.Deck(m, half / 2f, half / 2f + 0.5f, half % 2 == 0 ? plank : otherPlank);
            Track.Trestle(m, Station.Along(1.5f));
            Track.Trestle(m, Station.Along(BoardwalkLength - 1.5f));
        });
        // The rails take the theme's wall colour. The planks fall back on Painted, which keeps the
        // two colours given.
        return new(name, () => Span(BoardwalkLength, Part("Rails", BoardwalkRails, Walls), Part("Planks", planks)));
    }
}
