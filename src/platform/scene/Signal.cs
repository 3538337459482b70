namespace Veltrago.Platform;

/// <summary>
/// An event whose listeners each belong to a component and go with it, so a class-level event never keeps an old scene
/// alive. Listeners run in the order in which they were added.
/// </summary>
public abstract class SignalOf<THandler> : ITie where THandler : Delegate
{
    /// <summary>Replaced, never changed, so that a listener may add or remove others while the signal is being raised.</summary>
    private protected (Component Owner, THandler Handler, bool UntilDisabled)[] Listeners = [];

    public bool HasListeners => Listeners.Length > 0;

    /// <summary>Listens until the handler is removed or its owner is destroyed. See also <c>Component.Listen</c>.</summary>
    public void Add(Component owner, THandler handler) => Add(owner, handler, untilDisabled: false);

    public void Remove(THandler handler) => Listeners = Array.FindAll(Listeners, listener => !listener.Handler.Equals(handler));

    internal void Add(Component owner, THandler handler, bool untilDisabled)
    {
        Listeners = [.. Listeners, (owner, handler, untilDisabled)];
        owner.Tie(this, untilDisabled);
    }

    void ITie.Cut(Component component, bool destroyed) =>
        Listeners = Array.FindAll(Listeners, listener => listener.Owner != component || !(destroyed || listener.UntilDisabled));
}

public sealed class Signal : SignalOf<Action>
{
    public void Raise()
    {
        foreach (var listener in Listeners) listener.Handler();
    }
}

public sealed class Signal<T> : SignalOf<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var listener in Listeners) listener.Handler(value);
    }
}

public sealed class Signal<T1, T2> : SignalOf<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var listener in Listeners) listener.Handler(first, second);
    }
}

public sealed class Signal<T1, T2, T3> : SignalOf<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third)
    {
        foreach (var listener in Listeners) listener.Handler(first, second, third);
    }
}
