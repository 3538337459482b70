namespace Veltrago.Game;

public enum DecorUnlockType { normal, bundle }

/// <summary>The dressing of a level around its board.</summary>
public sealed class SO_Decors
{
    public string nameDecor = "";
    public int price;
    public Sprite imageButton = null!;

    /// <summary>The ground first, then the side decorations.</summary>
    public List<Template> objectsInDecor = [];

    public DecorUnlockType decorUnlockType;
    public int idDecor;
    public bool isUnlocked;
    public List<SO_DecorsColorsPattern> decorsColorPattern = [];
}

/// <summary>One set of colours for the board.</summary>
public sealed class SO_DecorsColorsPattern
{
    public Color water;
    public Color ground;
    public Color walls;
    public Color arrow;
    public Color puck;
    public Color endWalls;
}

/// <summary>Marks an object as part of a decor.</summary>
public sealed class Decors : Component;
