/*
 * Moves animals from the central island's waiting row into habitats, and words the pop-up that
 * offers this. The transfer and the pop-up share TakesOneMore, so when the pop-up offers the first
 * animal, pressing the button moves it. The transfer walks the whole row, so one press can move
 * others too.
 */
namespace Veltrago.Game;

// The central island's pop-up, and the move of waiting animals into habitats.
public sealed partial class ZooMapManager
{
    const int HighestLevelTakingAnimals = 2;

    public SceneObject freeAnimalCentralIslandPopup = null!;
    public Label textOnPopUp = null!;
    public Button freeAnimalButton = null!;

    /// <summary>
    /// Moves waiting animals into habitats with room. Each animal picked counts against every habitat in this pass.
    /// </summary>
    public void CheckIfOneAnimalIsWaitingAndHecouldGoToOneIsland()
    {
        var picked = new List<(AnimalVariationSerializable Animal, int HabitatId)>();
        // Animals are only picked here and moved afterwards, because removing one would change the
        // list during the walk.
        foreach (var animal in ZooCentralIslandData.instance.allAnimalsVariations)
        {
            int id = MapExtensionsData.instance.IsThereAnIslandForThisParticularAnimal(animal.animalType);
            // NoHabitat must be ruled out first, since TakesOneMore expects the id to have a
            // record.
            if (id != MapExtensionsData.NoHabitat && TakesOneMore(id, picked.Count)) picked.Add((animal, id));
        }
        if (picked.Count == 0) return;

        foreach (var (animal, id) in picked) MapExtensionsData.instance.AddAnimalForHabitatData(id, animal);
        foreach (var (animal, _) in picked) ZooCentralIslandData.instance.RemoveAWaitingAnimalOnCentralIsland(animal);
        // Runs after both saves have changed, because it redraws the habitats and the cages from
        // them.
        zooMap.UpdateMap();
    }

    /// <summary>The island pop-up's button: runs the transfer, then tells of the next animal in the row.</summary>
    public void FreeWaitingAnimals()
    {
        CheckIfOneAnimalIsWaitingAndHecouldGoToOneIsland();
        OnOpenFreeAnimalPopup();
    }

    /// <summary>
    /// With room for 3 and 1 animal living there, one earlier pick still lets an animal in, as 1 +
    /// 1 &lt; 3, but two refuse it until a later pass. Above level 2 the answer is no, whatever the
    /// room.
    /// </summary>
    static bool TakesOneMore(int habitatId, int alreadyPicked)
    {
        var habitat = MapExtensionsData.instance.GetCurrentZooExtention(habitatId)!;
        return habitat.levelHabitat <= HighestLevelTakingAnimals
            && habitat.numberOfAnimals + alreadyPicked < habitat.ReturnMaxanimalForThisHabitatLevel(habitat.levelHabitat);
    }

    static (string Message, bool CanBeFreed) FirstWaitingAnimal()
    {
        // Only the first animal in the row decides the text and whether the button shows.
        if (ZooCentralIslandData.instance.allAnimalsVariations is not [{ animalType: var kind }, ..])
            return ("No animals, play, save the animals and come back", false);
        int id = MapExtensionsData.instance.IsThereAnIslandForThisParticularAnimal(kind);
        if (id == MapExtensionsData.NoHabitat) return ($"You need a new island for the {kind}", false);
        return TakesOneMore(id, alreadyPicked: 0)
            ? ($"Free the {kind}", true)
            : ($"You need to upgrade the island of  {kind}", false);
    }

    void OnOpenFreeAnimalPopup()
    {
        freeAnimalCentralIslandPopup.Active = true;
        (textOnPopUp.Text, freeAnimalButton.Object.Active) = FirstWaitingAnimal();
    }

    void OnCloseFreeAnimalPopup() => freeAnimalCentralIslandPopup.Active = false;
}
