namespace Veltrago.Playtest;

/// <summary>Writes a zoo into the save files, as purchases and rescues would. Use it before the zoo is loaded.</summary>
public static class ZooSaves
{
    const int TopLevel = 2;

    /// <summary>The map as it is authored.</summary>
    public static ZooMap Map => Scene.One<LevelBuilder>().patternZooLevel.Get<ZooMap>();

    public static IEnumerable<MapExtensions> Pieces => Map.allMapExtentions.Select(piece => piece.Get<MapExtensions>());

    /// <summary>Every piece bought, and every habitat at its top level and full of one kind in all its variants.</summary>
    public static void Fill()
    {
        var habitats = Pieces.Where(piece => piece.mapExtensionType == MapExtensionType.Habitat).ToList();
        foreach (var bridge in Pieces.Except(habitats)) Buy(bridge.Object.Name);
        foreach (var (habitat, model) in habitats.Zip(Map.animalsToInstantiate))
        {
            var empty = new ZooExtentionData(0, MapExtensionType.Habitat, TopLevel, model.animalType, 0, 0, 0, [], []);
            var looks = model.allAnimalsVariations;
            Buy(habitat.Object.Name, TopLevel,
                Enumerable.Range(0, empty.ReturnMaxanimalForThisHabitatLevel(TopLevel)).Select(i => looks[i % looks.Count].Name));
        }
    }

    /// <summary>Buys a piece by its name. A habitat can be upgraded, and stocked with variants by theirs.</summary>
    public static void Buy(string name, int level = 0, params IEnumerable<string> animals)
    {
        var (data, piece) = (MapExtensionsData.instance, Pieces.Single(piece => piece.Object.Name == name));
        data.AddOneIdToUnlockedExtensionsFile(piece.idExtension, piece.mapExtensionType);
        for (int i = 0; i < level; i++) data.AddOneLevelToExtension(piece.idExtension);
        foreach (string animal in animals)
            data.AddAnimalForHabitatData(piece.idExtension, data.TransformClassAnimalVariationToSerializable(Variant(animal)));
    }

    /// <summary>Buys a place's bridge and its habitat.</summary>
    public static void Settle(string place, int level = 0, params IEnumerable<string> animals)
    {
        Buy($"{place}Bridge");
        Buy($"{place}Habitat", level, animals);
    }

    /// <summary>Puts variants on the central island's waiting list.</summary>
    public static void Rescue(params IEnumerable<string> animals)
    {
        foreach (string animal in animals) ZooCentralIslandData.instance.SetANewAnimalToTheCentralIsland(Variant(animal));
    }

    static AnimalVariation Variant(string name) =>
        Map.animalsToInstantiate.SelectMany(model => model.allAnimalsVariations).Single(look => look.Name == name)
            .Get<AnimalVariation>();
}
