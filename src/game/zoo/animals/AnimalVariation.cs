namespace Veltrago.Game;

/// <summary>One look of an animal. It sits on that look's model, and also serves as a plain value.</summary>
public sealed class AnimalVariation(AnimalType type, AnimalRarity rarity, string name, int locks) : Component
{
    /// <summary>Unique: the save files find the model again by it.</summary>
    public string animalName = name;

    public AnimalRarity animalRarity = rarity;
    public AnimalType animalType = type;
    public int numberOfLockNeeded = locks;
}
