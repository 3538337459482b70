namespace Veltrago.Content;

/// <summary>Every decor, in id order. Levels walk through them, ten levels to each.</summary>
public static class DecorCatalogue
{
    static readonly Mesh Sea = Mesh.Of(m => m.Plane(new(0, 0, 400), new(400, 1000), Color.Hex(0x2CC4E8)));
    static readonly Template Ground = new("Ground", () => new SceneObject("").With(new MeshRenderer { Mesh = Sea, CastsShadow = false }));
    static readonly Template Side = new("Side", () => new SceneObject(""));
    static readonly Sprite Picture = new(p => p.RoundedRect(default, p.Size, 24, Color.Hex(0x2CC4E8)));

    static readonly PerRun<List<SO_Decors>> all = new(() => [.. Enumerable.Range(0, 11).Select(id => new SO_Decors
    {
        price = id * 500,
        imageButton = Picture,
        objectsInDecor = [Ground, Side],
        decorUnlockType = id == 10 ? DecorUnlockType.bundle : DecorUnlockType.normal,
        decorsColorPattern = [.. Themes.Select(t => new SO_DecorsColorsPattern
            { ground = t.ground, walls = t.walls, arrow = t.arrow, puck = t.puck, endWalls = t.endWalls })],
    })]);

    /// <summary>The shop writes to these, so each run of the game has its own.</summary>
    public static List<SO_Decors> All => all.Value;

    /// <summary>The board's colours in the first decor and in the zoo.</summary>
    public static List<Themes> Themes =>
        [new(Color.Hex(0xFFF6E3), Color.Hex(0xFF6B6B), Color.Hex(0x3A5BE0), Color.Hex(0xFFC41F), Color.Hex(0x8D6BFF))];
}
