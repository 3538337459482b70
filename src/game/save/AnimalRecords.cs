/*
 * Copies four fields one for one in each direction; a field added to only one method would be lost
 * in a save and load.
 */
namespace Veltrago.Game;

/// <summary>Turns an animal into its saved form and back.</summary>
static class AnimalRecords
{
    public static AnimalVariationSerializable ToRecord(this AnimalVariation animal) =>
        new(animal.animalType, animal.animalRarity, animal.animalName, animal.numberOfLockNeeded);

    public static AnimalVariation ToVariation(this AnimalVariationSerializable record) =>
        new(record.animalType, record.animalRarity, record.animalName, record.numberOfLockNeeded);
}
