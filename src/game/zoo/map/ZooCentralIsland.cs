/*
 * Rebuilds the row of waiting animals from ZooCentralIslandData whenever it is asked to, rather
 * than changing single cages. Each saved animal gets a new cage, which picks the model of its
 * kind, hides the others and applies the saved variation to it. The save data stays the source, so
 * it must be changed before the row is updated.
 */
namespace Veltrago.Game;

/// <summary>Shows a row of cages, one for each freed animal that waits for a habitat.</summary>
public sealed class ZooCentralIsland : Component
{
    const float CageSpacing = 3.5f;

    public List<CageInZooMap> allCagesOnIsland = [];
    public Template cageOnCentralIsland = null!;
    public SceneObject positionFirstCage = null!;

    public void UpdateWaitingAnimalsOnCentralIsland()
    {
        foreach (var cage in allCagesOnIsland) cage.Object.Active = false;
        allCagesOnIsland.Clear();
        foreach (var waiting in ZooCentralIslandData.instance.allAnimalsVariations)
        {
            // The count is read before the cage is added, so the first stands at the start, the
            // second 3.5 along z and the third 7.
            var place = positionFirstCage.Position + Vector3.UnitZ * CageSpacing * allCagesOnIsland.Count;
            var cage = cageOnCentralIsland.Instantiate(place).Get<CageInZooMap>();
            allCagesOnIsland.Add(cage);
            cage.SetAnimalInCageZooMapFromSave(waiting);
        }
    }
}

/// <summary>The cage of one waiting animal. It holds a model of every kind, and shows one.</summary>
public sealed class CageInZooMap : Component
{
    public List<Animal> allAnimals = [];
    public Animal? animalChosen;
    public AnimalType animalTypeChoosen;
    public AnimalRarity animalRarity;
    public string animalName = "";

    public void SetAnimalInCageZooMapFromSave(AnimalVariationSerializable animalVariationChosen)
    {
        animalName = animalVariationChosen.animalName;
        animalTypeChoosen = animalVariationChosen.animalType;
        animalRarity = animalVariationChosen.animalRarity;
        animalChosen = ReturnAnimalChosen(animalTypeChoosen);
        SetAnimalInCage(animalChosen);
        animalChosen?.SetAnimalVariationForThisAnimal(animalVariationChosen);
    }

    public Animal? ReturnAnimalChosen(AnimalType animalType)
    {
        var animal = allAnimals.Find(model => model.animalType == animalType);
        // A kind without a model is logged and gives null; the caller then shows an empty cage and
        // skips the variation.
        if (animal == null) Log.Error("Null animal");
        return animal;
    }

    public void SetAnimalInCage(Animal? animal)
    {
        // A null animal equals no model's kind, so every model is hidden.
        foreach (var model in allAnimals) model.Object.Active = model.animalType == animal?.animalType;
    }
}
