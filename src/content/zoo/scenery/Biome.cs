/*
 * Holds the look of each island: flat colours, plus delegates that draw its landmark and its three
 * kinds of prop. The drawing delegates add to a `MeshBuilder` that the caller supplies and keep
 * nothing, so one biome can be drawn many times. `Motion` differs: it returns a scene object,
 * because what moves can't be baked into the island's mesh. The biomes are shared static
 * instances, and `ZooPlan.Sites` gives each habitat one of them.
 */
namespace Veltrago.Content;

/// <summary>
/// What makes an island its own place. Props stand at the origin; a landmark faces -z and is about 4 wide and 2 deep.
/// </summary>
/// <param name="Trim">Fence posts and the roundels on the path.</param>
sealed record Biome(string Name, Color Ground, Color Cliff, Color Paving, Color Pen, Color Trim)
{
    /// <summary>
    /// The one biome here that no site in `ZooPlan` uses. It sets no landmark and no motion, so the
    /// defaults apply: nothing is drawn and `Motion` is null.
    /// </summary>
    public static readonly Biome Park =
        new("Park", ground: 0x74D84E, cliff: 0xD9A066, paving: 0xFFF3DA, pen: 0xFFFFFF, trim: 0xFF9A2E)
        {
            Tree = m => m.RoundTree(0x35B84A),
            Shrub = m => m.Flowers(0xFF72B6, 0xFFFFFF, 0xFFD23C),
            Rock = m => m.Bush(0x2FA84F),
        };

    /// <summary>
    /// The sails are a separate object placed to fit the windmill's cap, so the landmark and the
    /// motion have to be changed together.
    /// </summary>
    public static readonly Biome Meadow = new("Meadow", 0x8CE04F, 0xC98F5A, 0xFFF6DC, 0xB9F072, 0x3BA9FF)
    {
        Landmark = Landmarks.Windmill,
        Motion = Landmarks.TurningSails,
        Tree = m => m.RoundTree(0x3FBF4F, fruit: 0xFF4A4F),
        Shrub = m => m.Flowers(0xFF5A5F, 0xFFD23C, 0xA071FF),
        Rock = m => m.Bush(0x4CC25A),
    };

    public static readonly Biome Farm = new("Farm", 0xB4D648, 0xA86E44, 0xFBE6C2, 0xD9A868, 0xE8453C)
    {
        Landmark = Landmarks.Barn,
        Tree = Props.Sunflowers,
        Shrub = Props.Carrots,
        Rock = Props.HayBale,
    };

    public static readonly Biome Beach = new("Beach", 0xFFE39A, 0xE8BC78, 0xFFFFFF, 0xFFD27A, 0x1FC4D6)
    {
        Landmark = Landmarks.Lighthouse,
        Tree = m => m.Palm(0x3CCB62),
        Shrub = Props.Starfish,
        Rock = Props.Parasol,
    };

    public static readonly Biome Blossom = new("Blossom", 0x8FDDA0, 0x9A9AB0, 0xFFEFF3, 0xC8F0B4, 0xF0506E)
    {
        Landmark = Landmarks.Pagoda,
        Motion = () => ZooEffects.Flurry(0xFFA6CE, 0xFF7FB8),
        Tree = m => m.RoundTree(0xFFA6CE, fruit: 0xFFFFFF),
        Shrub = Props.Bamboo,
        Rock = m => m.Boulders(0xB4B8CC),
    };

    /// <summary>
    /// The smoke starts at x = -0.8, over the larger of the two huts, and at 2.4, just under its
    /// roof tip at 2.55. Moving that hut in `Landmarks.Huts` means moving the smoke as well.
    /// </summary>
    public static readonly Biome Savanna = new("Savanna", 0xE8C04C, 0xC2703C, 0xFFEBC4, 0xCFD45C, 0xD2591E)
    {
        Landmark = Landmarks.Huts,
        Motion = () => ZooEffects.Smoke().At(-0.8f, 2.4f, 0).Scaled(0.55f),
        Tree = Props.Acacia,
        Shrub = m => m.Spikes(0xA8A830, width: 0.07f),
        Rock = m => m.Boulders(0xC98650),
    };

    /// <summary>
    /// The three prop slots are roles, not kinds: here flowers fill `Rock`, as bushes do in other
    /// biomes.
    /// </summary>
    public static readonly Biome Jungle = new("Jungle", 0x249A5C, 0x6E5A48, 0xDCE6C4, 0x7CD45E, 0xFFB020)
    {
        Landmark = Landmarks.Temple,
        Tree = m => m.Palm(0x4FD06A),
        Shrub = m => m.Fern(0x7EE05A),
        Rock = m => m.Flowers(0xFF3D6E, 0xFF9A2E, 0xFF3D6E),
    };

    public static readonly Biome Autumn = new("Autumn", 0xD99A45, 0x8A5A3C, 0xFFEED2, 0xC4C85A, 0xB83A2E)
    {
        Landmark = Landmarks.Toadstools,
        Motion = () => ZooEffects.Flurry(0xF2552C, 0xFFC533),
        Tree = m => m.RoundTree(0xF2552C, fruit: 0xFFC533),
        Shrub = Props.Pumpkin,
        Rock = m => m.Bush(0xFFC533),
    };

    public static readonly Biome Candy = new("Candy", 0xFF9CCB, 0x8A5236, 0xFFFBF0, 0xB4F0DC, 0xA071FF)
    {
        Landmark = Landmarks.Cake,
        Motion = () => ZooEffects.Flurry(0x2FD6C3, 0xFFD23C, 0xA071FF),
        Tree = Props.Lollipop,
        Shrub = Props.Gumdrops,
        Rock = Props.Doughnut,
    };

    public static readonly Biome Desert = new("Desert", 0xF7B56A, 0xD2753C, 0xFFF0D2, 0xFFDC9A, 0x1FB5A8)
    {
        Landmark = Landmarks.Pyramids,
        Tree = Props.Cactus,
        Shrub = m => m.Spikes(0x4CB88A, width: 0.11f),
        Rock = m => m.Boulders(0xD9703C),
    };

    /// <summary>
    /// The smoke rises from y = 2, just above the crater's lava, whose upper disc lies at 1.98.
    /// </summary>
    public static readonly Biome Volcano = new("Volcano", 0x62566E, 0x463C52, 0xD9CCD6, 0xB89484, 0xFF6A2A)
    {
        Landmark = Landmarks.Crater,
        Motion = () => ZooEffects.Smoke().At(0, 2, 0),
        Tree = m => m.Palm(0xE8482E),
        Shrub = Props.LavaPool,
        Rock = m => m.Boulders(0x3E3548),
    };

    public static readonly Biome Snow = new("Snow", 0xF4FAFF, 0x8CC8F0, 0xC4E4FF, 0xA4D8F5, 0x3B7BE8)
    {
        Landmark = Landmarks.Igloo,
        Motion = () => ZooEffects.Flurry(0xFFFFFF),
        Tree = Props.SnowyFir,
        Shrub = m => m.Spikes(0x8FDFFF, width: 0.15f),
        Rock = m => m.Bush(0xFFFFFF),
    };

    public static readonly Biome Moon = new("Moon", 0x8E7CE0, 0x5A4AA8, 0xEEE8FF, 0xBFB2F5, 0x2FD6C3)
    {
        Landmark = Landmarks.Rocket,
        Motion = () => ZooEffects.Flurry(0xFFE58A, 0xFFFFFF),
        Tree = Props.Planet,
        Shrub = m => m.Spikes(0xFF8FE0, width: 0.15f),
        Rock = Props.MoonCrater,
    };

    /// <summary>
    /// Lets the biomes above be written with plain hex numbers. Integer arguments select this
    /// constructor, and the lower-case parameter names are the ones that `Park` uses. It doesn't
    /// set the required members, so the compiler still insists on `Tree`, `Shrub` and `Rock` in
    /// each initializer.
    /// </summary>
    Biome(string name, int ground, int cliff, int paving, int pen, int trim)
        : this(name, Color.Hex(ground), Color.Hex(cliff), Color.Hex(paving), Color.Hex(pen), Color.Hex(trim)) { }

    /// <summary>
    /// Does nothing unless set, so a caller can invoke it without a null check. `Motion` has no
    /// such default and must be tested for null.
    /// </summary>
    public Action<MeshBuilder> Landmark { get; init; } = _ => { };

    /// <summary>What moves on the island, measured from the landmark's foot.</summary>
    public Func<SceneObject>? Motion { get; init; }

    /// <summary>
    /// Takes the builder as its only argument, so a prop with colours or a width to choose is
    /// wrapped in a lambda, while one without is named directly.
    /// </summary>
    public required Action<MeshBuilder> Tree { get; init; }
    public required Action<MeshBuilder> Shrub { get; init; }
    public required Action<MeshBuilder> Rock { get; init; }

    /// <summary>
    /// Lies 60% of the way from the paving to the cliff, and is worked out on each read, so it
    /// follows both colours.
    /// </summary>
    public Color Kerb => Color.Lerp(Paving, Cliff, 0.6f);
    public Color Pond => Color.Hex(0x45C4FF);
}
