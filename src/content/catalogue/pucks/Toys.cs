/*
 * Adds solids and flat marks to the builder that each method is given, from y 0 to about Top.
 * PuckModels keeps the methods as delegates: it runs one for each variant's mesh, darkened toward
 * the base, and runs the first variant again, flattened, for the bridge. The methods share no
 * state, so they can run in any order. Where flat marks overlap, the coat number decides which one
 * shows, not the order of calls.
 */
using static Veltrago.Content.Paints;
using static Veltrago.Content.PuckKit;

namespace Veltrago.Content;

/// <summary>The pucks from the toy box and the workshop.</summary>
static class Toys
{
    /// <summary>White, to take the colour of the level's theme.</summary>
    public static void Classic(MeshBuilder m) => m.Square(Color.White.Darker(0.15f), 0, 0.08f)
        .Square(Color.White, 0.08f, bevel: 0.06f).Patch(0, 0, 0.5f, 0.5f, BoardMaterials.Shade(1.1f));

    /// <summary>
    /// One stud is repeated by quarter turns. The studs end at 0.21 + 0.07 = 0.28, which is 0.03
    /// above Top.
    /// </summary>
    public static void BuildingBlock(MeshBuilder m, Color color) => m.Square(color, 0, 0.21f).Around(4, _ => m
        .Lathe(new(0.19f, 0.21f, 0.19f), [new(0.11f, 0), new(0.11f, 0.07f), new(0, 0.07f)], color.Lighter(0.15f), 8));

    /// <summary>
    /// The ribbons end at 0.256 and 0.258, so their tops share no plane with each other where they
    /// cross, nor with the lid at 0.25.
    /// </summary>
    public static void Present(MeshBuilder m, Color paper) => m.Square(paper.Darker(0.1f), 0, 0.16f, 0.74f).Square(paper, 0.16f)
        .Block(0, 0, new(0.82f, 0.14f), Gold, 0, 0.256f).Block(0, 0, new(0.14f, 0.82f), Gold, 0, 0.258f)
        .Around(4, _ => m.Dot(0.25f, 0.25f, 0.06f, Snow)).Dome(new(0, Top, 0), new(0.07f, 0.09f, 0.07f), Orange, 5)
        .Mirrored(() => m.Cutout([default, new(0.24f, 0.17f), new(0.28f, 0), new(0.24f, -0.1f)], Gold.Lighter(0.4f), Top, 0.31f));

    public static void Tyre(MeshBuilder m) => m.Stripes(Coal, Steel.Darker(0.3f), 0, 0.2f)
        .Lathe(default, [new(Radius, 0.2f), new(0.37f, Top), new(0, Top)], Coal)
        .Dot(0, 0, 0.3f, Snow).Dot(0, 0, 0.26f, Red, 2).Mark(0, 0, Outline.Star(5, 0.26f, 0.08f), Silver.Lighter(0.5f), 3)
        .Dome(new(0, Top, 0), new(0.07f, 0.05f, 0.07f), Gold, 6);

    public static void Book(MeshBuilder m, Color cover) => m.Block(0, 0, new(0.72f, 0.84f), cover, 0, 0.05f)
        .Block(0, 0, new(0.68f, 0.8f), Cream, 0.05f, 0.21f).Block(0, 0, new(0.72f, 0.84f), cover, 0.21f)
        .Block(-0.32f, 0, new(0.14f, 0.85f), cover.Darker(0.25f), 0, 0.256f)
        .Block(0.17f, -0.44f, new(0.09f, 0.12f), Gold, 0.1f, 0.13f)
        .Mark(0.05f, 0.1f, Outline.Star(5, 0.2f, 0.09f), Gold).Patch(0.05f, -0.19f, 0.38f, 0.045f, Cream)
        .Patch(0.05f, -0.28f, 0.24f, 0.035f, Cream);

    public static void Die(MeshBuilder m, (int Pips, Color Color) face)
    {
        const float step = 0.19f, pip = 0.075f;
        m.Square(face.Color, side: 0.78f, bevel: 0.07f);
        if (face.Pips % 2 == 1) m.Dot(0, 0, face.Pips == 1 ? 2 * pip : pip, Snow);
        // Each z gives a pip and its opposite by a half turn, corners first. A 5 takes 5 / 2 = 2
        // pairs and has its centre pip from the line above; a 6 takes the third pair too, at z 0.
        foreach (float z in ((float[])[step, -step, 0]).Take(face.Pips / 2)) m.Around(2, _ => m.Dot(step, z, pip, Snow));
    }

    public static void Record(MeshBuilder m, Color sleeve) => m.Square(sleeve, 0, 0.19f, 0.82f).Round(Coal, 0.19f, Top, 0.4f, 0)
        .Around(2, _ => m.Wedge(30, 58, 0.37f, Steel)).Dot(0, 0, 0.17f, Snow, 2).Dot(0, 0, 0.14f, sleeve, 3)
        .Dot(0, 0, 0.03f, Coal, 4);

    /// <summary>
    /// Heights keep the layers apart: gaps between planks at 0.246, the brace at 0.25, corner
    /// plates at 0.264 over the brace's ends, and nails at 0.27.
    /// </summary>
    public static void Crate(MeshBuilder m) => m.Square(Toast.Lighter(0.15f), 0, 0.24f, 0.76f)
        .Patch(0, 0, 0.13f, 0.95f, Brown, 45, 0)
        .Around(2, _ => m.Patch(0.11f, 0, 0.015f, 0.7f, Brown, coat: -1))
        .Around(4, _ => m.Block(0, 0.335f, new(0.6f, 0.11f), Brown.Lighter(0.12f), 0.16f, 0.256f)
            .Block(0.335f, 0.335f, new(0.15f), Steel, 0, 0.264f).Dot(0.335f, 0.335f, 0.03f, Snow, 5));

    /// <summary>
    /// Two of every four corners lie far out, so 32 corners make 8 teeth. Three bars through the
    /// centre show as six spokes.
    /// </summary>
    public static void Cog(MeshBuilder m, Color metal) => m.Cutout(Rosette(32, i => i % 4 < 2 ? 0.47f : 0.34f), metal)
        .Dot(0, 0, 0.26f, metal.Darker(0.25f)).Around(3, _ => m.Patch(0, 0, 0.07f, 0.52f, metal, coat: 2))
        .Dot(0, 0, 0.13f, metal.Lighter(0.4f), 3).Dot(0, 0, 0.06f, Coal, 4);

    /// <summary>
    /// Each sheet is 45 degrees of the ring, row by row along it. The columns must equal the steps
    /// across plus one, 12 + 1 or 4 + 1, or the points join up wrongly. The arc across leaves the
    /// lowest quarter of the tube open.
    /// </summary>
    public static void LifeBelt(MeshBuilder m) => m.Around(8, i => m.Sheet(
        from along in Outline.Arc(default, 1, 0, 45, m.IsFine ? 6 : 2)
        from across in Outline.Arc(default, 1, -135, 135, m.IsFine ? 12 : 4)
        let normal = new Vector3(along.X * across.X, across.Y, along.Y * across.X)
        select new Vertex(new Vector3(along.X * 0.32f, Top / 2, along.Y * 0.32f) + normal * Top / 2, normal,
            i % 2 == 0 ? Red : Snow),
        columns: m.IsFine ? 13 : 5));

    public static void CannonShell(MeshBuilder m) => m.Round(Coal, radius: 0.39f, bevel: 0.07f).Hoop(Orange, 0.06f, 0.14f, 0.395f)
        .Mark(0, 0, Outline.Star(7, 0.27f, 0.15f), Orange).Mark(0, 0, Outline.Star(7, 0.15f, 0.08f), Gold, 2)
        .Patch(0.29f, 0.29f, 0.15f, 0.14f, Silver, 45).Patch(0.36f, 0.36f, 0.04f, 0.1f, Cream, 45)
        .Mark(0.41f, 0.41f, Outline.Star(4, 0.1f, 0.04f), Gold, 2);
}
