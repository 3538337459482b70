namespace Veltrago.Tests;

/// <summary>Plays small boards, drawn in the tests, in the real scene.</summary>
static class TestBoard
{
    /// <summary>Service settings under which no interstitial interrupts a player who waits.</summary>
    public const string NoAds = """{"interstitials": false}""";

    /// <summary>A new game whose first level begins on this piece. Its rows are parted by spaces, the far one first.</summary>
    public static HeadlessGame StartingOn(string rows, int speed = 2)
    {
        var game = new HeadlessGame(services: NoAds);
        game.RunFrames(1);
        Scene.One<LevelBuilder>().firstPieces =
            [Pieces.Of(PatternParser.Parse("test", $"name: Test\n\n{rows.Replace(' ', '\n')}"))];
        game.WaitUntilReady();
        game.UseSpeed(speed);
        return game;
    }

    public static void UseSpeed(this HeadlessGame game, int speed)
    {
        AdsManager.instance.ABtestSpeedPlayer = speed;
        game.Player.OnProgressBarreOk();
    }

    /// <summary>Swipes toward each compass point in turn ("NESW"), and lets the character come to rest after each.</summary>
    public static void Slide(this HeadlessGame game, string ways)
    {
        foreach (char way in ways)
        {
            game.Swipe(Enum.GetValues<Direction>().First(direction => direction.ToString()[0] == way));
            game.Settle();
        }
    }

    public static void Settle(this HeadlessGame game)
    {
        const int longerThanACorner = 5;
        int still = 0;
        game.RunUntil(() => (still = game.Player.swipeAllow ? still + 1 : 0) > longerThanACorner || game.Screen == "Defeat");
    }

    /// <summary>Watches the video that the defeat screen offers.</summary>
    public static void Revive(this HeadlessGame game)
    {
        game.Tap("Revive");
        game.RunUntil(() => game.Screen == "Game");
    }

    public static int Pucks(this HeadlessGame game) => game.Player.stackedPucks.Count - 1;

    /// <summary>Where the character is, measured from its start.</summary>
    public static Vector3 Travelled(this HeadlessGame game) =>
        game.Player.Object.Position - Scene.One<LevelBuilder>().playerStartPosition;
}
