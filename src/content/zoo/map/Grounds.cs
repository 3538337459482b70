namespace Veltrago.Content;

/// <summary>The land and the paths of the zoo's islands, and the small parts that its pieces share.</summary>
static class Grounds
{
    /// <summary>The turf lies just under the paving.</summary>
    public const float Turf = -0.06f;

    public const float Sea = -2;

    /// <summary>From an island's ring to its edge.</summary>
    public const float Shore = 2.55f;

    const float CornerRadius = 2, Surf = 0.8f;

    public static readonly Material Matte = new() { Gloss = 0.04f, Glow = 0.1f };

    public static SceneObject Model(string name, Mesh mesh, bool castsShadow = true) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh, Material = Matte, CastsShadow = castsShadow });

    public static SceneObject Model(string name, Action<MeshBuilder> shapes, bool castsShadow = true) =>
        Model(name, Mesh.Of(shapes), castsShadow);

    /// <summary>A cell that ends slides: a wall before it, a stop on it.</summary>
    public static SceneObject Obstacle(string tag) =>
        new SceneObject(tag) { Tag = tag, Layer = Layers.Wall }
            .With(new Collider { Size = new(0.9f, 0.5f, 0.9f), Center = new(0, 0.25f, 0) });

    /// <summary>A square that notices the character.</summary>
    public static SceneObject Zone(string tag, float side = 0.6f) => new SceneObject("Zone") { Tag = tag, Layer = Layers.Ignored }
        .With(new Collider { IsTrigger = true, Size = new(side, 2, side) });

    /// <summary>
    /// An island with all the paths that lie on it. Its collider, under the turf, keeps the sea's scenery off it.
    /// </summary>
    public static SceneObject Island(Vector3 centre, Vector3 reach, Biome biome)
    {
        var extent = reach + new Vector3(Shore);
        var cells = ZooPlan.Path.Where(cell => Vector3.LessThanAll(Vector3.Abs(cell - centre), extent));
        int seed = (int)(centre.X * 7 + centre.Z);
        return Model("Land", m => m.Land(reach, biome, new Dice(seed)).Pave(cells, centre, biome), castsShadow: false)
            .With(new Collider { Center = new(0, Sea / 2, 0), Size = (extent * 2 + new Vector3(Surf * 2)) with { Y = 1 } });
    }

    /// <summary>Turf on a layered cliff that stands in a rim of surf.</summary>
    static MeshBuilder Land(this MeshBuilder m, Vector3 reach, Biome biome, Dice dice)
    {
        var coast = Coast(reach, dice);
        m.Slab(new(0, Turf - 0.2f, 0), coast, 0.4f, biome.Ground, bevel: 0.14f);
        return m.Band(coast, (0.98f, -0.3f), (0.96f, -1), biome.Cliff)
            .Band(coast, (0.96f, -1), (0.99f, -1.15f), biome.Cliff.Lighter(0.2f))
            .Band(coast, (0.99f, -1.15f), (0.98f, Sea), biome.Cliff.Darker(0.1f))
            .Band(coast, (0.97f, Sea + 0.2f), (1.04f, Sea + 0.1f), Color.Hex(0xF2FCFF));
    }

    /// <summary>Paves the cells, with a kerb wherever the path ends and a roundel on every stop.</summary>
    static void Pave(this MeshBuilder m, IEnumerable<Vector3> cells, Vector3 origin, Biome biome)
    {
        foreach (var cell in cells)
        {
            var place = cell - origin;
            m.Plane(place, Vector2.One, (cell.X + cell.Z) % 2 == 0 ? biome.Paving : biome.Paving.Darker(0.06f));
            if (ZooPlan.Stops.Contains(cell))
                m.Disc(place with { Y = 0.01f }, 0.4f, biome.Trim, 14).Disc(place with { Y = 0.02f }, 0.27f, biome.Paving, 14);
            foreach (var side in ZooPlan.Sideways.Where(side => !ZooPlan.Path.Contains(cell + side)))
                m.Box(place + side * 0.55f, new Vector3(1.1f, 0.16f, 1.1f) - Vector3.Abs(side), biome.Kerb, omit: Faces.Bottom);
        }
    }

    static Vector2[] Coast(Vector3 reach, Dice dice)
    {
        var core = new Vector2(reach.X, reach.Z) + new Vector2(Shore - CornerRadius);
        var coast = new List<Vector2>();
        Vector2[] quarters = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];
        foreach (var (i, quarter) in quarters.Index())
        {
            var arc = Outline.Arc(core * quarter, CornerRadius, i * 90, i * 90 + 90, 3);
            var next = Outline.Arc(core * quarters[(i + 1) % 4], CornerRadius, i * 90 + 90, i * 90 + 90, 1)[0];
            coast.AddRange(arc);
            for (int bulge = 1; bulge < 4; bulge++) coast.Add(Vector2.Lerp(arc[^1], next, bulge / 4f) * dice.Range(0.99f, 1.06f));
        }
        return Outline.Smooth([.. coast]);
    }

    static MeshBuilder Band(
        this MeshBuilder m, Vector2[] coast, (float Scale, float Y) top, (float Scale, float Y) foot, Color color)
    {
        static Vector3 Point(Vector2 at, (float Scale, float Y) ring) => new(at.X * ring.Scale, ring.Y, at.Y * ring.Scale);
        for (int i = 0; i < coast.Length; i++)
        {
            Vector2 here = coast[i], next = coast[(i + 1) % coast.Length];
            m.Quad(Point(here, top), Point(here, foot), Point(next, foot), Point(next, top), color);
        }
        return m;
    }
}
