/*
 * Builds the central island and returns its component, not its scene object. Garden and Promenade
 * draw the still parts into one mesh each, while Build adds what the game acts on: the arrivals
 * zone, the first cage's place and the spray. Several spots are used by both sides, so a piece and
 * its trigger or effect have to move together.
 */
namespace Veltrago.Content;

/// <summary>The central island: the zoo's name in a garden, and the pier where freed animals wait.</summary>
static class Plaza
{
    /// <summary>The first length of the pier begins at the shore.</summary>
    static readonly Vector3 FirstCage = new(0, 0, 7.2f);

    /// <summary>
    /// The last five points are the first five negated, so change them in pairs to keep the letter
    /// even.
    /// </summary>
    static readonly Vector2[] LetterZ =
    [
        new(-0.75f, 0.85f), new(0.75f, 0.85f), new(0.75f, 0.45f), new(-0.1f, -0.42f), new(0.75f, -0.42f),
        new(0.75f, -0.85f), new(-0.75f, -0.85f), new(-0.75f, -0.45f), new(0.1f, 0.42f), new(-0.75f, 0.42f),
    ];

    public static ZooCentralIsland Build()
    {
        var firstCage = new SceneObject("FirstCage").At(FirstCage);
        // Add comes last because it hands back the component, which ends the chain of scene object
        // calls. The spray's x and z repeat the fountain's centre in Garden.
        return new SceneObject("CentralIsland")
            .Containing(Grounds.Island(default, ZooPlan.PlazaReach, Biome.Park), firstCage,
                Grounds.Zone(Tags.FreeAnimalCentralIsland).At(ZooPlan.ArrivalsDesk))
            .Containing(Grounds.Model("Garden", Garden), Grounds.Model("Promenade", Promenade),
                Grounds.Model("Pier", Cages.Pier).At(FirstCage))
            .Containing(ZooEffects.Spray().At(0, 1.1f, 1.15f))
            .Add(new ZooCentralIsland { cageOnCentralIsland = Cages.Waiting, positionFirstCage = firstCage });
    }

    static void Garden(MeshBuilder m)
    {
        var dice = new Dice(3);
        using (m.At(new(0, 0.62f, -1.25f), new(48, 0, 0)))
        {
            m.Extrude(new(-1.85f, 0, 0), LetterZ, 0.45f, Palette.Red, bevel: 0.07f);
            // The rings would lie flat, so this quarter turn, on top of the sign's 48 degree tilt,
            // stands them up in line with the letter.
            using (m.At(default, new(90, 0, 0)))
                m.Torus(default, 0.62f, 0.26f, Palette.Gold, 16, 8).Torus(new(1.9f, 0, 0), 0.62f, 0.26f, Palette.Blue, 16, 8);
        }
        // The water's radius of 1 runs past the wall's inner face at 0.97, so its edge is hidden
        // in the wall.
        m.Lathe(new(0, Grounds.Turf, 1.15f), [new(1.15f, 0), new(1.15f, 0.3f), new(0.97f, 0.3f), new(0.97f, 0.15f)],
                Color.White, 16)
            .Disc(new(0, 0.16f, 1.15f), 1, Biome.Park.Pond)
            .Lathe(new(0, 0.1f, 1.15f), [new(0.2f, 0), new(0.12f, 0.5f), new(0.48f, 0.75f), new(0.4f, 0.8f)], Color.White, 10)
            .Disc(new(0, 0.89f, 1.15f), 0.42f, Biome.Park.Pond, 10);
        m.Mirrored(() => m
            .Plant(Biome.Park.Tree, new(3.4f, 0, 1.1f), dice).Plant(Biome.Park.Shrub, new(1.95f, 0, 1.4f), dice)
            .Plant(Biome.Park.Shrub, new(3.7f, 0, -1.6f), dice).Plant(Biome.Park.Rock, new(3.8f, 0, -0.4f), dice));
    }

    static void Promenade(MeshBuilder m)
    {
        var dice = new Dice(5);
        // The discs lie at 0.03 and 0.04, above the roundels that Grounds paves at 0.01 and 0.02.
        // They take their place from ArrivalsDesk, as the zone in Build does.
        m.Disc(ZooPlan.ArrivalsDesk with { Y = 0.03f }, 0.56f, Color.White)
            .Disc(ZooPlan.ArrivalsDesk with { Y = 0.04f }, 0.47f, Palette.Pink)
            .Slab(ZooPlan.ArrivalsDesk with { Y = 0.04f }, [.. ZooEffects.HeartOutline.Select(point => point * 0.6f)], 0.03f,
                Color.White);
        using (m.At(new(0, 0.03f, 4.55f))) m.Planks(new(1.6f, 2));
        m.Bunting(new(-1.5f, 1.5f, 4.3f), new(1.5f, 1.5f, 4.3f));
        using (m.At(new(-2.95f, Grounds.Turf, 4.6f))) m.Kiosk();
        using (m.At(new(2.95f, Grounds.Turf, 4.5f))) m.Balloons();
        m.Mirrored(() =>
        {
            foreach (float z in (float[])[-1.2f, 1.4f, 4.1f]) m.Plant(Biome.Park.Tree, new(6.7f, 0, z), dice);
            // Comparing floats exactly works because x comes from the same literal; change both
            // together or the rock becomes a shrub.
            foreach (float x in (float[])[0.7f, 2.1f, 3.5f, 6.4f])
                m.Plant(x == 2.1f ? Biome.Park.Rock : Biome.Park.Shrub, new(x, 0, -4.5f), dice);
        });
    }
}
