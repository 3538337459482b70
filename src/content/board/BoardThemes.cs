namespace Veltrago.Content;

/// <summary>The materials that every piece shares. The theme recolours the first four for each level.</summary>
static class BoardMaterials
{
    public static readonly Material Ground = new() { Gloss = 0.1f };
    public static readonly Material Walls = new() { Gloss = 0.4f };
    public static readonly Material Arrow = new() { Gloss = 0.5f, Glow = 0.15f };
    public static readonly Material EndWalls = new() { Gloss = 0.4f };

    /// <summary>Takes its colour from the decor.</summary>
    public static readonly Material Shoreline = new() { Gloss = 0, Glow = 0.6f };

    /// <summary>For parts that keep their own colours.</summary>
    public static readonly Material Painted = new() { Gloss = 0.35f };

    public static readonly Material Shiny = new() { Gloss = 0.9f, Glow = 0.25f };
    public static readonly Material Glowing = new() { Glow = 0.8f };

    /// <summary>A shade of whatever colour the material gives.</summary>
    public static Color Shade(float brightness) => new(brightness, brightness, brightness);

    /// <summary>An object that shows a mesh.</summary>
    public static SceneObject Part(string name, Mesh mesh, Material? material = null, bool castsShadow = true) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh, Material = material ?? Painted, CastsShadow = castsShadow });
}

/// <summary>The colours of the levels in the first decor.</summary>
static class BoardThemes
{
    /// <summary>By level number; the zoo takes the first.</summary>
    public static readonly IReadOnlyList<Themes> All =
    [
        Theme(ground: 0xFFF8E0, walls: 0x5CCB45, arrow: 0x8A5CF0, puck: 0xFF8A26, endWalls: 0x3DB45A),
        Theme(ground: 0xFFF7EC, walls: 0xFF5F6D, arrow: 0x2F80FF, puck: 0xFFD02B, endWalls: 0xFF7A6B),
        Theme(ground: 0xF8F3FF, walls: 0x8E62F5, arrow: 0xFF5CA8, puck: 0xA6EB34, endWalls: 0x7A55E6),
        Theme(ground: 0xFFF9E8, walls: 0xFF9A2B, arrow: 0x19C37D, puck: 0x3D74FF, endWalls: 0xFF8340),
        Theme(ground: 0xFFF5FA, walls: 0xFF70B8, arrow: 0x7A4DFF, puck: 0x22DDB0, endWalls: 0xF558A6),
        Theme(ground: 0xF3F7FF, walls: 0x4A5FE8, arrow: 0xFF4F8B, puck: 0xFFB020, endWalls: 0x5B55E0),
        Theme(ground: 0xFFFCF0, walls: 0xFFC72E, arrow: 0x1F9BFF, puck: 0xF0409A, endWalls: 0xFFB12E),
        Theme(ground: 0xF4FFF6, walls: 0x16B98C, arrow: 0xFFB81F, puck: 0xFF5D5D, endWalls: 0x12A594),
        Theme(ground: 0xFFF4F7, walls: 0xC44FD9, arrow: 0x17C3B2, puck: 0xFFE03D, endWalls: 0xA945D6),
        Theme(ground: 0xFFF6EA, walls: 0xF2553D, arrow: 0x7C5CFF, puck: 0x45E0F0, endWalls: 0xE8464F),
    ];

    /// <summary>The colours in which the multiplier rooms light up, first to last.</summary>
    public static readonly Gradient RoomRamp = new(
        Color.Hex(0x4FD8FF), Color.Hex(0x5FE36A), Color.Hex(0xFFE23D),
        Color.Hex(0xFF9A2E), Color.Hex(0xFF5C9E), Color.Hex(0xB06BFF));

    static Themes Theme(int ground, int walls, int arrow, int puck, int endWalls) =>
        new(Color.Hex(ground), Color.Hex(walls), Color.Hex(arrow), Color.Hex(puck), Color.Hex(endWalls));
}
