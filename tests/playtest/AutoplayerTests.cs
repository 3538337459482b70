namespace Veltrago.Tests;

public class AutoplayerTests
{
    [Theory]
    [InlineData(1, 10, false)] // the tutorial, the first animals, every offer, the zoo and a boss
    [InlineData(21, 22, false)] // mirrored
    [InlineData(1, 2, true)]
    public void A_run_of_levels_is_won_with_every_puck(int from, int to, bool timeAttack)
    {
        var output = new StringWriter();
        int exitCode = LevelsCommand.Run(from, to, seed: 1, timeAttack, output);

        int levels = to - from + 1;
        Assert.True(exitCode == 0, $"{output}");
        Assert.EndsWith($"won {levels} of {levels}, perfect {levels}", output.ToString().TrimEnd());
    }

    /// <summary>A run from level 1 beats a boss in every tenth level, and each win makes the next boss stronger.</summary>
    [Theory]
    [InlineData(239)] // the lagoon, long enough for a bomb to come down where the last pucks were fetched
    [InlineData(389)] // the lagoon, longer than any level without a boss
    [InlineData(499)] // the strongest boss
    public void A_boss_as_strong_as_a_run_from_level_1_makes_it_is_beaten(int level)
    {
        int bossLevel = level / PlayingOrder.LevelsPerBoss + 1;
        using var game = HeadlessGame.AtLevel(level, prepare: () =>
        {
            BossData.instance.levelBoss = bossLevel;
            BossData.instance.SaveData();
        });
        Assert.Contains($"Lv.{bossLevel}", game.Texts());
        game.WinLevel();
    }

    [Fact]
    public void It_plays_on_at_once_after_a_restart()
    {
        using var game = HeadlessGame.AtLevel(1, services: """{ "interstitials": false }""");
        game.RunSeconds(30);
        game.WinLevel();
        game.Restart();
        game.Autoplayer.PlayUntil(() => game.Screen == "Game", seconds: 1);
    }
}
