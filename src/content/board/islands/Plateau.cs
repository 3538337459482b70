namespace Veltrago.Content;

/// <summary>One line of a plateau's side.</summary>
/// <param name="Inset">How far it lies inside the cells' edge; negative sticks out.</param>
/// <param name="Tilt">Where it faces: 0 is sideways and 90 is up.</param>
readonly record struct Rim(float Inset, float Y, float Tilt, float Shade);

/// <summary>Draws a set of cells as one solid with rounded corners, and with no face between neighbours.</summary>
/// <param name="side">From the bottom up. The top lies at the last one.</param>
sealed class Plateau(float cornerRadius, params Rim[] side)
{
    const float Half = 0.5f;
    const int CornerSteps = 3;

    /// <summary>Quarter turns from +x to +z.</summary>
    static readonly Vector2[] Bend = Outline.Arc(default, 1, 90, 0, CornerSteps);

    public float Top => side[^1].Y;

    /// <param name="topShade">The shade of a cell's top; null leaves it open.</param>
    public void Draw(MeshBuilder m, PatternMap map, Func<Spot, bool> covers, Func<Spot, float?> topShade)
    {
        foreach (var spot in map.Spots.Where(covers))
        {
            for (int quarter = 0; quarter < 4; quarter++)
            {
                int x = quarter % 2 * 2 - 1, z = quarter / 2 * 2 - 1;
                bool Covers(int across, int along) => covers(new(spot.Column + across, spot.Row + along));
                using (m.At(map.Centre(spot) with { Y = 0 }, default, new Vector3(x, 1, z)))
                    DrawQuarter(m, Covers(x, 0), Covers(0, z), Covers(x, z), topShade(spot));
            }
        }
    }

    /// <summary>The quarter of a cell toward +x and +z, given which of its three neighbours are covered too.</summary>
    void DrawQuarter(MeshBuilder m, bool beside, bool ahead, bool diagonal, float? topShade)
    {
        Vector2 east = new(Half, 0), corner = new(Half), north = new(0, Half);
        (Vector2 Point, Vector2 Outward)[] edge = (beside, ahead, diagonal) switch
        {
            (false, false, _) =>
                [(east, Vector2.UnitX),
                    .. Bend.Select(way => (corner + (way - Vector2.One) * cornerRadius, way)), (north, Vector2.UnitY)],
            (false, true, _) => [(east, Vector2.UnitX), (corner, Vector2.UnitX)],
            (true, false, _) => [(corner, Vector2.UnitY), (north, Vector2.UnitY)],
            (true, true, false) when side[^1].Inset > 0 => [.. Bend.Reverse().Select(way => (corner, way))],
            _ => [(corner, Vector2.Zero)],
        };
        m.Sheet(edge.SelectMany(place => side.Select(rim => VertexOf(place.Point, place.Outward, rim))), side.Length);
        if (topShade is not { } shade) return;

        List<Vector2> top = [Vector2.Zero, .. edge.Select(place => place.Point - place.Outward * side[^1].Inset)];
        if (beside) top.Insert(1, east);
        if (ahead) top.Add(north);
        m.Fan(new(0, Top, 0), top, BoardMaterials.Shade(shade));
    }

    static Vertex VertexOf(Vector2 point, Vector2 outward, Rim rim)
    {
        var (up, sideways) = float.SinCosPi(rim.Tilt / 180);
        point -= outward * rim.Inset;
        return new(new(point.X, rim.Y, point.Y), new(outward.X * sideways, up, outward.Y * sideways),
            BoardMaterials.Shade(rim.Shade));
    }
}
