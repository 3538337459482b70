/*
 * Makes the prizes that EndRooms stands in its closing rooms: a chest that plays Burst, and a
 * larger pile that does not open. Clips find the parts they move by name, so a renamed part must
 * be renamed in its clip too. When Burst ends, DropKeys may start the key routine on BigTreasure,
 * which holds the ChestKey template; a key made from that plays KeyLeap and ends in HandOver.
 */
using static Veltrago.Content.BoardMaterials;
using static Veltrago.Content.Paints;

namespace Veltrago.Content;

/// <summary>The prizes of the closing rooms: the chest that bursts, and the bonus level's hoard.</summary>
static class Treasure
{
    const float Width = 2.4f, Height = 1.1f, Depth = 1.5f;

    /// <summary>The share of the chest's clip that it rattles for. The lid flies open as the coins go off.</summary>
    const float Rattle = 0.6f;

    static readonly Color Wood = Color.Hex(0xC8642D);
    /// <summary>
    /// A half circle over the top, as Arc counts its angles from straight up. Its radius is half
    /// the depth, so the lid spans the box from front to back.
    /// </summary>
    static readonly Vector2[] LidEnd = Outline.Arc(default, Depth / 2, -90, 90, 8);

    static readonly Mesh Box = Mesh.Of(m =>
    {
        m.Box(new(0, Height / 2, 0), new(Width, Height, Depth), Wood, 0.06f, Faces.Bottom);
        foreach (float y in (float[])[0.1f, Height - 0.08f])
            m.Box(new(0, y, 0), new(Width + 0.14f, 0.2f, Depth + 0.14f), Gold, 0.05f);
        m.Mirrored(() => m.Box(new(0.8f, Height / 2, 0), new(0.26f, Height, Depth + 0.1f), Gold, 0.04f))
            .Box(new(0, Height - 0.2f, -Depth / 2 - 0.08f), new(0.52f, 0.6f, 0.16f), Gold.Lighter(0.3f), 0.07f)
            .Sphere(new(0, Height - 0.2f, -Depth / 2 - 0.13f), 0.12f, Coal, 8);
        Heap(m, new(0, Height, 0), new(1.05f, 0.42f, 0.6f), coins: 9);
    });

    /// <summary>Its origin is its hinge.</summary>
    static readonly Mesh Lid = Mesh.Of(m =>
    {
        // Sets the arch half a depth in front of the hinge and turns it so that it is extruded
        // along x. The bands at 0.8 then meet the straps of the box.
        using var across = m.At(new(0, 0, -Depth / 2), new(0, 90, 0));
        m.Extrude(default, LidEnd, Width, Wood, 0.06f);
        foreach (float along in (float[])[-0.8f, 0.8f])
            m.Extrude(new(0, -0.01f, along), [.. LidEnd.Select(p => p * 1.08f)], 0.28f, Gold, 0.04f);
    });

    static readonly Mesh Pile = Mesh.Of(m =>
    {
        Heap(m, default, new(1.9f, 1.9f, 1.5f), coins: 36);
        foreach (var (x, z, count) in ((float, float, int)[])[(-2.3f, -0.5f, 4), (2.3f, -0.3f, 6), (-2.2f, 0.5f, 8)])
        {
            for (int i = 0; i < count; i++)
                using (m.At(new(x + i % 2 * 0.05f, i * 0.22f, z))) m.Include(Pickups.CoinMesh);
        }
    });

    /// <summary>
    /// The rattle takes 0.7 seconds of 1.17. Meanwhile strain climbs to 1 and opened is negative;
    /// from t = 0.6 strain is 0 and opened climbs to 1. The six swings widen toward 9 degrees but
    /// end where the sine is zero, so the body is upright as the lid goes. The lid's easing reaches
    /// an input of 1 at t = 0.8.
    /// </summary>
    static readonly Clip Burst = new(0.7f / Rattle, (pose, t) =>
    {
        float strain = t < Rattle ? t / Rattle : 0, opened = (t - Rattle) / (1 - Rattle);
        var body = pose["Body"];
        body.Euler.Z = 9 * strain * MathF.Sin(strain * 6 * MathF.Tau);
        body.Scale += new Vector3(0.18f, -0.2f, 0.18f) * (strain * strain - 1.5f * Ease.Wobble(Ease.Linear(opened), 1.5f));
        body.Offset.Y = 0.6f * Ease.Arc(opened * 1.5f);
        pose["Lid"].Euler.X = 112 * Ease.OutBack(opened * 2);
    })
    { OnEnd = DropKeys };

    /// <summary>
    /// The swelling begins 0.52 * 1.3 = 0.68 seconds in, just before the lid goes at 0.7 if both
    /// clips start together, so retime it along with Burst.
    /// </summary>
    static readonly Clip Swell = new(1.3f, (pose, t) =>
        pose["Left"].Scale = pose["Right"].Scale = new Vector3(1 + 0.7f * Ease.Wobble(Ease.Linear((t - 0.52f) * 2.1f), 2)));

    /// <summary>
    /// Only the model rises and spins. The key object itself is not moved by the clip.
    /// </summary>
    static readonly Clip KeyLeap = new(0.6f, (pose, t) =>
    {
        pose["Model"].Offset.Y = 1.6f * Ease.OutBack(t);
        pose["Model"].Euler.Y = 360 * Ease.OutQuad(t);
    })
    { OnEnd = HandOver };

    static readonly Template ChestKey = new("ChestKey", () => new SceneObject("ChestKey").With(new Key(), new NodeHook())
        .Containing(Part("Model", Pickups.KeyMesh, Shiny).Scaled(1.4f)).Playing(KeyLeap));

    public static SceneObject Chest()
    {
        var badge = Badge().With(new Animation(Swell));
        var treasure = new BigTreasure
        {
            multiplicateurAnim = badge.Get<Animation>(),
            BigExplosionTreasure = BoardEffects.Coins().At(0, Height).Containing(BoardEffects.Stars(22, speed: 12)).Hidden(),
            key = ChestKey,
            positionKey = new SceneObject("KeyPosition").At(0, Height, -Depth / 2),
        };
        // The lid hangs from the body and so shares its rattle and hop. BigTreasure must refer to
        // the very objects contained here.
        return new SceneObject("BigTreasure").With(new Animation(Burst), treasure).Containing(
            Part("Body", Box).Containing(Part("Lid", Lid).At(0, Height, Depth / 2)),
            badge, treasure.BigExplosionTreasure, treasure.positionKey);
    }

    public static SceneObject Hoard() =>
        Part("Hoard", Pile, Shiny).Containing(Badge(), BoardEffects.Motes(Snow).At(0, 0.5f).Scaled(2));

    /// <summary>The multiplier, to each side of the prize.</summary>
    static SceneObject Badge()
    {
        SceneObject Side(string name, float x) => Ui.Group(name, Ui.Text("5x", 100, 200)).At(x, 0);
        return Tiles.Sign(Side("Left", -205), Side("Right", 205)).At(0, 0.7f, -1.9f).Turned(36, 0, 0);
    }

    static void Heap(MeshBuilder m, Vector3 foot, Vector3 radii, int coins)
    {
        m.Dome(foot, radii, Gold.Darker(0.06f));
        var dice = new Dice(coins);
        for (int i = 0; i < coins; i++)
        {
            // The square root spreads the coins evenly as the rings widen, and steps of 137.5
            // degrees keep them out of rows. Of 36 coins the first tilts 12 degrees, the tenth 43
            // and the last 73.
            var lean = new Vector3(12 + 62 * MathF.Sqrt((float)i / coins), i * 137.5f, 0);
            var place = foot + Vector3.Transform(Vector3.UnitY, Geometry.Euler(lean)) * radii * 0.96f;
            using (m.At(place, lean * new Vector3(dice.Range(0.5f, 0.9f), 1, 1), 0.62f)) m.Include(Pickups.CoinMesh);
        }
    }

    /// <summary>Keys are of use only once there are cages to open.</summary>
    static void DropKeys(SceneObject chest)
    {
        var builder = Scene.One<LevelBuilder>();
        if (!AdsManager.instance.haveZooMode || builder.currentLevel < builder.showAnimalsFromLevel) return;
        var treasure = chest.Get<BigTreasure>();
        treasure.StartRoutine(treasure.AddKeyToChest());
    }

    static void HandOver(SceneObject key)
    {
        key.Get<Key>().OnKeyGiven();
        SoundManager.instance.PlaySound_GetKey();
        key.Get<NodeHook>().Gogogo(Scene.One<Player>().Object.Position - Vector3.UnitY, key.Position);
    }
}
