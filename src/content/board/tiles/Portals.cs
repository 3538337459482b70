/*
 * Builds teleports two at a time, each a still ring around a turning swirl, and links them so that
 * each knows its partner.
 */
using static Veltrago.Content.BoardMaterials;

namespace Veltrago.Content;

/// <summary>Teleports: whirlpools in the floor, with a colour for each pair.</summary>
static class Portals
{
    static readonly Material[] Tints =
        [.. ((int[])[0x2BE4FF, 0xFF5CE1, 0x9BF53B]).Select(rgb => new Material(Color.Hex(rgb)) { Glow = 0.6f, Gloss = 0.6f })];

    /// <summary>
    /// A full turn per loop makes the end meet the start without a jump. It turns the part that
    /// plays it, which is the swirl alone.
    /// </summary>
    static readonly Clip Whirl = new(1.4f, (pose, t) => pose.Root.Euler.Y = 360 * t) { Loops = true };

    static readonly Mesh Ring = Mesh.Of(m =>
        m.Torus(new(0, 0.06f, 0), 0.47f, 0.09f, Paints.Snow).Disc(new(0, 0.02f, 0), 0.44f, Color.Hex(0x2A1B6B)));

    static readonly Mesh Swirl = Mesh.Of(m => m.Around(3, _ => m.Tube(
        [.. Enumerable.Range(0, 6).Select(i => Vector3.Transform(new(0, 0.03f, 0.36f - i * 0.062f), Geometry.Yaw(i * 34)))],
        0.07f, Color.White, 4, endRadius: 0.015f)));

    public static (Teleport, Teleport) Pair(int number)
    {
        // Three tints repeat, so pairs 0 and 3 look alike. The number must not be negative.
        var tint = Tints[number % Tints.Length];
        // Both must exist before either can be linked.
        var (one, other) = (Create(tint), Create(tint));
        (one.linkedTeleport, other.linkedTeleport) = (other, one);
        return (one, other);
    }

    static Teleport Create(Material tint) => Tiles.Blocker(Tags.Teleport)
        .Containing(Part("Ring", Ring, Shiny, false), Part("Swirl", Swirl, tint, false).Playing(Whirl),
            BoardEffects.Motes(tint.Color))
        .Add<Teleport>();
}
