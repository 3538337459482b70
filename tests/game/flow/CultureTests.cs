/*
 * Runs the screens that show numbers under a culture with decimal commas and checks that each text
 * still has a decimal point. The constructor sets that culture before a game starts, and each test
 * section sets it again once the game is up. Dispose puts back the machine's own culture, which
 * matters because the setting belongs to the thread and would otherwise reach later tests. Log
 * lines from the start and the saved time are checked as well.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Veltrago.Tests;

/// <summary>The game on a machine whose culture writes decimals with a comma.</summary>
public sealed partial class CultureTests : IDisposable
{
    /// <summary>Made by hand, as the executables carry no culture data: German numbers and dates.</summary>
    static readonly CultureInfo German = GermanLike();

    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the culture from before
    /// UseGerman.
    /// </summary>
    readonly (CultureInfo, CultureInfo) machine = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);

    public CultureTests() => UseGerman();

    public void Dispose()
    {
        // The recorder is static, so it is cleared here too in case a test stops before doing so
        // itself.
        Log.Recorder = null;
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = machine;
    }

    [Fact]
    public void The_screens_with_numbers_read_as_on_any_other_machine()
    {
        var lines = new List<string>();
        // Set before the game is made, since the lines wanted are those written during its start.
        Log.Recorder = (_, line) => lines.Add(line);
        using (var game = HeadlessGame.AtLevel(4, services: """{ "interstitials": false, "remote": { "ZooMapSettings": 0 } }"""))
        {
            Log.Recorder = null;
            Assert.Contains(lines, line => line.StartsWith("SDK ready after"));
            Assert.DoesNotContain(lines, line => CommaDecimal().IsMatch(line));
            UseGerman();
            // Gives the room a multiplier with a decimal part, so that the victory screen has one
            // to show; written by culture it would read 1,3x.
            Scene.All<FinalRoom>().Single(room => room.multiplicateurFinalRoom == 5).UpdateMultiplier(1.3f);
            game.WinLevel();
            game.RunUntil(() => game.CanTap("Continue"));
            Assert.Equal("1.3x", Scene.One<VictoryState>().multiplicatorText.Text);
            AssertNoCommaDecimals(game);

            game.GoToNextLevel();
            foreach (var shop in new[] { "SkinShop", "PuckShop", "DecorsShop" })
            {
                game.Tap(shop);
                AssertNoCommaDecimals(game);
                game.Tap("Back");
            }
        }

        using (var game = HeadlessGame.AtLevel(26, services: """{ "interstitials": false, "remote": { "ZooMapSettings": 0 } }""",
            prepare: () => Data.instance.isTimeAttackMode = true))
        {
            UseGerman();
            game.Swipe(Direction.South);
            game.RunSeconds(0.5f);
            Assert.Contains(game.Texts(), text => Seconds().IsMatch(text));
            AssertNoCommaDecimals(game);
            game.WinLevel();
            game.RunUntil(() => game.CanTap("Continue"));
            Assert.Contains(game.Texts(), text => Seconds().IsMatch(text));
            AssertNoCommaDecimals(game);
        }

        using (var game = Zoo.Visit(() => ZooSaves.Settle("Farm", 0, "Rosy Pig")))
        {
            UseGerman();
            game.WalkTo("FarmHabitat");
            Zoo.AssertShows(game, "2.0/min");
            AssertNoCommaDecimals(game);
            game.Tap("LeaveZoo");
            game.WaitUntilReady();
            // The saved time must read back without the culture. One written day first could be
            // taken for another date or not be read at all.
            Assert.Equal(Clock.Now, DateTime.Parse(TimerData.instance.savedTime, CultureInfo.InvariantCulture), TimeSpan.FromSeconds(5));
        }
    }

    /// <summary>
    /// The start makes the game's thread invariant; switching it back afterwards shows whether each shown number is written
    /// without the culture too, as it must be on a thread that the start did not reach.
    /// </summary>
    static void UseGerman() => CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = German;

    static CultureInfo GermanLike()
    {
        // The invariant culture is read-only, so a clone is changed instead.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        (culture.DateTimeFormat.ShortDatePattern, culture.DateTimeFormat.LongTimePattern) = ("dd.MM.yyyy", "HH:mm:ss");
        return culture;
    }

    static void AssertNoCommaDecimals(HeadlessGame game) => Assert.DoesNotContain(game.Texts(), text => CommaDecimal().IsMatch(text));

    /// <summary>
    /// Matches a comma between two digits, as in 1,3; a thousands comma as in 1,000 matches as
    /// well.
    /// </summary>
    [GeneratedRegex(@"\d,\d")]
    private static partial Regex CommaDecimal();

    /// <summary>
    /// The whole text must be a number with two decimals: 12.34 matches, but 1.3x and 2.0/min do
    /// not.
    /// </summary>
    [GeneratedRegex(@"^\d+\.\d\d$")]
    private static partial Regex Seconds();
}
