/*
 * Lists the character's looks, each a name with the parts that build it and, for some, a second
 * set of parts. An entry has no id field: its position in the list is its id, which is why the
 * order matters.
 */
namespace Veltrago.Content;

/// <param name="Alternative">A second look under the same item, which an A/B value can switch to.</param>
sealed record SkinModel(string Name, HeroParts Parts, HeroParts? Alternative = null);

/// <summary>The looks of the character, in id order. Saves hold these ids: add new looks at the end.</summary>
static class SkinModels
{
    /// <summary>
    /// Scout is id 0, Cat 1, Ninja 2 and Frog 3. Putting a look in between, or taking one out,
    /// would shift the ids after it, and a saved id would then show another character. Scout and
    /// Rocker also hold an alternative, which shares the id of its main look.
    /// </summary>
    public static readonly IReadOnlyList<SkinModel> All =
    [
        new("Scout", People.Scout, People.ScoutGirl),
        new("Cat", Creatures.Cat),
        new("Ninja", Legends.Ninja),
        new("Frog", Creatures.Frog),
        new("Pirate", Legends.Pirate),
        new("Robot", Oddities.Robot),
        new("Chef", People.Chef),
        new("Panda", Creatures.Panda),
        new("Cowboy", People.Cowboy),
        new("Bee", Creatures.Bee),
        new("Astronaut", People.Astronaut),
        new("Fox", Creatures.Fox),
        new("Cactus", Oddities.Cactus),
        new("Knight", Legends.Knight),
        new("Penguin", Creatures.Penguin),
        new("Princess", Legends.Princess),
        new("Alien", Oddities.Alien),
        new("Firefighter", People.Firefighter),
        new("Dinosaur", Creatures.Dinosaur),
        new("Wizard", Legends.Wizard),
        new("Chick", Creatures.Chick),
        new("Viking", Legends.Viking),
        new("Ghost", Oddities.Ghost),
        new("Diver", People.Diver),
        new("Unicorn", Creatures.Unicorn),
        new("Santa", Legends.Santa),
        new("Elf", Legends.Elf),
        new("Snowman", Oddities.Snowman),
        new("Clown", People.Clown),
        new("Shark", Creatures.Shark),
        new("Pumpkin", Oddities.Pumpkin),
        new("Superhero", Legends.Superhero),
        new("Ice cream", Oddities.IceCream),
        new("Rocker", People.Rocker, People.RockerGirl),
        new("Pharaoh", Legends.Pharaoh),
    ];
}
