/*
 * Gathers scored points as they are reported and, late in the frame, shows them as one pooled text
 * next to the player. Build registers the pool and adds the component to the game canvas, so the
 * HUD has to be built before it.
 */
namespace Veltrago.Content;

/// <summary>Sends up a "+1" beside the character for each point scored, until the multiplier signs take over.</summary>
sealed class FloatingPoints : Component
{
    const string PoolTag = "PointAdded";
    const int PoolSize = 10;
    /// <summary>
    /// Brings canvas sizes down to the world: a text of size 60 becomes 0.6 units.
    /// </summary>
    const float WorldUnitsPerCanvasUnit = 0.01f;

    /// <summary>A slide scores faster than texts can be read, so the points within this time share one.</summary>
    const float GatherSeconds = 0.09f;

    static readonly Vector3 Beside = new(0.8f, 0.9f, 0);

    static readonly AnimatorGraph Moves = new()
    {
        States = new()
        {
            ["MoveFadeAnim"] = new Clip(0.7f, (pose, t) =>
            {
                pose["Text"].Offset.Y = 110 * Ease.OutQuad(t);
                // Full size is reached after a sixth of the clip, about 0.12 seconds, and the last
                // third shrinks it away.
                pose["Text"].Scale = new(Ease.OutBack(MathF.Min(t * 6, (1 - t) * 3)));
            })
            { OnEnd = points => points.Get<PointAdded>().SetInactive() },
        },
    };

    static readonly Template Points = new(PoolTag, () =>
    {
        var (text, animator) = (Ui.Text("", 60, 200).With(new TextAddPoint()), new Animator(Moves));
        return Ui.Group(PoolTag, text).Scaled(WorldUnitsPerCanvasUnit)
            .With(new Canvas { InWorld = true }, animator, new PointAdded { textAddedText = text, animator = animator });
    });

    int gathered;
    float nextTextAt;

    public static void Build(SceneDraft scene)
    {
        scene.One<ObjectPooler>().pools.Add(new(PoolTag, Points, PoolSize));
        scene.One<GameState>().gameCanvas.Add<FloatingPoints>();
    }

    protected override void OnEnable() => Listen(LevelManager.OnAddingPoint, points => gathered += points);

    protected override void OnLateFrame()
    {
        // Leaving here keeps the count, so points that come too soon are added to the next text:
        // three of them show as one "+3".
        if (gathered == 0 || Time.Now < nextTextAt || Scene.One<Player>().atTheEnd) return;
        var place = Scene.One<Player>().Object.Position + Beside;
        // Takes the camera's rotation, so that the text faces the viewer.
        var text = ObjectPooler.Instance.SpawnFromPool(PoolTag, place, Camera.Main!.Object.Rotation);
        text?.Get<PointAdded>().SetText($"+{gathered}");
        (gathered, nextTextAt) = (0, Time.Now + GatherSeconds);
    }
}
