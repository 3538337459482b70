/*
 * Makes the gate on an arena's exit cell, with bars, a collider and a row of hidden rafts under
 * water. The Opening clip shrinks the bars and then brings the rafts up one after another to form
 * a path across the gap. BossGate is given the barrier, the rafts and the animation, and the clip
 * finds the bars and rafts by name.
 */
namespace Veltrago.Content;

/// <summary>The gate of an arena, and the rafts that surface behind it once the boss is dead.</summary>
static class Causeway
{
    const int RaftLength = 2;
    /// <summary>
    /// The cast comes before the division, so a remainder is dropped: a gap of 7 would get three
    /// rafts and cover 6.
    /// </summary>
    const int Rafts = (int)LevelBuilder.BossGap / RaftLength;
    const float Depth = 2.5f;

    /// <summary>The share of the opening that one raft takes to come up.</summary>
    const float RiseShare = 0.45f;

    static readonly string[] RaftNames = [.. Enumerable.Range(0, Rafts).Select(i => $"Raft{i}")];

    static readonly Mesh Raft = Mesh.Of(m =>
    {
        for (int i = 0; i < 4; i++)
            m.Box(new(0, -0.12f, i * 0.5f - 0.75f), new(1.5f, 0.24f, 0.46f),
                Paints.Toast.Lighter(i % 2 * 0.2f), 0.04f, Faces.Bottom);
        m.Mirrored(() => m.Cylinder(new(0.82f, -1.4f, 0), new(0.82f, 0.3f, 0), 0.15f, Paints.Brown, 7));
    });

    static readonly Mesh Bars = Mesh.Of(m =>
    {
        for (int i = -1; i <= 1; i++) m.Capsule(new(i * 0.34f, 0, 0), new(i * 0.34f, 1.1f, 0), 0.09f, Paints.Steel, 6);
        m.Box(new(0, 0.62f, 0), new(1, 0.2f, 0.2f), Paints.Red, 0.04f)
            .Box(new(0, 0.52f, -0.18f), new(0.44f, 0.38f, 0.16f), Paints.Gold, 0.05f);
        using (m.At(new(0, 0.72f, -0.18f), HeroKit.Upright)) m.Torus(default, 0.14f, 0.045f, Paints.Silver, 10, 4);
    });

    static readonly Clip Opening = new(1, (pose, t) =>
    {
        // The bars are gone after a third of the clip.
        pose["Bars"].Scale = new(1 - Ease.InQuad(t * 3));
        for (int i = 0; i < Rafts; i++)
        {
            var raft = pose[RaftNames[i]];
            // Starts are staggered over the first 0.55 of the clip: of four rafts, the last starts
            // at 0.4125 and is up at 0.8625. The offset of Depth cancels the resting place below.
            // Outside a raft's own share the argument is below 0 or above 1, so the ease has to
            // hold its ends.
            raft.Offset.Y = Depth * Ease.OutBack((t - (1 - RiseShare) * i / Rafts) / RiseShare);
        }
    });

    /// <summary>Stands on the exit cell of an arena.</summary>
    public static SceneObject Gate()
    {
        // The first raft begins at the edge of the exit cell, 0.5, so the centres lie at 1.5, 3.5
        // and so on.
        var rafts = new SceneObject("Rafts").Hidden().Containing(RaftNames.Select((name, i) =>
            new SceneObject(name).At(0, -Depth, 0.5f + (i + 0.5f) * RaftLength).With(new MeshRenderer { Mesh = Raft })));
        var gate = new BossGate { barrier = new Collider(), causeway = rafts, opening = new Animation(Opening) };
        return new SceneObject("Gate") { Tag = Tags.Wall, Layer = Layers.Wall }
            .With(gate, gate.barrier, gate.opening)
            .Containing(rafts, new SceneObject("Bars").With(new MeshRenderer { Mesh = Bars }));
    }
}
