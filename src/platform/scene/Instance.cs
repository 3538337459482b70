namespace Veltrago.Platform;

/// <summary>
/// The class-level slot behind a manager's <c>instance</c>. It empties when its holder is destroyed:
/// <code>public static Money instance => Instance&lt;Money&gt;.Current;</code>
/// </summary>
public static class Instance<T> where T : Component
{
    static readonly Slot slot = new();

    public static bool Exists => slot.Holder != null;

    public static T Current => slot.Holder ?? throw new InvalidOperationException($"No {typeof(T).Name} has been created.");

    /// <summary>Takes the slot if it is empty. False when another component holds it.</summary>
    public static bool TryClaim(T component)
    {
        if (slot.Holder == null) Replace(component);
        return slot.Holder == component;
    }

    /// <summary>Takes the slot, whoever held it.</summary>
    public static void Replace(T component)
    {
        slot.Holder = component;
        component.Tie(slot, untilDisabled: false);
    }

    sealed class Slot : ITie
    {
        public T? Holder;

        public void Cut(Component component, bool destroyed)
        {
            if (Holder == component) Holder = null;
        }
    }
}
