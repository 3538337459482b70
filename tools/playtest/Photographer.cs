using SkiaSharp;
using Veltrago.Desktop;

namespace Veltrago.Playtest;

/// <summary>Takes pictures with the real renderer. It opens a window, so make one, keep it, and run under a display.</summary>
public sealed class Photographer(int width = GameWindow.UsualWidth, int height = GameWindow.UsualHeight) : IDisposable
{
    const int CellSide = 320, MostColumns = 6;
    const float StudioFieldOfView = 34, CaptionSize = 22;

    static readonly Color Backdrop = Color.Hex(0xBFE3F5);
    static readonly Mesh Floor = Mesh.Of(m => m.Disc(Vector3.Zero, 1, Backdrop));

    public GameWindow Window { get; } = new(width, height);

    /// <summary>Saves the running engine's scene as it stands, as a PNG.</summary>
    public void Shoot(string path)
    {
        Window.Draw();
        using var picture = Window.Read();
        Save(picture, path);
        Window.Present();
    }

    /// <summary>Saves a labelled grid of models, each framed to fill its cell. They need not be in a scene.</summary>
    /// <param name="yaw">The camera's heading: 180 looks at the +z side of a model, 0 at its -z side as the game does.</param>
    /// <param name="pitch">Degrees that the camera looks down.</param>
    public void ContactSheet(string path, IEnumerable<(string Name, SceneObject Model)> models, float yaw = 205, float pitch = 20)
    {
        var cells = models.ToList();
        var columns = Math.Clamp(cells.Count, 1, MostColumns);
        using var sheet = new SKBitmap(columns * CellSide, Math.Max((cells.Count + columns - 1) / columns, 1) * CellSide);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        foreach (var (i, (name, model)) in cells.Index())
        {
            DrawInStudio(model, yaw, pitch);
            using var picture = Window.Read();
            using var image = SKImage.FromBitmap(picture);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(i % columns * CellSide, i / columns * CellSide);
            var middle = SKRect.Create(0, (image.Height - image.Width) / 2, image.Width, image.Width);
            canvas.DrawImage(image, middle, SKRect.Create(CellSide - 2, CellSide - 2), new SKSamplingOptions(SKFilterMode.Linear));
            canvas.Scale(1, -1);
            new SkiaPainter(canvas, default)
                .Text(name, new(CellSide / 2, CaptionSize - CellSide), CaptionSize, Color.White, Color.Black, 2);
        }
        Save(sheet, path);
    }

    /// <summary>Saves a grid of sprites, each painted at a size.</summary>
    public static void PictureSheet(string path, IReadOnlyList<Sprite> pictures, Vector2 size)
    {
        const int Columns = 4;
        var cell = size + new Vector2(CaptionSize);
        using var sheet = new SKBitmap(Columns * (int)cell.X, (pictures.Count + Columns - 1) / Columns * (int)cell.Y);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        canvas.Scale(1, -1);
        foreach (var (i, picture) in pictures.Index())
            new SkiaPainter(canvas, size).Draw(picture, new Vector2(i % Columns + 0.5f, -(i / Columns) - 0.5f) * cell, size);
        Save(sheet, path);
    }

    public void Dispose() => Window.Dispose();

    void DrawInStudio(SceneObject model, float yaw, float pitch)
    {
        var parts = model.AllInChildren<MeshRenderer>().Where(part => part is { Enabled: true, Mesh: not null }).ToList();
        var boxes = parts.Select(Model.Of).ToList();
        var min = boxes.Select(box => box.Center - box.Extent).DefaultIfEmpty().Aggregate(Vector3.Min);
        var max = boxes.Select(box => box.Center + box.Extent).DefaultIfEmpty(Vector3.One).Aggregate(Vector3.Max);
        var (center, radius) = ((min + max) / 2, Vector3.Distance(min, max) / 2);

        var camera = new SceneObject("Camera").Turned(pitch, yaw, 0).Add(new Camera { FieldOfView = StudioFieldOfView });
        var distance = radius / (camera.Spread * Canvas.Width / Canvas.Height);
        camera.Object.Position = center - camera.Object.Forward * distance;
        (camera.FogColor, camera.SkyColor, camera.FogStart, camera.FogEnd) = (Backdrop, Backdrop, distance + radius, distance * 2);

        var floor = new SceneObject("Floor").At(center with { Y = min.Y - 0.005f }).Scaled(distance * 2);
        parts.Add(floor.Add(new MeshRenderer { Mesh = Floor, CastsShadow = false }));
        var sun = new SceneObject("Sun").Turned(52, yaw + 40, 0).Add<Light>();
        Window.Renderer.DrawAlone(parts, camera, sun, GameWindow.Box);
    }

    static void Save(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Renderer.ToPng(picture));
    }
}
