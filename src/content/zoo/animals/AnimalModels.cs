/*
 * Turns each species into templates, coarse in Herd and smooth in Prizes. TemplateOf pairs the
 * coats with rarities, and Variant builds the meshes of a coat once and returns a function that
 * makes objects sharing them. An instance holds all its looks, switched off, and lists them by
 * rarity in its Animal component. Herd and Prizes are filled while the class initialises, so the
 * fields they read must stand above them.
 */
namespace Veltrago.Content;

/// <summary>The models of all animals, each holding its variants.</summary>
static class AnimalModels
{
    public const int MostLocks = 5;

    /// <summary>Heads tilt back this far, to show their faces to a camera above.</summary>
    const float ChinUp = 16;

    /// <summary>
    /// A Rabbit of scale 0.82 gets a radius of 0.74 × 0.82 × 0.82 = 0.50 and a model scale of 0.82
    /// × 1.15 = 0.94.
    /// </summary>
    const float PersonalSpace = 0.74f, Stature = 1.15f;

    /// <summary>
    /// Matched to the species' coats by position. Zip stops at the shorter list, so a fifth coat
    /// would be dropped without a word.
    /// </summary>
    static readonly AnimalRarity[] RarityOfCoat =
        [AnimalRarity.common, AnimalRarity.common, AnimalRarity.rare, AnimalRarity.epic];
    static readonly Material Fur = new() { Gloss = 0.12f, Glow = 0.18f };
    static readonly Material Gilded = new() { Gloss = 0.9f, Glow = 0.25f };

    /// <summary>One for each kind, switched off, with few triangles: the zoo shows them from afar, and by the dozen.</summary>
    public static readonly Template[] Herd = [.. Species.All.Select(species => TemplateOf(species, roundness: 1))];

    /// <summary>The same, smooth enough for a close-up, in the order in which the cages offer them.</summary>
    public static readonly Template[] Prizes = [.. Species.All.Select(species => TemplateOf(species, roundness: 3))];

    static Template TemplateOf(Species species, int roundness)
    {
        var variants = species.Coats.Zip(RarityOfCoat, (coat, rarity) => Variant(species, coat, rarity, roundness)).ToList();
        return new Template($"{species.Kind}", () =>
        {
            var looks = variants.ConvertAll(build => build());
            List<SceneObject> Of(AnimalRarity rarity) =>
                looks.FindAll(look => look.Get<AnimalVariation>().animalRarity == rarity);
            return new SceneObject("Animal").Hidden().Containing(looks).With(new RigidBody(), new Animal
            {
                animalType = species.Kind,
                radius = PersonalSpace * species.Scale * species.Scale,
                allAnimalsVariations = looks,
                commonsVariations = Of(AnimalRarity.common),
                rareVariations = Of(AnimalRarity.rare),
                epicVariations = Of(AnimalRarity.epic),
            });
        });
    }

    static Func<SceneObject> Variant(Species species, Coat coat, AnimalRarity rarity, int roundness)
    {
        var material = rarity == AnimalRarity.epic ? Gilded : Fur;
        // Adds the numeric value of the rarity, so renumbering that enum changes how many locks a
        // coat gets.
        int locks = Math.Min(species.Locks + (int)rarity, MostLocks);
        var body = Mesh.Of(m =>
        {
            // Has to come before the shapes, since markings read it to choose their number of
            // triangles.
            m.Roundness = roundness;
            species.Body(m, coat);
        });
        var head = Mesh.Of(m =>
        {
            m.Roundness = roundness;
            species.Head(m, coat);
            using (m.At(species.Crest))
            {
                if (rarity == AnimalRarity.rare) m.Bow(Color.Hex(0xFF3D6E));
                if (rarity == AnimalRarity.epic) m.Crown();
            }
        });
        // AnimalMoves finds its parts by the names Body and Head, and the head hangs under the
        // body to move with it.
        return () => new SceneObject(coat.Name).Hidden().Scaled(species.Scale * Stature)
            .With(new AnimalVariation(species.Kind, rarity, coat.Name, locks), new Animator(AnimalMoves.Graph))
            .Containing(new SceneObject("Body").With(new MeshRenderer { Mesh = body, Material = material })
                .Containing(new SceneObject("Head").At(species.Neck).Turned(-ChinUp, 0, 0)
                    .With(new MeshRenderer { Mesh = head, Material = material })));
    }
}
