/*
 * Models a single coin, stacks copies of it into one static mesh and wraps that in a swaying
 * object. The meshes are shared, so each call of Create adds only scene objects around them.
 */
namespace Veltrago.Content;

/// <summary>Stacks of coins with one standing in front, for the bonus level's screens.</summary>
static class CoinPile
{
    const float Radius = 0.3f, Thickness = 0.11f;

    static readonly (float X, float Z, int Coins)[] Stacks =
        [(0, 0.3f, 11), (-0.58f, 0.15f, 7), (0.58f, 0.2f, 8), (-0.95f, -0.3f, 3), (0.95f, -0.25f, 4)];

    static readonly Mesh Coin = Mesh.Of(m =>
    {
        const float r = Radius, h = Thickness;
        Vector2[] profile = [new(0, 0), new(r - 0.025f, 0), new(r, h * 0.3f), new(r, h * 0.7f), new(r - 0.025f, h), new(0, h)];
        m.Lathe(default, profile, Palette.Gold, 16);
        // Lifted 0.002 above the rim, so that the two flat faces do not flicker through each
        // other.
        m.Disc(new(0, h + 0.002f, 0), r * 0.74f, Color.Hex(0xF5A312));
        m.Slab(new(0, h, 0), Outline.Star(5, r * 0.58f, r * 0.28f), 0.03f, Color.Hex(0xFFF6B8));
    });

    static readonly Mesh Pile = Mesh.Of(m =>
    {
        var dice = new Dice(5);
        foreach (var (x, z, coins) in Stacks)
        {
            for (int i = 0; i < coins; i++)
            {
                // The scatter is sideways only, so the coins stay flush: the eleventh in a stack
                // starts at 10 × 0.11 = 1.1.
                using var place = m.At(new Vector3(x, i * Thickness, z) + dice.Within(new(0.035f, 0, 0.035f)));
                // Counting from the top leaves the uppermost coin untinted, whatever the stack's
                // height.
                m.Include(Coin, (coins - i) % 2 == 0 ? new Color(1, 0.86f, 0.7f) : Color.White);
            }
        }
        using (m.At(new(0.05f, 0.36f, -0.35f), new(-68, -14, 0), 1.35f)) m.Include(Coin);
    });

    public static SceneObject Create(float scale) =>
        Ui.Group("CoinPile", new SceneObject("Coins").With(new MeshRenderer { Mesh = Pile }).Swaying())
            .Turned(-20, 0, 0).Scaled(scale);
}
