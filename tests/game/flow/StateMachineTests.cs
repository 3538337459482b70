/*
 * Checks the order in which GameStateController leaves, enters and announces screens, what it
 * reports and refuses, and that the real scene registers all the game's screens. The small scenes
 * come from SceneOf, whose Screen doubles write each Enter and Exit to the calls list, while a log
 * recorder gathers error lines in errors. xUnit creates a new instance for each test, so both
 * lists start empty, but the recorder is static and Dispose has to clear it.
 */
namespace Veltrago.Tests;

public sealed class StateMachineTests : IDisposable
{
    readonly List<string> calls = [];
    readonly List<string> errors = [];

    /// <summary>
    /// Hooked up before a scene is built, so that errors raised during the building are caught too,
    /// as the test with two Shops needs.
    /// </summary>
    public StateMachineTests() => Log.Recorder = (level, line) =>
    {
        if (level == LogLevel.Error) errors.Add(line);
    };

    static GameStateController Machine => GameStateController.instance;

    public void Dispose() => Log.Recorder = null;

    [Theory]
    [InlineData("enter Shop from Menu")]
    [InlineData("exit Menu to Shop")]
    public void A_switch_asked_for_during_another_runs_after_it(string askedAt)
    {
        using var scene = SceneOf("Menu", "Shop", "Zoo");
        // Added once the scene stands, so the entry into Menu at the start has no "changed to"
        // note.
        GameStateController.OnChangeState.Add(Machine, name => calls.Add($"changed to {name}"));
        foreach (var screen in Scene.All<Screen>()) screen.Detour = (askedAt, "Zoo");

        Machine.SwitchState("Shop");

        // Even when Menu's exit asks for Zoo, Shop is first entered and announced. The announced
        // name is the scene object's, which SceneOf numbers by position, hence "Shop 1".
        Assert.Equal(
            ["enter Menu from ", "exit Menu to Shop", "enter Shop from Menu", "changed to Shop 1",
                "exit Shop to Zoo", "enter Zoo from Shop", "changed to Zoo 2"], calls);
        Assert.Equal("Zoo", Machine.topState!.GetName());
    }

    [Fact]
    public void A_second_screen_under_one_name_is_reported_and_skipped()
    {
        using var scene = SceneOf("Menu", "Shop", "Shop", "Zoo");

        Assert.Contains("Shop", Assert.Single(errors));
        // The Shops are objects 1 and 2, so this name shows that the first one is kept; finding
        // Zoo shows that registration goes on after the duplicate.
        Assert.Equal("Shop 1", Machine.FindState("Shop")!.Object.Name);
        Assert.NotNull(Machine.FindState("Zoo"));
    }

    [Fact]
    public void An_unknown_name_or_a_pop_of_the_last_screen_is_reported_and_changes_nothing()
    {
        using var scene = SceneOf("Menu", "Shop");

        // Names are case-sensitive, so "shop" is unknown. The push and the first pop then work,
        // and the second pop meets the last screen.
        Machine.SwitchState("shop");
        Machine.PushState("Shop");
        Machine.PopState();
        Machine.PopState();

        Assert.Equal(["Can't find the state named shop", "Can't pop states, only one in stack."], errors);
        Assert.Equal(
            ["enter Menu from ", "exit Menu to Shop", "enter Shop from Menu", "exit Shop to Menu", "enter Menu from Shop"],
            calls);
    }

    /// <summary>
    /// Every screen that the game defines is registered once in the real scene, and the road table walks to each under the name
    /// it goes by: a screen left out of the scene, or one whose name the buttons don't switch to, fails here.
    /// </summary>
    [Fact]
    public void The_shipped_scene_registers_every_screen_and_starts_at_the_menu()
    {
        using var game = HeadlessGame.AtLevel(1);
        // Distinct keeps the types from being listed twice if both markers lie in one assembly.
        var defined = new[] { typeof(AState).Assembly, typeof(PatternLibrary).Assembly }.Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(AState)) && !type.IsAbstract)
            .Select(type => type.Name);
        // Index 2 below is the screen column of the road table, so a change in that method's
        // parameter order must be made here as well.
        var roads = typeof(ScreenRoadTests).GetMethod(nameof(ScreenRoadTests.The_road_from_the_menu_to_a_screen_leads_back_to_play))!
            .GetCustomAttributes(typeof(InlineDataAttribute), false).Cast<InlineDataAttribute>()
            .Select(road => (string)road.GetData(null!).Single()[2]);

        Assert.Equal(defined.Order(), Machine.states.Select(screen => screen.GetType().Name).Order());
        Assert.Equal(roads.Append("Menu").Order(), Machine.states.Select(screen => screen.GetName()).Order());
        Assert.Equal("Menu", game.Screen);
    }

    /// <summary>
    /// The first name is the screen entered when the scene is built. All the doubles share one
    /// list, which gives a single order of calls across screens.
    /// </summary>
    TestScene SceneOf(params string[] names) => new(() =>
    {
        AState[] screens = [.. names.Select((name, i) => new SceneObject($"{name} {i}").Add(new Screen(name, calls)))];
        var machine = new SceneObject("Machine").With(new GameStateController { states = screens });
        return [.. screens.Select(screen => screen.Object), machine];
    });

    sealed class Screen(string name, List<string> calls) : AState
    {
        public (string At, string To) Detour { get; set; }

        public override string GetName() => name;

        public override void Enter(AState? from) => Note($"enter {name} from {from?.GetName()}");

        public override void Exit(AState to) => Note($"exit {name} to {to.GetName()}");

        /// <summary>
        /// The call is noted before the detour is asked for, so a switch that ran at once would
        /// show up after it in the list. Without a detour, At is null and matches no call.
        /// </summary>
        void Note(string call)
        {
            calls.Add(call);
            if (call == Detour.At) manager.SwitchState(Detour.To);
        }
    }
}
