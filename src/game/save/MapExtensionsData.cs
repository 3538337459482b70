namespace Veltrago.Game;

/// <summary>Keeps the zoo's bought bridges and habitats, and the animals that live there.</summary>
public sealed class MapExtensionsData : SaveOwner<MapExtensionsData, ZooMapExtensionsInFile>
{
    public const int NoHabitat = -1;

    /// <summary>The ids of all bought pieces, in buying order.</summary>
    public List<int> zooUnlockedExtentions = [];

    /// <summary>One record for each bought habitat, in buying order.</summary>
    public List<ZooExtentionData> allZooExtensions = [];

    protected override string FileName => SaveFiles.ZooExtensions;

    public void AddOneIdToUnlockedExtensionsFile(int _id, MapExtensionType _mapExtensionType)
    {
        if (Enum.IsDefined(_mapExtensionType)) zooUnlockedExtentions.Add(_id);
        if (_mapExtensionType == MapExtensionType.Habitat)
            allZooExtensions.Add(new(_id, MapExtensionType.Habitat, level: 0, AnimalType.none, animals: 0, 0, 0, [], []));
        SaveData();
        Load();
    }

    public void AddOneLevelToExtension(int _id)
    {
        GetCurrentZooExtention(_id)!.levelHabitat++;
        SaveData();
        Load();
    }

    public void AddAnimalForHabitatData(int currentExtensionIndex, AnimalVariationSerializable _animalVariation)
    {
        var habitat = GetCurrentZooExtention(currentExtensionIndex)!;
        habitat.allAnimalsVariationsInThisHabitat.Add(_animalVariation);
        habitat.animalType = _animalVariation.animalType;
        habitat.numberOfAnimals++;
        SaveData();
    }

    /// <summary>The id of the habitat with room for this kind, or <see cref="NoHabitat"/>. An empty one is given to the kind.</summary>
    public int IsThereAnIslandForThisParticularAnimal(AnimalType animalType)
    {
        foreach (var habitat in allZooExtensions)
        {
            if (habitat.animalType == animalType)
            {
                var hasRoom = habitat.numberOfAnimals < habitat.ReturnMaxanimalForThisHabitatLevel(habitat.levelHabitat);
                return hasRoom ? habitat.idExtensions : NoHabitat;
            }
            if (habitat.animalType != AnimalType.none) continue;
            habitat.animalType = animalType;
            SaveData();
            return habitat.idExtensions;
        }
        return NoHabitat;
    }

    public ZooExtentionData? GetCurrentZooExtention(int _id) => allZooExtensions.Find(habitat => habitat.idExtensions == _id);

    public int GetNumberOfExtensionsUnlocked() => zooUnlockedExtentions.Count;

    public int GetNumberTotalofUpgradesUnlocked() =>
        allZooExtensions.Where(piece => piece.extentionType == MapExtensionType.Habitat).Sum(habitat => habitat.levelHabitat);

    public AnimalVariationSerializable TransformClassAnimalVariationToSerializable(AnimalVariation _animalVariation) =>
        _animalVariation.ToRecord();

    public AnimalVariation TransformClassAnimalVariationSerializableToAnimalVariation(
        AnimalVariationSerializable _animalVariationSerializable) => _animalVariationSerializable.ToVariation();

    public List<AnimalVariation> TransformListAnimalVariationSerializableToListAnimalVariation(
        List<AnimalVariationSerializable> listAVS) => listAVS.ConvertAll(AnimalRecords.ToVariation);

    /// <summary>
    /// Keeps the records the map can show: one habitat record for each bought id, at a level it has, holding no more animals than
    /// that level has room for, and none while no kind has claimed it.
    /// </summary>
    protected override void Apply(ZooMapExtensionsInFile record)
    {
        zooUnlockedExtentions = record.unlockedExtensions;
        var bought = record.unlockedExtensions.ToHashSet();
        allZooExtensions = [.. record.allZooExtensions.Where(habitat => habitat.extentionType == MapExtensionType.Habitat)
            .Where(habitat => bought.Remove(habitat.idExtensions))];
        foreach (var habitat in allZooExtensions)
        {
            habitat.levelHabitat = Math.Clamp(habitat.levelHabitat, 0, StoredRange.HighestHabitatLevel);
            var animals = habitat.allAnimalsVariationsInThisHabitat;
            int room = habitat.ReturnMaxanimalForThisHabitatLevel(habitat.levelHabitat);
            if (animals.Count > room) animals.RemoveRange(room, animals.Count - room);
            if (habitat.animalType == AnimalType.none) animals.Clear();
            habitat.numberOfAnimals = Math.Clamp(habitat.numberOfAnimals, 0, animals.Count);
        }
    }

    protected override ZooMapExtensionsInFile Capture() =>
        new() { unlockedExtensions = new(zooUnlockedExtentions), allZooExtensions = new(allZooExtensions) };
}
