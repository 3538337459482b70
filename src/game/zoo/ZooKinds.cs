// The save files name these enumerations without a namespace, and store their values.

/// <summary>The kinds of animal. <see cref="none"/> marks an empty habitat.</summary>
public enum AnimalType { none, Alpaca, Cow, Flamingo, Giraffe, Goat, Gorilla, Horse, Kangaroo, Pig, Rabbit, Tiger, Turtle }

public enum AnimalRarity { common, rare, epic }

/// <summary>The two kinds of piece for sale on the zoo map.</summary>
public enum MapExtensionType { Bridge, Habitat }
