namespace Veltrago.Game;

// The places around a habitat, and the diamonds thrown onto them.
public sealed partial class DiamondPlacer
{
    const int NoSlot = -1;
    const float ThrowSeconds = 0.7f;
    const float ThrowPower = 3;

    public List<SceneObject> allPositionsSpawn = [];

    /// <summary>The places in shuffled order. A place's index here is its slot.</summary>
    public List<SceneObject> allPositionAvailable = [];

    public List<bool> allPositionsSlotOccupied = [];
    public List<PuckDiamond> allPuckDiamondInPlace = [];

    /// <summary>The dormant pile from which the lying ones are copied.</summary>
    public PuckDiamond puckDiamond = null!;

    public Template diamondMini = null!;
    public SceneObject positionInHabitatfromWhereTheDiamondAreThrow = null!;

    /// <summary>Thrown diamonds that have landed and are switched off. They fly again.</summary>
    readonly List<SceneObject> landed = [];

    /// <summary>Takes the first free slot, if there is one.</summary>
    public int NextEmptySlot()
    {
        int slot = allPositionsSlotOccupied.IndexOf(false);
        if (slot != NoSlot) allPositionsSlotOccupied[slot] = true;
        return slot;
    }

    public void OnPuckDiamondMiniArrivedAtDestination(Vector3 position, int nextEmptySlot, SceneObject minidiamond)
    {
        var pile = Scene.Instantiate(puckDiamond, position, parent: Object).Get<PuckDiamond>();
        (pile.diamondPlacer, pile.indexPositionPuck) = (this, nextEmptySlot);
        pile.puckDiamondsOnThisPlace.Add(pile);
        allPuckDiamondInPlace.Add(pile);
        allPositionsSlotOccupied[nextEmptySlot] = true;
        PutAway(minidiamond);
    }

    /// <summary>When the pile was collected during the flight, the diamond goes to a free place instead.</summary>
    public void OnPuckDiamondMiniJumpedOnTheTopOfTheStack(PuckDiamond puckDiamond, SceneObject minidiamond)
    {
        PutAway(minidiamond);
        if (allPuckDiamondInPlace.Contains(puckDiamond)) puckDiamond.AddOnePuck(this);
        else if (!ThrowToFreePlace()) ThrowOntoPile();
    }

    void DealSlots()
    {
        allPositionsSpawn.Shuffle();
        allPositionAvailable.AddRange(allPositionsSpawn);
        allPositionsSlotOccupied.AddRange(Enumerable.Repeat(false, allPositionsSpawn.Count));
    }

    bool ThrowToFreePlace()
    {
        int slot = NextEmptySlot();
        if (slot == NoSlot) return false;
        var place = allPositionAvailable[slot].Position;
        Throw(place, thrown => OnPuckDiamondMiniArrivedAtDestination(place, slot, thrown));
        return true;
    }

    void ThrowOntoPile()
    {
        if (!DiamondsData.instance.spawnwithlayers || allPuckDiamondInPlace.Count == 0) return;
        var pile = Rng.Pick(allPuckDiamondInPlace);
        Throw(pile.Top, thrown => OnPuckDiamondMiniJumpedOnTheTopOfTheStack(pile, thrown));
    }

    void Throw(Vector3 target, Action<SceneObject> land)
    {
        var start = positionInHabitatfromWhereTheDiamondAreThrow.Position;
        var thrown = landed.Count > 0 ? landed[^1] : diamondMini.Instantiate(start);
        landed.Remove(thrown);
        (thrown.Position, thrown.Active) = (start, true);
        Tween.Jump(thrown, target, ThrowPower, ThrowSeconds).Eased(Ease.Linear).OnComplete(() => land(thrown));
    }

    void PutAway(SceneObject thrown)
    {
        thrown.Active = false;
        landed.Add(thrown);
    }

    void RemoveOnePuckDiamond(PuckDiamond pile)
    {
        if (allPuckDiamondInPlace.Remove(pile)) allPositionsSlotOccupied[pile.indexPositionPuck] = false;
    }
}
