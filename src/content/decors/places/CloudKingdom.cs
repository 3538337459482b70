/*
 * Describes a sky setting, with Place holding the surface, colours and looks and pointing to the
 * shape methods, which draw only when given a MeshBuilder. Cloud is the building block under
 * nearly all of them: it draws a scaled puff and returns the builder, so a shape can begin with it
 * and go on chaining. Spectrum is shared too, and several shapes pick from it by index, so its
 * order and length matter.
 */
using static Veltrago.Content.Landscaping;

namespace Veltrago.Content;

/// <summary>Castles, rainbows and balloons, high in the sky.</summary>
static class CloudKingdom
{
    static readonly Color Air = Hex(0x86BFFF), Mist = Hex(0xB9DAFF), Lilac = Hex(0xB592FF), Rose = Hex(0xFF86B8);
    /// <summary>
    /// Needs at least five entries: Balloon and PartyBalloons use indexes 0, 2 and 4, and Sun uses
    /// 1 and 2. Rainbow adapts to any length, but its bands narrow by 0.17 each.
    /// </summary>
    static readonly Color[] Spectrum = [Hex(0xFF5F6B), Hex(0xFFA23C), Hex(0xFFE14D), Hex(0x63DB6E), Hex(0x8C7BFF)];

    public static readonly Place Place = new("Cloud kingdom")
    {
        Surface = new(Air, Surface.Patches(Hex(0xA9B6FF)) + Surface.Strewn(7, (p, _) =>
        {
            p.RoundedRect(default, new(58, 16), 8, Brush.Soft(Mist, 2));
            p.Circle(new(-8, 7), 13, Brush.Soft(Mist, 2));
            p.Circle(new(10, 5), 10, Brush.Soft(Mist, 2));
        }, turn: 0))
        { Glow = 0.75f },
        Shoreline = Snow,
        Sky = Hex(0x7FA8FF),
        Fog = Hex(0xFFE9F3),
        Landmarks =
        [
            Prop.Landmark(Rainbow, Prop.Hovering), Prop.Landmark(Castle), Prop.Landmark(Balloon, Prop.Hovering),
            Prop.Landmark(Sun, Prop.Hovering), Prop.Landmark(Airship, Prop.Hovering),
        ],
        Trinkets =
        [
            Prop.Trinket(Star, Prop.Hovering), Prop.Trinket(PartyBalloons, Prop.Bobbing), Prop.Trinket(Wisp, Prop.Hovering),
        ],
        Looks =
        [
            Place.Look(floor: 0xFFFBF2, walls: 0xFF6FAE, arrow: 0x5A4BE0, puck: 0xFFC61A, endWalls: 0x9B73FF),
            Place.Look(floor: 0xFFFBF4, walls: 0xFFB52B, arrow: 0xF0457E, puck: 0x7C5CF5, endWalls: 0xFF6FAE),
            Place.Look(floor: 0xFBF8FF, walls: 0x7F5CEB, arrow: 0x14B39A, puck: 0xFFA05C, endWalls: 0xFFB52B),
        ],
    };

    /// <summary>
    /// Size scales the offsets and radii together, so the puffs keep overlapping at any size.
    /// </summary>
    static MeshBuilder Cloud(MeshBuilder m, Vector3 centre, float size) => m.Put(centre, 0, size, () => m
        .Ellipsoid(Up(0.05f), new(0.8f, 0.62f, 0.75f), Snow)
        .Sphere(new(-0.62f, 0, -0.2f), 0.55f, Snow, 10).Sphere(new(0.7f, 0, 0.05f), 0.56f, Snow, 10)
        .Sphere(new(0.25f, -0.1f, -0.55f), 0.45f, Snow, 8).Sphere(new(-1.1f, -0.15f, 0), 0.33f, Snow, 8));

    static void Rainbow(MeshBuilder m)
    {
        foreach (var (i, color) in Spectrum.Index())
        {
            // Each band is 0.17 wide and the next begins where it ends: 1.5 to 1.33, then 1.33 to
            // 1.16, down to 0.65.
            float outer = 1.5f - 0.17f * i;
            // The inner arc runs backwards so that both arcs form one closed loop; run the same
            // way, the outline would cross itself.
            m.Leaning(Up(0.6f), new(20, 0, 0), () => m.Extrude(default,
                [.. Outline.Arc(default, outer, -90, 90, 10), .. Outline.Arc(default, outer - 0.17f, 90, -90, 10)], 0.3f, color));
        }
        // The clouds sit at x 1.1, near the middle of the feet, which span 0.65 to 1.5, and hide
        // the cut ends.
        m.Mirrored(() => Cloud(m, new(1.1f, 0.5f, 0), 0.55f));
    }

    static void Castle(MeshBuilder m)
    {
        Cloud(m, Up(0.2f), 1.25f).Block(Up(0.7f), new(1.4f, 0.9f, 1.1f), Hex(0xFFF0DB))
            .Block(new(0, 0.8f, -0.55f), new(0.36f, 0.55f, 0.06f), Lilac);
        m.Mirrored(() => Turret(new(0.75f, 0.6f, -0.45f), 1.15f, 0.28f, Lilac));
        Turret(new(0, 1.2f, 0.2f), 1.15f, 0.4f, Rose);

        // A Post with top 0 becomes a pointed roof. The flag starts 0.2 radii below the tip to be
        // rooted in it: for the middle turret the roof runs from 2.35 to 3.23 and the flag starts
        // at 3.15.
        void Turret(Vector3 foot, float height, float radius, Color roof) => m.Post(foot, height, radius, Hex(0xFFF0DB))
            .Block(foot + new Vector3(0, height - 0.45f, -radius), new(0.14f, 0.24f, 0.05f), Pane)
            .Post(foot + Up(height), 2.2f * radius, 1.35f * radius, roof, top: 0)
            .Flag(foot + Up(height + 2 * radius), 0.4f, Gold);
    }

    static void Balloon(MeshBuilder m)
    {
        // X is the radius and Y the height, from the open mouth upwards. The last radius is 0,
        // which closes the crown in a point.
        Vector2[] profile = [new(0.25f, 1.1f), new(0.8f, 1.7f), new(1.05f, 2.25f),
            new(0.95f, 2.8f), new(0.55f, 3.15f), new(0, 3.28f)];
        // Gives a corner of the gore that faces -Z, with side -1 or 1. The factor 0.268 is the
        // tangent of 15 degrees, half of one gore's 30, so neighbouring edges meet. Changing the
        // 12 below means changing this as well.
        Vector3 At(int ring, int side) => new(side * 0.268f * profile[ring].X, profile[ring].Y, -profile[ring].X);
        m.Around(12, gore =>
        {
            // Odd gores are white. Even ones go through (gore / 2) % 3 * 2, so gores 0, 2, 4, 6
            // take colours 0, 2, 4, 0.
            for (int ring = 0; ring < profile.Length - 1; ring++)
                m.Quad(At(ring, -1), At(ring + 1, -1), At(ring + 1, 1), At(ring, 1),
                    gore % 2 == 0 ? Spectrum[gore / 2 % 3 * 2] : Snow);
        });
        m.Block(Up(0.35f), new(0.5f, 0.38f, 0.5f), Bark.Lighter(0.2f), 0.06f)
            .Around(4, _ => m.Post(new(0.19f, 0.7f, 0.19f), 0.5f, 0.02f, Ink, 4));
    }

    static void Sun(MeshBuilder m) => Cloud(m, new(0, 0.3f, -0.4f), 0.95f).Leaning(new(0, 1.7f, 0.4f), new(35, 0, 0), () => m
        .Extrude(default, Outline.Star(10, 1.2f, 0.8f), 0.12f, Spectrum[1])
        .Ellipsoid(default, new(0.78f, 0.78f, 0.3f), Spectrum[2], 14)
        .Mirrored(() => m.Sphere(new(0.25f, 0.14f, -0.25f), 0.09f, Ink, 6)
            .Ellipsoid(new(0.46f, -0.1f, -0.22f), new(0.13f, 0.09f, 0.05f), Rose, 6))
        .Leaning(new(0, -0.05f, -0.29f), new(90, 0, 0), () => m.Torus(default, 0.22f, 0.035f, Ink, 6, 4, from: -65, to: 65)));

    /// <summary>
    /// The cabin's top at -0.65 reaches into the hull, whose underside is at -0.72, so it does not
    /// hang loose.
    /// </summary>
    static void Airship(MeshBuilder m) => Cloud(m, new(0.5f, 0.1f, -0.7f), 0.5f).Put(Up(1.7f), 40, 1, () => m
        .Ellipsoid(default, new(0.72f, 0.72f, 1.45f), Hex(0x38D1C0), 14)
        .Cylinder(new(0, 0, -0.2f), new(0, 0, 0.2f), 0.76f, Snow, 14)
        .Box(new(0, 0, 1.25f), new(1.4f, 0.08f, 0.5f), Rose, 0.04f).Box(new(0, 0, 1.25f), new(0.08f, 1.4f, 0.5f), Rose, 0.04f)
        .Box(Up(-0.85f), new(0.5f, 0.4f, 0.95f), Gold, 0.12f).Sphere(new(0, 0, -1.42f), 0.14f, Rose, 6));

    static void Wisp(MeshBuilder m) => Cloud(m, Up(0.2f), 0.55f);

    static void Star(MeshBuilder m) => Cloud(m, Up(0.2f), 0.45f)
        .Leaning(Up(0.95f), new(35, 0, 12), () => m.Extrude(default, Outline.Star(5, 0.5f, 0.26f), 0.2f, Gold, 0.07f));

    /// <summary>
    /// Strings fan out from one point and end at 0.9 + 0.2 * i, inside the balloon, whose underside
    /// is at 0.81 + 0.2 * i.
    /// </summary>
    static void PartyBalloons(MeshBuilder m) => Cloud(m, Up(0.1f), 0.3f).Around(3, i => m
        .Cylinder(Up(0.2f), new(0, 0.9f + 0.2f * i, 0.33f), 0.015f, Snow, 3)
        .Ellipsoid(new(0, 1.15f + 0.2f * i, 0.36f), new(0.28f, 0.34f, 0.28f), Spectrum[i * 2], 8));
}
