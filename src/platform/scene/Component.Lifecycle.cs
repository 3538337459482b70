/*
 * Takes a component through its life: AttachTo gives it an owner, Sync creates, enables or
 * disables it to match its switches, and Finish ends it. Invoke runs the handlers and swallows the
 * faults that Engine.Survives accepts, so that the caller can carry on. Ties are class-level
 * references to the component, cut when it is disabled or when it ends.
 */
namespace Veltrago.Platform;

public abstract partial class Component
{
    List<(ITie Tie, bool UntilDisabled)>? ties;
    bool isCreated;
    bool hasStartedRoutines;

    internal bool HadFirstFrame { get; private set; }

    /// <summary>One bit for each <see cref="Handler"/> list that holds this component.</summary>
    internal int ScheduledHandlers { get; set; }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner != null) throw new InvalidOperationException($"{this} can't also be put on {sceneObject.Name}.");
        owner = sceneObject;
    }

    internal Component ShallowCopy()
    {
        // The fields are copied as they stand, so lists and other objects they refer to are shared
        // with the source. The owner is cleared because AttachTo refuses a component that has one.
        var copy = (Component)MemberwiseClone();
        copy.owner = null;
        return copy;
    }

    internal void NoteRoutineStarted() => hasStartedRoutines = true;

    /// <summary>Remembers something class-level that refers to this component, so that it can be cut.</summary>
    internal void Tie(ITie tie, bool untilDisabled)
    {
        ties ??= [];
        if (!ties.Contains((tie, untilDisabled))) ties.Add((tie, untilDisabled));
    }

    /// <summary>Brings the component in line with its switches. Handlers may flip them again meanwhile.</summary>
    internal void Sync()
    {
        if (!Object.IsActiveInScene) StopAllRoutines();
        if (!isCreated && IsAlive && Object.IsActiveInScene)
        {
            // Set before the handler runs, so that a Sync called from within OnCreate doesn't
            // create it again.
            isCreated = true;
            Invoke(Handler.Create);
        }

        // Worked out after OnCreate, which may have changed a switch: a component that turns
        // itself off there is not enabled by this call.
        bool shouldRun = isCreated && enabled && IsAlive && Object.IsActiveInScene;
        if (shouldRun == IsRunning) return;
        // Updated before the handler, so that a nested Sync compares with the new state. Ties that
        // last until disabling are cut before OnDisable runs.
        IsRunning = shouldRun;
        if (shouldRun) Engine.Current.Handlers.Enlist(this);
        else CutTies(all: false);
        Invoke(shouldRun ? Handler.Enable : Handler.Disable);
    }

    internal void Finish()
    {
        StopAllRoutines();
        // A component that was never created gets no OnDestroy. Ties are cut last, so that one
        // made in OnDestroy goes too.
        if (isCreated) Invoke(Handler.Destroy);
        isCreated = false;
        CutTies(all: true);
    }

    internal void Invoke(Handler handler)
    {
        try
        {
            switch (handler)
            {
                case Handler.Frame: OnFrame(); break;
                case Handler.LateFrame: OnLateFrame(); break;
                case Handler.PhysicsStep: OnPhysicsStep(); break;
                case Handler.Animate: OnAnimate(); break;
                case Handler.Contacts: OnContacts(); break;
                case Handler.Create: OnCreate(); break;
                case Handler.Enable: OnEnable(); break;
                case Handler.Disable: OnDisable(); break;
                case Handler.Destroy: OnDestroy(); break;
                case Handler.FirstFrame:
                    // Set first, so that it holds even if OnFirstFrame throws.
                    HadFirstFrame = true;
                    OnFirstFrame();
                    break;
            }
        }
        catch (Exception fault) when (Engine.Survives(fault)) { }
    }

    internal void NotifyTrigger(Collider other, bool entered)
    {
        try
        {
            if (entered) OnTriggerEnter(other);
            else OnTriggerExit(other);
        }
        catch (Exception fault) when (Engine.Survives(fault)) { }
    }

    internal void NotifyFocus(bool focused) => OnFocus(focused);

    internal void NotifyPause(bool paused) => OnPause(paused);

    void CutTies(bool all)
    {
        if (ties == null) return;
        // Runs backwards because RemoveAt shifts the entries after the removed one.
        for (int i = ties.Count - 1; i >= 0; i--)
        {
            if (!all && !ties[i].UntilDisabled) continue;
            ties[i].Tie.Cut(this, all);
            ties.RemoveAt(i);
        }
    }
}

/// <summary>A class-level reference to a component, which must not keep it past its end.</summary>
interface ITie
{
    /// <param name="destroyed">False when the component was only disabled.</param>
    void Cut(Component component, bool destroyed);
}
