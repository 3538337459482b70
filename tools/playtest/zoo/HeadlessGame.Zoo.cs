namespace Veltrago.Playtest;

public sealed partial class HeadlessGame
{
    public const int LevelWithEveryHabitat = 61;

    /// <summary>A game on the zoo map.</summary>
    /// <param name="prepare">Stocks the zoo, through <see cref="ZooSaves"/>.</param>
    public static HeadlessGame InZoo(
        Action? prepare = null, int level = LevelWithEveryHabitat, int seed = 1, Language language = Language.English,
        string? services = null)
    {
        var game = AtLevel(level, seed, language, services, () =>
        {
            prepare?.Invoke();
            Data.instance.isZooMap = true;
        });
        game.RunUntil(() => game.Screen == "ZooMap");
        return game;
    }

    /// <summary>A game on the map of a zoo in which everything is bought and every habitat is full.</summary>
    public static HeadlessGame InFullZoo(int seed = 1, Language language = Language.English, string? services = null) =>
        InZoo(ZooSaves.Fill, seed: seed, language: language, services: services);

    /// <summary>A bridge or habitat of the loaded map, such as "MeadowBridge".</summary>
    public SceneObject ZooPiece(string name) => Scene.One<ZooMap>().allMapExtentions.Single(piece => piece.Name == name);

    /// <summary>Swipes to where a piece is bought or, once it is, upgraded.</summary>
    public void WalkTo(string piece) =>
        WalkTo(ZooPiece(piece).AllInChildren<Collider>()
            .Single(zone => zone.Object.Tag is Tags.ZooBridge or Tags.HabitatEvolution));

    /// <summary>Swipes the shortest way to a place on the zoo map.</summary>
    public void WalkTo(SceneObject place) => Walk(ZooRoutes.From(ZooRoutes.CellOf(Player))[ZooRoutes.CellOf(place)]);

    /// <summary>Swipes each way in turn, and waits for each slide to end.</summary>
    public void Walk(params IEnumerable<Direction> ways)
    {
        foreach (var way in ways)
        {
            if (Services.Sheet != null) FinishSheet("BackToGame");
            Swipe(way);
            RunUntil(() => Player.swipeAllow || Services.Sheet != null);
        }
    }

    /// <summary>Swipes to a habitat's upgrade pad, and once around its ring.</summary>
    public void WalkAround(string habitat)
    {
        WalkTo(habitat);
        Walk(Direction.West, Direction.North, Direction.East, Direction.South, Direction.West);
    }

    /// <summary>Walks to a piece, taps its buy or upgrade button, and waits until the next purchase is allowed.</summary>
    public void BuyInZoo(string piece)
    {
        WalkTo(piece);
        Tap(ZooPiece(piece).Get<MapExtensions>().is_unlocked ? "UpgradeHabitat" : "BuyExtension");
        RunUntil(() => !Scene.One<ZooMapManager>().isBuyingSomething);
    }
}
