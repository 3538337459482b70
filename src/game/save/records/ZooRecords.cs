// A save file names each record's class and fields, and stores them in this order. The classes have no namespace.

[Serializable]
public sealed class ZooMapExtensionsInFile
{
    public List<int> unlockedExtensions = [];
    public List<ZooExtentionData> allZooExtensions = [];
}

[Serializable]
public sealed class CentralIslandDataInFile
{
    public List<AnimalVariationSerializable> animalVariationSerializable = [];
}

/// <summary>A bought habitat and its animals.</summary>
[Serializable]
public sealed class ZooExtentionData
{
    const int UnlimitedCapacity = 1000;

    public int idExtensions;
    public MapExtensionType extentionType;
    public int levelHabitat;
    public AnimalType animalType;
    public int numberOfAnimals;
    public int numberOfAnimalsMax;
    public List<string> allAnimalsInThisHabitat;
    public List<AnimalVariationSerializable> allAnimalsVariationsInThisHabitat;

    /// <summary>The gold and rainbow counts are not stored.</summary>
    public ZooExtentionData(int id, MapExtensionType type, int level, AnimalType animal, int animals, int gold, int rainbow,
        List<string> names, List<AnimalVariationSerializable> variations)
    {
        idExtensions = id;
        extentionType = type;
        levelHabitat = level;
        animalType = animal;
        numberOfAnimals = animals;
        allAnimalsInThisHabitat = names;
        allAnimalsVariationsInThisHabitat = variations;
    }

    public int ReturnMaxanimalForThisHabitatLevel(int level)
    {
        if (level is < 0 or > 2) return UnlimitedCapacity;
        var places = (level + 1) * (level + 1);
        return animalType == AnimalType.Rabbit ? 2 * places : places;
    }
}

/// <summary>The saved form of an animal.</summary>
[Serializable]
public sealed class AnimalVariationSerializable(AnimalType type, AnimalRarity rarity, string name, int locks)
{
    public AnimalType animalType = type;
    public AnimalRarity animalRarity = rarity;
    public string animalName = name;
    public int numberOfLockNeeded = locks;
}
