/*
 * Models story characters as sets of body, head and arm meshes, some with a thing to hold, for
 * HeroRig to join. Each mesh is described by a chain of calls on one builder, where later shapes
 * are laid over or into earlier ones. Coordinates are relative to the part's own joint, with +z to
 * the front, so anything drawn in a body mesh stays with the trunk when the arms move. Static
 * fields initialise from top to bottom, which is why shared outlines stand above the characters
 * that use them.
 */
using static Veltrago.Content.HeroKit;
using static Veltrago.Content.Paints;

namespace Veltrago.Content;

/// <summary>The characters out of stories.</summary>
static class Legends
{
    /// <summary>
    /// The sword runs from x = -0.32 to 0.3 behind the back, so its mirrored copy crosses it at
    /// about y = 0.41. Both headband ribbons start from the same point, the knot at z = -0.33; move
    /// them together.
    /// </summary>
    public static readonly HeroParts Ninja = new(
        Mesh.Of(m => m.Outfit(Navy, Coal, Steel).Belt(Red).Mirrored(() => m
            .Cylinder(new(-0.32f, 0.14f, -0.26f), new(0.3f, 0.66f, -0.33f), 0.035f, Silver, 5)
            .Sphere(new(0.3f, 0.66f, -0.33f), 0.065f, Gold, 6)
            .Capsule(new(0.3f, 0.66f, -0.33f), new(0.48f, 0.82f, -0.35f), 0.04f, Red, 5))),
        Mesh.Of(m => m.Skull(Navy).Box(new(0, 0.27f, 0.24f), new(0.48f, 0.2f, 0.14f), Fair, 0.05f).Eyes(0.27f, 0.305f)
            .Band(Red, 0.45f, 0.315f, 0.055f).Box(new(0, 0.45f, 0.35f), new(0.14f, 0.1f, 0.05f), Gold, 0.02f)
            .Tube([new(0, 0.44f, -0.33f), new(0.14f, 0.5f, -0.5f), new(0.34f, 0.44f, -0.62f)], 0.05f, Red, 5, 0.025f)
            .Tube([new(0, 0.44f, -0.33f), new(-0.04f, 0.36f, -0.52f), new(0.08f, 0.3f, -0.7f)], 0.05f, Red, 5, 0.025f)),
        Arm(Navy, Fair))
    { Held = Mesh.Of(m => m.Extrude(new(0, 0.14f, 0.05f), Outline.Star(4, 0.16f, 0.05f), 0.03f, Silver)) };

    /// <summary>
    /// The hat's silhouette, 1.12 wide at the brim and 0.38 high, shared by the black hat and its
    /// gold trim. Keep it above Pirate, whose initialiser would otherwise run while this is still
    /// null.
    /// </summary>
    static readonly Vector2[] Bicorn =
        [new(-0.56f, 0.02f), new(0.56f, 0.02f), new(0.3f, 0.2f), new(0.16f, 0.38f), new(-0.16f, 0.38f), new(-0.3f, 0.2f)];

    public static readonly HeroParts Pirate = new(
        Mesh.Of(m => m.Outfit(Red, Snow, Cocoa).Belt(Cocoa).Buttons(Gold)),
        Mesh.Of(m =>
        {
            // The black patch stands outside Mirrored, so it covers one eye only, while the two
            // knot ends of the scarf come from a single capsule.
            m.Face(Tan).Nape(Cocoa).Ellipsoid(new(0.135f, 0.28f, 0.3f), new(0.09f, 0.09f, 0.04f), Coal, 8)
                .Crown(Red, 0.42f, 0.24f)
                .Mirrored(() => m.Capsule(new(0, 0.44f, -0.37f), new(0.13f, 0.3f, -0.5f), 0.045f, Red, 5));
            // Around(2) puts one emblem on the front and one on the back. It runs inside the using
            // block so that the emblems tilt with the hat.
            using (m.At(new(0, 0.5f, 0.14f), new(-14, 0, 0)))
                m.Extrude(default, Bicorn, 0.3f, Coal, 0.03f).Around(2, _ => Crossbones(m));
            // The same outline, 1.13 times larger but only 0.14 * 1.13 = 0.16 deep against the
            // hat's 0.3, so the gold shows just as a rim around the edge.
            using (m.At(new(0, 0.47f, 0.14f), new(-14, 0, 0), 1.13f)) m.Extrude(default, Bicorn, 0.14f, Gold);
        }),
        Arm(Red, Tan))
    {
        // The blade starts at the guard's height, y = 0.08, and its uneven outline gives the
        // curve, so the order of the points matters.
        Held = Mesh.Of(m => m.Ellipsoid(new(0, 0.08f, 0), new(0.1f, 0.03f, 0.07f), Gold, 6).Extrude(
            new(0, 0.08f, 0), [new(-0.03f, 0), new(0.04f, 0), new(0.13f, 0.32f), new(0, 0.5f), new(0, 0.28f)], 0.035f, Silver)),
    };

    public static readonly HeroParts Knight = new(
        Mesh.Of(m =>
        {
            // Listed in order around the edge and symmetric about x = 0, which keeps the star
            // centred.
            Vector2[] shield = [new(-0.17f, 0.2f), new(0.17f, 0.2f), new(0.16f, -0.05f), new(0, -0.22f), new(-0.16f, -0.05f)];
            m.Outfit(Silver, Steel, Steel).Belt(Brown).Cape(Blue, Gold);
            // The shield sits at negative x, the left side, but belongs to the body mesh, so it
            // doesn't swing with the left arm. The using block ends the tilt before anything else
            // is drawn.
            using (m.At(new(-0.26f, 0.32f, 0.22f), new(-8, -25, 0)))
                m.Extrude(default, shield, 0.05f, Blue).Star(new(0, 0.02f, 0.02f), 0.11f, Gold);
        }),
        Mesh.Of(m => m.Skull(Silver).Box(new(0, 0.28f, 0.24f), new(0.5f, 0.24f, 0.14f), Fair, 0.05f).Eyes(z: 0.305f)
            .Box(new(0, 0.45f, 0.2f), new(0.62f, 0.11f, 0.3f), Gold, 0.04f)
            .Box(new(0, 0.12f, 0.2f), new(0.56f, 0.13f, 0.28f), Steel, 0.05f)
            .Cylinder(new(-0.38f, 0.36f, 0.05f), new(0.38f, 0.36f, 0.05f), 0.08f, Gold, 8)
            .Tube([new(0, 0.58f, 0.05f), new(0, 0.78f, -0.05f), new(0, 0.78f, -0.28f), new(0, 0.5f, -0.46f)], 0.13f, Red, 7,
                0.06f)),
        Arm(Silver, Steel))
    {
        // The guard lies across the grip at y = 0.1, and the blade rises from there to a tip at
        // 0.1 + 0.55 = 0.65.
        Held = Mesh.Of(m => m.Capsule(new(-0.11f, 0.1f, 0), new(0.11f, 0.1f, 0), 0.035f, Gold, 4).Extrude(
            new(0, 0.1f, 0), [new(-0.05f, 0), new(0.05f, 0), new(0.05f, 0.45f), new(0, 0.55f), new(-0.05f, 0.45f)], 0.04f, Snow)),
    };

    public static readonly HeroParts Wizard = new(
        Mesh.Of(m => m.Robe(Violet, Gold)),
        Mesh.Of(m => m.Face(Fair).Nape(Snow).Beard(Snow, 0.34f).Brim(Violet, 0.52f, 0.53f).Band(Gold, 0.6f, 0.27f)
            .Tube([new(0, 0.65f, 0), new(0, 0.86f, -0.03f), new(0.1f, 1.02f, -0.18f)], 0.24f, Violet, 10, 0.03f)
            .Star(new(0.13f, 1.02f, -0.22f), 0.09f, Gold)
            .Around(6, _ => m.Slab(new(0, 0.57f, 0.42f), Outline.Star(4, 0.07f, 0.03f), 0.02f, Gold))),
        Arm(Violet, Fair))
    {
        // The cone's wide end is at the top, y = 0.54, forming a cup; the orb reaches down to 0.6
        // - 0.11 = 0.49 and so rests inside it.
        Held = Mesh.Of(m => m.Capsule(new(0, -0.2f, 0), new(0, 0.52f, 0), 0.028f, Brown, 5)
            .Cone(new(0, 0.54f, 0), new(0, 0.42f, 0), 0.08f, Gold, 6).Sphere(new(0, 0.6f, 0), 0.11f, Teal, 8)),
    };

    public static readonly HeroParts Viking = new(
        Mesh.Of(m =>
        {
            m.Outfit(Pine, Brown, Cocoa).Belt(Cocoa);
            // Cylinder, band and dome are all built around a vertical axis; tilting by -60 turns
            // that axis backwards and lays the round shield against the back.
            using (m.At(new(0, 0.38f, -0.28f), new(-60, 0, 0)))
                m.Cylinder(default, new(0, 0.04f, 0), 0.27f, Red).Band(Snow, 0.02f, 0.27f, 0.035f)
                    .Dome(new(0, 0.04f, 0), new(0.09f), Gold, 6);
        }),
        Mesh.Of(m => m.Face(Fair).Nape(Orange).Beard(Orange, 0.22f).Crown(Silver).Rib(Gold, 0.04f).Band(Gold, 0.45f, 0.38f)
            .Mirrored(() => m.Tube([new(0.3f, 0.55f, 0), new(0.5f, 0.63f, 0), new(0.54f, 0.88f, 0)], 0.1f, Cream, 6, 0.015f))),
        Arm(Fair, Fair))
    {
        // The handle starts at y = -0.08, below the grip, so that it shows on both sides of the
        // fist.
        Held = Mesh.Of(m => m.Capsule(new(0, -0.08f, 0), new(0, 0.3f, 0), 0.03f, Brown, 5)
            .Box(new(0, 0.34f, 0), new(0.27f, 0.16f, 0.16f), Steel, 0.03f)),
    };

    /// <summary>
    /// Each crown spike carries its jewel within the same Around callback, so both are turned
    /// together; the jewel's centre must equal the cone's tip, (0, 0.85, 0.22). The bow is one cone
    /// whose tip lies on x = 0, where its mirror image meets it.
    /// </summary>
    public static readonly HeroParts Princess = new(
        Mesh.Of(m => m.Robe(Pink, Snow, 0.42f).Band(Snow, 0.44f, 0.2f, 0.035f)),
        Mesh.Of(m => m.Face(Fair).Hair(Brown).Mirrored(() => m.Sphere(new(0.31f, 0.1f, -0.04f), 0.13f, Brown, 8)
                .Cone(new(0.22f, 0.36f, -0.43f), new(0, 0.34f, -0.43f), 0.11f, Pink, 6))
            .Tube([new(0, 0.3f, -0.32f), new(0, 0.08f, -0.42f), new(0, -0.18f, -0.44f)], 0.15f, Brown, 8, 0.06f)
            .Band(Gold, 0.65f, 0.18f).Around(5, _ => m.Cone(new(0, 0.63f, 0.17f), new(0, 0.85f, 0.22f), 0.075f, Gold, 4)
                .Sphere(new(0, 0.85f, 0.22f), 0.04f, Sky, 4))),
        Arm(Pink, Snow))
    { Held = Mesh.Of(m => m.Capsule(default, new(0, 0.34f, 0), 0.018f, Snow, 4).Star(new(0, 0.42f, 0), 0.14f, Gold)) };

    /// <summary>
    /// Has no held mesh. HeroRig still creates an empty Held part, so the moves can set its angle
    /// as for the others.
    /// </summary>
    public static readonly HeroParts Superhero = new(
        Mesh.Of(m => m.Outfit(Teal, Navy, Gold).Belt(Navy).Cape(Orange, Snow).Star(new(0, 0.47f, 0.19f), 0.11f, Snow)),
        Mesh.Of(m => m.Skull(Umber).Smile(0.16f).Nape(Teal).Crown(Teal, 0.42f).Rib(Gold, 0.045f)
            .Box(new(0, 0.31f, 0.2f), new(0.66f, 0.19f, 0.22f), Orange, 0.07f)
            .Mirrored(() => m.Eyeball(new(0.135f, 0.31f, 0.28f), 0.07f)
                .Extrude(new(0.34f, 0.36f, 0), [default, new(0.16f, 0.1f), new(0.12f, 0.17f), new(0.25f, 0.42f), new(0, 0.2f)],
                    0.07f, Gold))),
        Arm(Teal, Gold));

    public static readonly HeroParts Pharaoh = new(
        Mesh.Of(m => m.Robe(Snow, Gold, 0.28f).Band(Gold, 0.57f, 0.22f, 0.07f).Band(Teal, 0.42f, 0.21f)),
        Mesh.Of(m =>
        {
            m.Face(Tan).Crown(Gold).Rib(Blue, 0.035f).Rib(Blue, 0.035f, 50).Rib(Blue, 0.035f, -50).Band(Gold, 0.46f, 0.38f)
                .Sphere(new(0, 0.52f, 0.4f), 0.07f, Red, 6).Capsule(new(0, 0.05f, 0.26f), new(0, -0.1f, 0.3f), 0.045f, Blue, 6);
            // This transform lasts to the end of the lambda, so shapes that must not be flattened
            // to 0.55 in depth have to be added before it.
            using var headdress = m.At(new(0, 0, -0.13f), default, new Vector3(1, 1, 0.55f));
            for (int i = 0; i < 6; i++)
            {
                // Six tiers step down from y = 0.5 to -0.01. Tier 0 widens from 0.42 to 0.45 and
                // tier 1 starts at 0.45, so the 0.03 in both radii must stay equal to the flare of
                // one tier or the stripes will show ledges.
                Vector3 top = new(0, 0.5f - i * 0.085f, 0), bottom = top - new Vector3(0, 0.085f, 0);
                m.Cylinder(bottom, top, 0.45f + i * 0.03f, i % 2 == 0 ? Blue : Gold, 12, 0.42f + i * 0.03f);
            }
        }),
        Arm(Tan, Gold))
    {
        Held = Mesh.Of(m => m.Capsule(new(0, -0.15f, 0), new(0, 0.42f, 0), 0.03f, Teal, 5)
            .Extrude(new(0, 0.5f, 0), Outline.Star(8, 0.16f, 0.1f), 0.04f, Gold).Sphere(new(0, 0.5f, 0), 0.06f, Red, 6)),
    };

    /// <summary>
    /// The sack and present are part of the body. The ribbon box is 0.23 high and deep against the
    /// present's 0.22, and raised by 0.005, so it stands out on top, front and back instead of
    /// sharing those faces.
    /// </summary>
    public static readonly HeroParts Santa = new(
        Mesh.Of(m => m.Tummy(Red, Red, Coal).Band(Coal, 0.33f, 0.265f).Box(new(0, 0.33f, 0.3f), new(0.13f, 0.12f, 0.04f), Gold)
            .Sphere(new(0.06f, 0.36f, -0.42f), 0.25f, Toast, 8).Box(new(0.1f, 0.6f, -0.52f), new(0.22f), Pine, 0.02f)
            .Box(new(0.1f, 0.605f, -0.52f), new(0.06f, 0.23f, 0.23f), Gold)),
        Mesh.Of(m => m.Face(Fair).Nape(Snow).Beard(Snow, 0.2f).Sphere(new(0, 0.235f, 0.33f), 0.045f, Blush, 6)
            .NightCap(Red, Snow)),
        Arm(Red, Snow));

    public static readonly HeroParts Elf = new(
        Mesh.Of(m => m.Outfit(Pine, Red, Gold).Belt(Cocoa)
            .Around(7, _ => m.Cone(new(0, 0.62f, 0.14f), new(0, 0.5f, 0.3f), 0.08f, Red, 4))),
        Mesh.Of(m => m.Face(Fair).Nape(Orange).NightCap(Pine, Gold)
            .Mirrored(() => m.Cone(new(0.3f, 0.27f, 0.08f), new(0.6f, 0.42f, 0.02f), 0.09f, Fair, 6))),
        Arm(Pine, Fair))
    {
        Held = Mesh.Of(m =>
        {
            // Three points make the straight stem and the arc adds the hook, all in one list so
            // that the stripes run on without a break.
            Vector2[] cane = [default, new(0, 0.12f), new(0, 0.24f), .. Outline.Arc(new(0.1f, 0.36f), 0.1f, -90, 110, 4)];
            // Starts at 1 because each capsule joins a point to the one before it. Odd segments
            // are red and even ones white, beginning with red at the hand.
            for (int i = 1; i < cane.Length; i++)
                m.Capsule(new(cane[i - 1], 0), new(cane[i], 0), 0.04f, i % 2 == 0 ? Snow : Red, 4);
        }),
    };

    /// <summary>
    /// Returns the builder so that callers can go on chaining. The tail starts at y = 0.65, inside
    /// the dome, which hides the join, and the bobble's radius of 0.1 covers the 0.08 gap from the
    /// tail's end.
    /// </summary>
    static MeshBuilder NightCap(this MeshBuilder m, Color color, Color trim) => m.Band(trim, 0.5f, 0.32f, 0.08f)
        .Dome(new(0, 0.5f, 0), new(0.33f, 0.26f, 0.32f), color)
        .Tube([new(0, 0.65f, 0), new(0.07f, 0.84f, -0.04f), new(0.3f, 0.86f, -0.12f)], 0.2f, color, 8, 0.05f)
        .Sphere(new(0.37f, 0.82f, -0.14f), 0.1f, trim, 8);

    /// <summary>
    /// Drawn at z = 0.15, half the hat's depth of 0.3, to lie on its face; change the two together.
    /// The bone slopes through x = 0, so its mirror image completes the cross at y = 0.13.
    /// </summary>
    static void Crossbones(MeshBuilder m) => m.Ellipsoid(new(0, 0.24f, 0.15f), new(0.08f, 0.075f, 0.035f), Snow, 6)
        .Mirrored(() => m
        .Capsule(new(-0.12f, 0.08f, 0.15f), new(0.12f, 0.18f, 0.15f), 0.02f, Snow, 3)
        .Sphere(new(0.03f, 0.245f, 0.175f), 0.02f, Coal, 4));
}
