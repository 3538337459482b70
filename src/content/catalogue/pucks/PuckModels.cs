using static Veltrago.Content.Paints;

namespace Veltrago.Content;

/// <param name="Shapes">One mesh, or several that successive pucks show in turn. Each is 0.25 high, from its pivot up.</param>
/// <param name="Bridge">The form that fills a hole: a whole cell, 0.25 high, with its pivot at its base.</param>
sealed record PuckModel(string Name, Mesh[] Shapes, Mesh Bridge)
{
    /// <summary>Whether the level's theme colours it, through the shared puck material.</summary>
    public bool Themed { get; init; }
}

/// <summary>The looks of the pucks, in id order. Saves hold these ids: add new looks at the end.</summary>
static class PuckModels
{
    /// <summary>A puck darkens this much toward its base, which sets it off from the next one in a stack.</summary>
    const float BaseShade = 0.17f;

    public static readonly IReadOnlyList<PuckModel> All =
    [
        Puck("Classic", Color.White, Toys.Classic) with { Themed = true },
        Puck("Cookie", Sky, Treats.Cookie),
        Puck("Doughnut", Cream, Treats.Doughnut, Pink, Brown, Snow),
        Puck("Watermelon", Lime, Treats.Watermelon),
        Puck("Building block", Gold, Toys.BuildingBlock, Red, Gold, Blue, Pine),
        Puck("Burger", Red, Treats.Burger),
        Puck("Present", Snow, Toys.Present, Red, Pine),
        Puck("Peppermint", Pine, Treats.Peppermint),
        Puck("Snowflake", Navy, Finds.Snowflake),
        Puck("Star", Violet, Finds.Star),
        Puck("Tyre", Gold, Toys.Tyre),
        Puck("Heart", Cream, Finds.Heart, Red, Pink),
        Puck("Pizza", Pine, Treats.Pizza),
        Puck("Book", Toast, Toys.Book, Blue, Red, Pine, Violet),
        Puck("Orange", Teal, Treats.OrangeSlice),
        Puck("Emerald", Gold, Finds.Emerald),
        Puck("Pancake", Sky, Treats.Pancake),
        Puck("Dice", Snow, Toys.Die, (5, Violet), (3, Red), (6, Blue), (2, Orange), (4, Pine), (1, Pink)),
        Puck("Flower", Lime, Finds.Flower, Pink, Violet, Orange),
        Puck("Record", Violet, Toys.Record, Pink, Teal, Gold),
        Puck("Macaron", Cream, Treats.Macaron, Pink, Teal, Violet, Gold),
        Puck("Crate", Brown, Toys.Crate),
        Puck("Sushi", Red, Treats.Nigiri, Treats.Maki),
        Puck("Cog", Navy, Toys.Cog, Gold, Silver, Orange),
        Puck("Chocolate", Gold, Treats.Chocolate),
        Puck("Life belt", Blue, Toys.LifeBelt),
        Puck("Log", Pine, Finds.Log),
        Puck("Ladybird", Lime, Finds.Ladybird),
        Puck("Gold bar", Red, Finds.GoldBar),
        Puck("Cannon shell", Steel, Toys.CannonShell),
        Puck("Rainbow", Violet, Finds.Rainbow, Red, Orange, Gold, Lime, Blue, Violet),
    ];

    static PuckModel Puck<T>(string name, Color plate, Action<MeshBuilder, T> shape, params T[] variants) =>
        Puck(name, plate, [.. variants.Select(variant => (Action<MeshBuilder>)(m => shape(m, variant)))]);

    static PuckModel Puck(string name, Color plate, params Action<MeshBuilder>[] shapes) =>
        new(name, [.. shapes.Select(Shaded)], PressedInto(plate, shapes[0]));

    static Mesh Shaded(Action<MeshBuilder> shape) =>
        Mesh.Of(m => m.Painted((at, color) => color.Darker(BaseShade * MathF.Max(0, 1 - at.Y / PuckKit.Top)), () => shape(m)));

    static Mesh PressedInto(Color plate, Action<MeshBuilder> shape) => Mesh.Of(m =>
    {
        m.Square(plate.Darker(0.12f), 0, PuckKit.Top - 0.05f, 0.98f, 0.04f);
        using (m.At(new(0, PuckKit.Top * 0.72f, 0), default, new Vector3(0.95f, 0.33f, 0.95f))) shape(m);
    });
}
