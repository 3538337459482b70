using static Veltrago.Content.Paints;

namespace Veltrago.Content;

/// <summary>The still parts of an island that keep their own colours: fences, warning stripes and the start pad.</summary>
static class Trimmings
{
    const int Stripes = 5;

    public static void Draw(MeshBuilder m, PatternMap map)
    {
        foreach (var spot in map.Spots)
        {
            using var place = m.At(map.Centre(spot));
            if (map[spot].Kind == CellKind.Start) m.Disc(new(0, 0.01f, 0), 0.47f, Gold).Disc(new(0, 0.02f, 0), 0.38f, Snow);
            if (map[spot].Element == CellElement.Railing) Post(m);
            foreach (var side in Tiles.Sides)
            {
                using var facing = m.At(default, new(0, Tiles.YawOf(side), 0));
                var beyond = map[spot.Step(side)];
                if (map[spot].Element == CellElement.Railing && beyond.Kind == CellKind.Wall) Fence(m);
                if (map[spot].IsWalkable && beyond.Kind == CellKind.Void) Brink(m);
            }
        }
    }

    static void Post(MeshBuilder m) =>
        m.Box(new(0, 0.4f, 0), new(0.24f, 0.6f, 0.24f), Snow, 0.04f, Faces.Bottom).Sphere(new(0, 0.76f, 0), 0.15f, Gold, 8);

    /// <summary>Two bars from a post to the edge of its cell.</summary>
    static void Fence(MeshBuilder m)
    {
        foreach (float height in (float[])[0.3f, 0.54f])
            m.Box(new(0, height, 0.25f), new(0.13f, 0.12f, 0.5f), Snow, omit: Faces.Bottom);
    }

    /// <summary>A striped lip that tips over the edge ahead.</summary>
    static void Brink(MeshBuilder m)
    {
        using var tipped = m.At(new(0, 0.02f, 0.46f), new(14, 0, 0));
        for (int i = 0; i < Stripes; i++)
        {
            m.Box(new((i + 0.5f) / Stripes - 0.5f, -0.06f, 0.34f), new(1f / Stripes, 0.16f, 0.68f),
                i % 2 == 0 ? Gold : Coal, omit: Faces.Bottom);
        }
    }
}
