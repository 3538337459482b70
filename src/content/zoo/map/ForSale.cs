namespace Veltrago.Content;

/// <summary>What closes a piece off until it is bought, and says so.</summary>
static class ForSale
{
    const float SignScale = 0.01f;

    static readonly Mesh Hurdle = Mesh.Of(m =>
    {
        m.Mirrored(() => m.Box(new(0.66f, 0.3f, 0), new(0.16f, 0.72f, 0.2f), Color.White, 0.03f)
            .Sphere(new(0.66f, 0.76f, 0), 0.12f, Palette.Gold, 6));
        for (int stripe = -2; stripe <= 2; stripe++)
            m.Box(new(stripe * 0.24f, 0.45f, 0), new(0.24f, 0.3f, 0.14f), stripe % 2 == 0 ? Palette.Red : Color.White);
    });

    static readonly Mesh Board = Mesh.Of(m => m
        .Box(default, new(2.4f, 1.6f, 0.2f), Color.White, 0.09f).Box(default, new(2.18f, 1.38f, 0.24f), Palette.Orange, 0.02f));

    static readonly Mesh Posts =
        Mesh.Of(m => m.Mirrored(() => m.Box(new(0.75f, 0.45f, 0.1f), new(0.18f, 1.1f, 0.18f), Props.Bark)));

    static readonly Clip Bob = new(1.6f, (pose, t) => pose.Root.Offset.Y = 0.1f * MathF.Sin(t * MathF.Tau)) { Loops = true };

    /// <summary>A barrier on a step of the site's way, with the zone that opens the buy pop-up on the step before it.</summary>
    /// <param name="origin">Where the piece that will hold it lies.</param>
    public static SceneObject Barrier(Site site, int step, Vector3 origin) => new SceneObject("ForSale").Containing(
        Grounds.Obstacle(Tags.Wall).At(site.Along(step) - origin),
        Grounds.Zone(Tags.ZooBridge).At(site.Along(step - 1) - origin),
        Grounds.Model("Hurdle", Hurdle).At(site.Along(step - 0.4f) - origin).Turned(0, site.Yaw, 0));

    /// <summary>Bobs over the water where a bridge could be.</summary>
    public static SceneObject FloatingTag() => new SceneObject("PriceTag").At(0, 0.5f, 0).Playing(Bob).Scaled(0.75f)
        .Containing(Sign("bridge"));

    /// <summary>Stands on a building plot.</summary>
    public static SceneObject Signboard() =>
        Grounds.Model("Signboard", Posts).At(0, 0, -1.2f).Containing(Sign("paw-print").At(0, 1.1f, 0));

    /// <summary>It leans back to face the camera. Its lettering lies just proud of the wood.</summary>
    static SceneObject Sign(string icon) => Grounds.Model("Sign", Board, castsShadow: false).Turned(42, 0, 0).Containing(
        new SceneObject("Lettering").At(0, 0, -0.13f).Scaled(SignScale).With(new Canvas { InWorld = true }).Containing(
            Ui.Icon(Sprites.Icon(icon), 70).At(-40, 28),
            Ui.Icon(Sprites.Diamond, 66).At(40, 26),
            Ui.Caption(("FOR SALE", "出售"), 46, 196).At(0, -34)));
}
