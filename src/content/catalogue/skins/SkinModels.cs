namespace Veltrago.Content;

/// <param name="Alternative">A second look under the same item, which an A/B value can switch to.</param>
sealed record SkinModel(string Name, HeroParts Parts, HeroParts? Alternative = null);

/// <summary>The looks of the character, in id order.</summary>
static class SkinModels
{
    static readonly Color Skin = Color.Hex(0xFFCFA3);
    static readonly Color Shirt = Color.Hex(0xFF5A5F);

    public static readonly IReadOnlyList<SkinModel> All =
    [
        new("Scout", new(
            Mesh.Of(m => m.RoundedBox(new(0, 0.42f, 0), new(0.46f, 0.42f, 0.36f), Shirt, 0.14f)
                .Mirrored(() => m.Capsule(new(0.12f, 0.09f, 0), new(0.12f, 0.25f, 0), 0.1f, Palette.Blue))),
            Mesh.Of(m => m.RoundedBox(new(0, 0.28f, 0), new(0.68f, 0.6f, 0.6f), Skin, 0.24f)
                .Dome(new(0, 0.4f, 0), new(0.37f, 0.28f, 0.34f), Shirt)
                .Mirrored(() => m.Sphere(new(0.14f, 0.27f, 0.28f), 0.05f, Palette.Ink, 8))),
            Mesh.Of(m => m.Capsule(Vector3.Zero, new(0, -0.24f, 0), 0.075f, Skin)))),
    ];
}
