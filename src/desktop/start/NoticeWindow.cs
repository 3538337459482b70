using Raylib_cs;
using SkiaSharp;
using Veltrago.Content;

namespace Veltrago.Desktop;

/// <summary>A small window of the game's own, with a card that says why the game stops and waits for its button.</summary>
static class NoticeWindow
{
    const int Width = 640, Height = 400;

    /// <summary>The card is laid out in the interface's units, at half their size.</summary>
    const float Scale = 0.5f;

    static readonly Vector2 Card = new(1200, 640), Button = new(400, 136);
    static readonly Vector2 CardAt = new(0, -40), ButtonAt = new(0, -268);
    static readonly Vector2 TextBox = new(1060, 280);
    const float TextAt = 10, TextSize = 50;

    /// <summary>Shows the notice until its button is pressed, Enter or Escape is, or the window is closed.</summary>
    public static void Show(string title, string text, string button)
    {
        // Painted before the window opens, so that no key is pressed at a window that doesn't listen yet.
        var (normal, pressed) = (Paint(title, text, button, pressed: false), Paint(title, text, button, pressed: true));
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(Width, Height, "Veltrago");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        WindowIcon.Apply();
        var (up, down) = (Upload(normal), Upload(pressed));
        MouseButtons.Listen();
        var press = new ButtonPress();
        while (!Raylib.WindowShouldClose() && !Dismissed() && !press.Clicked())
        {
            Raylib.BeginDrawing();
            Raylib.DrawTexture(press.LooksPressed ? down : up, 0, 0, Raylib_cs.Color.White);
            Raylib.EndDrawing();
        }
        Raylib.UnloadTexture(up);
        Raylib.UnloadTexture(down);
        Raylib.CloseWindow();
    }

    /// <summary>The notice as the window shows it, for a picture of it.</summary>
    public static SKBitmap Paint(string title, string text, string button, bool pressed)
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(Width / 2f, Height / 2f);
        canvas.Scale(Scale, -Scale);
        var painter = new SkiaPainter(canvas, new Vector2(Width, Height) / Scale);
        painter.RoundedRect(default, painter.Size, 0, Brush.Vertical(Color.Hex(0x5FD0FF), Color.Hex(0x2C7BEA)));
        Tinted(canvas, Sprites.Panel, CardAt, Card, Palette.Cream);
        var ribbon = new Vector2(Card.X - 200, 160);
        var ribbonAt = CardAt + new Vector2(0, Card.Y / 2);
        Tinted(canvas, Sprites.Ribbon, ribbonAt, ribbon, Palette.Red);
        Lettering(painter, title, ribbonAt + new Vector2(0, 12), new(ribbon.X - 190, 0), 68, Color.White, Palette.Ink);
        Lettering(painter, text, CardAt + new Vector2(0, TextAt), TextBox, TextSize, Palette.Ink, Color.Clear);
        Tinted(canvas, pressed ? Sprites.ButtonPressed : Sprites.Button, ButtonAt, Button, Palette.Green);
        Lettering(painter, button, ButtonAt + new Vector2(0, pressed ? 2 : 7), new(Button.X - 60, 0), 62, Color.White, Palette.Ink);
        return bitmap;
    }

    /// <summary>Whether Enter or Escape went down since the last frame, even if it came up again before the frame saw it.</summary>
    static bool Dismissed()
    {
        var dismissed = false;
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
            dismissed |= (KeyboardKey)key is KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Escape;
        return dismissed;
    }

    /// <summary>
    /// Follows the left button over the notice's button: a click is a press and a release over it. Each press and release is
    /// taken in turn where the window hears them, so that a click that begins and ends within one frame counts.
    /// </summary>
    sealed class ButtonPress
    {
        bool held;

        public bool LooksPressed => held && IsOverButton(Raylib.GetMousePosition());

        /// <summary>Call this once a frame, after the window's events were polled.</summary>
        public bool Clicked()
        {
            if (!MouseButtons.AreHeard)
                return Took(Raylib.IsMouseButtonPressed(MouseButton.Left), Raylib.IsMouseButtonReleased(MouseButton.Left),
                    Raylib.GetMousePosition());
            while (MouseButtons.TryTake(out var press))
                if (Took(press.Down, !press.Down, press.Point)) return true;
            return false;
        }

        bool Took(bool down, bool up, Vector2 point)
        {
            var over = IsOverButton(point);
            if (down) held = over;
            if (!up) return false;
            var clicked = held && over;
            held = false;
            return clicked;
        }
    }

    /// <summary>The middle of the button, in the window's points.</summary>
    internal static Vector2 ButtonCenter => new(Width / 2f + ButtonAt.X * Scale, Height / 2f - ButtonAt.Y * Scale);

    static bool IsOverButton(Vector2 mouse)
    {
        var half = Button * Scale / 2;
        return Math.Abs(mouse.X - ButtonCenter.X) <= half.X && Math.Abs(mouse.Y - ButtonCenter.Y) <= half.Y;
    }

    /// <summary>Paints one of the interface's white sprites in a colour, as an image of the game would show it.</summary>
    static void Tinted(SKCanvas canvas, Sprite sprite, Vector2 center, Vector2 size, Color tint)
    {
        using var filter = SKColorFilter.CreateBlendMode(SkiaPainter.ToSkia(tint), SKBlendMode.Modulate);
        using var layer = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(layer);
        new SkiaPainter(canvas, size).Draw(sprite, center, size);
        canvas.Restore();
    }

    /// <summary>Centred lines that break and shrink to fit the box, as the game's labels do.</summary>
    static void Lettering(SkiaPainter painter, string text, Vector2 center, Vector2 box, float fontSize, Color color, Color outline)
    {
        var (lines, size) = TextLayout.Fit(text, fontSize, box, wrap: box.Y > 0);
        using var letters = new SKPath();
        for (var i = 0; i < lines.Count; i++)
        {
            var start = center + new Vector2(-TextLayout.WidthOf(lines[i]) * size / 2, ((lines.Count - 1) / 2f - i) * TextLayout.LineSpacing * size);
            TextLayout.Trace(letters, lines[i], start, size);
        }
        painter.Letter(letters, color, outline, size * WidgetPainter.OutlineShare);
    }

    static unsafe Texture2D Upload(SKBitmap bitmap)
    {
        using (bitmap)
        {
            return Raylib.LoadTextureFromImage(new()
            {
                Data = (void*)bitmap.GetPixels(),
                Width = bitmap.Width,
                Height = bitmap.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }
}
