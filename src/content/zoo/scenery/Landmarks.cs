/*
 * Draws the habitats' landmarks into a `MeshBuilder` that the caller supplies, standing on the
 * origin with doors and other fronts toward -z. `Biome` stores these methods as delegates, so they
 * share one signature. `m.At` sets a frame for what is drawn while it is held and gives back the
 * old one when disposed, so the scope of each `using` decides what is moved or scaled. The
 * windmill alone has a moving part, which `TurningSails` builds as a separate scene object. `Door`
 * and `Pyramid` draw in whatever frame is current.
 */
namespace Veltrago.Content;

/// <summary>The one large thing by which each habitat is known.</summary>
static class Landmarks
{
    static readonly Color Doorway = Color.Hex(0x4A3450), Plaster = Color.Hex(0xFFF6E4), Lava = Color.Hex(0xFF6A1E);

    /// <summary>
    /// The cross lies flat, with its arms in the x-z plane and its axle along y. `Turn` can
    /// therefore spin it about y alone, and the hub does the tilting.
    /// </summary>
    static readonly Mesh Sails = Mesh.Of(m => m.Sphere(default, 0.17f, Palette.Red, 6).Around(4, _ => m
        .Box(new(0, 0, 0.75f), new(0.08f, 0.08f, 1.5f), Props.Bark)
        .Box(new(0.22f, 0, 0.95f), new(0.4f, 0.04f, 1.05f), Color.White)));

    /// <summary>
    /// A whole turn ends in the pose it began with, so the loop closes without a jump.
    /// </summary>
    static readonly Clip Turn = new(7, (pose, t) => pose.Root.Euler.Y = 360 * t) { Loops = true };

    public static void Windmill(MeshBuilder m) => m
        .Cylinder(default, new(0, 2, 0), 0.92f, Plaster, 10, endRadius: 0.62f)
        .Cone(new(0, 2, 0), new(0, 2.9f, 0), 0.8f, Palette.Blue, 10)
        .Door(0, -0.88f);

    /// <summary>
    /// The tilt of -68 tips the axle from straight up to mostly -z, the windmill's front. It sits
    /// on the hub and the spin on the child, because the clip writes the rotation of what it plays
    /// on. The hub is about 0.28 clear of the cap, and an arm of 1.5 pointing down ends about 0.76
    /// above the ground.
    /// </summary>
    public static SceneObject TurningSails() => new SceneObject("Hub").At(0, 2.15f, -0.95f).Turned(-68, 0, 0)
        .Containing(Grounds.Model("Sails", Sails, castsShadow: false).Playing(Turn));

    public static void Barn(MeshBuilder m)
    {
        Vector2[] gable = [new(-1.1f, 0), new(-1.1f, 1.2f), new(-0.7f, 1.85f), new(0, 2.2f), new(0.7f, 1.85f), new(1.1f, 1.2f),
            new(1.1f, 0)];
        // `gable[1..6]` is the roofline from eave to eave, without the two ground points. The
        // outer edge is that line grown by 1.1 and lowered by 0.08, so the ridge goes from 2.2 to
        // 2.34. The inner edge comes back in reverse, since the outline would otherwise cross
        // itself.
        Vector2[] roof = [.. gable[1..6].Select(point => point * 1.1f + new Vector2(0, -0.08f)), .. gable[1..6].Reverse()];
        m.Extrude(new(-0.5f, 0, 0), gable, 1.5f, Color.Hex(0xE8453C)).Extrude(new(-0.5f, 0, 0), roof, 1.66f, Plaster)
            .Box(new(-0.5f, 0.55f, -0.76f), new(1.1f, 1.1f, 0.04f), Color.Hex(0xB02E2A))
            .Sphere(new(-0.5f, 1.55f, -0.66f), 0.22f, Plaster, 8)
            .Cylinder(new(1.3f, 0, 0), new(1.3f, 2, 0), 0.58f, Color.Hex(0xC8D4E8), 10)
            .Dome(new(1.3f, 2, 0), new(0.62f), Palette.Blue, 10);
        // Two boards make the cross on the door. They lie at z = -0.8, against the door's front at
        // -0.78, and their length of 1.45 fits within its diagonal of about 1.56.
        foreach (float lean in (float[])[-45, 45])
        {
            using (m.At(new(-0.5f, 0.55f, -0.8f), new(0, 0, lean))) m.Box(default, new(0.11f, 1.45f, 0.04f), Plaster);
        }
    }

    public static void Lighthouse(MeshBuilder m)
    {
        // Each band ends at the radius with which the next begins: 0.82 to 0.74, then 0.74 to
        // 0.66, down to 0.5. The four reach y = 2.4, where the gallery starts, so another band
        // would mean raising all that stands on top.
        for (int band = 0; band < 4; band++)
        {
            m.Cylinder(new(0, band * 0.6f, 0), new(0, band * 0.6f + 0.6f, 0), 0.82f - band * 0.08f,
                band % 2 == 0 ? Palette.Red : Color.White, 12,
                endRadius: 0.74f - band * 0.08f);
        }
        m.Cylinder(new(0, 2.4f, 0), new(0, 2.5f, 0), 0.72f, Palette.Ink, 12)
            .Cylinder(new(0, 2.5f, 0), new(0, 3.1f, 0), 0.38f, Palette.Gold, 8)
            .Cone(new(0, 3.1f, 0), new(0, 3.6f, 0), 0.5f, Palette.Red, 8).Door(0, -0.8f)
            .Torus(new(1.55f, 0.12f, -0.1f), 0.34f, 0.14f, Palette.Teal, 10, 5)
            .Sphere(new(-1.5f, 0.32f, -0.1f), 0.34f, Palette.Blue, 9);
    }

    public static void Pagoda(MeshBuilder m)
    {
        for (int storey = 0; storey < 3; storey++)
        {
            // The frame is released at the end of each pass, so the scales are 1, 0.82 and 0.64 of
            // the full size and don't multiply. The walls of the second storey start at about
            // 0.92, below the roof that spans 1 to 1.6, which leaves no gap between them.
            using var floor = m.At(new(0, storey * 1.08f, 0), default, 1 - storey * 0.18f);
            m.Box(new(0, 0.45f, 0), new(1.5f, 1.3f, 1.3f), Plaster).Door(0, -0.62f, height: 0.35f)
                .Pyramid(new(0, 1, 0), new(1.25f, 0.6f, 0.88f), Color.Hex(0xF0404E))
                .Around(4, _ => m.Cone(new(0.8f, 1, 0.75f), new(1.15f, 1.3f, 1), 0.12f, Palette.Gold, 4));
        }
        m.Sphere(new(0, 3.25f, 0), 0.14f, Palette.Gold, 6).Mirrored(() => m
            .Cylinder(new(1.75f, 0, -0.3f), new(1.75f, 0.7f, -0.3f), 0.06f, Doorway, 4)
            .Sphere(new(1.75f, 0.85f, -0.3f), 0.25f, Palette.Gold, 8));
    }

    public static void Huts(MeshBuilder m)
    {
        foreach (var (x, size) in ((float, float)[])[(-0.8f, 1), (1.2f, 0.72f)])
        {
            // The hut is drawn once at full size about its own foot, and the frame shrinks the
            // second to 0.72, door and roof included.
            using var hut = m.At(new(x, 0, 0), default, size);
            m.Cylinder(default, new(0, 1.3f, 0), 0.85f, Color.Hex(0xD2703C), 10).Door(0, -0.84f)
                .Cone(new(0, 1.2f, 0), new(0, 2.2f, 0), 1.12f, Color.Hex(0xC8963C), 10)
                .Cone(new(0, 1.65f, 0), new(0, 2.55f, 0), 0.76f, Props.Straw, 10);
        }
    }

    public static void Temple(MeshBuilder m)
    {
        var stone = Color.Hex(0xB4BC9C);
        // Each step is narrower and shallower than the last and set a little further back. Four of
        // 0.44 reach 1.76.
        for (int step = 0; step < 4; step++)
            m.Box(new(0, 0.22f + step * 0.44f, step * 0.08f), new(3.6f - step * 0.66f, 0.44f, 1.8f - step * 0.26f),
                stone.Darker(step % 2 * 0.12f));
        // Eight stairs of 0.22 also reach 1.76, two to a step. Changing either height or count
        // parts the stairs from the top step, on which the shrine stands.
        for (int stair = 0; stair < 8; stair++)
            m.Box(new(0, 0.11f + stair * 0.22f, stair * 0.1f - 0.6f), new(0.7f, 0.22f, 0.8f),
                stone.Lighter(0.3f + stair % 2 * 0.15f));
        m.Box(new(0, 2.1f, 0.3f), new(1, 0.7f, 0.7f), stone).Box(new(0, 2.02f, -0.06f), new(0.42f, 0.52f, 0.04f), Doorway)
            .Box(new(0, 2.52f, 0.3f), new(1.2f, 0.16f, 0.9f), Palette.Gold);
    }

    public static void Toadstools(MeshBuilder m)
    {
        foreach (var (x, size) in ((float, float)[])[(0, 1), (1.6f, 0.45f), (-1.55f, 0.35f)])
        {
            // The smaller a toadstool, the further forward it stands: size 1 gives z = 0, and size
            // 0.45 gives -0.22.
            using var toadstool = m.At(new(x, 0, size * 0.4f - 0.4f), default, size);
            var cap = new Blob(new(0, 1.55f, 0), new(1.25f, 1, 1.1f));
            m.Cylinder(default, new(0, 1.6f, 0), 0.75f, Plaster, 10, endRadius: 0.55f).Door(0, -0.72f)
                .Dome(cap.Center, cap.Radii, Color.Hex(0xE8352E), 14);
            // The spots use the same blob as the dome, so they stay on the cap if its size
            // changes. Steps of 52 take the seven from 70 to 382, which is 22 past a full turn and
            // leaves 48 before the first, so the ring looks even.
            for (int spot = 0; spot < 7; spot++) m.Spot(cap, 70 + spot * 52, 24 + spot % 2 * 32, new(0.22f), Color.White);
        }
    }

    public static void Cake(MeshBuilder m)
    {
        Color[] sponges = [Color.Hex(0x8A5236), Palette.Teal, Palette.Pink];
        foreach (var (tier, sponge) in sponges.Index())
        {
            // Only x and z shrink from tier to tier. Height keeps its scale of 1, so the icing,
            // which ends at 0.72, always reaches just into the next tier at 0.7.
            using var layer = m.At(new(0, tier * 0.7f, 0), default, new Vector3(1.5f - tier * 0.4f, 1, 0.95f - tier * 0.22f));
            m.Cylinder(default, new(0, 0.55f, 0), 1, sponge, 14).Cylinder(new(0, 0.52f, 0), new(0, 0.72f, 0), 1.04f, Plaster, 14)
                .Around(8, _ => m.Dome(new(0, 0.72f, 0.87f), new(0.1f, 0.16f, 0.1f), Palette.Red, 5));
        }
        m.Sphere(new(0, 2.38f, 0), 0.3f, Color.Hex(0xE8203C), 9).Cylinder(new(0, 2.6f, 0), new(0.2f, 3, 0), 0.03f, Props.Bark, 4);
    }

    /// <summary>
    /// The white tip is a second pyramid slightly larger than the peak it covers: at y = 1.85 the
    /// big one is 0.39 wide to each side and the tip 0.42, and it ends at 2.55 instead of 2.5.
    /// </summary>
    public static void Pyramids(MeshBuilder m) => m
        .Pyramid(new(-0.5f, 0, 0), new(1.5f, 2.5f, 0.95f), Color.Hex(0xFFD070))
        .Pyramid(new(-0.5f, 1.85f, 0), new(0.42f, 0.7f, 0.27f), Color.White)
        .Pyramid(new(1.45f, 0, -0.2f), new(0.8f, 1.3f, 0.65f), Color.Hex(0xFFB85A))
        .Box(new(-0.5f, 0.35f, -0.8f), new(0.7f, 0.7f, 0.36f), Color.Hex(0xD9903C))
        .Box(new(-0.5f, 0.26f, -0.99f), new(0.36f, 0.52f, 0.02f), Doorway);

    public static void Crater(MeshBuilder m)
    {
        // Squashes the round cone in depth, from a radius of 1.9 to 1.14. The lava streams shrink
        // with it, so they keep to the slope: their foot at -1.6 lands at -0.96.
        using (m.At(default, default, new Vector3(1, 1, 0.6f)))
        {
            // The last profile point turns back down inside the rim, and the lava disc at 1.96
            // just meets that inner slope. The gold disc lies 0.02 higher so that the two don't
            // share a plane.
            m.Lathe(default, [new(1.9f, 0), new(1.15f, 0.9f), new(0.75f, 2), new(0.55f, 1.9f)], Color.Hex(0x7A5A5A), 10)
                .Disc(new(0, 1.96f, 0), 0.66f, Lava, 10).Disc(new(0, 1.98f, 0), 0.36f, Palette.Gold, 8)
                .Tube([new(-0.1f, 1.98f, -0.7f), new(-0.3f, 0.95f, -1.1f), new(-0.2f, 0.25f, -1.6f)], 0.17f, Lava, 5)
                .Tube([new(0.45f, 1.98f, -0.55f), new(0.7f, 1.15f, -0.8f)], 0.14f, Lava, 5);
        }
    }

    public static void Igloo(MeshBuilder m)
    {
        var ice = Color.Hex(0xA8DCFA);
        using (m.At(new(-0.75f, 0, 0.1f)))
        {
            m.Dome(default, new(1.2f, 1.4f, 0.92f), Color.Hex(0xE4F4FF), 14)
                .Cylinder(new(0, 0.15f, -0.3f), new(0, 0.15f, -1.05f), 0.55f, ice, 10).Door(0, -1.04f, height: 0.28f);
            // Carries the dome's radii as its scale, so the rings below can be worked out on a
            // unit sphere. A new dome size must be entered in both places.
            using var rings = m.At(default, default, new Vector3(1.2f, 1.4f, 0.92f));
            // At height y a unit sphere has the radius sqrt(1 - y * y): 0.35 gives 0.94, and 0.98
            // of that sinks the ring slightly into the ice. Heights must stay below 1.
            foreach (float y in (float[])[0.35f, 0.65f, 0.88f])
                m.Torus(new(0, y, 0), MathF.Sqrt(1 - y * y) * 0.98f, 0.03f, ice, 14, 3);
        }
        // Declared after the igloo's block has closed, so the snowman is placed from the
        // landmark's foot and not from the igloo.
        using var snowman = m.At(new(1.35f, 0, -0.2f));
        m.Sphere(new(0, 0.42f, 0), 0.52f, Color.White, 9).Sphere(new(0, 1.15f, 0), 0.38f, Color.White, 9)
            .Torus(new(0, 0.88f, 0), 0.3f, 0.09f, Palette.Red, 8, 4)
            .Cone(new(0, 1.18f, -0.3f), new(0, 1.2f, -0.72f), 0.08f, Palette.Orange, 5)
            .Cylinder(new(0, 1.42f, 0.08f), new(0, 1.8f, 0.2f), 0.22f, Palette.Ink, 8)
            .Mirrored(() => m.Sphere(new(0.14f, 1.32f, -0.3f), 0.055f, Palette.Ink, 5));
    }

    /// <summary>
    /// The hull and the nose share the point (0.52, 2.4), which keeps the seam closed. The blue
    /// pane is smaller than the gold one but reaches further forward, -0.76 against -0.7, so a gold
    /// frame shows around it.
    /// </summary>
    public static void Rocket(MeshBuilder m) => m
        .Cylinder(default, new(0, 0.15f, 0), 1, Palette.Slate, 12)
        .Lathe(default, [new(0.35f, 0.3f), new(0.62f, 1), new(0.66f, 1.7f), new(0.52f, 2.4f)], Color.White, 12)
        .Lathe(default, [new(0.52f, 2.4f), new(0.3f, 2.95f), new(0, 3.3f)], Palette.Red, 12)
        .Ellipsoid(new(0, 1.8f, -0.56f), new(0.32f, 0.32f, 0.14f), Palette.Gold, 10)
        .Ellipsoid(new(0, 1.8f, -0.62f), new(0.22f, 0.22f, 0.14f), Palette.Blue, 10)
        .Around(4, _ => m.Extrude(default, [new(0.45f, 0.55f), new(0.6f, 1.4f), new(1.1f, 0.7f), new(1.1f, 0.1f)], 0.12f,
            Palette.Red));

    /// <summary>
    /// The outline goes up the left side, over a half circle and down the right, so the door is
    /// `height` + 0.26 tall: 0.76 by default. Its thickness of 0.16 lies half on each side of z,
    /// which lets it sit partly in a sloping wall and still show.
    /// </summary>
    static MeshBuilder Door(this MeshBuilder m, float x, float z, float height = 0.5f) =>
        m.Extrude(new(x, 0, z), [new(-0.26f, 0), .. Outline.Arc(new(0, height), 0.26f, -90, 90, 4), new(0.26f, 0)], 0.16f,
            Doorway);

    /// <param name="size">Half the base along x and z, and the height.</param>
    static MeshBuilder Pyramid(this MeshBuilder m, Vector3 foot, Vector3 size, Color color)
    {
        // One face of a unit pyramid is turned four times inside the scaled frame. The turn thus
        // acts on a square and the stretch comes after it, so the sides still meet when x and z
        // differ. There is no underside.
        using (m.At(foot, default, size)) return m.Around(4, _ => m.Triangle(Vector3.UnitY, new(-1, 0, 1), new(1, 0, 1), color));
    }
}
