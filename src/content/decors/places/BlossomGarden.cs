/*
 * Collects the colours, ground pattern, weather and props of a cherry garden in the field Place.
 * The shape methods are passed to Prop.Landmark and Prop.Trinket uncalled, as delegates; when one
 * runs, it adds geometry to the MeshBuilder it is given. Calls are chained, and nested lambdas
 * capture that same builder, so Put, Mirrored and Around decide where the parts drawn inside them
 * land. The palette is shared by Place and the shapes.
 */
using static Veltrago.Content.Landscaping;

namespace Veltrago.Content;

/// <summary>Cherry trees and pavilions around a carp pond.</summary>
static class BlossomGarden
{
    /// <summary>
    /// Static initialisers run from top to bottom, so both palette lines must stay above Place.
    /// Below it, Place would read unset colours, and the compiler would not complain.
    /// </summary>
    static readonly Color Pond = Hex(0x4FC7BE), Ripple = Hex(0x9BE8DA), Moss = Hex(0x94D65E), Stone = Hex(0xB9BDCB);
    static readonly Color Blossom = Hex(0xFFA6CB), Lacquer = Hex(0xE8453C), Slate = Hex(0x45578C), Paper = Hex(0xFFF4DF);

    public static readonly Place Place = new("Blossom garden")
    {
        Surface = new(Pond, Surface.Patches(Hex(0x3DB5BA))
            + Surface.Strewn(7, (p, _) =>
            {
                // The outer ring is twice as wide but fainter and thinner, so the ripple seems to
                // die away as it spreads.
                p.Circle(default, 8, Brush.Stroke(Ripple.WithAlpha(0.6f), 1.4f));
                p.Circle(default, 16, Brush.Stroke(Ripple.WithAlpha(0.35f), 1.2f));
            })
            + Surface.Strewn(26, (p, _) => p.Ellipse(default, new(2.8f, 1.7f), Blossom.Lighter(0.3f)))),
        Shoreline = Ripple,
        Sky = Hex(0x8FCBFF),
        Fog = Hex(0xFFE6EE),
        Weather = new(0.2f, Rises: false, Blossom, Blossom.Lighter(0.5f)),
        Landmarks =
        [
            Prop.Landmark(Cherry), Prop.Landmark(Pagoda), Prop.Landmark(Gate), Prop.Landmark(Bamboo), Prop.Landmark(Lantern),
        ],
        Trinkets = [Prop.Trinket(Lotus, Prop.Bobbing), Prop.Trinket(Carp, Prop.Circling), Prop.Trinket(Azalea)],
        Looks =
        [
            Place.Look(floor: 0xFFF8EE, walls: 0xE8453C, arrow: 0x35489C, puck: 0xFFC61A, endWalls: 0x45578C),
            Place.Look(floor: 0xFFF6FA, walls: 0xF56BA8, arrow: 0x1FA37C, puck: 0x4C6BF5, endWalls: 0x7CC94A),
            Place.Look(floor: 0xF8F7FF, walls: 0x4F5CC4, arrow: 0x1FA37C, puck: 0xFF7DB5, endWalls: 0xE8453C),
        ],
    };

    static void Cherry(MeshBuilder m) => m.Islet(Moss, Stone, Ripple, seed: 1).Tree(new(0.15f, Land, 0.25f), 1.3f, Blossom)
        .Rock(new(-0.8f, Land, -0.6f), 0.45f, Stone).Flower(new(0.5f, Land + 0.04f, -0.9f), 0.16f, Snow);

    static void Pagoda(MeshBuilder m) => m.Islet(Moss, Stone, Ripple, seed: 2).Put(Up(Land), 20, 1, () =>
    {
        for (int floor = 0; floor < 3; floor++)
        {
            // Storeys stand at 0, 0.85 and 1.7 with scales 1, 0.8 and 0.6. Walls start 0.2 below
            // the storey's origin to leave no gap over the roof beneath: storey 1 begins at 0.85 -
            // 0.2 * 0.8 = 0.69, while that roof rises from 0.8 to 1.3. Each quarter turn adds one
            // post, one ball and one roof side.
            m.Put(Up(0.85f * floor), 0, 1 - 0.2f * floor, () => m
                .Block(Up(-0.2f), new(1.1f, 0.9f, 1.1f), Paper).Block(default, new(0.36f, 0.5f, 1.14f), Lacquer)
                .Around(4, _ =>
                    m.Post(new(0.55f, -0.2f, 0.55f), 0.9f, 0.08f, Lacquer, 5).Sphere(new(0.95f, 0.74f, 0.95f), 0.08f, Gold, 5)
                    .Quad(new(-0.95f, 0.68f, -0.95f), new(-0.5f, 0.8f, -0.5f),
                        new(0.5f, 0.8f, -0.5f), new(0.95f, 0.68f, -0.95f), Slate, true)
                    .Triangle(new(-0.5f, 0.8f, -0.5f), Up(1.3f), new(0.5f, 0.8f, -0.5f), Slate.Lighter(0.12f))));
        }
        // The top roof peaks at 1.7 + 1.3 * 0.6 = 2.48, so a spire starting at 2.4 is rooted in
        // it. Move it when the storey count, spacing or scale changes.
        m.Cone(Up(2.4f), Up(3.1f), 0.09f, Gold, 6);
    });

    /// <summary>
    /// The tilted boxes turn up the ends of the flat cap. Each is 0.7 long and leans 14 degrees
    /// about x 1.15, y 2.52, so its inner end lies near x 0.81, y 2.44, inside the cap that reaches
    /// x 0.9.
    /// </summary>
    static void Gate(MeshBuilder m) => m.Put(default, 15, 1, () => m
        .Mirrored(() => m.Put(new(0.85f, 0, 0), 0, 1, () =>
            m.Shallows(0.55f, Ripple).Post(default, 0.4f, 0.23f, Ink).Post(default, 2.3f, 0.17f, Lacquer))
            .Leaning(new(1.15f, 2.52f, 0), new(0, 0, 14), () => m.Box(default, new(0.7f, 0.16f, 0.48f), Slate, 0.04f)))
        .Box(Up(1.7f), new(2.3f, 0.2f, 0.18f), Lacquer).Box(Up(2.27f), new(2.5f, 0.2f, 0.34f), Lacquer)
        .Box(Up(2.44f), new(1.8f, 0.16f, 0.48f), Slate, 0.04f).Box(new(0, 1.95f, -0.1f), new(0.3f, 0.42f, 0.1f), Gold)
        .LilyPad(new(0.1f, 0, -0.9f), 0.4f, Moss));

    /// <summary>
    /// Stems rise by 0.3 per index, from 1.7 to 2.6. The fern repeats that sum to stay on its
    /// stem's tip, so change both together.
    /// </summary>
    static void Bamboo(MeshBuilder m) => m.Islet(Moss, Stone, Ripple, seed: 4)
        .Put(new(0.2f, Land, 0.45f), 0, 1, () => m.Around(4, i => m
            .Striped(new(0, 0, 0.5f), 1.7f + 0.3f * i, 0.11f, 0.08f, 5, Hex(0x58B847), Moss)
            .Fern(new(0, 1.7f + 0.3f * i, 0.5f), 0.6f, Hex(0x58B847))))
        .Put(new(-0.35f, Land, -0.6f), -15, 1, () => m
            .Sphere(Up(0.25f), 0.36f, Snow, 8).Sphere(new(0, 0.75f, -0.05f), 0.33f, Snow, 10)
            .Sphere(new(0, 0.76f, -0.38f), 0.05f, Ink, 4)
            .Mirrored(() => m.Sphere(new(0.24f, 1.02f, 0), 0.12f, Ink, 6).Sphere(new(0.13f, 0.86f, -0.28f), 0.085f, Ink, 6)
                .Sphere(new(0.24f, 0.1f, -0.3f), 0.15f, Ink, 6).Sphere(new(0.32f, 0.42f, -0.12f), 0.14f, Ink, 6)));

    static void Lantern(MeshBuilder m) => m
        .Islet(Moss, Stone, Ripple, seed: 6).Tree(new(-0.4f, Land, 0.5f), 1, Blossom.Lighter(0.45f))
        .Put(new(0.55f, Land, -0.5f), 20, 1, () =>
            m.Post(default, 0.6f, 0.22f, Stone, 6, 0.13f).Block(Up(0.55f), new(0.55f, 0.1f, 0.55f), Stone)
            .Block(Up(0.65f), new(0.36f), Gold).Cone(Up(1), Up(1.35f), 0.46f, Slate, 6).Sphere(Up(1.37f), 0.08f, Stone, 6));

    static void Lotus(MeshBuilder m) => m.LilyPad(default, 0.6f, Moss).LilyPad(new(0.55f, 0, 0.55f), 0.28f, Moss.Darker(0.12f))
        .Fern(Up(0.1f), 0.45f, Blossom).Sphere(Up(0.2f), 0.11f, Gold, 6);

    /// <summary>
    /// The index picks the colours: a white fish with a red patch, then an orange one with a white
    /// patch. The tail starts at 0.3, inside the body's 0.42 half length, so the two join.
    /// </summary>
    static void Carp(MeshBuilder m) => m.Around(2, i => m.Put(new(0.42f, 0, 0), 0, 1, () => m
        .Dome(default, new(0.17f, 0.13f, 0.42f), i == 0 ? Snow : Hex(0xFF8A2B), 8)
        .Dome(new(0, 0.05f, -0.1f), new(0.12f, 0.1f, 0.17f), i == 0 ? Red : Snow, 6)
        .Slab(Up(0.03f), [new(0, 0.3f), new(0.12f, 0.68f), new(-0.06f, 0.56f), new(-0.28f, 0.6f)], 0.03f, Hex(0xFF8A2B))));

    static void Azalea(MeshBuilder m) => m.Shallows(0.8f, Ripple, seed: 2).Rock(new(-0.1f, 0, -0.1f), 0.75f, Stone)
        .Sphere(new(0.2f, 0.55f, 0.15f), 0.38f, Hex(0xF56BA8), 8).Sphere(new(-0.2f, 0.55f, 0.25f), 0.28f, Blossom, 8);
}
