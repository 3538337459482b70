/*
 * Puts a habitat's saved state on the map: the model of its level, and one animal for each saved
 * variation. ZooMap calls both updates with values from the save data. The list of living animals
 * is shared with Paddock, which moves them, and with the effects that react to a visit, so it must
 * hold only animals now on show.
 */
namespace Veltrago.Game;

/// <summary>Shows a habitat's stage and the animals that live in it.</summary>
public sealed class ZooHabitat : Component
{
    const float SpawnScatter = 0.5f;
    const float MinSpawnYaw = -200;
    const float MaxSpawnYaw = -150;

    /// <summary>The look of each upgrade level.</summary>
    public List<SceneObject> evolutions = [];

    public List<Animal> allAnimalInThisHabitat = [];
    public Template poufAnimalDisappearParticle = null!;
    public SceneObject positionSpawnAnimal = null!;
    public SceneObject player = null!;

    public bool HasAnimals => allAnimalInThisHabitat.Count > 0;

    public void UpdateUpgrade(int levelUpgrade, bool onBuyingExtention)
    {
        // Exactly the stage whose index equals the level is shown; a level outside the list hides
        // them all.
        for (int level = 0; level < evolutions.Count; level++)
        {
            evolutions[level].Active = level == levelUpgrade;
            if (level == levelUpgrade && onBuyingExtention)
                player.Position = evolutions[level].Get<EvolutionHabitat>().ReturnClosestPosition(player);
        }
    }

    public void UpdateAnimalNumber(Animal AnimaltoInstantate, List<AnimalVariationSerializable> animalVariation)
    {
        // The herd is built anew on each call, so without this a repeated map update would add the
        // same animals again.
        DisableAllAnimalsInThisHabitats();
        foreach (var variation in animalVariation)
        {
            // The scatter keeps the animals from starting on one spot; Paddock then pushes apart
            // those that still overlap.
            var scatter = new Vector3(Rng.Range(-SpawnScatter, SpawnScatter), 0, Rng.Range(-SpawnScatter, SpawnScatter));
            var facing = Geometry.Yaw(Rng.Range(MinSpawnYaw, MaxSpawnYaw));
            var animal = Scene.Instantiate(AnimaltoInstantate, positionSpawnAnimal.Position + scatter, facing).Get<Animal>();
            allAnimalInThisHabitat.Add(animal);
            animal.SetAnimalVariationForThisAnimal(variation);
            animal.shouldRotate = true;
            // The copied model is dormant, so its copy has to be switched on.
            animal.Object.Active = true;
        }
        poufAnimalDisappearParticle.Instantiate(positionSpawnAnimal.Position);
    }

    public void DisableAllAnimalsInThisHabitats()
    {
        foreach (var animal in allAnimalInThisHabitat) animal.Object.Active = false;
        allAnimalInThisHabitat.Clear();
    }

    protected override void OnFirstFrame() => player = Scene.One<Player>();
}

/// <summary>One stage of a habitat, with the corners where the character can stand when it is built.</summary>
public sealed class EvolutionHabitat : Component
{
    public List<SceneObject> fourCorners = [];

    /// <summary>
    /// Takes the corner nearest to the character but keeps the character's own height. At least one
    /// corner is needed: with none, MinBy gives null and reading its position fails.
    /// </summary>
    public Vector3 ReturnClosestPosition(SceneObject transformPlayer) =>
        fourCorners.MinBy(corner => Vector3.Distance(corner.Position, transformPlayer.Position))!.Position
            with
        { Y = transformPlayer.Position.Y };
}
