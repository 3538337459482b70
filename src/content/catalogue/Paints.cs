/*
 * Names the colours that the model builders share, mostly through a static import; lighter, darker
 * and translucent variants are derived where they are used, so a change here carries through to
 * them.
 */
namespace Veltrago.Content;

/// <summary>The paint box of the models.</summary>
static class Paints
{
    /// <summary>
    /// Palette has entries with some of the same names, such as Red and Gold, which are separate
    /// fields.
    /// </summary>
    public static readonly Color
        Fair = Color.Hex(0xFFD2A8), Tan = Color.Hex(0xE3A36F), Umber = Color.Hex(0x9C6340), Blush = Color.Hex(0xFF9C9C),
        Snow = Color.Hex(0xFAFCFF), Cream = Color.Hex(0xFFF0CF), Silver = Color.Hex(0xC3CEDF), Steel = Color.Hex(0x7F8DA8),
        Coal = Color.Hex(0x343A52), Navy = Color.Hex(0x33488F), Blue = Color.Hex(0x3B8BFF), Sky = Color.Hex(0x8FDCFF),
        Teal = Color.Hex(0x26CDB8), Lime = Color.Hex(0x8BDE45), Pine = Color.Hex(0x2AA457), Gold = Color.Hex(0xFFC928),
        Orange = Color.Hex(0xFF8A26), Red = Color.Hex(0xF2434B), Pink = Color.Hex(0xFF7FBC), Violet = Color.Hex(0x8A5CF0),
        Toast = Color.Hex(0xE8A94F), Brown = Color.Hex(0x94582E), Cocoa = Color.Hex(0x5E3822);
}
