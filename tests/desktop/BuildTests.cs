using System.Diagnostics;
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

}
