namespace Veltrago.Content;

/// <summary>The name and colours of one variant.</summary>
/// <param name="Soft">Muzzle, belly and inner ears.</param>
/// <param name="Mark">Spots, stripes, manes and shells.</param>
sealed record Coat(string Name, Color Fur, Color Soft, Color Mark)
{
    public Coat(string name, int fur, int soft, int mark) : this(name, Color.Hex(fur), Color.Hex(soft), Color.Hex(mark)) { }
}

/// <summary>
/// How one kind of animal is made. It stands on y = 0, faces +z, and has two meshes: a body, and a head that turns about the
/// neck.
/// </summary>
abstract class Species
{
    /// <summary>In the order in which the cages offer them.</summary>
    public static readonly Species[] All =
    [
        new Rabbit(), new Pig(), new Cow(), new Goat(), new Turtle(), new Horse(),
        new Alpaca(), new Flamingo(), new Kangaroo(), new Giraffe(), new Tiger(), new Gorilla(),
    ];

    protected static readonly Color Hoof = Color.Hex(0x4A3A44);
    protected static readonly Color Horn = Color.Hex(0xFFE9B0);
    protected static readonly Color Pink = Color.Hex(0xFF9DB5);

    public abstract AnimalType Kind { get; }

    /// <summary>The locks on the cage of a common one. Each step of rarity adds one.</summary>
    public abstract int Locks { get; }

    /// <summary>Two common ones, a rare one and an epic one. Save files keep the names: never change one.</summary>
    public abstract Coat[] Coats { get; }

    public virtual Vector3 Neck => new(0, 0.56f, 0.2f);

    /// <summary>The main shape of the head, measured from the neck.</summary>
    public virtual Blob Skull => new(new(0, 0.22f, 0.1f), new(0.42f, 0.36f, 0.37f));

    /// <summary>Where a bow or a crown sits, measured from the neck.</summary>
    public virtual Vector3 Crest => Skull.Center + new Vector3(0, Skull.Radii.Y * 0.9f, 0.03f);

    public virtual float Scale => 1;

    /// <summary>Up to the top of the skull.</summary>
    public float Height => (Neck.Y + Skull.Center.Y + Skull.Radii.Y) * Scale;

    public abstract void Body(MeshBuilder m, Coat coat);

    public abstract void Head(MeshBuilder m, Coat coat);
}
