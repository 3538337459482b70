using System.Diagnostics;
using System.Text.Json.Nodes;
using Veltrago.Desktop;

namespace Veltrago.Tests;

/// <summary>What the built executables say of themselves, and what they ask of the machine.</summary>
public class BuildTests
{
    /// <summary>The players' builds carry these in their version resource, which Windows shows as the file's properties.</summary>
    [Fact]
    public void The_game_says_whose_it_is()
    {
        var game = typeof(CommandLine).Assembly;
        var info = FileVersionInfo.GetVersionInfo(game.Location);
        var version = game.GetName().Version!;
        Assert.Equal(("Veltrago", "Veltrago", "The Veltrago developers", $"{version.Major}.{version.Minor}.{version.Build}"),
            (info.ProductName, info.FileDescription, info.CompanyName, info.ProductVersion));
        Assert.StartsWith("Copyright", info.LegalCopyright);
        Assert.EndsWith(info.CompanyName, info.LegalCopyright);
    }

    /// <summary>A desktop without the ICU library starts the game; the tests run it the same way.</summary>
    [Theory]
    [InlineData("veltrago"), InlineData("playtest"), InlineData("Veltrago.Tests")]
    public void Every_executable_asks_for_no_culture_data(string name)
    {
        var config = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, $"{name}.runtimeconfig.json")))!;
        Assert.True((bool?)config["runtimeOptions"]?["configProperties"]?["System.Globalization.Invariant"]);
    }
}
