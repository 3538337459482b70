/*
 * Draws the meshes for the end of a level: the entrance and finish line, the rooms and blocks of
 * the lane, and the round stage with its trimmings and rainbow. Lane and Pier give the stretches a
 * common cross-section, and Track supplies the rails, rungs and decks that continue the bridges.
 * Lane pieces start at z 0 and run forward, so they can be set end to end. Many sizes here depend
 * on each other or on the rail section in Track, so change them together.
 */
using static Veltrago.Content.BoardMaterials;
using static Veltrago.Content.Paints;

namespace Veltrago.Content;

/// <summary>A room's floor, which lights up, and the rest of it, which takes the theme's colour.</summary>
sealed record RoomLook(Mesh Floor, Mesh Walls);

/// <summary>The shapes of the end of a level.</summary>
static class EndMeshes
{
    /// <summary>The x of the middle of the floor on each side of the lane.</summary>
    public const float WingCentre = 1.75f;

    public const float HalfWidth = 3.1f, StageRadius = 3.7f;

    /// <summary>
    /// Around WingCentre this covers x 0.85 − 0.05 = 0.8, the rail's outer edge, to 2.7, just under
    /// the parapet that starts at 2.69.
    /// </summary>
    const float WingWidth = 1.9f;
    /// <summary>
    /// Keep this a multiple of four: the stage's rays change colour in pairs, and only then does
    /// the pattern close without a wider band.
    /// </summary>
    const int StageSides = 28;

    /// <summary>
    /// The near edge of the stage lies at z 4.9 - 3.7 = 1.2, which its deck, ending at 1.25, just
    /// overlaps.
    /// </summary>
    static readonly Vector3 StageCentre = new(0, 0, 4.9f);

    static readonly Vector2[] Chevron =
        [new(0, 0.36f), new(0.7f, 0.02f), new(0.7f, -0.32f), new(0, 0.02f), new(-0.7f, -0.32f), new(-0.7f, 0.02f)];

    public static readonly RoomLook Room = Lane(5), Block = Lane(1);

    /// <summary>
    /// The pier begins at 0.6, where the finish line's chequers begin, and ends with them at 3. The
    /// rails reach 0.1 past its start.
    /// </summary>
    public static readonly Mesh EntranceWalls = Mesh.Of(m =>
    {
        Pier(m, 0.6f, 3);
        Track.Rails(m, [Station.Along(0), Station.Along(0.7f)]);
    });

    public static readonly Mesh FinishLine = Mesh.Of(m =>
    {
        const float square = 0.6f;
        Track.Deck(m, 0, square, Snow);
        // Nine columns by four rows, with x centres from -2.4 to 2.4 and z from 0.6 to 3. Since
        // nine is odd, the parity of i alone shifts the colours from row to row.
        for (int i = 0; i < 9 * 4; i++)
            m.Plane(new((i % 9 - 4) * square, 0, (i / 9 + 1.5f) * square), new(square), i % 2 == 0 ? Snow : Coal);
        m.Mirrored(() =>
        {
            m.Cylinder(new(0.95f, 0, 2.5f), new(0.95f, 0.8f, 2.5f), 0.07f, Gold, 8)
                .Sphere(new(0.95f, 0.85f, 2.5f), 0.14f, Gold, 8);
            m.Cylinder(new(2.9f, 0.3f, 2.5f), new(2.9f, 2.9f, 2.5f), 0.07f, Snow, 8)
                .Sphere(new(2.9f, 2.95f, 2.5f), 0.16f, Gold, 8);
            // A flag of four columns and three rows. The whole-number i / 3 gives the column, and
            // the sine of it pushes whole columns back or forth, so the cloth seems to wave.
            for (int i = 0; i < 12; i++)
            {
                var patch = new Vector3(3.1f + i / 3 * 0.28f, 2.62f - i % 3 * 0.28f, 2.5f + 0.06f * MathF.Sin(i / 3 * 1.6f));
                m.Box(patch, new(0.28f, 0.28f, 0.08f), i % 2 == 0 ? Coal : Snow);
            }
        });
    });

    /// <summary>
    /// As wide as the gap between FinishLine's gold posts, twice 0.95. It is drawn around z 0,
    /// while the posts stand at z 2.5.
    /// </summary>
    public static readonly Mesh Tape = Mesh.Of(m => m.Box(new(0, 0.6f, 0), new(1.9f, 0.22f, 0.04f), Red));

    public static readonly RoomLook Stage = new(
        Mesh.Of(m =>
        {
            // Tinted, so that gold stands out on it once it is lit yellow.
            var rim = Outline.Arc(default, StageRadius, 0, 360, StageSides);
            // The arc has one point more than it has sides, so rim[ray + 1] is still valid on the
            // last ray.
            for (int ray = 0; ray < StageSides; ray++)
                m.Fan(StageCentre, [default, rim[ray], rim[ray + 1]],
                    ray / 2 % 2 == 0 ? new(1, 0.72f, 0.66f) : new(1, 0.88f, 0.8f));
            Track.Deck(m, 0, 1.25f, Color.White);
        }),
        Mesh.Of(m =>
        {
            // The rails enter through the gap in the ring below. Its 26 open degrees are about
            // 1.66 wide at radius 3.7, against 1.6 across the rails.
            Track.Rails(m, [Station.Along(0), Station.Along(1.4f)]);
            m.Lathe(StageCentre, [new(StageRadius, Island.Bed), new(StageRadius, -0.4f)], Shade(0.7f), StageSides)
                .Lathe(StageCentre,
                    [new(StageRadius + 0.2f, -0.4f), new(StageRadius + 0.2f, -0.02f), new(StageRadius - 0.1f, -0.02f)],
                    Shade(0.9f), StageSides)
                .Torus(StageCentre + new Vector3(0, 0.1f, 0), StageRadius, 0.28f,
                    Color.White, StageSides, 8, from: -167, to: 167);
        }));

    public static readonly Mesh StageTrimmings = Mesh.Of(m =>
    {
        // Lifted by 0.01 and 0.02 so that disc and star do not flicker against the floor or each
        // other. They come before the shift to StageCentre, which lasts to the end of the
        // function, because StopPoint is not relative to that centre.
        m.Disc(EndRooms.StopPoint + new Vector3(0, 0.01f, 0), 0.8f, Snow, 20)
            .Fan(EndRooms.StopPoint + new Vector3(0, 0.02f, 0), Pickups.Star(0.74f), Pink);
        using var centred = m.At(StageCentre);
        // Five sides give six balloons, 40 degrees apart, with knots in turn 1.1 and 1.45 above
        // the foot.
        foreach (var (i, spot) in Outline.Arc(default, StageRadius, -100, 100, 5).Index())
        {
            var foot = new Vector3(spot.X, 0.3f, spot.Y);
            var knot = foot + Vector3.UnitY * (1.1f + i % 2 * 0.35f);
            m.Cylinder(foot, knot, 0.02f, Snow, 4)
                .Ellipsoid(knot + new Vector3(0, 0.48f, 0), new(0.42f, 0.52f, 0.42f), BoardEffects.Party[i]);
        }
    });

    public static readonly Mesh StageShoreline = Mesh.Of(m =>
        m.Disc(StageCentre with { Y = Island.WaterLevel + 0.04f }, StageRadius + 0.45f, Color.White, StageSides));

    /// <summary>It rises out of the water behind the stage.</summary>
    public static readonly Mesh Rainbow = Mesh.Of(m =>
    {
        // A flat ring turned upright; the half from -90 to 90 degrees becomes the arch. The radii
        // step inwards from 9 to 6.25.
        using var upright = m.At(default, new(-90, 0, 0));
        foreach (var (band, color) in ((Color[])[Red, Orange, Gold, Lime, Blue, Violet]).Index())
            m.Torus(default, 9 - band * 0.55f, 0.36f, color.Lighter(0.15f), 24, 5, from: -90, to: 90);
    });

    static RoomLook Lane(int length) => new(
        Mesh.Of(m =>
        {
            // Includes both ends, so a lane of 5 has six rungs and the next lane's first falls on
            // its last.
            for (int cell = 0; cell <= length; cell++) Track.Rung(m, Station.Along(cell));
            m.Mirrored(() =>
            {
                // Shortened by 0.08 at each end, which leaves a seam of 0.16 between rooms.
                m.Box(new(WingCentre, -0.05f, length / 2f), new(WingWidth, 0.2f, length - 0.16f),
                    Color.White, 0.05f, Faces.Bottom);
                // One chevron every other cell: z 0.5, 2.5 and 4.5 for a room, 0.5 alone for a
                // block. At 0.06 they lie just above the floor's top at 0.05.
                for (int cell = 0; cell < length; cell += 2) m.Fan(new(WingCentre, 0.06f, cell + 0.5f), Chevron, Shade(0.91f));
            });
        }),
        Mesh.Of(m =>
        {
            Track.Rails(m, [Station.Along(0), Station.Along(length)]);
            Pier(m, 0, length);
            m.Plane(new(0, -0.4f, length / 2f), new(1, length), Shade(0.55f));
        }));

    /// <summary>The lane's foundation and its two parapets, from one z to another.</summary>
    static void Pier(MeshBuilder m, float from, float to)
    {
        float middle = (from + to) / 2, length = to - from;
        m.Mirrored(() => m.Box(new(HalfWidth - 0.2f, 0, middle), new(0.42f, 0.8f, length), Color.White, 0.12f, Faces.Bottom)
            .Plane(new(WingCentre, -0.1f, middle), new(WingWidth + 0.1f, length), Shade(0.6f)));
        // Centre and height are chosen so that the sides run from the bed up to -0.02, which needs
        // a bed below that.
        m.Box(new(0, (Island.Bed - 0.02f) / 2, middle), new(2 * HalfWidth - 0.2f, -Island.Bed - 0.02f, length), Shade(0.7f),
            omit: Faces.Top | Faces.Bottom | Faces.Front);
    }
}
