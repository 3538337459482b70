using static Veltrago.Game.LevelBuilder;
using static Veltrago.Tests.Levels;

namespace Veltrago.Tests;

public class PatternChoiceTests
{
    [Theory]
    [InlineData(0, "Footbridge, Dog-leg, Zigzag, Detour", false)]
    [InlineData(1, "Jetty, Dog-leg, Zigzag, Detour", false)]
    [InlineData(4, "Signposts, Hill, Shortcut, Mind the gap", false)]
    [InlineData(5, "Footbridge, Window, Horseshoe, Staircase", false)]
    [InlineData(20, "Footbridge, Hedge maze, Temple, Lion", false)]
    [InlineData(21, "Jetty, Window, Horseshoe, Staircase", true)]
    [InlineData(37, "Boardwalk, Window, Horseshoe, Staircase", false)]
    [InlineData(2_000_000_021, "Jetty, Window, Horseshoe, Staircase", true)]
    public void Levels_walk_the_tutorial_and_then_the_early_list_which_every_other_pass_mirrors(
        int level, string pieces, bool mirrored)
    {
        using var game = HeadlessGame.AtLevel(level);
        Assert.Equal(pieces, string.Join(", ", PieceNames));
        Assert.All(PlacedPiece.Objects, piece => Assert.Equal(mirrored, piece.Get<LdPattern>().isMirror));

        game.WinLevel();
        Assert.True(game.Player.madeAPerfect);
    }

    [Fact]
    public void A_level_that_straddles_the_end_of_the_list_is_mirrored_as_its_first_piece_is()
    {
        using var game = BuiltWith(builder => (builder.piecesEarly, builder.currentLevel) = (builder.piecesEarly[..4], 6));
        Assert.Equal(["Dumbbell", "Window", "Horseshoe"], PieceNames[1..]);
        Assert.False(Builder.mustMirror);
    }

    [Fact]
    public void A_forced_level_number_wins_over_the_saved_one()
    {
        using var game = HeadlessGame.AtLevel(12);
        Builder.cheatLevel = 7;
        Assert.Equal(7, Builder.CheckLevelNumber());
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
        using var game = HeadlessGame.AtLevel(level, prepare: () =>
            (Data.instance.isBonusLevel, Data.instance.isZooMap, Data.instance.isTimeAttackMode) = (bonus, zoo, timed));
        Assert.Equal((type, pieces), (Builder.lvType, PieceNames.Count));
        Assert.Equal(type == LevelType.Zoo ? 0 : pieces, Scene.All<CamZone>().Count);
    }

    [Theory]
    [InlineData(2, 1, false), InlineData(4, 1, true), InlineData(5, 1, false), InlineData(6, 1, true), InlineData(6, 0, false)]
    public void Even_levels_from_the_fourth_end_at_a_cage_while_there_is_a_zoo(int level, int zooSetting, bool cage)
    {
        using var game = HeadlessGame.AtLevel(level, services: $$"""{ "remote": { "ZooMapSettings": {{zooSetting}} } }""");
        Assert.Equal(cage, Builder.isAnimalLevel);
        Assert.Equal((cage ? Builder.cageRoom : Builder.chestRoom).Name, Builder.levelRoot.Children[^1].Name);
    }

    [Fact]
    public void Only_the_builder_of_the_cohort_builds_though_all_three_hold_the_whole_library()
    {
        using var game = HeadlessGame.AtLevel(5);
        var selector = Scene.One<SelectLvBuilder>();
        Assert.Same(selector.LvBuild_VarietyEarly, Assert.Single(Scene.All<LevelBuilder>(), b => b.levelBuildStarted).Object);
        Assert.All([selector.LvBuild_Default, selector.LvBuild_DeathEarly], other =>
        {
            var pieces = other.Get<LevelBuilder>().piecesEarly;
            Assert.NotEqual(Builder.piecesEarly, pieces);
            Assert.Equal(Builder.piecesEarly.OrderBy(piece => piece.Name), pieces.OrderBy(piece => piece.Name));
        });
    }

    [Fact]
    public void The_demo_level_plays_its_own_pieces_in_order()
    {
        using var game = BuiltWith(builder => builder.lvType = LevelType.DemoMode);
        Assert.Equal(["Jetty", "Apple", "Balloon", "Spectacles"], PieceNames);
        game.WinLevel();
        Assert.True(game.Player.madeAPerfect);
    }
}
