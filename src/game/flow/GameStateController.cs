/*
 * Registers its screens by GetName when enabled and enters the first one on an empty stack.
 * SwitchState replaces the top of the stack, PushState adds to it and PopState returns to the
 * screen below; each leaves the old screen and enters the new one through HandOverTo. All three
 * run through InTurn, which queues the change and works the queue off in order. Only the top
 * screen is ticked.
 */
namespace Veltrago.Game;

/// <summary>
/// Holds the screens of the scene and switches between them by name. A change asked for from inside a screen's
/// <c>Enter</c> or <c>Exit</c> waits for the running one to end, so the stack always names the screen that shows.
/// </summary>
public sealed class GameStateController : Component
{
    /// <summary>Carries the name of the new screen's scene object.</summary>
    public static readonly Signal<string> OnChangeState = new();

    public static readonly Signal OnGameOver = new();

    /// <summary>The first is entered at every scene load.</summary>
    public AState[] states = [];

    /// <summary>
    /// With A and B stacked, switching to C gives A, C; pushing C gives A, B, C; popping gives A.
    /// </summary>
    readonly List<AState> m_StateStack = [];
    readonly Dictionary<string, AState> m_StateDict = [];
    readonly Queue<Action> waitingChanges = [];
    bool isChanging;

    public static GameStateController s_Instance => Instance<GameStateController>.Current;

    public static GameStateController instance => s_Instance;

    public AState? topState => m_StateStack.Count > 0 ? m_StateStack[^1] : null;

    /// <summary>
    /// A destroyed screen is treated like an unknown name.
    /// </summary>
    public AState? FindState(string stateName) =>
        m_StateDict.GetValueOrDefault(stateName) is { IsAlive: true } state ? state : null;

    public void SwitchState(string newState)
    {
        if (FindState(newState) is { } state) SwitchState(state);
        else ReportUnknown(newState);
    }

    public void SwitchState(AState? newState)
    {
        if (newState is not { IsAlive: true }) ReportUnknown($"{newState}");
        else InTurn(() =>
        {
            HandOverTo(newState);
            if (m_StateStack.Count > 0) m_StateStack.RemoveAt(m_StateStack.Count - 1);
            m_StateStack.Add(newState);
            // Raised by a switch only, not by a push or pop, and after the stack is up to date.
            OnChangeState.Raise(newState.Object.Name);
        });
    }

    public void PushState(string name)
    {
        if (FindState(name) is not { } state) ReportUnknown(name);
        else InTurn(() =>
        {
            HandOverTo(state);
            m_StateStack.Add(state);
        });
    }

    public void PopState() => InTurn(() =>
    {
        // Tested when the change runs, since changes queued before it may alter the stack.
        if (m_StateStack.Count < 2)
        {
            Log.Error("Can't pop states, only one in stack.");
            return;
        }
        HandOverTo(m_StateStack[^2]);
        m_StateStack.RemoveAt(m_StateStack.Count - 1);
    });

    public IEnumerator<Wait> SwitchStateAfter(string state, float time)
    {
        yield return Wait.Seconds(time);
        SwitchState(state);
    }

    public void GameOver() => OnGameOver.Raise();

    public void ReplayGame() => Scene.Reload();

    protected override void OnEnable()
    {
        Instance<GameStateController>.Replace(this);
        m_StateDict.Clear();
        if (states.Length == 0) return;

        foreach (var state in states)
        {
            state.manager = this;
            // On a duplicate name the first screen keeps it.
            if (!m_StateDict.TryAdd(state.GetName(), state)) Log.Error($"A state named {state.GetName()} is already registered.");
        }
        m_StateStack.Clear();
        PushState(states[0].GetName());
    }

    protected override void OnFrame() => topState?.Tick();

    static void ReportUnknown(string name) => Log.Error($"Can't find the state named {name}");

    void HandOverTo(AState next)
    {
        var previous = topState;
        // Both calls run before the stack is altered, so topState still gives the old screen
        // inside them.
        previous?.Exit(next);
        next.Enter(previous);
    }

    void InTurn(Action change)
    {
        waitingChanges.Enqueue(change);
        // The loop already running further up the call stack takes this change after the current
        // one.
        if (isChanging) return;
        isChanging = true;
        try
        {
            while (waitingChanges.TryDequeue(out var next)) next();
        }
        finally
        {
            // Without this, an exception in a screen would leave later changes queued with nothing
            // to run them.
            isChanging = false;
        }
    }
}
