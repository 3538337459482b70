/*
 * Lays a small square of pucks centred on its object, using the grid scan it shares with
 * PuckPlacer but a fixed skin and no count.
 */
namespace Veltrago.Game;

/// <summary>Lays boss pucks on the bare floor around a tile that a bomb has left.</summary>
public sealed class PuckPlacerMini : GridPuckPlacer
{
    const int BossPuck = 29;
    const int Reach = 2;

    public void SpawnPucksBoss()
    {
        Log.Info($"{Time.Now} Spawn Pucks ");
        objToSpawn = puck = Scene.One<PuckManager>().GOPucks[BossPuck];
        // A reach of 2 gives 2 * 2 + 1 = 5 cells a side, and starting 2 back puts the object in
        // the middle cell.
        puckRows = puckColumns = 2 * Reach + 1;
        gridBottomLeftPoint = Object.Position - new Vector3(Reach, 0, Reach);
        foreach (var hit in ScanGrid())
            if (hit.Object.Tag == Tags.Floor) objToSpawn.Instantiate(hit.Point + puckOffsetFromGround);
        Log.Info($"PUCK PLACER MINI  {Object.Name} >> Finished Placing PUCKS at position {Object.Position}");
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(KeyCode.Space)) SpawnPucksBoss();
    }
}
