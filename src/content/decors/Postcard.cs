/*
 * Composes a place's shop picture from its own props, surface and colours. Of merges the scenery
 * and a small board into one mesh up front; the sprite's callback then paints the backdrop and
 * draws that mesh over it, tilted and scaled to the size asked for. Motion is not shown, since
 * only the props' meshes are taken.
 */
namespace Veltrago.Content;

/// <summary>A decor's picture in the shop: its own landmarks around a scrap of board.</summary>
static class Postcard
{
    const float CornerShare = 0.075f, HorizonShare = 0.14f, UnitsAcross = 11, Pitch = 27;

    static readonly string[] Board = ["#####.#", "#.....#", "#.#####"];
    static readonly Vector3[] LandmarkSpots = [new(-3.5f, 0, 1.2f), new(0.1f, 0, 2.3f), new(3.6f, 0, 1)];
    static readonly Vector3[] TrinketSpots = [new(-3.9f, 0, -2.6f), new(3.9f, 0, -2.8f)];

    public static Sprite Of(Place place)
    {
        var diorama = Mesh.Of(m =>
        {
            // Zip stops at the shorter list, so just the first three landmarks and the first two
            // trinkets appear, in the order the place lists them.
            foreach (var (prop, spot) in place.Landmarks.Zip(LandmarkSpots).Concat(place.Trinkets.Zip(TrinketSpots)))
                using (m.At(spot)) prop.AddTo(m);
            using (m.At(new(0, 0.3f, -2.7f), new(0, -14, 0), 0.62f)) AddBoard(m, place.Looks[0]);
        });
        return new(p => p.Clipped(default, p.Size, p.Size.Y * CornerShare, () =>
        {
            PaintBackdrop(p, place);
            p.Model(diorama, Matrix4x4.CreateRotationX(float.DegreesToRadians(-Pitch))
                * Matrix4x4.CreateTranslation(0, -1.05f, 0) * Matrix4x4.CreateScale(p.Size.X / UnitsAcross));
        }));
    }

    static void PaintBackdrop(IPainter p, Place place)
    {
        float horizon = p.Size.Y * HorizonShare, top = p.Size.Y / 2, scale = p.Size.X / 512;
        // The two tiles are centred 127 units out although each is 256 wide, so they overlap by 2
        // and show no seam. Their upper edge lies on the horizon.
        foreach (int side in (int[])[-1, 1])
            p.At(new(side * 127 * scale, horizon - 128 * scale), 0, scale, () =>
                p.Clipped(default, new(260), 0, () => p.Draw(place.Surface.Material.Texture!, default, new(256))));
        var haze = Brush.Linear(new(0, horizon), place.Fog, new(0, horizon - 0.6f * top), Color.Clear);
        p.RoundedRect(default, p.Size, 0, haze);
        p.RoundedRect(new(0, (top + horizon) / 2), new(p.Size.X, top - horizon), 0, Brush.Vertical(place.Sky, place.Fog));
    }

    static void AddBoard(MeshBuilder m, Themes look)
    {
        foreach (var (row, cells) in Board.Index())
        {
            foreach (var (column, cell) in cells.Index())
            {
                // Seven columns are centred on x = 0, and the first row is farthest back, at z =
                // 1.
                var spot = new Vector3(column - 3, 0, 1 - row);
                if (cell == '#') m.Box(spot, new(1, 0.8f, 1), look.walls, bevel: 0.1f);
                else m.Box(spot, new(1, 0.6f, 1), look.ground)
                    .Cylinder(spot, spot with { Y = 0.6f }, 0.36f, look.puck, bevel: 0.06f);
            }
        }
    }
}
