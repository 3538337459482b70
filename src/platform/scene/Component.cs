using System.Diagnostics.CodeAnalysis;

namespace Veltrago.Platform;

/// <summary>A piece of behaviour on a scene object. It acts by overriding handlers, listening to signals and running routines.</summary>
public abstract partial class Component
{
    SceneObject? owner;
    bool enabled = true;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");

    public bool IsAttached => owner != null;

    /// <summary>The component's own switch. Its routines go on while it is off; its frame handlers do not.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (owner != null) Sync();
        }
    }

    /// <summary>Enabled, and on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False from the moment the component or its object is marked for destruction.</summary>
    public bool IsAlive { get; internal set; } = true;

    /// <summary>A component stands for its object wherever an object is wanted.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator SceneObject?(Component? component) => component?.Object;

    /// <summary>Marks this component alone: it gets no further frame, and goes at the end of this one.</summary>
    public void Destroy() => Engine.Current.Graph.Mark(this);

    /// <summary>Runs the routine's first step now. It ends when the object is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Engine.Current.Routines.Start(this, steps);

    public void StopAllRoutines()
    {
        if (hasStartedRoutines) Engine.Current.Routines.StopAllOf(this);
    }

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    /// <summary>Whether the frame handlers also run while an ad or a sheet holds the scene still.</summary>
    protected internal virtual bool RunsWhileHeld => false;

    /// <summary>Hears a signal until this component is next disabled. Call it from <see cref="OnEnable"/>.</summary>
    protected void Listen(Signal signal, Action handler) => signal.Add(this, handler, untilDisabled: true);

    protected void Listen<T>(Signal<T> signal, Action<T> handler) => signal.Add(this, handler, untilDisabled: true);

    protected void Listen<T1, T2>(Signal<T1, T2> signal, Action<T1, T2> handler) => signal.Add(this, handler, untilDisabled: true);

    protected void Listen<T1, T2, T3>(Signal<T1, T2, T3> signal, Action<T1, T2, T3> handler) =>
        signal.Add(this, handler, untilDisabled: true);

    /// <summary>Once, when the object is first active in the scene. Components wake in hierarchy order.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame or physics handler.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After everything has moved, just before the picture.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnPause(bool paused) { }

    internal virtual void OnAnimate() { }

    internal virtual void OnContacts() { }

    internal virtual void OnMoved() { }
}
