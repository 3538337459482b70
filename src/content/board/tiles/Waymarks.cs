/*
 * Makes the decorations and triggers of a checkpoint or a confetti cell as loose objects, for the
 * caller to place in a scene. Both public sequences take the cell's centre, where an unseen
 * trigger goes, and the flanks, where one flag or popper each is set. Meshes and the flutter clip
 * are shared by the copies.
 */
using static Veltrago.Content.BoardMaterials;
using static Veltrago.Content.Paints;

namespace Veltrago.Content;

/// <summary>What greets the character on its way: checkpoint flags and party poppers, which stand on a cell's flanks.</summary>
static class Waymarks
{
    const float PopperHeight = 0.6f;

    /// <summary>
    /// A whole turn of the sine begins and ends at zero, so the loop has no jump; the pennant
    /// swings 22 degrees to either side.
    /// </summary>
    static readonly Clip Flutter = new(1.3f, (pose, t) => pose.Root.Euler.Y = 22 * MathF.Sin(t * MathF.Tau)) { Loops = true };

    static readonly Mesh Pole = Mesh.Of(m => m
        .Cylinder(default, new(0, 1.3f, 0), 0.05f, Snow, 6).Sphere(new(0, 1.35f, 0), 0.1f, Gold, 8)
        .Dome(default, new(0.2f, 0.12f, 0.2f), Snow, 8));

    /// <summary>
    /// The hoist edge lies at x = 0, on the pole's axis, so turning the pennant about its root
    /// swings it round the pole.
    /// </summary>
    static readonly Mesh Pennant =
        Mesh.Of(m => m.Extrude(default, [new(0, 0.7f), new(0.72f, 0.98f), new(0, 1.26f)], 0.06f, Color.White));

    static readonly Mesh Popper = Mesh.Of(m => m
        .Lathe(default, [new(0.24f, 0), new(0.12f, 0.1f), new(0.18f, 0.3f)], Snow, 10)
        .Lathe(default, [new(0.18f, 0.3f), new(0.28f, PopperHeight)], Violet, 10)
        .Torus(new(0, PopperHeight, 0), 0.27f, 0.05f, Gold, 10, 4).Disc(new(0, PopperHeight - 0.02f, 0), 0.26f, Navy, 10)
        .Around(3, i => m.Sphere(new(0, PopperHeight + 0.02f, 0.12f), 0.1f, BoardEffects.Party[i], 6)));

    public static SceneObject Flag() =>
        Part("Flag", Pole).Containing(Part("Pennant", Pennant, BoardMaterials.Arrow).Playing(Flutter));

    public static IEnumerable<SceneObject> Checkpoint(Vector3 cell, Vector3[] flanks) =>
        [Tiles.Trigger("Checkpoint").At(cell).With(new PlatformCheckpoint()), .. flanks.Select(flank => Flag().At(flank))];

    public static IEnumerable<SceneObject> Confetti(Vector3 cell, Vector3[] flanks)
    {
        // Thrown ahead, as the camera is soon past the poppers.
        SceneObject Burst(Vector3 from) =>
            BoardEffects.Streamers(36, speed: 30).At(from + Vector3.UnitY * PopperHeight).Turned(50, 0, 0).Hidden();
        // The first and the last flank get the bursts. With a single flank both start there, and
        // with none both start over the cell itself.
        var trigger =
            new TriggerConfetti { confetti1 = Burst(flanks.FirstOrDefault(cell)), confetti2 = Burst(flanks.LastOrDefault(cell)) };
        // The bursts that the trigger refers to have to be returned as well, or they would not
        // reach the scene with it.
        return
        [
            Tiles.Trigger("Confetti").At(cell).With(new AudioSource { Clip = Sounds.Confetti }, trigger),
            trigger.confetti1, trigger.confetti2, .. flanks.Select(flank => Part("Popper", Popper).At(flank)),
        ];
    }
}
