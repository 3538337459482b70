namespace Veltrago.Game;

/// <summary>The tags by which the rules know the objects of the world.</summary>
public static class Tags
{
    public const string Floor = "LevelUpWall";
    public const string Wall = "Wall";
    public const string CubeStop = "CubeStop";
    public const string CubeArrow = "CubeArrow";
    public const string CubeCorner = "CubeCorner";
    public const string CubeHole = "CubeHole";
    public const string CubeHoleVictory = "CubeHoleVictory";
    public const string CubeCannon = "CubeCannon";
    public const string CubeBuyPuck = "CubeBuyPuck";
    public const string Teleport = "Teleport";
    public const string Slope = "Slope";
    public const string SlopeUp = "SlopeUp";
    public const string SlopeDown = "SlopeDown";
    public const string Void = "Void";
    public const string EndEntranceBlock = "EndEntranceBlock";
    public const string BridgeSplineEntrance = "BridgeSplineEntrance";
    public const string BridgeSplineExit = "BridgeSplineExit";
    public const string Rambarde = "Rambarde";

    public const string Player = "Player";
    public const string Puck = "Puck";
    public const string PuckInStack = "PuckInStack";
    public const string CamFocusPoint = "CamFocusPoint";

    public const string ZooBridge = "ZooBridge";
    public const string HabitatEvolution = "HabitatEvolution";
    public const string FreeAnimalCentralIsland = "FreeAnimalCentralIsland";

    public const string Projectile = "Projectile";
    public const string DeadBoss = "DeadBoss";
    public const string ShootPosition = "ShootPosition";

    public static bool IsPlayer(this Collider collider) => collider.Object.Tag == Player;
}

/// <summary>The physics layers, and the masks that select them in a ray.</summary>
public static class Layers
{
    /// <summary>Large triggers, which no ray without a mask sees.</summary>
    public const int Ignored = Physics.IgnoredLayer;

    /// <summary>Pucks that lie on the board.</summary>
    public const int Puck = 8;

    /// <summary>Everything that ends a slide.</summary>
    public const int Wall = 9;

    public const int Player = 10;
    public const int Boss = 11;

    public const int WallMask = 1 << Wall;
}
