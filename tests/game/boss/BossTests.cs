/*
 * Plays the boss levels headlessly and checks the boss's strength, its gate, its bombs and the
 * shooting at it. Most tests begin in InArena, which lets the autoplayer reach the buy tile of the
 * first arena, and then steer with slides written as compass letters. The bomb tests follow the
 * mark that appears on a target, or the index of the next target, to know when a bomb is thrown
 * and when it has landed. Order matters in them, since counts and positions must be read before
 * the bomb changes them.
 */
namespace Veltrago.Tests;

public class BossTests
{
    const int FirstBossLevel = 9;

    /// <summary>
    /// Looked up at each use, so after a reload it gives the boss of the new scene and not a stale
    /// one.
    /// </summary>
    static Boss Boss => Scene.One<Boss>();

    /// <summary>In the first arena, on its buy tile.</summary>
    static HeadlessGame InArena()
    {
        var game = HeadlessGame.AtLevel(FirstBossLevel, services: TestBoard.NoAds);
        game.Autoplayer.PlayUntil(() => game.Player.nextTileType == TypeTile.buyPuck);
        game.Settle();
        return game;
    }

    /// <summary>
    /// Waits first for a mark to appear on the target and then for it to go. Without the first wait
    /// the second would end at once, before a bomb was thrown. Positions are compared exactly, so
    /// the target must not move meanwhile.
    /// </summary>
    static void WaitForABomb(HeadlessGame game, SceneObject target)
    {
        bool IsMarked() =>
            Scene.Roots.Any(mark => mark is { Name: "BombMark", IsAlive: true } && mark.Position == target.Position);
        game.RunUntil(IsMarked);
        game.RunUntil(() => !IsMarked());
    }

    static SceneObject TargetNearest(Vector3 point) =>
        Boss.positionsToBomb.MinBy(target => Vector3.Distance(target.Position, point))!;

    /// <summary>
    /// The expected strength stays at its base up to level 11 and then grows by 9 % a level. Level
    /// 20 is nine steps past 11, and 1.09 to the ninth is about 2.172, so 100 health becomes 217
    /// and 20 damage becomes 43.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 20, 1), InlineData(11, 100, 20, 1), InlineData(12, 109, 22, 1.09f), InlineData(20, 217, 43, 2.172f)]
    public void The_boss_grows_with_its_saved_level(int level, float health, float damage, float shootRate)
    {
        // The saved boss level and the level played are set to match: boss level 1 is played on
        // level 9, and each further one LevelsPerBoss later.
        using var game = HeadlessGame.AtLevel(FirstBossLevel + PlayingOrder.LevelsPerBoss * (level - 1), prepare: () =>
        {
            BossData.instance.levelBoss = level;
            BossData.instance.SaveData();
        });
        Assert.Equal((health, damage, shootRate), (Boss.currentHealthPoints, Boss.damage, Boss.shootRate));
        Assert.Contains($"Lv.{level}", game.Texts());
    }

    [Theory]
    [InlineData(9, "Harbour"), InlineData(19, "Fort"), InlineData(29, "Lagoon")]
    public void Each_arena_is_won_by_play_and_raises_the_saved_boss_level_once(int level, string arena)
    {
        using var game = HeadlessGame.AtLevel(level);
        Assert.Equal(arena, Boss.Object.Parent!.Name);
        game.Autoplayer.PlayUntil(() => Boss.bossIsKilled);
        // A hit on a boss already killed must not raise the saved level again; the expected value
        // stays 2, not 3.
        Boss.TakeDamage(1);
        game.WinLevel();
        game.Restart();
        Assert.Equal(2, BossData.instance.levelBoss);
    }

    [Fact]
    public void The_first_boss_takes_about_a_minute_at_a_newcomers_pace()
    {
        using var game = HeadlessGame.AtLevel(FirstBossLevel, services: TestBoard.NoAds);
        game.Autoplayer.SecondsPerSwipe = 1.2f;
        float start = Time.Now;
        game.WinLevel();
        Assert.InRange(Time.Now - start, 45, 75);
    }

    [Fact]
    public void The_gate_is_shut_while_the_boss_lives()
    {
        using var game = InArena();
        game.Slide("NN");
        // Two slides bring the character to the gate. A third that leaves the distance unchanged
        // shows that the gate holds.
        var atTheGate = game.Travelled();
        game.Slide("N");
        Assert.Equal(atTheGate, game.Travelled());

        // Damage equal to the full health kills the boss in one hit, and the same swipe north now
        // leads to victory.
        Boss.TakeDamage(Boss.healthPoints);
        game.Swipe(Direction.North);
        game.RunUntil(() => game.Screen == "Victory");
    }

    [Fact]
    public void A_hoarded_stack_and_the_boss_are_both_in_view()
    {
        using var game = InArena();
        Boss.playerMask = 0;
        while (game.Pucks() < 100) game.Slide("NS");
        // The view is checked where the gathering ended and again two slides further north, each
        // time after a second in which the camera can follow.
        foreach (string ways in (string[])["", "NN"])
        {
            game.Slide(ways);
            game.RunSeconds(1);
            Vector3[] sights = [game.Player.Object.Position, CameraTests.HeadOf(game.Player), Boss.positionsToShoot[1].Position];
            Assert.All(sights, point => Assert.True(CameraTests.IsInView(point)));
        }
    }

    /// <summary>
    /// Shooting starts at the stop reached by NNW and is broken off by the slide east. Four to six
    /// shots in that time leave 94 to 96 health. Later every remaining puck is fired: with 95
    /// health and 20 pucks left, the end would be 75 and 0.
    /// </summary>
    [Fact]
    public void Each_shot_costs_a_puck_and_takes_a_health_point_until_a_swipe_or_the_last_puck()
    {
        using var game = InArena();
        game.Slide("NNW");
        game.RunSeconds(0.5f);
        game.Slide("E");
        game.RunSeconds(0.5f);
        // Read half a second after the slide, then compared after another half second, so a shot
        // fired in between would show.
        var (health, pucks) = (Boss.currentHealthPoints, game.Pucks());
        game.RunSeconds(0.5f);
        Assert.InRange(health, 94, 96);
        Assert.Equal((health, pucks), (Boss.currentHealthPoints, game.Pucks()));

        Boss.playerMask = 0;
        game.Slide("W");
        game.RunSeconds(6);
        Assert.Equal((health - pucks, 0), (Boss.currentHealthPoints, game.Pucks()));
    }

    [Fact]
    public void A_bomb_lays_pucks_and_defeats_a_character_in_its_ring_who_can_be_revived_and_win()
    {
        using var game = InArena();
        game.Slide("NNW");
        int pucksOnBoard = Scene.FindTagged(Tags.Puck).Count;
        WaitForABomb(game, TargetNearest(game.Player.Object.Position));
        Assert.Equal("Defeat", game.Screen);
        Assert.True(Scene.FindTagged(Tags.Puck).Count > pucksOnBoard);

        // Counting starts after the first defeat, so a second bomb on the fallen character must
        // cause no further change of screen.
        int screenChanges = 0;
        GameStateController.OnChangeState.Add(game.Player, _ => screenChanges++);
        WaitForABomb(game, TargetNearest(game.Player.Object.Position));
        Assert.Equal(0, screenChanges);

        game.Revive();
        game.WinLevel();
    }

    [Fact]
    public void A_bomb_does_not_turn_a_victory_into_a_defeat()
    {
        using var game = InArena();
        game.Slide("NN");
        // The target is taken before the throw, because bombPosIndex moves on once the bomb is
        // thrown; that change is the signal awaited below.
        var (target, player) = (Boss.positionsToBomb[Boss.bombPosIndex], game.Player);
        int thrown = Boss.bombPosIndex;
        game.RunUntil(() => Boss.bombPosIndex != thrown);
        Boss.TakeDamage(Boss.healthPoints);
        game.Swipe(Direction.North);
        game.RunUntil(() => player.madeAPerfect, seconds: 4);
        // Moves the chosen target to the winner's place while the thrown bomb may still be due,
        // then waits long enough for it to land.
        target.Position = player.Object.Position;
        game.RunSeconds(6);
        Assert.Equal("Victory", game.Screen);
    }

    [Fact]
    public void Told_to_aim_the_boss_turns_on_a_character_in_range_and_its_shots_do_no_harm()
    {
        using var game = InArena();
        Boss.EnemyStartLookingForTarget();
        game.RunSeconds(0.2f);
        Assert.Null(Boss.target);

        game.Slide("NNWW");
        game.RunUntil(() => Scene.Roots.Any(shot => shot.Name == "InkShot"), seconds: 1);
        game.RunSeconds(0.5f);
        // Height is left out, so only the heading counts; a dot product of 1 means that the boss
        // faces the character squarely.
        var toCharacter = Vector3.Normalize((game.Player.Object.Position - Boss.Object.Position) with { Y = 0 });
        Assert.Equal(1, Vector3.Dot(Boss.Object.Forward, toCharacter), 0.001f);
        Assert.Equal((Boss, 100), (game.Player.characterWarrior.boss, game.Player.characterWarrior.currentHealthPoints));
    }
}
