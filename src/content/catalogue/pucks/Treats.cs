/*
 * Builds the food pucks as layers stacked from y 0 to about Top, with toppings as flat marks or
 * low solids. PuckModels passes each method on as a delegate, with a colour where the puck has
 * variants. Hoops and stripes have sides only, so another layer has to close them from above.
 * Neighbouring layers often overlap by about 0.01 or differ a little in width, which hides the
 * seams.
 */
using static Veltrago.Content.Paints;
using static Veltrago.Content.PuckKit;

namespace Veltrago.Content;

/// <summary>The pucks that look good enough to eat.</summary>
static class Treats
{
    public static void Cookie(MeshBuilder m)
    {
        // The arc runs the long way round, from 78 to 372 degrees, which leaves a gap of 66
        // degrees. The three points after it lie nearer the centre and cut the bite into that gap.
        Vector2[] bitten = [.. Outline.Arc(default, 0.45f, 78, 372, 10), new(0.11f, 0.28f), new(0.21f, 0.26f), new(0.27f, 0.12f)];
        // The filling is the same outline at 95%, so it stays a little behind both biscuits, in
        // the bite as well.
        m.SoftCutout(bitten, Toast, 0, 0.08f).SoftCutout([.. bitten.Select(point => point * 0.95f)], Cocoa, 0.08f, 0.14f)
            .SoftCutout(bitten, Toast.Lighter(0.12f), 0.14f);
        foreach (var (x, z) in ((float, float)[])[(-0.1f, 0.26f), (-0.27f, 0.02f), (0, 0.04f), (0.24f, -0.1f), (-0.08f, -0.24f)])
            m.Dome(new(x, Top, z), new(0.065f, 0.03f, 0.055f), Cocoa, 4);
    }

    public static void Doughnut(MeshBuilder m, Color icing)
    {
        Color[] sprinkles = [Snow, Gold, Teal, Red];
        // The icing starts at 0.14, just under the dough's upper edge at 0.15, and runs over the
        // top and down through the hole. The sprinkles sit at 0.26 or 0.32 from the centre, so at
        // any angle they stay on the flat top between 0.21 and 0.37.
        m.Lathe(default, [new(0.34f, 0), new(0.44f, 0.07f), new(0.44f, 0.15f)], Toast)
            .Lathe(default, [new(0.445f, 0.14f), new(0.37f, Top), new(0.21f, Top), new(0.13f, 0.14f), new(0.18f, 0)], icing)
            .Around(11, i => m.Patch(0, 0.26f + i % 2 * 0.06f, 0.03f, 0.09f, sprinkles[i % sprinkles.Length], i * 67));
    }

    /// <summary>
    /// The stripes are open above, so the dark disc on coat 0 is the lid as well as the rind's
    /// edge.
    /// </summary>
    public static void Watermelon(MeshBuilder m) => m.Stripes(Pine, Lime).Dot(0, 0, Radius, Pine, 0).Dot(0, 0, 0.38f, Cream)
        .Dot(0, 0, 0.34f, Red, 2).Grin(coat: 3).Around(8, _ => m.Oval(0, 0.25f, 0.04f, 0.08f, Cocoa, coat: 3));

    /// <summary>
    /// Coat -28 puts the lettuce at 0.25 - 28 * 0.004 = 0.138, just above the cheese. Its corners
    /// reach 0.43 to 0.48, past the hoops around it, so the frill shows from the side.
    /// </summary>
    public static void Burger(MeshBuilder m) => m.Hoop(Toast, 0, 0.05f, 0.41f).Hoop(Cocoa, 0.05f, 0.1f, 0.43f)
        .Square(Gold, 0.1f, 0.125f, 0.74f).Mark(0, 0, Rosette(24, i => i % 3 == 0 ? 0.43f : 0.48f), Lime, coat: -28)
        .Hoop(Red, 0.125f, 0.165f).Round(Toast, 0.165f, Top, 0.41f, 0.07f)
        .Around(8, i => m.Patch(0, 0.13f + i % 2 * 0.12f, 0.035f, 0.065f, Cream, i * 50));

    public static void Peppermint(MeshBuilder m) => m.Round(Snow, radius: 0.35f, bevel: 0.03f).Hoop(Red, 0.07f, 0.15f, 0.355f)
        .Around(6, _ => m.Wedge(0, 30, 0.32f, Red)).Dot(0, 0, 0.08f, Snow, 2)
        .Mirrored(() => m.Cutout([new(0.28f, 0), new(0.5f, 0.2f), new(0.46f, 0), new(0.5f, -0.2f)], Red, 0.04f, 0.2f));

    public static void Pizza(MeshBuilder m)
    {
        Vector2[] slice = [new(0, -0.48f), new(-0.42f, 0.3f), new(0, 0.38f), new(0.42f, 0.3f)];
        m.Cutout(slice, Toast, 0, 0.12f).Cutout(slice, Red, 0.12f, 0.18f).Cutout(slice, Gold.Lighter(0.2f), 0.18f)
            .Tube([new(-0.37f, 0.19f, 0.3f), new(0, 0.19f, 0.37f), new(0.37f, 0.19f, 0.3f)], 0.1f, Toast, 5)
            .Dot(-0.14f, 0.12f, 0.085f, Red).Dot(0.14f, 0.1f, 0.085f, Red).Dot(0, -0.15f, 0.085f, Red)
            .Oval(-0.02f, 0, 0.05f, 0.11f, Pine, 60).Oval(0.02f, 0.21f, 0.045f, 0.09f, Pine, -40);
    }

    /// <summary>
    /// Each segment is pushed out by 0.035 along its own middle before it is turned. With 38
    /// degrees drawn of every 45, this leaves pale lines between the segments, and they still end
    /// at 0.335, inside the pale disc.
    /// </summary>
    public static void OrangeSlice(MeshBuilder m) => m.Round(Orange, bevel: 0.03f).Dot(0, 0, 0.355f, Cream)
        .Around(8, _ => m.Wedge(-19, 19, 0.3f, Orange.Lighter(0.12f), 2, z: 0.035f))
        .Oval(0.33f, 0.33f, 0.16f, 0.32f, Pine, 70, 3).Oval(0.2f, 0.38f, 0.12f, 0.24f, Lime, -10, 4);

    /// <summary>
    /// Ten corners that are far and near by turns give the syrup five lobes. They go round the
    /// centre in order, as Mark needs.
    /// </summary>
    public static void Pancake(MeshBuilder m) => m.Round(Cream.Darker(0.04f), 0, 0.11f, 0.44f).Round(Toast, 0.11f, Top, 0.42f)
        .Mark(0, 0, Outline.Smooth(Rosette(10, i => i % 2 == 0 ? 0.38f : 0.2f), m.IsFine ? 3 : 1), Brown)
        .Square(Gold.Lighter(0.35f), Top, 0.3f, 0.19f).Dome(new(0.2f, Top, -0.14f), new(0.08f), Red, 6)
        .Dome(new(-0.19f, Top, 0.12f), new(0.06f), Navy, 5);

    /// <summary>
    /// The scaled heart is a new array, so the outline that Finds holds is unchanged.
    /// </summary>
    public static void Macaron(MeshBuilder m, Color color) => m.Hoop(color, 0, 0.07f).Hoop(Snow, 0.07f, 0.14f, 0.425f)
        .Lathe(default, [new(0.43f, 0.14f), new(0.41f, 0.2f), new(0.3f, Top), new(0, Top)], color)
        .Mark(0, 0, [.. Finds.HeartOutline.Select(point => point * 0.4f)], Snow);

    public static void Nigiri(MeshBuilder m)
    {
        var salmon = Color.Hex(0xFF7A55);
        // The fish begins at 0.15, inside the rice that ends at 0.16, so no gap shows. The seaweed
        // is deeper and higher than both, so it wraps round them.
        m.Block(0, 0, new(0.8f, 0.56f), Snow, 0, 0.16f, 0.05f).Block(0, 0, new(0.92f, 0.6f), salmon, 0.15f, Top, 0.04f)
            .Block(0, 0, new(0.2f, 0.62f), Pine.Darker(0.6f), 0, 0.262f);
        foreach (float x in (float[])[-0.32f, -0.19f, 0.19f, 0.32f]) m.Patch(x, 0, 0.03f, 0.5f, Cream, 16);
    }

    /// <summary>
    /// The fillings overlap, so each has a coat of its own.
    /// </summary>
    public static void Maki(MeshBuilder m) => m.Round(Pine.Darker(0.55f), bevel: 0).Dot(0, 0, 0.36f, Snow)
        .Dot(-0.08f, -0.04f, 0.14f, Orange, 2).Dot(0.12f, -0.04f, 0.1f, Lime, 3).Patch(0.03f, 0.12f, 0.15f, 0.15f, Gold, 20, 4);

    public static void Chocolate(MeshBuilder m)
    {
        m.Square(Cocoa, 0, 0.18f, 0.76f).Block(0, -0.24f, new(0.82f, 0.36f), Red)
            .Block(0, -0.03f, new(0.84f, 0.08f), Silver, 0, 0.26f)
            .Oval(0, -0.24f, 0.2f, 0.46f, Gold, 90);
        // The pieces are 0.22 wide and 0.245 apart, so the bar shows in the gaps of 0.025. They
        // start 0.01 below its top.
        for (int i = -1; i <= 1; i++) m.Block(i * 0.245f, 0.2f, new(0.22f, 0.32f), Brown, 0.17f, Top, 0.03f);
    }
}
