namespace Veltrago.Content;

/// <summary>The diamonds that habitats throw, in flight and lying in piles.</summary>
static class ZooDiamonds
{
    const int Facets = 6;

    static readonly Material Sparkling = new() { Gloss = 1, Glow = 0.55f };

    static readonly Mesh Gem = Mesh.Of(m => m.Around(Facets, facet =>
    {
        static Vector3 Edge(float side, float radius, float y) => new(side * radius * 0.5f, y, radius * 0.866f);
        float shade = facet % 2 * 0.35f;
        m.Triangle(new(0, 0.02f, 0), Edge(1, 0.4f, 0.46f), Edge(-1, 0.4f, 0.46f), Color.Hex(0x1585F0).Lighter(shade / 2))
            .Quad(Edge(-1, 0.4f, 0.46f), Edge(1, 0.4f, 0.46f), Edge(1, 0.22f, 0.66f), Edge(-1, 0.22f, 0.66f),
                Color.Hex(0x22B8FF).Lighter(shade))
            .Triangle(new(0, 0.66f, 0), Edge(-1, 0.22f, 0.66f), Edge(1, 0.22f, 0.66f), Color.Hex(0xC8F4FF));
    }));

    static readonly Clip Twirl = new(3, (pose, t) => pose.Root.Euler.Y = 360 * t) { Loops = true };

    /// <summary>Layers lie still, as a full zoo piles up a thousand.</summary>
    static readonly Template Layer = new("DiamondLayer", () => Lying(Model()));

    public static readonly Template Thrown =
        new("ThrownDiamond", () => new SceneObject("Thrown").Scaled(0.7f).Containing(Model(Twirl)));

    public static readonly Template Pile = new("DiamondPile", () =>
    {
        var pile = Lying(Model(Twirl));
        pile.Get<PuckDiamond>().diamond = Layer.Get<PuckDiamond>();
        return pile;
    });

    static SceneObject Lying(SceneObject model) =>
        new SceneObject("Diamond") { Tag = Tags.Puck, Layer = Layers.Puck }.Containing(model)
        .With(new PuckDiamond { glitter = ZooEffects.Glitter },
            new Collider { Size = new(0.5f, 0.25f, 0.5f), Center = new(0, 0.125f, 0) });

    /// <summary>
    /// It leans back, so that the camera above sees the shape of a gem. A turning shadow would be redrawn every frame.
    /// </summary>
    static SceneObject Model(Clip? motion = null)
    {
        var gem = new SceneObject("Gem").With(new MeshRenderer { Mesh = Gem, Material = Sparkling, CastsShadow = false });
        return new SceneObject("Lean").At(0, 0.05f, -0.15f).Turned(28, 0, 0)
            .Containing(motion == null ? gem : gem.Playing(motion));
    }
}
