namespace Veltrago.Game;

/// <summary>Lays the zoo out from the save files: open and locked pieces, habitat stages, animals and waiting cages.</summary>
public sealed class ZooMap : Component
{
    const float CatchUpDelay = 1;

    public static readonly Signal<ZooMap> OnInstantiateZooMap = new();
    public static readonly Signal OnZooMapOkToSpawnIdleDiamonds = new();
    public static readonly Signal OnUpdateMap = new();

    public List<SceneObject> allMapExtentions = [];
    public ZooCentralIsland zooCentralIsland = null!;

    /// <summary>One dormant model for each kind, copied into the habitats.</summary>
    public List<Animal> animalsToInstantiate = [];

    public ZooMapManager zooMapManager = null!;

    IEnumerable<MapExtensions> Pieces => allMapExtentions.Select(piece => piece.Get<MapExtensions>());

    public int GetNumberOfBridges() => CountOpen(MapExtensionType.Bridge);

    public int GetNumberOfHabitats() => CountOpen(MapExtensionType.Habitat);

    public Animal? GetAnimalToInstantiate(AnimalType animalType) =>
        animalsToInstantiate.Find(animal => animal.animalType == animalType);

    public MapExtensions? ReturnMapExtentionWithId(int extentionID) =>
        Pieces.LastOrDefault(piece => piece.idExtension == extentionID);

    /// <summary>
    /// Opens the bought pieces, locks those that are not open, and returns the bought ones. A habitat whose record is lost counts
    /// as not bought, so that it can be bought again.
    /// </summary>
    public List<MapExtensions> GetAListOfAllUnlockedExtensions()
    {
        var saved = MapExtensionsData.instance;
        var bought = Pieces.Where(piece => saved.zooUnlockedExtentions.Contains(piece.idExtension))
            .Where(piece => piece.mapExtensionType != MapExtensionType.Habitat || saved.GetCurrentZooExtention(piece.idExtension) != null)
            .ToList();
        foreach (var piece in bought) piece.UnlockExtensions();
        foreach (var piece in Pieces.Where(piece => !piece.is_unlocked)) piece.LockExtension();
        return bought;
    }

    public void UpdateMap()
    {
        foreach (var piece in GetAListOfAllUnlockedExtensions())
        {
            if (piece.mapExtensionType != MapExtensionType.Habitat) continue;
            var record = MapExtensionsData.instance.GetCurrentZooExtention(piece.idExtension)!;
            var habitat = piece.Object.Get<ZooHabitat>();
            habitat.UpdateUpgrade(record.levelHabitat, onBuyingExtention: false);
            if (record.numberOfAnimals != 0)
                habitat.UpdateAnimalNumber(GetAnimalToInstantiate(record.animalType)!, record.allAnimalsVariationsInThisHabitat);
        }
        OnUpdateMap.Raise();
        zooCentralIsland.UpdateWaitingAnimalsOnCentralIsland();
    }

    /// <summary>Shows the stage that was just bought, and moves the character out of its way.</summary>
    public void UpdateOneHabitat(int extentionID)
    {
        int level = MapExtensionsData.instance.GetCurrentZooExtention(extentionID)!.levelHabitat;
        ReturnMapExtentionWithId(extentionID)!.Object.Get<ZooHabitat>().UpdateUpgrade(level, onBuyingExtention: true);
    }

    protected override void OnFirstFrame() => StartRoutine(StartMap());

    protected override void OnFrame()
    {
        if (Input.WasPressed(KeyCode.C)) FreeRandomAnimalCheat();
    }

    IEnumerator<Wait> StartMap()
    {
        zooMapManager = Scene.One<ZooMapManager>();
        yield return Wait.EndOfFrame;
        OnInstantiateZooMap.Raise(this);
        UpdateMap();
        yield return Wait.Seconds(CatchUpDelay);
        OnZooMapOkToSpawnIdleDiamonds.Raise();
    }

    int CountOpen(MapExtensionType type) => Pieces.Count(piece => piece.is_unlocked && piece.mapExtensionType == type);

    void FreeRandomAnimalCheat()
    {
        var animal = Rng.Pick(animalsToInstantiate);
        ZooCentralIslandData.instance.SetANewAnimalToTheCentralIsland(animal.RandomizeVariation(animal.SetRarityRandomly())!);
        zooCentralIsland.UpdateWaitingAnimalsOnCentralIsland();
        zooMapManager.CheckIfOneAnimalIsWaitingAndHecouldGoToOneIsland();
    }
}
