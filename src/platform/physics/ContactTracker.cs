/*
 * Sweeps the body's box along its noted moves and turns crossings with other colliders into enter
 * and exit calls. NoteTravel gathers the moves, and Report sweeps them in order, then once more on
 * the spot. For each sweep FindChanges lists candidates by time, and the touching list decides
 * which of them are news.
 */
namespace Veltrago.Platform;

/// <summary>Works out which triggers one body entered and left during a frame, and reports them in path order.</summary>
sealed class ContactTracker(Collider shape)
{
    readonly List<(Vector3 From, Vector3 To)> path = [];
    readonly List<Collider> touching = [];
    readonly List<(float When, Collider Other, bool Entered)> changes = [];
    bool wasPlaced;

    public void NoteTravel(Vector3 from, Vector3 to) => path.Add((from, to));

    public void NotePlaced() => wasPlaced = true;

    public void Report()
    {
        // A handler that puts the body somewhere else cancels the rest of its path.
        wasPlaced = false;
        for (int i = 0; i < path.Count && !wasPlaced; i++) Sweep(path[i].From, path[i].To);
        path.Clear();
        wasPlaced = false;
        // A sweep of no length settles the contacts at the final position, even if the body stood
        // still and a trigger came to it.
        Sweep(shape.Object.Position, shape.Object.Position);
    }

    static void Notify(Collider receiver, Collider other, bool entered)
    {
        var components = receiver.Object.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is { IsRunning: true, IsAlive: true }) components[i].NotifyTrigger(other, entered);
    }

    void Sweep(Vector3 from, Vector3 to)
    {
        // Colliders that stopped running are forgotten without an exit call.
        touching.RemoveAll(static other => !other.IsRunning);
        if (!shape.IsRunning) return;
        FindChanges(from, to);
        foreach (var (_, other, entered) in changes)
        {
            if (wasPlaced) return;
            // An entry counts only when not yet touching, an exit only when touching, so
            // FindChanges can list both without checking.
            if (!other.IsRunning || entered == touching.Contains(other)) continue;
            if (entered) touching.Add(other);
            else touching.Remove(other);
            Notify(shape, other, entered);
            Notify(other, shape, entered);
        }
    }

    void FindChanges(Vector3 from, Vector3 to)
    {
        var grid = Engine.Current.Colliders;
        grid.Refresh();
        var half = (shape.Max - shape.Min) / 2;
        var offset = shape.Min + half - shape.Object.Position;
        (from, to) = (from + offset, to + offset);

        changes.Clear();
        var near = grid.Near(Vector3.Min(from, to) - half, Vector3.Max(from, to) + half);
        foreach (var other in touching)
            if (!near.Contains(other)) changes.Add((-1, other, false));
        foreach (var other in near)
        {
            if (other.Object == shape.Object || !(other.IsTrigger || shape.IsTrigger)) continue;
            bool meets = other.Crosses(from, to - from, half, out float enter, out float leave) && enter <= 1 && leave >= 0;
            // Crossing from 0.2 to 0.6 of the move lists an entry and an exit; with a leave of 1.5
            // the body ends inside, so only the entry is listed.
            if (meets) changes.Add((MathF.Max(enter, 0), other, true));
            if (!meets || leave < 1) changes.Add((meets ? leave : -1, other, false));
        }
        // At equal times entries go first: an exit ahead of its own entry would be skipped, and
        // the contact would then remain.
        changes.Sort(static (a, b) => a.When != b.When ? a.When.CompareTo(b.When) : b.Entered.CompareTo(a.Entered));
    }
}
