namespace Veltrago.Tests;

/// <summary><c>playtest fuzz</c> runs the same with as many cases and seeds as it is given.</summary>
public class SaveFuzzTests
{
    /// <summary>Every file twice, and each damage on several files, in a few seconds.</summary>
    const int Cases = 26;

    [Fact]
    public void Every_start_on_a_damaged_file_reaches_the_menu_and_sets_aside_only_that_file()
    {
        using var fuzz = new SaveFuzz();
        var faults = Enumerable.Range(0, Cases).Select(number => fuzz.Run(seed: 1, number)).OfType<string>().ToList();
        Assert.Empty(faults);
        Assert.InRange(fuzz.SetAside, Cases / 2, Cases - 1);
    }
}
