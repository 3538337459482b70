namespace Veltrago.Content;

/// <summary>What closes a piece off until it is bought, and says so.</summary>
static class ForSale
{
    const float SignScale = 0.01f;

    static readonly Mesh Hurdle = Mesh.Of(m =>
    {
        m.Mirrored(() => m.Box(new(0.66f, 0.3f, 0), new(0.16f, 0.72f, 0.2f), Color.White, 0.03f).Sphere(new(0.66f, 0.76f, 0), 0.12f, Palette.Gold, 6));
        for (int stripe = -2; stripe <= 2; stripe++)
            m.Box(new(stripe * 0.24f, 0.45f, 0), new(0.24f, 0.3f, 0.14f), stripe % 2 == 0 ? Palette.Red : Color.White);
    });

    static readonly Clip Bob = new(1.6f, (pose, t) => pose.Root.Offset.Y = 0.1f * MathF.Sin(t * MathF.Tau)) { Loops = true };

    /// <summary>A barrier on a step of the site's way, with the zone that opens the buy pop-up on the step before it.</summary>
    /// <param name="origin">Where the piece that will hold it lies.</param>
    public static SceneObject Barrier(Site site, int step, Vector3 origin) => new SceneObject("ForSale").Containing(
        Grounds.Obstacle(Tags.Wall).At(site.Along(step) - origin),
        Grounds.Zone(Tags.ZooBridge).At(site.Along(step - 1) - origin),
        Grounds.Model("Hurdle", Hurdle).At(site.Along(step - 0.4f) - origin).Turned(0, site.Yaw, 0),
        Tag(step == Site.FirstPlank ? "bridge" : "paw-print").At(site.Along(step + 1) - origin + Vector3.UnitY * 0.8f));

    /// <summary>A floating price tag, leaning back to face the camera.</summary>
    static SceneObject Tag(string icon) => new SceneObject("PriceTag").Playing(Bob).Containing(
        new SceneObject("Sign").Turned(50, 0, 0).Scaled(SignScale).With(new Canvas { InWorld = true }).Containing(
            Ui.Picture(Sprites.Plate, 232, 152, Palette.Ink),
            Ui.Picture(Sprites.Plate, 220, 140, Palette.Orange),
            Ui.Icon(Sprites.Icon(icon), 66).At(-38, 28),
            Ui.Icon(Sprites.Diamond, 62).At(38, 26),
            Ui.Caption(("FOR SALE", "出售"), 46, 196).At(0, -34)));
}
