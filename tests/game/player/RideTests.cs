/*
 * Checks the ride over the bridge between two pieces, and the end of a level, where pucks left
 * over decide the multiplier. A ride uses one puck for each open hole; without one the character
 * stays at the last hole it filled until it is swiped back. Slide waits until swipes are allowed
 * again, so tests that watch a ride frame by frame use Swipe with RunUntil. On the bridge, the
 * swipe directions come from the path follower.
 */
namespace Veltrago.Tests;

public class RideTests
{
    /// <summary>The straight way out takes 4 of its 10 pucks, and the bridge behind it has 10 holes.</summary>
    const string Shortcut = "#.####### #.####### #.####### #.####### #S......# #########";

    /// <summary>The same way out, with a hole on the board that the one puck beside the start can fill.</summary>
    const string HoleBesideTheStart = "#.######### #.######### #.######### #.######### #S.O......# ###########";

    public static TheoryData<int> Speeds => [0, 1, 2, 3];

    /// <summary>
    /// The path follower must already have a path, so this is called once the character has reached
    /// the bridge. Callers keep the list, since the follower may be on another path later.
    /// </summary>
    static List<CubeHole> HolesOfBridge(HeadlessGame game) =>
        game.Player.pathFollower.pathCreator!.Object.AllInChildren<CubeHole>();

    [Theory, MemberData(nameof(Speeds))]
    public void Out_of_pucks_on_a_bridge_the_character_rides_back_fetches_more_and_crosses(int speed)
    {
        using var game = TestBoard.StartingOn(Shortcut, speed);
        game.Slide("N");
        Assert.Contains("Go back!", game.Texts());
        var holes = HolesOfBridge(game);
        // Four pucks fill the first four holes, so the character stands at index 3 with none left.
        Assert.Equal((0, 4, true), (game.Pucks(), holes.Count(hole => hole.isAlreadyTrigger), game.Player.onTheSplineBridge));
        Assert.True(Vector3.Distance(holes[3].Object.Position, game.Player.Object.Position) < 0.1f);

        // A swipe onward without pucks must not move it past the last filled hole.
        game.Swipe(game.Player.pathFollower.GetDirectionFromDirectionOnThePath()[0]);
        game.RunSeconds(1);
        Assert.True(Vector3.Distance(holes[3].Object.Position, game.Player.Object.Position) < 0.1f);

        game.Swipe(game.Player.pathFollower.GetOppositeDirectionFromDirectionOnThePath()[0]);
        game.RunSeconds(1);
        Assert.Equal(Vector3.Zero, game.Travelled());

        // East picks up the six pucks of the bottom row and west returns to the start. With the
        // four holes filled before, that is just enough for all ten.
        game.Slide("EWN");
        Assert.All(holes, hole => Assert.True(hole.isAlreadyTrigger));
        Assert.Equal("Dog-leg", PlacedPiece.Under(game.Player.Object.Position)?.Map.Name);
    }

    [Fact]
    public void A_rider_stranded_after_filling_a_hole_on_the_board_rolls_back_to_its_last_hole_on_the_bridge()
    {
        using var game = TestBoard.StartingOn(HoleBesideTheStart);
        game.Slide("N");
        var holes = HolesOfBridge(game);
        Assert.Equal((0, 4), (game.Pucks(), holes.Count(hole => hole.isAlreadyTrigger)));
        game.Swipe(game.Player.pathFollower.GetOppositeDirectionFromDirectionOnThePath()[0]);
        game.RunUntil(() => !game.Player.onTheSplineBridge);
        game.Settle();
        // The one puck beside the start goes into the hole at x = 2, where the slide stops. The
        // character is back to none and cannot fill a fifth hole on the bridge.
        game.Slide("E");
        Assert.Equal((new Vector3(2, 0, 0), 0), (game.Travelled(), game.Pucks()));
        game.Slide("W");

        // Over the four holes that it filled before, with nothing to fill the fifth.
        game.Swipe(Direction.North);
        // Steps count from the first hole on, which leaves out the way onto the bridge.
        float pastFirstHole = game.Player.pathFollower.pathCreator!.ClosestDistance(holes[0].Object.Position);
        float longestStep = 0, rideStep = game.Player.speedOnBridge * Time.Delta;
        var last = game.Player.Object.Position;
        bool riding = false;
        game.RunUntil(() =>
        {
            var now = game.Player.Object.Position;
            // riding still holds the answer of the previous frame here, so a step counts if the
            // character was already past the first hole when it began.
            if (riding) longestStep = MathF.Max(longestStep, Vector3.Distance(last, now));
            riding = game.Player is { onTheSplineBridge: true, pathFollower.distanceTravelled: var travelled }
                && travelled > pastFirstHole;
            last = now;
            return game.Player is { onTheSplineBridge: true, pathFollower.speed: 0 };
        });
        game.RunSeconds(0.5f);

        Assert.Equal((0, 4), (game.Pucks(), holes.Count(hole => hole.isAlreadyTrigger)));
        Assert.True(Vector3.Distance(holes[3].Object.Position, game.Player.Object.Position) < 0.1f);
        // No step may be longer than the bridge speed allows in one frame, with 1% for rounding. A
        // jump to the last hole instead of a roll would show up here.
        Assert.InRange(longestStep, 0, rideStep * 1.01f);
        Assert.True(game.Player.swipeAllow);
    }

    [Fact]
    public void A_tall_stack_stands_upright_over_the_arch_of_a_bridge()
    {
        using var game = TestBoard.StartingOn(Shortcut);
        // Six pucks from the bottom row and four on the way north make the ten that the bridge
        // takes, so the ride does not stop halfway.
        game.Slide("EW");
        game.Swipe(Direction.North);
        game.RunUntil(() => game.Player.onTheSplineBridge);
        float steepest = 0;
        game.RunUntil(() =>
        {
            var at = game.Player.Object.Position;
            // Z is the forward axis, so the height of the turned vector tells how steeply the
            // character climbs or dives.
            var upward = Vector3.Transform(Vector3.UnitZ, game.Player.Object.Rotation);
            steepest = MathF.Max(steepest, MathF.Abs(upward.Y));
            foreach (var (entry, i) in game.Player.stackedPucks.Select((entry, i) => (entry, i)))
            {
                var offset = entry.Position - at;
                // Entries must stand straight above the character in world terms, entry i at i
                // puck heights, even while the character itself is tilted.
                Assert.True(MathF.Abs(offset.X) < 0.01f && MathF.Abs(offset.Z) < 0.01f, $"entry {i} stands {offset} off");
                Assert.Equal(game.Player.puckHeight * i, offset.Y, 0.01f);
            }
            return !game.Player.onTheSplineBridge;
        });
        // Without a real slope on the way, the checks above would pass on a flat bridge and prove
        // nothing.
        Assert.True(steepest > 0.1f);
        Assert.Equal(10, HolesOfBridge(game).Count(hole => hole.isAlreadyTrigger));
    }

    [Theory, MemberData(nameof(Speeds))]
    public void A_perfect_run_fills_every_hole_at_every_speed(int speed)
    {
        using var game = HeadlessGame.AtLevel(3);
        game.UseSpeed(speed);
        game.WinLevel();
        // Holes that are not running or carry another tag are left out, since no ride has to fill
        // them.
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
        // Stops while the character stands still before the end entrance, or at the end if that
        // comes first. The pucks are taken away at that point.
        game.Autoplayer.PlayUntil(() => game.Player.nextTileType == TypeTile.endEntrance && !game.Player.isMovingToTarget
            || game.Player.atTheEnd);
        while (game.Pucks() > pucks) CharacterWarrior.OnShoot.Raise();
        game.RunUntil(() => game.Screen == "Victory");

        var holes = Scene.All<FinalRoom>().SelectMany(room => room.Object.AllInChildren<CubeHole>())
            .OrderBy(hole => hole.Object.Position.Z);
        // Sorted by Z and counted from zero, the first open hole has the number of pucks as its
        // index: with 4 pucks the fifth hole. The character ends 0.25 below it.
        Assert.Equal(holes.ElementAt(pucks).Object.Position - Vector3.UnitY * 0.25f, game.Player.charParent.Position);
        // The multiplier rises by 0.1 for each five holes passed: 4 pucks still give 1.0, 5 and 9
        // give 1.1, and 10 gives 1.2.
        Assert.Equal(multiplier, game.Player.multiplicatorVictory, 0.001f);
        Assert.False(game.Player.perfectEnd);
    }
}
