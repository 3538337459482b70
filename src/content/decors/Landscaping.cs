/*
 * Adds scenery shapes to MeshBuilder, from a foam patch or a single leaf up to trees, houses and
 * boats. The larger shapes are composed of the smaller ones: Put and Leaning open a frame on the
 * builder, run a callback that draws into that same builder, and close the frame again, so shapes
 * can nest. Positions are in the current frame, with +y up and -z toward the camera. Unevenness
 * comes from a seed or from the foot's x, not from shared state, so the same arguments give the
 * same shape.
 */
namespace Veltrago.Content;

/// <summary>The shapes that several places have in common.</summary>
static class Landscaping
{
    /// <summary>The height of an islet's top above the water.</summary>
    public const float Land = 0.4f;

    public static readonly Color Bark = Hex(0x9A6238), Snow = Hex(0xFBFDFF), Ink = Hex(0x2B2D4A), Gold = Hex(0xFFCE3A);
    public static readonly Color Red = Hex(0xF2484E), Pane = Hex(0x7FD4FF);

    /// <summary>
    /// Classes that import this one statically, as AutumnFarm does, can write colours with the bare
    /// name.
    /// </summary>
    public static Color Hex(int rgb) => Color.Hex(rgb);

    public static Vector3 Up(float height) => new(0, height, 0);

    /// <summary>An uneven round outline.</summary>
    public static Vector2[] Blob(float radius, int seed, int corners = 7, int smoothing = 1)
    {
        var dice = new Dice(seed);
        // The slice keeps the closing point at 360 degrees from doubling the one at 0. The Select
        // is lazy and rolls the dice as it is read, so it must be read just once, as either branch
        // below does. Islet passes one seed with several radii to get outlines that follow each
        // other.
        var points = Outline.Arc(default, radius, 0, 360, corners)[..corners].Select(point => point * dice.Range(0.9f, 1.12f));
        return smoothing > 0 ? Outline.Smooth([.. points], smoothing) : [.. points];
    }

    extension(MeshBuilder m)
    {
        /// <summary>A flat patch on the water: foam, shallows, a glow.</summary>
        public MeshBuilder Shallows(float radius, Color color, int seed = 1, float height = 0.02f)
        {
            var rim = Blob(radius, seed, smoothing: 2);
            // The outline's Y becomes z. The remainder wraps the index, so that the last triangle
            // of the fan closes on point 0.
            Vector3 At(int i) => new(rim[i % rim.Length].X, height, rim[i % rim.Length].Y);
            for (int i = 0; i < rim.Length; i++) m.Triangle(Up(height), At(i), At(i + 1), color);
            return m;
        }

        /// <summary>A small island in a ring of foam.</summary>
        public MeshBuilder Islet(Color top, Color shore, Color foam, int seed, float radius = 1.6f) => m
            .Shallows(radius + 0.25f, foam, seed)
            .Slab(Up(0.02f), Blob(radius, seed), 0.44f, shore, bevel: 0.12f)
            .Slab(Up(Land - 0.15f), Blob(radius * 0.84f, seed), 0.3f, top, bevel: 0.1f);

        /// <summary>Adds shapes that stand at a spot, turned about y.</summary>
        public MeshBuilder Put(Vector3 spot, float yaw, float scale, Action shapes)
        {
            // The callback runs at once, inside the frame; leaving the using block restores the
            // frame that was there before.
            using (m.At(spot, new(0, yaw, 0), scale)) shapes();
            return m;
        }

        /// <summary>Adds shapes in a frame that leans by degrees about z, then x, then y.</summary>
        public MeshBuilder Leaning(Vector3 spot, Vector3 euler, Action shapes)
        {
            using (m.At(spot, euler)) shapes();
            return m;
        }

        // Leaving out top passes null on to Cylinder, while a top of 0 draws the post to a point,
        // as on the windmill's roof.
        public MeshBuilder Post(Vector3 foot, float height, float radius, Color color, int sides = 8, float? top = null) =>
            m.Cylinder(foot, foot + Up(height), radius, color, sides, top);

        // Box is placed by its centre, so half the height is added to make it stand on its foot.
        public MeshBuilder Block(Vector3 foot, Vector3 size, Color color, float bevel = 0) =>
            m.Box(foot + Up(size.Y / 2), size, color, bevel, Faces.Bottom);

        // The turn comes from x, so rocks in a row differ without a seed: x = 0.5 gives 85
        // degrees. The centre is only 0.2 of the size up while half the height is 0.45, so the
        // base sinks into the ground and the lean leaves no gap.
        public MeshBuilder Rock(Vector3 foot, float size, Color color) =>
            m.Leaning(foot + Up(size * 0.2f), new(14, foot.X * 170, 10),
            () => m.Box(default, new Vector3(1.1f, 0.9f, 1) * size, color, bevel: size * 0.27f));

        /// <summary>A tower of rings in two colours by turns.</summary>
        public MeshBuilder Striped(Vector3 foot, float height, float radius, float top, int rings, Color first, Color second)
        {
            // A ring's upper radius is the next one's lower radius, so the sides meet without
            // steps. From 1 to 0.4 in three rings, the radii are 1, 0.8, 0.6 and 0.4. The cast
            // prevents a whole-number division.
            float RadiusAt(int ring) => float.Lerp(radius, top, (float)ring / rings);
            for (int i = 0; i < rings; i++)
                m.Lathe(foot + Up(height * i / rings), [new(RadiusAt(i), 0), new(RadiusAt(i + 1), height / rings)],
                    i % 2 == 0 ? first : second, sides: radius > 0.3f ? 12 : 6);
            return m;
        }

        /// <summary>A round-crowned tree, 2.4 high at scale 1.</summary>
        public MeshBuilder Tree(Vector3 foot, float scale, Color leaves) => m.Put(foot, foot.X * 140, scale, () => m
            .Post(default, 1.3f, 0.2f, Bark, 6, top: 0.12f)
            .Ellipsoid(Up(1.75f), new(0.66f, 0.55f, 0.66f), leaves.Lighter(0.14f), 10)
            .Around(6, i => m.Sphere(new(0, 1.38f + i % 2 * 0.12f, 0.54f), 0.44f, leaves.Lighter(i % 2 * 0.07f), 8)));

        /// <summary>A fir, 2.4 high at scale 1, with snow on its tiers if a colour is given for it.</summary>
        public MeshBuilder Fir(Vector3 foot, float scale, Color needles, Color? snow = null) => m.Put(foot, 0, scale, () =>
        {
            m.Post(default, 0.5f, 0.14f, Bark, 5);
            for (int tier = 0; tier < 3; tier++)
            {
                // The tiers start at 0.35, 0.9 and 1.45 with radii 0.8, 0.6 and 0.4. Each is 0.95
                // high, so it overlaps the next by 0.4, and the last ends at 2.4.
                float y = 0.35f + 0.55f * tier, radius = 0.8f - 0.2f * tier;
                m.Cone(Up(y), Up(y + 0.95f), radius, needles.Lighter(0.07f * tier), 9);
                // At 0.36 up, the needles have narrowed to about 0.62 of their radius; 0.67 keeps
                // the snow just outside them, and its tip is 0.04 higher.
                if (snow is { } cap) m.Cone(Up(y + 0.36f), Up(y + 0.99f), radius * 0.67f, cap, 9);
            }
        });

        /// <summary>A leaf that arches out along +z.</summary>
        public MeshBuilder Frond(float length, float width, Color color)
        {
            // The leaf rises to its crest halfway along, then falls to a tip below its own root.
            Vector3 crest = new(0, 0.26f * length, 0.5f * length), tip = new(0, -0.12f * length, length);
            var edge = crest + new Vector3(width, -0.5f * width, 0);
            // Only the +x half is described; Mirrored supplies the other. For length 1 and width
            // 0.24, the crest is at (0, 0.26, 0.5) and the edge at (0.24, 0.14, 0.5).
            return m.Mirrored(() =>
                m.Triangle(default, crest, edge, color, true).Triangle(crest, tip, edge, color.Lighter(0.1f), true));
        }

        // Alternate fronds lean by 20 and 45 degrees, which gives three flatter and three steeper
        // ones.
        public MeshBuilder Fern(Vector3 foot, float size, Color color) => m.Put(foot, foot.X * 90, size, () =>
            m.Around(6, i => m.Leaning(default, new(i % 2 == 0 ? -20 : -45, 0, 0), () => m.Frond(1, 0.24f, color))));

        // The trunk bends toward +x and ends at (0.55, 2, 0). The crown's spot must follow if that
        // end moves; yaw chooses the direction of the bend.
        public MeshBuilder Palm(Vector3 foot, float yaw, float scale, Color leaves) => m.Put(foot, yaw, scale, () => m
            .Tube([default, new(0.08f, 0.7f, 0), new(0.25f, 1.4f, 0), new(0.55f, 2, 0)], 0.17f, Hex(0xC08A4E), 6, 0.11f)
            .Put(new(0.55f, 2.05f, 0), 0, 1, () => m
                .Around(7, i => m.Frond(1.15f, 0.28f, leaves.Darker(i % 2 * 0.1f)))
                .Around(3, _ => m.Sphere(new(0, -0.14f, 0.17f), 0.14f, Bark.Darker(0.2f), 6))));

        /// <summary>A house whose gable, with the door, faces the camera.</summary>
        public MeshBuilder House(Vector3 size, Color walls, Color roof, Color windows)
        {
            // A rise of 0.9 for each 1 across is a slope of about 42 degrees, the angle at which
            // the roof boards lean below. Change both together.
            float half = size.X / 2, rise = half * 0.9f, front = -size.Z / 2;
            m.Extrude(default, [new(-half, 0), new(half, 0), new(half, size.Y), new(0, size.Y + rise), new(-half, size.Y)],
                size.Z, walls);
            m.Block(new(0, 0, front), new(0.3f, 0.48f, 0.06f), Bark.Darker(0.25f));
            return m.Mirrored(() =>
            {
                // The board starts just past the ridge and is longer than the slope, about 1.57
                // against 1.35 halves, so it overhangs the wall as eaves.
                m.Leaning(Up(size.Y + rise), new(0, 0, -42), () =>
                    m.Box(new(half * 0.76f, 0.03f, 0), new(half * 1.62f, 0.14f, size.Z + 0.2f), roof, bevel: 0.05f));
                // Rows go down from the eaves while there is room: a wall 1.5 high gets windows at
                // 1.2 and 0.75, and one of 0.7 or less gets none.
                for (float y = size.Y - 0.3f; y > 0.4f; y -= 0.45f)
                    m.Block(new(half * 0.52f, y, front), new(0.22f, 0.26f, 0.05f), windows);
            });
        }

        // The petals overlap, so each lies 0.01 higher than the last to keep two discs out of the
        // same plane.
        public MeshBuilder Flower(Vector3 centre, float size, Color petals) => m
            .Put(centre, 0, size, () =>
                m.Around(5, i => m.Disc(new(0, 0.01f * i, 0.58f), 0.42f, petals.Lighter(i % 2 * 0.12f), 10)))
            .Dome(centre, new(size * 0.35f), Gold, 6);

        // The arc covers 325 degrees, and the centre as first point turns the remaining 35 into a
        // notch that reaches the middle.
        public MeshBuilder LilyPad(Vector3 centre, float radius, Color color) =>
            m.Slab(centre + Up(0.03f), [default, .. Outline.Arc(default, radius, 50, 375, 10)], 0.06f, color);

        // The spots alternate between a low and a high ring, with centres just under the cap's
        // surface so that they bulge out. Reshaping the cap means moving them too.
        public MeshBuilder Mushroom(Vector3 foot, float scale, Color cap) => m.Put(foot, 0, scale, () => m
            .Post(default, 0.55f, 0.2f, Hex(0xFFF3DC), top: 0.15f)
            .Dome(Up(0.48f), new(0.52f, 0.4f, 0.52f), cap)
            .Around(5, i =>
                m.Ellipsoid(i % 2 == 0 ? new(0, 0.68f, 0.39f) : new(0, 0.8f, 0.22f), new(0.1f, 0.07f, 0.09f), Snow, 6)));

        /// <summary>A pair of eyes that look toward the camera.</summary>
        public MeshBuilder Peepers(Vector3 right, float size) => m.Mirrored(() => m
            .Sphere(right, size, Snow, 8).Sphere(right + new Vector3(0, 0.35f, -0.5f) * size, size * 0.55f, Ink, 6));

        /// <summary>A boat's hull along z, its bow toward the camera and its deck at the height of land.</summary>
        public MeshBuilder Hull(float length, Color color, Color deck)
        {
            Vector2[] plan = Outline.Smooth([new(-0.4f, 1), new(0.4f, 1), new(0.5f, -0.4f), new(0, -1.3f), new(-0.5f, -0.4f)]);
            Vector2[] Sized(float share) => Array.ConvertAll(plan, point => point * length / 2 * share);
            // Slab is centred on its height, so the deck's top is 0.38 + 0.02, exactly Land, while
            // the hull reaches below the water. The wider, thin slab is foam.
            return m.Slab(Up(0.02f), Sized(1.2f), 0.02f, Snow).Slab(Up(0.12f), Sized(1), 0.52f, color, 0.06f)
                .Slab(Up(Land - 0.02f), Sized(0.82f), 0.04f, deck);
        }

        public MeshBuilder Flag(Vector3 foot, float height, Color color) => m.Post(foot, height, 0.03f, Snow, 4)
            .Extrude(foot + Up(height), [default, new(0.45f, -0.14f), new(0, -0.3f)], 0.03f, color);
    }
}
