/*
 * Assembles the scene objects and components of one habitat from its Site. Build creates the
 * ZooHabitat first, since the pen stages and the opened part refer to it, then the MapExtensions
 * that pairs the locked look with the unlocked one, then the diamond producer, which refers to
 * that piece. The island and its scenery hang on the root and not on either look, so they belong
 * to both. Positions are measured from the site's centre, while ZooPlan.Path and ZooPlan.Stops are
 * in the zoo's coordinates, hence the conversions.
 */
namespace Veltrago.Content;

/// <summary>A habitat: an island with a ring of path around a pen, and the diamonds that fall on that path.</summary>
static class Habitats
{
    const float VisitingArea = 7.4f;
    /// <summary>
    /// A factor, not a distance: it pushes the path ring's cells outwards to where plants grow.
    /// </summary>
    const float PlantSpacing = 1.55f;

    static readonly Vector3 LandmarkPlace = new(0, Grounds.Turf, 4.65f);

    /// <summary>
    /// One mesh serves all habitats. The blue disc lies 0.01 above the cylinder's top, as faces at
    /// one height would flicker.
    /// </summary>
    static readonly Mesh UpgradeArrow = Mesh.Of(m => m
        .Cylinder(default, new(0, 0.04f, 0), 0.56f, Color.White, 16).Disc(new(0, 0.05f, 0), 0.47f, Palette.Blue)
        .Slab(new(0, 0.05f, 0),
            [new(0, 0.36f), new(0.32f, 0), new(0.14f, 0), new(0.14f, -0.3f), new(-0.14f, -0.3f), new(-0.14f, 0), new(-0.32f, 0)],
            0.03f, Color.White));

    public static SceneObject Build(Site site)
    {
        var habitat = new ZooHabitat
        {
            poufAnimalDisappearParticle = ZooEffects.Puff,
            positionSpawnAnimal = new SceneObject("Middle"),
        };
        // Set after the initializer because each stage needs the finished reference. It must also
        // come before Opened, which takes the stages from here as its children.
        habitat.evolutions = Pens.Stages(site.Biome, habitat);
        var piece = new MapExtensions
        {
            idExtension = site.HabitatId,
            mapExtensionType = MapExtensionType.Habitat,
            levelMinToUnlock = site.MinLevel,
            lockedExtention = ForSale.Barrier(site, Site.LastPlank + 1, site.Centre)
                .Containing(Pens.BuildingPlot(site.Biome), ForSale.Signboard()),
            unlockedExtention = Opened(habitat),
        };
        var producer = Producer(site, piece);
        var scenery = Grounds.Model("Scenery", m => Decorate(m, site));
        // The moving part shares the landmark's place, because the landmark itself is baked into
        // the still scenery mesh.
        if (site.Biome.Motion is { } motion) scenery.Containing(new SceneObject("Motion").At(LandmarkPlace).Containing(motion()));

        // Objects that the components hold in fields, such as the spawn point and the diamond
        // places, are also added as children here, which puts them in the island's space.
        return new SceneObject($"{site.Biome.Name}Habitat").At(site.Centre)
            .With(piece, habitat, producer, new Island_HideObjects { parentToHide = scenery, showObjects = true })
            .Containing(Grounds.Island(site.Centre, ZooPlan.HabitatReach, site.Biome), scenery, piece.lockedExtention,
                piece.unlockedExtention)
            .Containing(habitat.positionSpawnAnimal, producer.positionInHabitatfromWhereTheDiamondAreThrow)
            .Containing(producer.allPositionsSpawn);
    }

    static SceneObject Opened(ZooHabitat habitat)
    {
        var hearts = ZooEffects.Hearts().At(0, 2, 0.7f);
        // The pad's picture and its trigger share one position, so move both together. The
        // untagged zone is centred on the pen and reaches 3.7 each way.
        return new SceneObject("Open").Hidden().Containing(habitat.evolutions).Containing(
            hearts,
            Grounds.Model("UpgradePad", UpgradeArrow, castsShadow: false).At(ZooPlan.UpgradePad),
            Grounds.Zone(Tags.HabitatEvolution).At(ZooPlan.UpgradePad),
            Grounds.Zone(SceneObject.Untagged, VisitingArea)
                .With(new AnimationAllAnimals { zooHabitat = habitat }, new Hearts_Trigger { heartsParticle = hearts }));
    }

    /// <summary>Diamonds fall on every other cell, but on no stop: the next slide would miss one that landed underfoot.</summary>
    static DiamondPlacer Producer(Site site, MapExtensions piece) => new()
    {
        zooHabitatExtension = piece,
        puckDiamond = ZooDiamonds.Pile.Get<PuckDiamond>(),
        diamondMini = ZooDiamonds.Thrown,
        positionInHabitatfromWhereTheDiamondAreThrow = new SceneObject("ThrowPoint").At(0, 0.6f, 0),
        allPositionsSpawn =
        [
            .. ZooPlan.Ring(site.Centre, ZooPlan.HabitatReach).Except(ZooPlan.Stops)
                .Where(cell => (cell.X + cell.Z - site.Centre.X - site.Centre.Z) % 2 != 0)
                .Select(cell => new SceneObject("DiamondPlace").At(cell - site.Centre)),
        ],
    };

    /// <summary>The landmark stands at the back. Trees keep to the back and the sides, where they hide nothing.</summary>
    static void Decorate(MeshBuilder m, Site site)
    {
        // Seeding by site number makes a site's planting repeatable. One Dice serves the whole
        // loop, so an added or removed draw shifts the plants that follow.
        var (biome, dice) = (site.Biome, new Dice(site.Number));
        using (m.At(LandmarkPlace)) biome.Landmark(m);
        foreach (var (i, spot) in ZooPlan.Ring(default, ZooPlan.HabitatReach).Index())
        {
            // On a square ring only the corners have equal distances on both axes. They take the
            // factor 1.48 instead of 1.55, which draws them in a little.
            bool isCorner = MathF.Abs(spot.X) == MathF.Abs(spot.Z);
            var place = spot * (isCorner ? PlantSpacing - 0.07f : PlantSpacing) + dice.Within(new(0.15f, 0, 0.15f));
            bool isByLandmark = place.Z > 4 && MathF.Abs(place.X) < 2.4f;
            // The place is local, so the centre is added before measuring against the path. The
            // jitter has already been drawn by then, even for a spot that is skipped.
            if (isByLandmark || ZooPlan.Path.Any(cell => Vector3.Distance(cell, site.Centre + place) < 1.1f)) continue;
            bool isTall = spot.Z > -3 && (spot.X + spot.Z) % 2 == 0;
            m.Plant(isTall ? biome.Tree : i % 3 == 0 ? biome.Rock : biome.Shrub, place, dice);
        }
    }
}
