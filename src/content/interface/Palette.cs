namespace Veltrago.Content;

/// <summary>The colours of the interface.</summary>
static class Palette
{
    /// <summary>Outlines, and lettering on pale panels.</summary>
    public static readonly Color Ink = Color.Hex(0x26305C);

    /// <summary>The way on.</summary>
    public static readonly Color Green = Color.Hex(0x5FD943);

    public static readonly Color Blue = Color.Hex(0x3BA9FF);
    public static readonly Color Orange = Color.Hex(0xFF9A2E);
    public static readonly Color Gold = Color.Hex(0xFFD23C);
    public static readonly Color Red = Color.Hex(0xFF5A5F);
    public static readonly Color Pink = Color.Hex(0xFF72B6);
    public static readonly Color Purple = Color.Hex(0xA071FF);
    public static readonly Color Teal = Color.Hex(0x2FD6C3);
    public static readonly Color Grey = Color.Hex(0xA4ABBD);

    /// <summary>A quiet button, for declining.</summary>
    public static readonly Color Slate = Color.Hex(0x7786BD);

    public static readonly Color Cream = Color.Hex(0xFFF8E8);
    public static readonly Color Dimmer = Color.Hex(0x161660).WithAlpha(0.76f);
}

/// <summary>Which canvas lies over which, the lowest first.</summary>
enum Depth { Hud, Menu, CrossPromo, Screen, PopUp, Notice, Developer, Cover, Banner, Sheet, Warning }

/// <summary>A text in both languages. Write it as a pair: <c>("Play", "开始")</c>.</summary>
readonly record struct Words(string English, string Chinese)
{
    public string In(Language language) => language == Language.Chinese ? Chinese : English;

    public static implicit operator Words((string English, string Chinese) pair) => new(pair.English, pair.Chinese);

    public static implicit operator Words(string same) => new(same, same);
}
