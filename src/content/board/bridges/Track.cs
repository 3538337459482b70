using static Veltrago.Content.BoardMaterials;

namespace Veltrago.Content;

/// <summary>A place on a track, and the way that the track runs there.</summary>
readonly record struct Station(Vector3 Position, Quaternion Heading)
{
    public static Station Along(float z) => new(new(0, 0, z), Quaternion.Identity);
}

/// <summary>
/// The parts that bridges and the end lane are made of: two rails, with an open slot between them for each puck.
/// </summary>
static class Track
{
    /// <summary>The right rail as seen from its end: up the inside, over the top and down the outside.</summary>
    static readonly (Vector2 Place, Vector2 Normal, float Shade)[] Section =
    [
        (new(0.5f, -0.45f), -Vector2.UnitX, 0.7f),
        (new(0.5f, 0.06f), new(-1, 0.3f), 0.9f), (new(0.58f, 0.15f), new(-0.3f, 1), 1.1f),
        (new(0.72f, 0.15f), new(0.3f, 1), 1.1f), (new(0.8f, 0.04f), new(1, 0.2f),
            0.95f), (new(0.74f, -0.45f), new(1, -0.2f), 0.7f),
    ];

    public static void Rails(MeshBuilder m, IReadOnlyList<Station> stations)
    {
        foreach (var side in (Vector2[])[new(1, 1), new(-1, 1)])
        {
            m.Sheet(
                from station in stations
                from point in Section
                select new Vertex(
                    station.Position + Vector3.Transform(new Vector3(point.Place * side, 0), station.Heading),
                    Vector3.Transform(new Vector3(point.Normal * side, 0), station.Heading),
                    Shade(point.Shade)),
                Section.Length);
        }
    }

    /// <summary>The bar between two slots. The pucks that fill them cover it.</summary>
    public static void Rung(MeshBuilder m, Station station)
    {
        using (m.At(station.Position, station.Heading.ToEuler()))
            m.Box(new(0, -0.16f, 0), new(1, 0.28f, 0.2f), Color.White, omit: Faces.Bottom | Faces.Left | Faces.Right);
    }

    /// <summary>A solid stretch in place of slots, from one z to another.</summary>
    public static void Deck(MeshBuilder m, float from, float to, Color color) =>
        m.Box(new(0, -0.15f, (from + to) / 2), new(1, 0.3f, to - from), color, omit: Faces.Bottom | Faces.Left | Faces.Right);

    /// <summary>Two legs from under a station down into the water.</summary>
    public static void Trestle(MeshBuilder m, Station station)
    {
        using var place = m.At(station.Position, new(0, station.Heading.ToEuler().Y, 0));
        m.Mirrored(() => m.Cylinder(new(0.82f, Island.Bed - station.Position.Y, 0), new(0.82f, 0.22f, 0), 0.15f, Color.White, 8)
            .Sphere(new(0.82f, 0.28f, 0), 0.2f, Color.White, 8));
    }
}
