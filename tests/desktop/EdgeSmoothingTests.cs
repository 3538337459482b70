namespace Veltrago.Tests;

/// <summary>The real window's picture is smoothed as it is copied to the window, and nothing beyond its rim takes part.</summary>
public sealed class EdgeSmoothingTests
{
    [FactNeeding("Xvfb", "xdotool", "import")]
    public void The_rim_of_the_picture_is_no_darker_than_the_pixels_next_to_it()
    {
        // A late level, whose sea and scenery reach the picture's rim all round.
        using var saves = new ScratchFolder();
        using (var headless = HeadlessGame.AtLevel(57, services: """{ "interstitials": false }"""))
        {
            headless.Engine.DataFolder.Flush();
            foreach (var file in Directory.GetFiles(headless.DataDirectory).Where(file => file.EndsWith(".dat")))
                File.Copy(file, saves[Path.GetFileName(file)]);
        }
        using var game = RealGame.InWindow(saves.Location);

        // A swipe back from the start goes nowhere, but it starts the level once the cover has gone.
        game.Await("the level", () =>
        {
            game.Tool("search", "--onlyvisible", "--name", "^Veltrago$", "windowfocus", "key", "Down");
            return game.Logged("level started 57");
        });
        using var picture = game.Picture();
        int width = picture.Width, height = picture.Height;
        double Brightness(int x, int y) => picture.GetPixel(x, y) is var pixel ? (pixel.Red + pixel.Green + pixel.Blue) / 3.0 : 0;
        double Row(int y) => Enumerable.Range(0, width).Average(x => Brightness(x, y));
        double Column(int x) => Enumerable.Range(0, height).Average(y => Brightness(x, y));

        // Had the smoothing looked past the rim, it would have found an edge against black all along it.
        (string Name, double Rim, double Inside)[] rims =
        [
            ("top", Row(0), Row(1)), ("bottom", Row(height - 1), Row(height - 2)),
            ("left", Column(0), Column(1)), ("right", Column(width - 1), Column(width - 2)),
        ];
        var darker = rims.Where(rim => rim.Rim < rim.Inside - 3).Select(rim => $"{rim.Name} {rim.Rim:0.0} against {rim.Inside:0.0}");
        Assert.True(!darker.Any(), $"Rims darker than the pixels next to them: {string.Join(", ", darker)}.");
    }
}
