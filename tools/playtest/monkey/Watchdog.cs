namespace Veltrago.Playtest;

/// <summary>The game has done something that it must never do.</summary>
public sealed class GameBrokenException(string what, HeadlessGame game) : Exception($"{what} {game.Describe()}");

/// <summary>Looks at the game after every frame for what must never be, whatever the player does.</summary>
public sealed class Watchdog(HeadlessGame game)
{
    /// <summary>No slide, ride or teleport takes this much game time.</summary>
    const float LongestMove = 20;

    /// <summary>What the watchdog remembers of one scene load.</summary>
    sealed class Load(GameStateController screens)
    {
        public readonly GameStateController screens = screens;
        public readonly List<(AState Screen, SceneObject Canvas)> canvases =
            [.. screens.states.SelectMany(screen => CanvasesOf(screen).Select(canvas => (screen, canvas)))];

        public bool isWon;
        public int payments, levelsCounted;
        public float secondsWithoutControl;
    }

    readonly record struct Reading(int Level, int TimeAttackLevel, int Wallet, string Screen);

    readonly List<WeakReference> oldScenes = [];
    Load? load;
    bool mayHaveCheated;
    Reading before = Read(game);

    /// <exception cref="GameBrokenException">Something is wrong.</exception>
    public void Check()
    {
        var now = Read(game);
        if (load?.screens != GameStateController.instance)
        {
            oldScenes.Add(new WeakReference(load?.screens));
            load = new Load(GameStateController.instance);
        }
        load.isWon |= now.Screen == "Victory";

        CheckScreens(load);
        CheckBalances();
        CheckControl(load);
        if (load.isWon && now.Wallet > before.Wallet && now.Screen != "TreasurePopup" && ++load.payments > 1)
            Fail("The level was paid twice.");

        // The developer screen sets the levels by hand, and may delete the saves, which shows only at the next load.
        mayHaveCheated |= now.Screen == "Cheat";
        if (now.Level < before.Level && !mayHaveCheated) Fail($"The level fell back from {before.Level}.");
        if (now.Screen != "Cheat")
            load.levelsCounted += Math.Max(0, now.Level - before.Level)
                + Math.Max(0, now.TimeAttackLevel - before.TimeAttackLevel);
        if (load.levelsCounted > 1) Fail("The level was counted twice.");
        before = now;
    }

    /// <summary>It collects the garbage, which is too slow for every frame.</summary>
    /// <exception cref="GameBrokenException">Something still holds a scene that was replaced.</exception>
    public void CheckOldScenesAreGone()
    {
        GC.Collect();
        int alive = oldScenes.Count(scene => scene.IsAlive);
        if (alive > 0) Fail($"Of {oldScenes.Count} old scenes, {alive} are still alive.");
    }

    static Reading Read(HeadlessGame game) => new(game.Level, Shared.Variables.TimeAttackLevel.Value, game.Wallet, game.Screen);

    /// <summary>A screen keeps its canvas in a field whose name says so.</summary>
    static IEnumerable<SceneObject> CanvasesOf(AState screen) => screen.GetType().GetFields()
        .Where(field => field.Name.EndsWith("Canvas", StringComparison.Ordinal))
        .Select(field => field.GetValue(screen) is Canvas canvas ? canvas.Object : field.GetValue(screen))
        .OfType<SceneObject>();

    void CheckScreens(Load load)
    {
        foreach (var (screen, canvas) in load.canvases)
            if (canvas.IsActiveInScene && screen != load.screens.topState) Fail($"The screen {screen.GetName()} shows as well.");
    }

    void CheckBalances()
    {
        ReadOnlySpan<(string Name, int Amount)> balances =
        [
            ("coins", game.Wallet), ("level coins", Shared.Variables.LevelMoney.Value),
            ("keys", KeysData.instance.numberOfKeys), ("diamonds", DiamondsData.instance.numberOfDiamonds),
        ];
        foreach (var (name, amount) in balances)
            if (amount < 0) Fail($"The player has {amount} {name}.");
    }

    void CheckControl(Load load)
    {
        bool isDue = game.IsReady && game.Screen is "Menu" or "Game" or "ZooMap" && !game.Player.atTheEnd;
        if (!isDue || game.Player.swipeAllow) load.secondsWithoutControl = 0;
        else if (!game.Engine.IsHeld) load.secondsWithoutControl += Time.Delta;
        if (load.secondsWithoutControl > LongestMove) Fail("The character takes no more swipes.");
    }

    void Fail(string what) => throw new GameBrokenException(what, game);
}
