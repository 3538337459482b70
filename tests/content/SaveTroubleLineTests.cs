/*
 * Blocks the preferences file in a running game, and checks that the trouble line appears in the
 * player's language, stays, and goes once saving works.
 */
namespace Veltrago.Tests;

public class SaveTroubleLineTests
{
    /// <summary>Something in the way of the preferences makes every save of them fail until it goes.</summary>
    [Theory]
    [InlineData(Language.English, "Can't save: the data folder can't be written.")]
    [InlineData(Language.Chinese, "无法保存：数据文件夹无法写入。")]
    public void Every_screen_says_that_the_game_cannot_save_until_it_saves_again(Language language, string said)
    {
        using var game = new HeadlessGame(language: language, services: """{ "interstitials": false }""");
        game.WaitUntilReady();
        DataFolder.Current.Flush();
        var preferences = Path.Combine(game.DataDirectory, Prefs.FileName);
        File.Delete(preferences);
        // A folder with something in it can't be replaced by a file, so putting the saved file in
        // place fails.
        Directory.CreateDirectory(Path.Combine(preferences, "in the way"));

        // Each slide stamps the preferences.
        for (var slide = 0; slide < 10 && !game.Texts().Contains(said); slide++)
        {
            game.Swipe(slide % 2 == 0 ? Direction.South : Direction.North);
            game.RunFrames(120);
        }
        game.Swipe(Direction.North);
        game.RunFrames(60);
        Assert.Contains(said, game.Texts());

        Directory.Delete(preferences, recursive: true);
        // No swipe follows the removal: the line must go, and the file return, just by running on.
        game.RunUntil(() => !game.Texts().Contains(said));
        Assert.True(File.Exists(preferences));
    }
}
