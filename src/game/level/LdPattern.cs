namespace Veltrago.Game;

/// <summary>Describes a piece, bridge or room to the builder. It sits on the template's root.</summary>
public sealed class LdPattern : Component
{
    /// <summary>A pattern's puck count reached zero.</summary>
    public static readonly Signal OnClear = new();

    public float patternLength;

    /// <summary>The x of the piece's entry and of its exit, in its own space.</summary>
    public float startXOffset, endXOffset;

    /// <summary>Parent of the tiles, which mirroring moves one by one.</summary>
    public SceneObject gridBase = null!;

    /// <summary>Parents of the walls and of the floor bricks, which mirroring turns upside down.</summary>
    public SceneObject? wallsRoot, groundBricksRoot;

    /// <summary>The merged look of all that stands still, which mirroring flips as a whole.</summary>
    public SceneObject? scenery;

    public bool isMirror;
    public bool cantMirror;
    public float camOffset;
    public CubeBottom[] cubesBottom = [];
    public SceneObject? canvasPerfect;

    /// <summary>The pucks placed on the piece, before its holes take theirs.</summary>
    public int numberOfPuck;

    public void SetMirror(bool mirrored) => isMirror = mirrored;

    public bool GetMirrorBool() => isMirror;

    public bool TestIsPatternOver()
    {
        if (numberOfPuck-- != 1) return false;
        OnClear.Raise();
        return true;
    }

    protected override void OnFirstFrame() => cubesBottom = [.. Object.AllInChildren<CubeBottom>()];
}

/// <summary>Marks where the character starts on a start piece.</summary>
public sealed class FirstPiece : Component
{
    public SceneObject playerStartPosition = null!;

    protected override void OnFirstFrame() => playerStartPosition.Active = false;
}
