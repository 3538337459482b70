namespace Veltrago.Desktop;

/// <summary>The largest portrait picture that fits a window, and the one conversion from its pixels to the canvas.</summary>
readonly record struct Letterbox(PixelBox Picture, bool HasBars)
{
    const float Aspect = Canvas.Width / Canvas.Height;

    public static Letterbox In(int windowWidth, int windowHeight)
    {
        // Even sides put the canvas's origin on the corner of a pixel.
        var height = Even(MathF.Min(windowHeight, windowWidth / Aspect));
        var width = Even(height * Aspect);
        return new(
            new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height), width < windowWidth || height < windowHeight);
    }

    /// <param name="pixel">Counted from the window's top left.</param>
    public Vector2 ToCanvas(Vector2 pixel) =>
        new Vector2(pixel.X - Picture.X - Picture.Width / 2, Picture.Y + Picture.Height / 2 - pixel.Y) * Canvas.Height / Picture.Height;

    static int Even(float length) => Math.Max((int)length / 2 * 2, 2);
}
