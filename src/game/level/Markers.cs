namespace Veltrago.Game;

/// <summary>Marks the underside of a piece.</summary>
public sealed class CubeBottom : Component;

/// <summary>Marks where a level ends.</summary>
public sealed class FinishPoint : Component;

/// <summary>Points at the parent of a piece's arrows and corners.</summary>
public sealed class BouncersRef : Component
{
    public SceneObject bouncersParent = null!;
}

/// <summary>Counts the pucks that were authored under its object, before any are placed.</summary>
public sealed class LevelUpWall : Component
{
    public int numberPuckToCalculatePosition;

    protected override void OnFirstFrame() => numberPuckToCalculatePosition = Object.AllInChildren<Puck>().Count;
}
