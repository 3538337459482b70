/*
 * Defines characters known by their job or pastime, each a set of meshes that HeroRig joins into a
 * model. Two pairs share one body mesh and differ in head and arm, so a change to a shared body
 * shows on both. Gear worn on the trunk is drawn into the body, while tools go into Held, measured
 * from the grip, and follow the right hand.
 */
using static Veltrago.Content.HeroKit;
using static Veltrago.Content.Paints;

namespace Veltrago.Content;

/// <summary>The characters with a trade or a hobby.</summary>
static class People
{
    /// <summary>
    /// Must stay above Scout and ScoutGirl: it is passed to them as a value while the static fields
    /// initialise in text order, so further down it would still be null.
    /// </summary>
    static readonly Mesh ScoutBody = Mesh.Of(m => m.Outfit(Snow, Blue, Red).Backpack(Gold).Star(new(0, 0.42f, 0.19f), 0.1f, Red)
        .Box(new(0, 0.36f, -0.38f), new(0.24f, 0.16f, 0.08f), Orange, 0.03f)
        .Capsule(new(-0.2f, 0.6f, -0.36f), new(0.2f, 0.6f, -0.36f), 0.08f, Teal, 6));

    public static readonly HeroParts Scout = new(ScoutBody,
        Mesh.Of(m =>
        {
            m.Face(Fair).Nape(Brown).Crown(Red).Rib(Snow, 0.02f, 40).Rib(Snow, 0.02f, -40)
                .Sphere(new(0, 0.73f, 0), 0.055f, Gold, 6).Star(new(0, 0.59f, 0.31f), 0.09f, Gold);
            // The cap's peak is drawn at the origin of a tilted frame, so that its position and
            // its slope of 8 degrees can be changed separately.
            using (m.At(new(0, 0.49f, 0.33f), new(8, 0, 0))) m.Ellipsoid(default, new(0.3f, 0.045f, 0.25f), Blue);
        }),
        Arm(Snow, Fair));

    /// <summary>
    /// Bobble and pigtail share one Mirrored call, so the hairstyle stays symmetric when either is
    /// moved.
    /// </summary>
    public static readonly HeroParts ScoutGirl = new(ScoutBody,
        Mesh.Of(m => m.Face(Fair).Hair(Orange).Mirrored(() => m.Sphere(new(0.36f, 0.46f, -0.08f), 0.07f, Pink, 6)
            .Capsule(new(0.46f, 0.44f, -0.08f), new(0.52f, 0.16f, -0.08f), 0.11f, Orange, 8, 0.05f))),
        Arm(Snow, Fair));

    /// <summary>
    /// The five puffs sit 0.19 from the axis with a radius of 0.18. Neighbours are about 0.22
    /// apart, so they overlap into one cloud and cover the rim of the hat.
    /// </summary>
    public static readonly HeroParts Chef = new(
        Mesh.Of(m => m.Outfit(Snow, Blue, Coal).Buttons(Coal).Scarf(Red)),
        Mesh.Of(m => m.Face(Fair).Nape(Cocoa).Moustache(Cocoa).Cylinder(new(0, 0.48f, 0), new(0, 0.76f, 0), 0.28f, Snow)
            .Band(Red, 0.55f, 0.28f, 0.035f).Around(5, _ => m.Sphere(new(0, 0.8f, 0.19f), 0.18f, Snow, 8))),
        Arm(Snow, Fair))
    {
        // The pan's axis runs along z, so its flat side faces front. The egg white reaches z =
        // 0.05 against the pan's 0.03, and the yolk 0.085, so each layer shows above the last.
        Held = Mesh.Of(m => m.Capsule(default, new(0, 0.2f, 0), 0.03f, Brown, 4)
            .Cylinder(new(0, 0.36f, -0.03f), new(0, 0.36f, 0.03f), 0.19f, Coal)
            .Ellipsoid(new(0, 0.36f, 0.025f), new(0.14f, 0.12f, 0.025f), Snow, 8)
            .Sphere(new(0.01f, 0.37f, 0.03f), 0.055f, Gold, 6)),
    };

    /// <summary>
    /// The hat is one turned profile, running from the axis out to the raised brim at 0.56, back in
    /// to the crown, and down to 0.29 in the middle for the dent. The brown band trims the brim's
    /// edge, at 0.5 + 0.13 = 0.63, and must move with it.
    /// </summary>
    public static readonly HeroParts Cowboy = new(
        Mesh.Of(m => m.Outfit(Sky, Navy, Brown).Belt(Cocoa).Scarf(Red).Star(new(0.1f, 0.45f, 0.19f), 0.07f, Gold)),
        Mesh.Of(m => m.Face(Fair).Nape(Gold).Band(Red, 0.6f, 0.28f).Star(new(0, 0.71f, 0.27f), 0.08f, Gold).Lathe(
            new(0, 0.5f, 0),
            [new(0, 0), new(0.44f, 0.01f), new(0.56f, 0.13f), new(0.42f, 0.06f), new(0.29f, 0.06f), new(0.24f, 0.34f),
                new(0, 0.29f)],
            Toast, 14).Band(Brown, 0.625f, 0.555f, 0.02f)),
        Arm(Sky, Fair))
    {
        Held = Mesh.Of(m =>
        {
            // A torus lies flat by default, as the diver's swim ring does, so Upright is needed to
            // stand the loop on edge.
            using (m.At(new(0.06f, 0.14f, 0.06f), Upright)) m.Torus(default, 0.16f, 0.025f, Cream, 10, 4);
        }),
    };

    /// <summary>
    /// The navy visor lies on a slightly larger shell than the orange spot, 0.405 against 0.395,
    /// and spans 46 against 53, which leaves an orange frame. The aerial stands outside Mirrored
    /// and so appears on one side only.
    /// </summary>
    public static readonly HeroParts Astronaut = new(
        Mesh.Of(m => m.Outfit(Snow, Snow, Orange).Box(new(0, 0.43f, 0.18f), new(0.22f, 0.14f, 0.06f), Blue, 0.02f)
            .Mirrored(() => m
            .Capsule(new(0.14f, 0.34f, -0.36f), new(0.14f, 0.56f, -0.33f), 0.12f, Orange)
            .Cone(new(0.14f, 0.26f, -0.38f), new(0.14f, 0.04f, -0.58f), 0.09f, Gold, 6))),
        Mesh.Of(m => m.Sphere(HeadCentre, 0.4f, Snow, 14).Spot(HeadCentre, new(0.395f), Upright, 53, Orange)
            .Spot(HeadCentre, new(0.405f), Upright, 46, Navy).Spot(HeadCentre, new(0.395f), new(-35, 0, 0), 26, Blue)
            .Capsule(new(0.08f, 0.48f, 0.36f), new(0.2f, 0.39f, 0.355f), 0.026f, Sky, 5)
            .Mirrored(() => m.Ellipsoid(new(0.11f, 0.27f, 0.4f), new(0.04f, 0.06f, 0.025f), Sky, 6))
            .Cylinder(new(-0.45f, 0.28f, 0), new(0.45f, 0.28f, 0), 0.11f, Orange, 8)
            .Capsule(new(0.42f, 0.3f, 0), new(0.42f, 0.74f, 0), 0.016f, Steel, 4).Sphere(new(0.42f, 0.76f, 0), 0.05f, Red, 6)),
        Arm(Snow, Orange));

    public static readonly HeroParts Firefighter = new(
        Mesh.Of(m => m.Outfit(Orange, Navy, Coal).Belt(Silver).Buttons(Navy)
            .Capsule(new(0, 0.26f, -0.32f), new(0, 0.5f, -0.32f), 0.14f, Silver)),
        Mesh.Of(m => m.Face(Umber).Crown(Red).Ellipsoid(new(0, 0.45f, -0.04f), new(0.45f, 0.04f, 0.5f), Red, 14)
            .Rib(Gold, 0.05f).Rib(Gold, 0.025f, 90).Star(new(0, 0.62f, 0.37f), 0.13f, Snow)),
        Arm(Orange, Gold))
    {
        // The head's outline narrows to a point at x = -0.12 and is 0.18 high at x = 0.14, where
        // the pale box, 0.21 high, forms the cutting edge.
        Held = Mesh.Of(m => m.Capsule(new(0, -0.1f, 0), new(0, 0.48f, 0), 0.03f, Toast, 5)
            .Extrude(new(0, 0.4f, 0), [new(-0.12f, 0), new(0.14f, 0.09f), new(0.14f, -0.09f)], 0.07f, Red)
            .Box(new(0.16f, 0.4f, 0), new(0.06f, 0.21f, 0.04f), Snow)),
    };

    /// <summary>
    /// The mask's glass ends at z = 0.42, just 0.01 in front of its gold frame, so the frame shows
    /// only around it. The snorkel is not mirrored, as it belongs on one side.
    /// </summary>
    public static readonly HeroParts Diver = new(
        Mesh.Of(m => m.Outfit(Navy, Navy, Gold).Torus(new(0, 0.3f, 0), 0.33f, 0.11f, Pink, 12)
            .Around(6, _ => m.Ellipsoid(new(0, 0.375f, 0.37f), new(0.05f, 0.035f, 0.05f), Snow, 5))
            .Mirrored(() => m.Ellipsoid(new(0.15f, 0.03f, 0.22f), new(0.14f, 0.03f, 0.26f), Gold, 8))),
        Mesh.Of(m => m.Face(Tan).Nape(Teal).Crown(Teal, 0.42f).Rib(Snow, 0.04f).Band(Gold, 0.34f, 0.37f, 0.04f)
            .Box(new(0, 0.32f, 0.33f), new(0.54f, 0.26f, 0.16f), Gold, 0.06f)
            .Box(new(0, 0.32f, 0.37f), new(0.45f, 0.19f, 0.1f), Sky, 0.04f).Eyes(0.32f, 0.41f, 0.11f, 0.85f)
            .Tube([new(0.1f, 0.12f, 0.31f), new(0.38f, 0.14f, 0.2f), new(0.46f, 0.5f, 0.05f), new(0.44f, 0.84f, -0.06f)],
                0.045f, Orange)),
        Arm(Navy, Tan));

    /// <summary>
    /// The hat's tip and its bobble use the same point, (0.06, 0.94, 0.04); change both to alter
    /// the lean.
    /// </summary>
    public static readonly HeroParts Clown = new(
        Mesh.Of(m => m.Tummy(Gold, Blue, Red).Buttons(Red, 0.25f).Around(8, _ => m.Sphere(new(0, 0.61f, 0.22f), 0.09f, Snow, 5))),
        Mesh.Of(m => m.Face(Snow).Sphere(new(0, 0.23f, 0.34f), 0.07f, Red, 8).Sphere(new(0, 0.4f, -0.24f), 0.22f, Lime, 8)
            .Mirrored(() => m.Sphere(new(0.38f, 0.42f, -0.02f), 0.18f, Orange, 8).Sphere(new(0.22f, 0.48f, -0.2f), 0.17f, Sky, 8))
            .Cone(new(0, 0.55f, 0.04f), new(0.06f, 0.94f, 0.04f), 0.17f, Violet)
            .Sphere(new(0.06f, 0.94f, 0.04f), 0.06f, Gold, 6)),
        Arm(Blue, Snow))
    {
        // The balloon's underside is at 0.9 - 0.17 = 0.73, so the string, which ends at 0.76, runs
        // a little way into it and leaves no gap.
        Held = Mesh.Of(m => m.Cylinder(default, new(0.06f, 0.76f, 0), 0.01f, Snow, 3)
            .Ellipsoid(new(0.07f, 0.9f, 0), new(0.14f, 0.17f, 0.14f), Red, 8)),
    };

    /// <summary>
    /// Used by both rockers as a ready mesh, so it has to be initialised before them.
    /// </summary>
    static readonly Mesh RockerBody = Mesh.Of(m =>
    {
        m.Outfit(Coal, Violet, Snow)
            .Mirrored(() => m.Cone(new(0.22f, 0.58f, -0.08f), new(0.44f, 0.72f, -0.16f), 0.07f, Silver, 5));
        // The guitar is modelled upright, then rolled by -66 so that its neck points to +x and
        // slightly up, and enlarged by 1.25. The block keeps all its pieces in that one frame.
        using (m.At(new(-0.12f, 0.32f, 0.26f), new(0, 0, -66), 1.25f))
        {
            // The neck spans y = 0.07 to 0.57, starting inside the star and ending inside the
            // headstock centred at 0.58, so no gaps show.
            m.Extrude(default, Outline.Star(5, 0.23f, 0.13f), 0.07f, Red, 0.015f).Sphere(new(0, 0, 0.01f), 0.055f, Snow, 6)
                .Box(new(0, 0.32f, 0.03f), new(0.06f, 0.5f, 0.04f), Toast)
                .Box(new(0, 0.58f, 0.03f), new(0.11f, 0.11f, 0.05f), Snow);
        }
    });

    /// <summary>
    /// The spikes start at y = 0.25, deep inside the skull, so their bases stay hidden; the index
    /// alternates pink and teal.
    /// </summary>
    public static readonly HeroParts Rocker = new(RockerBody,
        Mesh.Of(m => m.Skull(Fair).Nape(Navy).Smile(0.15f).Mirrored(() => m.Star(new(0.14f, 0.3f, 0.3f), 0.14f, Violet)
                .Cylinder(new(0.33f, 0.26f, 0.03f), new(0.44f, 0.26f, 0.03f), 0.13f, Gold, 8))
            .Crest(6, 35, 27, i => m.Cone(new(0, 0.25f, 0), new(0, 0.66f, 0), 0.13f, i % 2 == 0 ? Pink : Teal, 6))),
        Arm(Fair, Coal));

    /// <summary>
    /// Hair bunches and headphones share one Mirrored call, and the bunches overlap the top of the
    /// head.
    /// </summary>
    public static readonly HeroParts RockerGirl = new(RockerBody,
        Mesh.Of(m => m.Face(Umber).Hair(Violet).Mirrored(() => m.Sphere(new(0.3f, 0.66f, -0.06f), 0.2f, Violet, 8)
            .Cylinder(new(0.33f, 0.26f, 0.03f), new(0.43f, 0.26f, 0.03f), 0.13f, Teal, 8))),
        Arm(Umber, Coal));
}
