namespace Veltrago.Content;

/// <summary>One habitat, and the bridge that leads to it.</summary>
/// <param name="Number">Save files keep the ids that come from it: never change one.</param>
/// <param name="Start">The corner of the neighbouring ring at which the way here begins.</param>
sealed record Site(int Number, Biome Biome, Vector3 Centre, Vector3 Start, Direction Way, int MinLevel)
{
    // Steps along the way: two cells of the neighbour's shore, four of bridge, two of this island's shore, then its corner.
    public const int FirstPlank = 3, LastPlank = 6, Steps = 9;

    public int HabitatId => Number;
    public int BridgeId => 100 + Number;
    public float Yaw => Geometry.LookRotation(Way.ToVector()).ToEuler().Y;

    public IEnumerable<Vector3> Approach => Enumerable.Range(1, Steps - 1).Select(step => Along(step));

    public Vector3 Along(float steps) => Start + Way.ToVector() * steps;
}

/// <summary>
/// Where everything lies, measured from the middle of the central island. Each island has a ring of path, and ways lead from
/// corner to corner. The canal north of the middle stays clear for the row of waiting cages.
/// </summary>
static class ZooPlan
{
    /// <summary>From the middle of an island to its ring, along x and z.</summary>
    public static readonly Vector3 PlazaReach = new(5, 0, 3), HabitatReach = new(3, 0, 3);

    public static readonly Vector3 Entrance = new(0, 0, -3), ArrivalsDesk = new(0, 0, 3);

    /// <summary>From the middle of a habitat to the pad where it is upgraded.</summary>
    public static readonly Vector3 UpgradePad = new(0, 0, -3);

    /// <summary>
    /// No habitat next to the middle asks for a level: the one free bridge must always lead to the one free habitat.
    /// </summary>
    public static readonly Site[] Sites =
    [
        new(1, Biome.Meadow, new(-8, 0, 15), new(-5, 0, 3), Direction.North, MinLevel: 0),
        new(2, Biome.Farm, new(8, 0, 15), new(5, 0, 3), Direction.North, MinLevel: 0),
        new(3, Biome.Beach, new(-17, 0, 0), new(-5, 0, -3), Direction.West, MinLevel: 0),
        new(4, Biome.Blossom, new(17, 0, 0), new(5, 0, -3), Direction.East, MinLevel: 0),
        new(5, Biome.Savanna, new(-8, 0, -15), new(-5, 0, -3), Direction.South, MinLevel: 0),
        new(6, Biome.Jungle, new(8, 0, -15), new(5, 0, -3), Direction.South, MinLevel: 0),
        new(7, Biome.Autumn, new(-8, 0, 30), new(-5, 0, 18), Direction.North, MinLevel: 12),
        new(8, Biome.Candy, new(8, 0, 30), new(5, 0, 18), Direction.North, MinLevel: 16),
        new(9, Biome.Desert, new(-8, 0, -30), new(-5, 0, -18), Direction.South, MinLevel: 22),
        new(10, Biome.Volcano, new(8, 0, -30), new(5, 0, -18), Direction.South, MinLevel: 30),
        new(11, Biome.Snow, new(-8, 0, 45), new(-5, 0, 33), Direction.North, MinLevel: 42),
        new(12, Biome.Moon, new(8, 0, 45), new(5, 0, 33), Direction.North, MinLevel: 60),
    ];

    /// <summary>Every cell that the character can cross in a finished zoo.</summary>
    public static readonly HashSet<Vector3> Path =
        [.. Ring(default, PlazaReach), .. Sites.SelectMany(site => Ring(site.Centre, HabitatReach).Concat(site.Approach))];

    /// <summary>The cells on which every slide ends.</summary>
    public static readonly HashSet<Vector3> Stops =
    [
        Entrance, ArrivalsDesk, .. Corners(default, PlazaReach),
        .. Sites.SelectMany(site => Corners(site.Centre, HabitatReach).Append(site.Centre + UpgradePad)),
    ];

    public static readonly Vector3[] Sideways = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX];

    /// <summary>Slides start only where the character can stand, so only those cells need walls beside them.</summary>
    public static IEnumerable<Vector3> Walls => Stops
        .Concat(Sites.SelectMany(site => (Vector3[])[site.Along(Site.FirstPlank - 1), site.Along(Site.LastPlank)]))
        .SelectMany(cell => Sideways.Select(side => cell + side))
        .Where(cell => !Path.Contains(cell))
        .Distinct();

    public static Vector3[] Corners(Vector3 centre, Vector3 reach) =>
        [centre - reach, centre + reach with { Z = -reach.Z }, centre + reach, centre + reach with { X = -reach.X }];

    public static IEnumerable<Vector3> Ring(Vector3 centre, Vector3 reach)
    {
        for (float x = -reach.X; x <= reach.X; x++)
        {
            for (float z = -reach.Z; z <= reach.Z; z++)
                if (MathF.Abs(x) == reach.X || MathF.Abs(z) == reach.Z) yield return centre + new Vector3(x, 0, z);
        }
    }
}
