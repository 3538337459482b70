namespace Veltrago.Tests;

/// <summary>What a player sees of the zoo.</summary>
static class Zoo
{
    public const string NoInterstitials = """{"interstitials": false}""";

    public static IEnumerable<string> Caged =>
        Scene.All<CageInZooMap>().Where(cage => cage.IsRunning).Select(cage => ShownBy(cage));

    public static HeadlessGame Visit(Action? prepare = null, int level = 61) =>
        HeadlessGame.InZoo(prepare, level, services: NoInterstitials);

    /// <summary>
    /// A zoo whose meadow holds a rabbit and whose farm and beach are bought and empty, with a cow, a rabbit and another cow
    /// waiting on the central island.
    /// </summary>
    public static HeadlessGame VisitWithThreeOnTheIsland() => Visit(() =>
    {
        ZooSaves.Settle("Meadow", 0, "Snowy Rabbit");
        ZooSaves.Settle("Farm");
        ZooSaves.Settle("Beach");
        ZooSaves.Rescue("Daisy Cow", "Lilac Rabbit", "Cocoa Cow");
    });

    public static IEnumerable<string> AnimalsIn(HeadlessGame game, string habitat) => Scene.All<Animal>()
        .Where(animal => animal.IsRunning && Vector3.Distance(animal.Object.Position, game.ZooPiece(habitat).Position) < 3)
        .Select(animal => ShownBy(animal));

    public static int LyingDiamonds => Scene.All<PuckDiamond>().Count(diamond => diamond.IsRunning);

    public static void AssertShows(HeadlessGame game, params string[] texts) => Assert.Empty(texts.Except(game.Texts()));

    static string ShownBy(SceneObject model) => model.AllInChildren<AnimalVariation>().Single().animalName;
}
