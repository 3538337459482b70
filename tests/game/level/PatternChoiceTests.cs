/*
 * Checks which pieces a level is made of, their order and mirroring, and the level type that goes
 * with them. Some tests ask PlayingOrder alone, with no game; the others let the real builder lay
 * a level out and compare PieceNames with what the order gives. Builder looks the LevelBuilder up
 * in the scene at each use, so a game has to exist first. Whatever should affect the layout must
 * be set before the build, in the prepare step of AtLevel or in the change passed to BuiltWith.
 */
using static Veltrago.Game.LevelBuilder;
using static Veltrago.Tests.Levels;

namespace Veltrago.Tests;

public class PatternChoiceTests
{
    [Theory]
    [InlineData(0), InlineData(1), InlineData(4), InlineData(5), InlineData(20), InlineData(21), InlineData(37)]
    [InlineData(2_000_000_021)]
    public void Levels_play_the_pieces_that_the_order_gives_them_and_can_be_won_perfectly(int level)
    {
        using var game = HeadlessGame.AtLevel(level);
        var order = Builder.Order;
        var list = order.IsTutorial(level) ? Builder.patternsTutorial : Builder.piecesEarly;
        // Level 1 takes the first start piece. Level 0 therefore asks for index -1, which Wrap has
        // to bring back into the list.
        var start = Builder.firstPieces[PlayingOrder.Wrap(level - 1L, Builder.firstPieces.Length)];
        // The start piece comes from its own list and stands before the slots, so a level has one
        // piece more than the order has slots.
        Assert.Equal([start.Name, .. order.Slots(level).Select(slot => list[slot].Name)], PieceNames);
        // Mirroring is settled for the whole level, start piece included.
        Assert.All(PlacedPiece.Objects, piece => Assert.Equal(order.IsMirrored(level), piece.Get<LdPattern>().isMirror));

        game.WinLevel();
        Assert.True(game.Player.madeAPerfect);
    }

    /// <summary>Fourteen tutorial pieces make four tutorial levels of three, and leave two that are never played.</summary>
    [Theory]
    [InlineData(30, 1, true, "0 1 2", false), InlineData(30, 4, true, "9 10 11", false)]
    [InlineData(30, 5, false, "0 1 2", false), InlineData(30, 14, false, "27 28 29", false)]
    [InlineData(30, 15, false, "0 1 2", true), InlineData(30, 25, false, "0 1 2", false)]
    [InlineData(31, 15, false, "30 0 1", false), InlineData(31, 16, false, "2 3 4", true)]
    public void The_order_walks_the_tutorial_once_and_then_the_early_list_mirroring_every_other_pass(
        int early, int level, bool tutorial, string slots, bool mirrored)
    {
        // Four tutorial levels come first, so an early level starts at slot (level - 5) * 3. With
        // 30 pieces level 15 starts at 30, which is slot 0 of the second, mirrored pass. With 31
        // it starts at the last slot and wraps to 0 and 1, yet stays unmirrored, and level 16 is
        // the first mirrored one.
        var order = new PlayingOrder(14, early, 3, BossDigit: 9);
        Assert.Equal(
            (tutorial, slots, mirrored), (order.IsTutorial(level), string.Join(" ", order.Slots(level)), order.IsMirrored(level)));
    }

    [Fact]
    public void Boss_fights_and_passes_are_told_by_the_level_number_alone()
    {
        var order = new PlayingOrder(14, 31, 3, BossDigit: 9);
        // The range runs from -9 to 30. It takes in -9, which also has the digit 9 but must not
        // count as a boss level.
        Assert.Equal([9, 19, 29], Enumerable.Range(-9, 40).Where(level => order.IsBoss(level)));
        Assert.DoesNotContain(Enumerable.Range(-9, 40), level => (order with { BossDigit = null }).IsBoss(level));
        // Pass 1 begins at the first level whose starting slot is 31 or more: level 15 starts at
        // 30 and level 16 at 33. Pass 2 needs 62, which level 25 misses with 60 and level 26
        // reaches with 63.
        Assert.Equal([5, 16, 26], new[] { 0, 1, 2 }.Select(pass => order.FirstLevelOfPass(pass)));
        Assert.Equal([0, 0, 1, 1, 2], new[] { 5, 15, 16, 25, 26 }.Select(level => order.Pass(level)));
    }

    [Fact]
    public void A_level_that_straddles_the_end_of_the_list_is_mirrored_as_its_first_piece_is()
    {
        // With four early pieces, level 6 starts at slot 3, the last, and goes on with 0 and 1.
        // Slot 3 belongs to the first pass, so nothing is mirrored.
        using var game = BuiltWith(builder => (builder.piecesEarly, builder.currentLevel) = (builder.piecesEarly[..4], 6));
        var early = Builder.piecesEarly;
        Assert.Equal([early[3].Name, early[0].Name, early[1].Name], PieceNames[1..]);
        Assert.False(Builder.mustMirror);
    }

    [Fact]
    public void A_forced_level_number_wins_over_the_saved_one()
    {
        using var game = HeadlessGame.AtLevel(12);
        Builder.cheatLevel = 7;
        Assert.Equal(7, Builder.CheckLevelNumber());
        // The cheat level is still 7 here, so this also shows which of the two forced numbers
        // wins.
        Builder.levelToLoadInPembra = 3;
        Assert.Equal(3, Builder.CheckLevelNumber());
    }

    [Theory]
    [InlineData(9, true, true, true, LevelType.Bonus, 4)]
    [InlineData(9, false, true, true, LevelType.Zoo, 1)]
    [InlineData(9, false, false, true, LevelType.TA, 5)]
    [InlineData(9, false, false, false, LevelType.Boss, 2)]
    [InlineData(8, false, false, false, LevelType.Normal, 4)]
    public void The_saved_modes_settle_the_type_in_order(int level, bool bonus, bool zoo, bool timed, LevelType type, int pieces)
    {
        // From the second row on, each row clears the mode that won in the row before: bonus beats
        // zoo, zoo beats time attack, and time attack beats the boss that level 9 would otherwise
        // have.
        using var game = HeadlessGame.AtLevel(level, prepare: () =>
            (Data.instance.isBonusLevel, Data.instance.isZooMap, Data.instance.isTimeAttackMode) = (bonus, zoo, timed));
        Assert.Equal((type, pieces), (Builder.lvType, PieceNames.Count));
        // There is one camera zone for each piece, except in the zoo, which has a piece but no
        // zone.
        Assert.Equal(type == LevelType.Zoo ? 0 : pieces, Scene.All<CamZone>().Count);
    }

    [Theory]
    [InlineData(2, 1, false), InlineData(4, 1, true), InlineData(5, 1, false), InlineData(6, 1, true), InlineData(6, 0, false)]
    public void Even_levels_from_the_fourth_end_at_a_cage_while_there_is_a_zoo(int level, int zooSetting, bool cage)
    {
        // With two dollar signs a value needs double braces, so the single braces stay part of the
        // JSON.
        using var game = HeadlessGame.AtLevel(level, services: $$"""{ "remote": { "ZooMapSettings": {{zooSetting}} } }""");
        Assert.Equal(cage, Builder.isAnimalLevel);
        // The closing room is the last child of the level root, after the pieces.
        Assert.Equal((cage ? Builder.cageRoom : Builder.chestRoom).Name, Builder.levelRoot.Children[^1].Name);
    }

    [Fact]
    public void Only_the_builder_of_the_cohort_builds_though_all_three_hold_the_whole_library()
    {
        using var game = HeadlessGame.AtLevel(5);
        var selector = Scene.One<SelectLvBuilder>();
        // Single fails unless exactly one builder has started, and Same then requires it to be
        // this one.
        Assert.Same(selector.LvBuild_VarietyEarly, Assert.Single(Scene.All<LevelBuilder>(), b => b.levelBuildStarted).Object);
        Assert.All([selector.LvBuild_Default, selector.LvBuild_DeathEarly], other =>
        {
            var pieces = other.Get<LevelBuilder>().piecesEarly;
            // The lists differ in sequence but hold the same names once sorted, so the cohorts
            // differ in order and not in content.
            Assert.NotEqual(Builder.piecesEarly, pieces);
            Assert.Equal(Builder.piecesEarly.OrderBy(piece => piece.Name), pieces.OrderBy(piece => piece.Name));
        });
    }

    [Fact]
    public void The_demo_level_plays_its_own_pieces_in_order()
    {
        // The type is set before the build. The whole list of names is compared, so no start piece
        // from firstPieces may stand before the four.
        using var game = BuiltWith(builder => builder.lvType = LevelType.DemoMode);
        Assert.Equal(["Jetty", "Apple", "Balloon", "Spectacles"], PieceNames);
        game.WinLevel();
        Assert.True(game.Player.madeAPerfect);
    }
}
