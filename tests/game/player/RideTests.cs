namespace Veltrago.Tests;

public class RideTests
{
    /// <summary>The straight way out takes 4 of its 10 pucks, and the bridge behind it has 10 holes.</summary>
    const string Shortcut = "#.####### #.####### #.####### #.####### #S......# #########";

    public static TheoryData<int> Speeds => [0, 1, 2, 3];

    static List<CubeHole> HolesOfBridge(HeadlessGame game) =>
        game.Player.pathFollower.pathCreator!.Object.AllInChildren<CubeHole>();

    [Theory, MemberData(nameof(Speeds))]
    public void Out_of_pucks_on_a_bridge_the_character_rides_back_fetches_more_and_crosses(int speed)
    {
        using var game = TestBoard.StartingOn(Shortcut, speed);
        game.Slide("N");
        Assert.Contains("Go back!", game.Texts());
        var holes = HolesOfBridge(game);
        Assert.Equal((0, 4, true), (game.Pucks(), holes.Count(hole => hole.isAlreadyTrigger), game.Player.onTheSplineBridge));
        Assert.True(Vector3.Distance(holes[3].Object.Position, game.Player.Object.Position) < 0.1f);

        game.Swipe(game.Player.pathFollower.GetDirectionFromDirectionOnThePath()[0]);
        game.RunSeconds(1);
        Assert.True(Vector3.Distance(holes[3].Object.Position, game.Player.Object.Position) < 0.1f);

        game.Swipe(game.Player.pathFollower.GetOppositeDirectionFromDirectionOnThePath()[0]);
        game.RunSeconds(1);
        Assert.Equal(Vector3.Zero, game.Travelled());

        game.Slide("EWN");
        Assert.All(holes, hole => Assert.True(hole.isAlreadyTrigger));
        Assert.Equal("Dog-leg", PlacedPiece.Under(game.Player.Object.Position)?.Map.Name);
    }

    [Theory, MemberData(nameof(Speeds))]
    public void A_perfect_run_fills_every_hole_at_every_speed(int speed)
    {
        using var game = HeadlessGame.AtLevel(3);
        game.UseSpeed(speed);
        game.WinLevel();
        Assert.All(Scene.All<CubeHole>().Where(hole => hole is { IsRunning: true, Object.Tag: Tags.CubeHole }),
            hole => Assert.True(hole.isAlreadyTrigger));
        Assert.Equal((true, 5), (game.Player.perfectEnd, game.Player.multiplicatorVictory));
    }

    [Theory]
    [InlineData(0, 0, 1.0f), InlineData(4, 1, 1.0f), InlineData(5, 2, 1.1f), InlineData(9, 3, 1.1f), InlineData(10, 3, 1.2f)]
    public void Short_of_pucks_the_character_drops_into_a_rooms_hole_and_wins_its_multiplier(
        int pucks, int speed, float multiplier)
    {
        using var game = HeadlessGame.AtLevel(7);
        game.UseSpeed(speed);
        game.Autoplayer.PlayUntil(() => game.Player.nextTileType == TypeTile.endEntrance && !game.Player.isMovingToTarget
            || game.Player.atTheEnd);
        while (game.Pucks() > pucks) CharacterWarrior.OnShoot.Raise();
        game.RunUntil(() => game.Screen == "Victory");

        var holes = Scene.All<FinalRoom>().SelectMany(room => room.Object.AllInChildren<CubeHole>())
            .OrderBy(hole => hole.Object.Position.Z);
        Assert.Equal(holes.ElementAt(pucks).Object.Position - Vector3.UnitY * 0.25f, game.Player.charParent.Position);
        Assert.Equal(multiplier, game.Player.multiplicatorVictory, 0.001f);
        Assert.False(game.Player.perfectEnd);
    }
}
