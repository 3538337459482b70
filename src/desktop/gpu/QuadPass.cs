namespace Veltrago.Desktop;

/// <summary>Draws tinted rectangles, with premultiplied alpha.</summary>
sealed class QuadPass : IDisposable
{
    record struct Values(Matrix4x4 ToClip, Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax, Color Tint, Vector4 Turn);

    readonly GpuProgram flat = new("quad", "FLAT"), plain = new("quad"), radial = new("quad", "RADIAL");
    readonly GpuMesh square = new([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);

    /// <summary>Draws the part of a picture, or of a flat colour, that lies between two corners.</summary>
    /// <param name="turn">The share of a full turn that shows, clockwise from the top.</param>
    public void Draw(Picture? picture, in Matrix4x4 toClip, Vector2 min, Vector2 max, Color tint, float turn = 1)
    {
        var program = picture is null ? flat : turn < 1 ? radial : plain;
        var (origin, size) = picture is null ? (min, Vector2.One) : (picture.Min, picture.Max - picture.Min);
        picture?.Bind();
        program.Use();
        program.SetObject(new Values(toClip, min, max, (min - origin) / size, (max - origin) / size, tint, new(turn)));
        square.Draw();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[flat, plain, radial, square]) part.Dispose();
    }

    static Vertex Corner(float x, float y) => new(new(x, y, 0), default, default);
}
