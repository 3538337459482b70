namespace Veltrago.Game;

/// <summary>What the character meets at the end of a slide. <see cref="nothing"/> is a plain stop against a wall.</summary>
public enum TypeTile
{
    arrow, stop, corner, teleport, specialHole, holeNoPuck, splineBridgeEntrance, splineBridgeExit, slopeUp, slopeDown,
    lastHole, nothing, bridgeTileEntrance, bridgeTileExit, endEntrance, cubeHolePerfect, cubeVoid, cannon, buyPuck,
}
