/*
 * Scans a piece cell by cell and lays a puck wherever the tag of the hit object calls for one.
 * OnFirstFrame chooses the template, a coin on bonus levels and the saved skin otherwise, and must
 * run before SpawnPucks, which places copies of it. The key flags are set beforehand too, as the
 * scan decides which puck carries the key. Holes lower the count, so the result is a net gain.
 */
namespace Veltrago.Game;

/// <summary>Lays the pucks of a piece, and counts how many the character can carry off it.</summary>
public sealed class PuckPlacer : GridPuckPlacer
{
    const int FewestColumns = 7, MostColumns = 20;
    const int PucksBeforeKey = 20;
    const float KeyHeight = 0.7f;
    const float CornerHeight = 1;
    const float CountdownDistance = 1.5f;

    public bool dontPlacePucks;
    public Template inGameKey = null!;

    /// <summary>Set on a piece with bonus piles.</summary>
    public Template? startCountdownCollider;

    public Template coin = null!;
    public int pucksNumber;
    public int bridgeTiles;
    public SceneObject? puckParent;
    public bool isBonusStage;
    public bool mustSpawnKey;
    public bool isFirstKeyEver;
    public Vector3 lastPuckPosInPattern;

    /// <summary>
    /// A key that is due is dropped when zoo mode is off.
    /// </summary>
    public void SetMustSpawnKey(bool due) => mustSpawnKey = due && AdsManager.instance.haveZooMode;

    public void SetIsFirstKeyEver(bool first) => isFirstKeyEver = first;

    public int GetBridgeTiles() => bridgeTiles;

    /// <summary>Returns the pucks placed, less one for each hole.</summary>
    public int SpawnPucks()
    {
        if (dontPlacePucks) return 0;
        Log.Info($"{Time.Now} Spawn Pucks ");
        pucksNumber = 0;
        puckRows = Geometry.RoundToInt(Object.Get<LdPattern>().patternLength);
        puckColumns = Math.Clamp(puckColumns, FewestColumns, MostColumns);
        Object.Containing(puckParent = new SceneObject("AllPucks"));
        // Centres the grid on the piece: 7 columns give 0.5 - 3.5 = -3, so cells one unit apart
        // run from -3 to 3.
        gridBottomLeftPoint = Object.Position + new Vector3(0.5f - puckColumns * 0.5f, 0, 0.5f);

        Puck? lastOnFloor = null;
        foreach (var hit in ScanGrid())
        {
            switch (hit.Object.Tag)
            {
                case Tags.Floor:
                    lastOnFloor = PlacePuck(hit.Point);
                    // The key goes to the first floor puck that lifts the net count above 20.
                    // GiveKey clears mustSpawnKey, so later pucks get none.
                    if (mustSpawnKey && !isFirstKeyEver && pucksNumber > PucksBeforeKey) GiveKey(lastOnFloor);
                    break;
                case Tags.CubeCorner:
                    // The puck is set lower than the hit by the corner's height. It is not kept in
                    // lastOnFloor, so it cannot carry a key.
                    PlacePuck(hit.Point - Vector3.UnitY * CornerHeight);
                    break;
                case Tags.Slope:
                    // A slope's collider needs a Slope on itself or a parent, or this throws.
                    PlacePuck(hit.Point, hit.Object.FindInParents<Slope>()!.rotationUp);
                    break;
                case Tags.CubeHole:
                    // A hole uses up one puck: 30 pucks and 4 holes return 26.
                    pucksNumber--;
                    bridgeTiles++;
                    break;
            }
        }
        // The first key ever goes to the last floor puck, which is known only after the whole
        // scan. A piece without floor pucks gets none.
        if (isFirstKeyEver && lastOnFloor != null) GiveKey(lastOnFloor);

        Log.Info($"PUCK PLACER on pattern {Object.Name} >> Finished Placing {pucksNumber} PUCKS at position {Object.Position}");
        return pucksNumber;
    }

    public Puck PlacePuck(Vector3 position, Quaternion? rotation = null)
    {
        lastPuckPosInPattern = position + puckOffsetFromGround;
        pucksNumber++;
        return objToSpawn.Instantiate(lastPuckPosInPattern, rotation, puckParent).Get<Puck>();
    }

    public SceneObject SpawnKey(Vector3 position) =>
        inGameKey.Instantiate(position + Vector3.UnitY * KeyHeight, parent: puckParent);

    public void PlaceColliderCountdownSwipe() =>
        startCountdownCollider?.Instantiate(Object.Position + Vector3.UnitZ * CountdownDistance, parent: Object);

    protected override void OnFirstFrame()
    {
        var skins = Scene.One<PuckManager>();
        coin = Resources.Load("Coin");
        puck = skins.GOPucks[skins.selectionnedPuckSaved.Value];
        isBonusStage = Data.instance.isBonusLevel;
        objToSpawn = isBonusStage ? coin : puck;
        PlaceColliderCountdownSwipe();
    }

    void GiveKey(Puck carrier)
    {
        carrier.has_key = true;
        carrier.keyIfAny = SpawnKey(carrier.Object.Position);
        mustSpawnKey = false;
    }
}
