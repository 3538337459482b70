/*
 * Keeps one list of components for each repeating handler and calls that handler on them in turn.
 * Enlist adds a component to the lists of the handlers it overrides, and Run later drops the ones
 * that have stopped. The bits in ScheduledHandlers mirror list membership and must change together
 * with it. A separate queue feeds RunFirstFrames, and Run passes over a component until its
 * HadFirstFrame is set.
 */
using System.Reflection;

namespace Veltrago.Platform;

/// <summary>The handlers of a component. Those up to <see cref="LateFrame"/> repeat.</summary>
enum Handler { PhysicsStep, Frame, Animate, Contacts, LateFrame, Create, Enable, FirstFrame, Disable, Destroy }

/// <summary>Calls the repeating handlers of the running components, in the order in which they were enabled.</summary>
sealed class HandlerSchedule
{
    const int RepeatingHandlers = (int)Handler.LateFrame + 1;

    static readonly Dictionary<Type, int> overridesByType = [];

    readonly List<Component>[] lists = [.. Enumerable.Range(0, RepeatingHandlers).Select(_ => new List<Component>())];
    readonly Queue<Component> awaitingFirstFrame = [];

    public void Enlist(Component component)
    {
        if (!component.HadFirstFrame) awaitingFirstFrame.Enqueue(component);
        // A component that stops and restarts between two runs is still listed, and a second entry
        // would call it twice. With Frame and LateFrame overridden (2 + 16 = 18) and Frame still
        // scheduled (2), only 16 is missing.
        int missing = OverridesOf(component.GetType()) & ~component.ScheduledHandlers;
        component.ScheduledHandlers |= missing;
        for (int i = 0; i < RepeatingHandlers; i++)
            if ((missing & 1 << i) != 0) lists[i].Add(component);
    }

    public void RunFirstFrames()
    {
        // Components queued by a first-frame handler are served in this same loop. One that has
        // stopped is discarded; Enlist queues it again if it still needs its first frame.
        while (awaitingFirstFrame.TryDequeue(out var component))
            if (component is { IsRunning: true, IsAlive: true, HadFirstFrame: false }) component.Invoke(Handler.FirstFrame);
    }

    public void RunWhileHeld()
    {
        Run(Handler.Frame, held: true);
        RunFirstFrames();
        Run(Handler.LateFrame, held: true);
    }

    public void Run(Handler handler, bool held = false)
    {
        var list = lists[(int)handler];
        bool anyStopped = false;
        // The count is taken beforehand, so a component enlisted by a handler waits for the next
        // run.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning) anyStopped = true;
            else if (component.IsAlive && component.HadFirstFrame && (!held || component.RunsWhileHeld)) component.Invoke(handler);
        }
        if (anyStopped) DropStopped(list, handler);
    }

    static void DropStopped(List<Component> list, Handler handler)
    {
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].IsRunning) list[kept++] = list[i];
            else list[i].ScheduledHandlers &= ~(1 << (int)handler);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>Most components override no repeating handler; leaving them out of the lists keeps a frame cheap.</summary>
    static int OverridesOf(Type type)
    {
        if (overridesByType.TryGetValue(type, out int bits)) return bits;
        for (int i = 0; i < RepeatingHandlers; i++)
        {
            // The method name is built from the enum name, so the two must match.
            var method = type.GetMethod($"On{(Handler)i}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method != null && method.DeclaringType != typeof(Component)) bits |= 1 << i;
        }
        return overridesByType[type] = bits;
    }
}
