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
