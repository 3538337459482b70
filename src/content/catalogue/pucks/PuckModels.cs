using static Veltrago.Content.Paints;
using static Veltrago.Content.PuckKit;

namespace Veltrago.Content;

/// <param name="Shapes">One mesh, or several that successive pucks show in turn. Each is 0.25 high, with its pivot at its base.</param>
/// <param name="Bridge">The form that fills a hole: a whole cell, 0.25 high, with its pivot at its base.</param>
sealed record PuckModel(string Name, Mesh[] Shapes, Mesh Bridge)
{
    /// <summary>Whether the level's theme colours it, through the shared puck material.</summary>
    public bool Themed { get; init; }
}

/// <summary>The looks of the pucks, in id order. Saves hold these ids: add new looks at the end.</summary>
static class PuckModels
{
    static readonly Vector2[] Heart =
        [new(0, -0.44f), new(-0.38f, -0.02f), .. Outline.Arc(new(-0.21f, 0.17f), 0.22f, -90, 50, 4),
            new(0, 0.26f), .. Outline.Arc(new(0.21f, 0.17f), 0.22f, -50, 90, 4), new(0.38f, -0.02f)];

    public static readonly IReadOnlyList<PuckModel> All =
    [
        Puck("Classic", Color.White, m => m.Square(Color.White.Darker(0.28f), 0, 0.08f, bevel: 0)
            .Square(Color.White, 0.08f, bevel: 0.06f).Patch(0, 0, 0.5f, 0.5f, BoardMaterials.Shade(1.1f))) with { Themed = true },
        Puck("Cookie", Toast, m => m.Round(Toast, bevel: 0.08f).Dot(0, 0, 0.06f, Cocoa).Around(5, i => m.Dot(0, 0.19f + i % 2 * 0.06f, 0.06f, Cocoa))),
        Puck("Doughnut", Pink, m => m.Torus(new(0, 0.11f, 0), 0.28f, 0.13f, Toast, 10, 4).Torus(new(0, 0.15f, 0), 0.28f, 0.115f, Pink, 10, 5)
            .Around(6, i => m.Patch(0, 0.28f, 0.09f, 0.035f, i % 2 == 0 ? Snow : Sky, 4))),
        Puck("Watermelon", Pine, m => m.Round(Pine, bevel: 0.03f).Dot(0, 0, 0.37f, Cream).Dot(0, 0, 0.33f, Red, 2)
            .Around(6, _ => m.Dot(0, 0.19f, 0.03f, Coal, 3))),
        Puck("Building block", Red, Block(Red), Block(Gold), Block(Blue), Block(Pine)),
        Puck("Burger", Toast, m => m.Round(Toast, 0, 0.06f, bevel: 0).Round(Cocoa, 0.06f, 0.11f, 0.43f, 0).Square(Gold, 0.11f, 0.13f, 0.72f, 0)
            .Round(Lime, 0.13f, 0.15f, 0.45f, 0, 7).Round(Toast, 0.15f, bevel: 0.09f).Around(5, _ => m.Dot(0, 0.17f, 0.03f, Cream))),
        Puck("Present", Red, Present(Red, Gold), Present(Pine, Snow)),
        Puck("Peppermint", Red, m => m.Round(Snow).Round(Red, 0.08f, 0.15f, 0.43f, 0).Around(6, _ => m.Wedge(0, 30, 0.37f, Red))),
        Puck("Snowflake", Blue, m => m.Cutout(Outline.Star(6, 0.48f, 0.26f), Sky.Darker(0.08f))
            .Around(6, _ => m.Patch(0, 0.18f, 0.05f, 0.34f, Snow).Patch(0, 0.2f, 0.18f, 0.04f, Snow))),
        Puck("Star", Orange, m => m.Cutout(Outline.Star(5, 0.5f, 0.27f), Gold).Dot(-0.08f, 0.04f, 0.04f, Cocoa).Dot(0.08f, 0.04f, 0.04f, Cocoa)),
        Puck("Tyre", Steel, m => m.Cutout(Rosette(16, i => i % 2 == 0 ? 0.44f : 0.41f), Coal).Dot(0, 0, 0.25f, Silver).Dot(0, 0, 0.07f, Red, 2)
            .Around(5, _ => m.Dot(0, 0.16f, 0.045f, Steel, 2))),
        Puck("Heart", Pink, m => m.Cutout(Heart, Red).Dot(-0.2f, 0.2f, 0.07f, Blush)),
        Puck("Pizza", Toast, m => m.Round(Toast).Dot(0, 0, 0.35f, Red).Dot(0, 0, 0.32f, Gold, 2).Dot(0, 0, 0.05f, Pine, 3)
            .Around(5, _ => m.Dot(0, 0.2f, 0.07f, Red, 3))),
        Puck("Book", Blue, Book(Blue), Book(Red), Book(Pine)),
        Puck("Orange", Orange, m => m.Round(Orange, bevel: 0.03f).Dot(0, 0, 0.36f, Cream).Around(8, _ => m.Wedge(4, 41, 0.33f, Orange.Lighter(0.15f)))),
        Puck("Emerald", Pine, m => m.Lathe(default, [new(0.3f, 0), new(0.46f, 0.12f), new(0.28f, Top), new(0, Top)], Teal.Darker(0.08f), 6)
            .Dot(0, 0, 0.1f, Snow)),
        Puck("Pancake", Toast, m => m.Round(Toast.Lighter(0.3f), 0, 0.1f).Round(Toast, 0.1f, 0.2f, 0.4f).Round(Brown, 0.2f, 0.215f, 0.27f, 0, 9)
            .Square(Gold.Lighter(0.3f), 0.2f, 0.27f, 0.2f, 0)),
        Puck("Dice", Violet, Die(1), Die(2), Die(3), Die(4)),
        Puck("Flower", Lime, m => m.Cutout(Rosette(24, i => i % 4 == 0 ? 0.27f : i % 2 == 0 ? 0.47f : 0.42f), Pink).Dot(0, 0, 0.17f, Gold)),
        Puck("Record", Violet, m => m.Round(Coal, bevel: 0.03f).Wedge(20, 50, 0.38f, Steel).Wedge(200, 230, 0.38f, Steel)
            .Dot(0, 0, 0.17f, Orange, 3).Dot(0, 0, 0.035f, Snow, 4)),
        Puck("Macaron", Pink, Macaron(Pink), Macaron(Teal), Macaron(Violet), Macaron(Gold)),
        Puck("Crate", Brown, m => m.Square(Toast, side: 0.74f, bevel: 0).Around(4, _ => m.Patch(0, 0.32f, 0.74f, 0.1f, Brown)
            .Box(new(0.33f, 0.128f, 0.33f), new(0.14f, 0.262f, 0.14f), Cocoa, 0, Faces.Bottom)).Patch(0, 0, 0.1f, 0.6f, Brown)),
        Puck("Sushi", Pine, m => m.Round(Pine.Darker(0.6f), bevel: 0.02f).Dot(0, 0, 0.35f, Snow).Dot(-0.05f, 0, 0.15f, Orange, 2).Dot(0.12f, 0.05f, 0.09f, Lime, 3)),
        Puck("Cog", Steel, m => m.Cutout(Rosette(32, i => i % 4 < 2 ? 0.46f : 0.34f), Steel).Dot(0, 0, 0.22f, Gold).Dot(0, 0, 0.11f, Coal, 2)),
        Puck("Chocolate", Brown, m => m.Square(Cocoa, 0, 0.17f, bevel: 0)
            .Around(4, _ => m.Box(new(0.195f, 0.19f, 0.195f), new(0.34f, 0.12f, 0.34f), Brown, 0.04f, Faces.Bottom))),
        Puck("Life belt", Blue, m => m.Around(4, _ => m.Painted((at, _) => at.X * at.Z > 0 ? Red : Snow,
            () => m.Torus(new(0, 0.125f, 0), 0.31f, 0.125f, Snow, 12, 5, 1, 89)))),
        Puck("Log", Brown, m => m.Round(Brown, bevel: 0.02f, sides: 9).Dot(0, 0, 0.34f, Toast.Lighter(0.35f)).Dot(0, 0, 0.24f, Toast, 2)
            .Dot(0, 0, 0.19f, Toast.Lighter(0.35f), 3).Dot(0, 0, 0.08f, Toast, 4)),
        Puck("Ladybird", Lime, m => m.Round(Red, bevel: 0.1f).Patch(0, 0, 0.035f, 0.64f, Coal).Sphere(new(0, 0.12f, -0.36f), 0.13f, Coal, 6)
            .Mirrored(() => m.Dot(0.15f, 0.14f, 0.07f, Coal).Dot(0.18f, -0.1f, 0.08f, Coal))),
        Puck("Gold bar", Gold, m => m.Square(Gold.Darker(0.1f), 0, 0.08f, 0.82f, 0).Square(Gold, 0, Top, 0.78f, 0.1f)
            .Slab(new(0, Top, 0), Outline.Star(5, 0.22f, 0.1f), 0.016f, Cream)),
        Puck("Cannon shell", Coal, m => m.Round(Coal, sides: 8).Round(Orange, 0.07f, 0.14f, 0.435f, 0, 8).Dot(0, 0, 0.27f, Orange).Dot(0, 0, 0.13f, Gold, 2)),
        Puck("Rainbow", Violet, [.. ((Color[])[Red, Orange, Gold, Lime, Blue, Violet]).Select(Hexagon)]),
    ];

    /// <summary>In a hole, a puck lies pressed into a plate that fills the cell.</summary>
    static PuckModel Puck(string name, Color plate, params Action<MeshBuilder>[] shapes) => new(name, [.. shapes.Select(Mesh.Of)], Mesh.Of(m =>
    {
        m.Square(plate.Darker(0.12f), 0, Top - 0.03f, 0.98f, 0.04f);
        using (m.At(new(0, Top * 0.6f, 0), default, new Vector3(0.95f, 0.45f, 0.95f))) shapes[0](m);
    }));

    static Action<MeshBuilder> Block(Color color) => m => m.Square(color, 0, 0.21f, bevel: 0.02f).Around(4, _ =>
    {
        using (m.At(new(0.19f, 0, 0.19f))) m.Round(color.Lighter(0.15f), 0.2f, 0.28f, 0.11f, 0, 7);
    });

    static Action<MeshBuilder> Present(Color paper, Color ribbon) => m => m.Square(paper, side: 0.76f, bevel: 0.02f)
        .Box(new(0, 0.128f, 0), new(0.78f, Top, 0.14f), ribbon, 0, Faces.Bottom).Box(new(0, 0.13f, 0), new(0.14f, Top, 0.78f), ribbon, 0, Faces.Bottom)
        .Mirrored(() => m.Dome(new(0.11f, Top, 0.09f), new(0.12f, 0.06f, 0.09f), ribbon, 6));

    static Action<MeshBuilder> Book(Color cover) => m => m.Square(cover, 0, 0.04f, bevel: 0).Square(Cream, 0.04f, 0.21f, 0.72f, 0)
        .Square(cover, 0.21f, bevel: 0).Box(new(-0.38f, 0.125f, 0), new(0.06f, 0.24f, 0.79f), cover).Patch(0.03f, 0.12f, 0.44f, 0.18f, Gold);

    static Action<MeshBuilder> Die(int pips) => m => m.Square(Violet, side: 0.78f, bevel: 0.07f)
        .Around(pips, _ => m.Dot(pips > 1 ? 0.14f : 0, pips > 1 ? 0.14f : 0, pips > 1 ? 0.09f : 0.14f, Snow));

    static Action<MeshBuilder> Macaron(Color color) => m => m.Round(color, 0, 0.09f, bevel: 0).Round(Snow, 0.09f, 0.14f, 0.39f, 0).Round(color, 0.14f, bevel: 0.09f);

    static Action<MeshBuilder> Hexagon(Color color) => m => m.Round(color, radius: 0.46f, sides: 6).Dot(0, 0, 0.1f, color.Lighter(0.6f));
}
