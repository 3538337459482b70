/*
 * Holds the waiting animals as saved records in one list, which each change edits and then writes
 * with SaveData. Loading adopts the record's own list, and Capture hands over the live one, so
 * neither direction copies it. A reference to allAnimalsVariations taken before a load therefore
 * points to the old list afterwards.
 */
namespace Veltrago.Game;

/// <summary>Keeps the freed animals that wait on the central island for a habitat.</summary>
public sealed class ZooCentralIslandData : SaveOwner<ZooCentralIslandData, CentralIslandDataInFile>
{
    /// <summary>In freeing order.</summary>
    public List<AnimalVariationSerializable> allAnimalsVariations = [];

    protected override string FileName => SaveFiles.CentralIsland;

    public void SetANewAnimalToTheCentralIsland(AnimalVariation _animalVariation)
    {
        allAnimalsVariations.Add(_animalVariation.ToRecord());
        SaveData();
    }

    /// <summary>Removes that very animal, not one that merely looks the same.</summary>
    public void RemoveAWaitingAnimalOnCentralIsland(AnimalVariationSerializable animalVariation)
    {
        // The record class defines no equality, so the match is by reference: pass the instance
        // held in the list, as a copy removes nothing.
        allAnimalsVariations.Remove(animalVariation);
        SaveData();
    }

    public AnimalVariationSerializable TransformClassAnimalVariationToSerializable(AnimalVariation _animalVariation) =>
        _animalVariation.ToRecord();

    public AnimalVariation TransformClassAnimalVariationSerializableToAnimalSerialization(
        AnimalVariationSerializable _animalVariationSerializable) => _animalVariationSerializable.ToVariation();

    protected override void Apply(CentralIslandDataInFile record)
    {
        allAnimalsVariations = record.animalVariationSerializable;
        // Cuts from the end, so the earliest freed stay: 1,003 stored animals lose the last 3, and
        // exactly 1,000 lose none.
        if (allAnimalsVariations.Count > StoredRange.MostWaitingAnimals)
            allAnimalsVariations.RemoveRange(StoredRange.MostWaitingAnimals, allAnimalsVariations.Count - StoredRange.MostWaitingAnimals);
    }

    protected override CentralIslandDataInFile Capture() => new() { animalVariationSerializable = allAnimalsVariations };
}
