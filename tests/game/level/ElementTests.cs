/*
 * Puts single board elements and scene objects through their motions in a headless game and checks
 * where they end up. A board or piece is drawn as text, built by the real LevelBuilder through
 * TestBoard or BuiltWith, and then driven by swipes and by running game time. Slide also uses up
 * game time, since it runs the game until the character rests, so waits add up with the slides
 * around them. The mover and pool tests add or spawn their own objects in an ordinary level.
 */
using static Veltrago.Tests.Levels;

namespace Veltrago.Tests;

public class ElementTests
{
    [Fact]
    public void A_pop_up_wall_bars_the_way_back_for_two_seconds()
    {
        // North leads over the P tile at z = 1 to the wall at z = 2. The swipe back after 0.2
        // seconds must leave the character at 2, and the same swipe after 2 more seconds must
        // bring it to 0.
        using var game = TestBoard.StartingOn("###.# #...# #P### #S#~~ ###~~");
        game.Slide("N");
        game.RunSeconds(0.2f);
        game.Slide("S");
        Assert.Equal(2, game.Travelled().Z, 0.01f);

        game.RunSeconds(2);
        game.Slide("S");
        Assert.Equal(0, game.Travelled().Z, 0.01f);
    }

    [Theory]
    [InlineData("NSNSN", 5), InlineData("NSNSNSN", 1)]
    public void A_bonus_pile_melts_to_one_puck_unless_it_is_reached_in_time(string dawdling, int gained)
    {
        // Both swipe strings have an odd length, so the character ends at the north end, where the
        // way east over the pile opens. The longer string just spends two more slides, and the
        // gain drops from 5 to 1.
        using var game = TestBoard.StartingOn("###,# #,@,# #,### #,#~~ #S#~~ ###~~");
        game.Slide(dawdling);
        game.RunSeconds(1);
        game.Slide("E");
        Assert.Equal(gained, game.Pucks());
        Assert.Null(Scene.Find<PuckBonus>());
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Arrows_and_corners_show_the_way_that_they_send(bool mirrored)
    {
        using var game = BuiltWith(builder =>
            (builder.firstPieces, builder.mustMirror) = ([Piece("#,##### #^,<F7# #>,vLJ# ###S### #######")], mirrored));
        var piece = PlacedPiece.Objects[0];
        // The 0.9 leaves room for rounding in a unit vector. What is neither north nor south is
        // told by the sign of X, so (-1, 0, 0) gives West.
        static Direction Toward(Vector3 way) =>
            way.Z > 0.9f ? Direction.North : way.Z < -0.9f ? Direction.South : way.X > 0 ? Direction.East : Direction.West;

        var arrows = piece.AllInChildren<Arrow>();
        // This arrow lies along the east-west axis, the one that mirroring flips. A north or south
        // arrow would read the same in both cases.
        Assert.Equal(mirrored ? Direction.West : Direction.East, arrows[0].direction);
        Assert.All(arrows, arrow => Assert.Equal(arrow.direction, Toward(arrow.model!.Forward)));
        // A corner's two ways are its model's forward and the cross product of up and forward:
        // forward (0, 0, 1) gives (1, 0, 0), so north and east. Order sorts them by enum value,
        // the order in which directionA and directionB must stand.
        Assert.All(piece.AllInChildren<CornerCube>(), corner => Assert.Equal(
            [corner.directionA, corner.directionB],
            new[] { Toward(corner.model!.Forward), Toward(Vector3.Cross(Vector3.UnitY, corner.model.Forward)) }.Order()));
    }

    [Fact]
    public void A_mover_rests_at_each_end_of_its_stroke_and_a_swing_starts_from_its_middle()
    {
        using var game = HeadlessGame.AtLevel(1);
        var drifter =
            Scene.Add(new SceneObject("Drifter").With(new MovingObject3D { moveType = MoveType.horizontal, amplitude = 2 }));
        var swinger = Scene.Add(new SceneObject("Swinger").With(
            new MovingObject3D { moveType = MoveType.rotBackAndForth, rotSpeed = 20, rotationAngle = 80, rotateCCW = true }));

        // The waits add up to 2.2, 2.4, 3.5 and 6.8 seconds. At 20 degrees a second the swing
        // needs 2 seconds from its middle to 40, half of its 80, so the first two checks fall in
        // the rest. A yaw of -40 reads as 320.
        foreach (var (seconds, x, yaw) in ((float, float, float)[])[(2.2f, 2, 40), (0.2f, 2, 40), (1.1f, 1, 20), (3.3f, -2, 320)])
        {
            game.RunSeconds(seconds);
            Assert.Equal(x, drifter.Position.X, 0.1f);
            Assert.Equal(yaw, swinger.EulerAngles.Y, 2f);
        }
    }

    [Fact]
    public void Passing_by_fires_the_poppers_sinks_the_obstacle_and_counts_the_checkpoint_once()
    {
        using var game = TestBoard.StartingOn("~##.# ~#..# ~#%## ~#!#~ i#.#~ ~#S#~ ~###~");
        var piece = PlacedPiece.Objects[0];
        var (obstacle, poppers) = (piece.FindInChildren<Obstacle>()!.Object, piece.FindInChildren<TriggerConfetti>()!);
        // The height is read before the slides, because the obstacle is measured by how far it has
        // sunk from here.
        var (height, announced) = (obstacle.Position.Y, 0);
        PlatformCheckpoint.OnExitPlatform.Add(game.Player, () => announced++);
        Assert.False(poppers.confetti1.Active);

        // Three slides over the same column, so a count of 1 shows that later passes do not
        // announce again.
        game.Slide("NSN");
        game.RunSeconds(2);
        Assert.Equal((1, true, true), (announced, poppers.confetti1.Active, poppers.confetti2.Active));
        Assert.Equal(height - 5, obstacle.Position.Y, 0.01f);
    }

    [Fact]
    public void A_pool_that_is_all_out_hands_out_its_oldest_object_again()
    {
        using var game = HeadlessGame.AtLevel(1);
        var pool = ObjectPooler.Instance.pools[0];
        SceneObject? Spawn(string tag, int x) => ObjectPooler.Instance.SpawnFromPool(tag, new(x, 0, 0), Quaternion.Identity);

        // One spawn more than the pool holds, with x from 0 to size. The last one must reuse the
        // first object, which then stands at x = size. ToList makes the spawns happen once;
        // without it each later query would spawn again.
        var spawned = Enumerable.Range(0, pool.size + 1).Select(x => Spawn(pool.tag, x)).ToList();
        Assert.Equal(pool.size, spawned.Distinct().Count());
        Assert.Equal(pool.size, spawned[0]!.Position.X);
        Assert.Null(Spawn("No such pool", 0));
    }
}
