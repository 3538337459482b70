/*
 * Tracks which scene objects are live and active, and tells their components when that changes.
 * Add, Settle and Admit take things in. UpdateActivation first sets the flags of a whole tree and
 * collects the components affected, and only then does SyncAll let each one react, so handlers see
 * a settled state. Destruction has two steps: Mark clears IsAlive at once, and DestroyMarked later
 * disables, finishes and unlinks what was marked. Rosters answer All by type and are kept up to
 * date by Register and DropDead.
 */
namespace Veltrago.Platform;

/// <summary>The live objects: it brings them to life, tracks which are active, and destroys them.</summary>
sealed class SceneGraph
{
    readonly Dictionary<Type, IRoster> rosters = [];
    readonly List<SceneObject> markedObjects = [];
    readonly List<Component> markedComponents = [];

    public List<SceneObject> Roots { get; } = [];

    /// <summary>Adds dormant objects. All can be found before the first of them wakes.</summary>
    public void Add(params ReadOnlySpan<SceneObject> roots)
    {
        var changed = new List<Component>();
        foreach (var root in roots)
        {
            Roots.Add(root);
            MakeLive(root);
            UpdateActivation(root, changed);
        }
        SyncAll(changed);
    }

    /// <summary>Takes in an object that has just got a new parent.</summary>
    public void Settle(SceneObject sceneObject)
    {
        if (!sceneObject.IsLive) MakeLive(sceneObject);
        // An object that stays active under its new parent may have come under another canvas, and
        // RefreshActivation returns early when the active state is unchanged.
        if (sceneObject.IsActiveInScene) UpdateCanvas(sceneObject);
        RefreshActivation(sceneObject);
    }

    /// <summary>Takes in a component that was added to a live object.</summary>
    public void Admit(Component component)
    {
        Register(component);
        // A new canvas can become the nearest one for the object and everything below it.
        if (component is Canvas) UpdateCanvas(component.Object);
        component.Sync();
    }

    public void RefreshActivation(SceneObject sceneObject)
    {
        if (ShouldBeActive(sceneObject) == sceneObject.IsActiveInScene) return;
        var changed = new List<Component>();
        UpdateActivation(sceneObject, changed);
        SyncAll(changed);
    }

    public List<T> All<T>() where T : Component
    {
        // The first request for a type walks the whole scene, inactive objects included; from then
        // on Register keeps the roster current.
        if (!rosters.TryGetValue(typeof(T), out var roster))
            rosters[typeof(T)] = roster = new Roster<T>([.. Roots.SelectMany(root => root.AllInChildren<T>(includeInactive: true))]);
        // This is the roster's own list, so callers must not change it. Components that are marked
        // stay in it until DestroyMarked ends its round.
        return ((Roster<T>)roster).Members;
    }

    public void Broadcast(Action<Component> notify)
    {
        // The list is fixed before any call because a handler may change the hierarchy. IsRunning
        // is read again at each turn, since an earlier handler may have switched the component
        // off.
        foreach (var component in Roots.SelectMany(root => root.AllInChildren<Component>()).ToList())
        {
            // A fault that Engine.Survives accepts does not keep the remaining components from
            // being notified.
            try { if (component.IsRunning) notify(component); }
            catch (Exception fault) when (Engine.Survives(fault)) { }
        }
    }

    public void Mark(Component component)
    {
        if (!component.IsAlive) return;
        component.IsAlive = false;
        markedComponents.Add(component);
    }

    public void Mark(SceneObject sceneObject)
    {
        if (!sceneObject.IsAlive) return;
        markedObjects.Add(sceneObject);
        // Only the top object is listed, as its children leave with it, but each component below
        // is listed so that it gets its own Sync and Finish.
        MarkTree(sceneObject);
    }

    public void DestroyMarked()
    {
        // Disable and destroy handlers may mark more. Both lists are copied and emptied first, so
        // new marks collect there for another round instead of disturbing this one.
        while (markedObjects.Count + markedComponents.Count > 0)
        {
            SceneObject[] objects = [.. markedObjects];
            Component[] components = [.. markedComponents];
            markedObjects.Clear();
            markedComponents.Clear();

            // All are disabled before any is destroyed, so that a disable handler still finds its peers.
            foreach (var sceneObject in objects) Retire(sceneObject);
            foreach (var component in components) component.Sync();
            foreach (var component in components) component.Finish();
            foreach (var component in components) component.Object.Remove(component);
            foreach (var sceneObject in objects) sceneObject.Unlink();
            // Unlink only detaches an object from a parent; Retire has cleared IsLive, which is
            // how dead roots are recognised here.
            Roots.RemoveAll(root => !root.IsLive);
            foreach (var roster in rosters.Values) roster.DropDead();
        }
    }

    public void Unload(bool keepSurvivors)
    {
        // Marking leaves Roots untouched, so this loop can walk it directly.
        foreach (var root in Roots)
            if (!keepSurvivors || !root.SurvivesReload) Mark(root);
        DestroyMarked();
    }

    /// <summary>
    /// Only the direct parent's flag is read, so parents must be updated before their children.
    /// </summary>
    static bool ShouldBeActive(SceneObject sceneObject) =>
        sceneObject.IsLive && sceneObject.Active && (sceneObject.Parent?.IsActiveInScene ?? true);

    static void UpdateActivation(SceneObject sceneObject, List<Component> changed)
    {
        bool active = ShouldBeActive(sceneObject);
        // Children depend on this flag, so an unchanged object ends the descent. If A is switched
        // off and its child B was off already, B and all below it are skipped.
        if (active == sceneObject.IsActiveInScene) return;
        sceneObject.IsActiveInScene = active;
        if (active) sceneObject.Canvas = NearestCanvas(sceneObject);
        changed.AddRange(sceneObject.Components);
        for (int i = 0; i < sceneObject.Children.Count; i++) UpdateActivation(sceneObject.Children[i], changed);
    }

    /// <summary>
    /// The parent's stored canvas is used, so this too relies on going from the top down.
    /// </summary>
    static Canvas? NearestCanvas(SceneObject sceneObject) => sceneObject.Find<Canvas>() ?? sceneObject.Parent?.Canvas;

    static void UpdateCanvas(SceneObject sceneObject)
    {
        sceneObject.Canvas = NearestCanvas(sceneObject);
        for (int i = 0; i < sceneObject.Children.Count; i++) UpdateCanvas(sceneObject.Children[i]);
    }

    static void SyncAll(List<Component> components)
    {
        foreach (var component in components) component.Sync();
    }

    static void Retire(SceneObject sceneObject)
    {
        sceneObject.IsLive = sceneObject.IsActiveInScene = false;
        for (int i = 0; i < sceneObject.Children.Count; i++) Retire(sceneObject.Children[i]);
    }

    void MarkTree(SceneObject sceneObject)
    {
        sceneObject.IsAlive = false;
        for (int i = 0; i < sceneObject.Components.Count; i++) Mark(sceneObject.Components[i]);
        for (int i = 0; i < sceneObject.Children.Count; i++) MarkTree(sceneObject.Children[i]);
    }

    void MakeLive(SceneObject sceneObject)
    {
        sceneObject.IsLive = true;
        for (int i = 0; i < sceneObject.Components.Count; i++) Register(sceneObject.Components[i]);
        for (int i = 0; i < sceneObject.Children.Count; i++) MakeLive(sceneObject.Children[i]);
    }

    void Register(Component component)
    {
        // Walking the base types puts a component in the roster of each class it derives from, if
        // that roster exists. Types not yet asked for are skipped, since All gathers them by a
        // scan.
        for (var type = component.GetType(); type != null; type = type.BaseType)
            if (rosters.TryGetValue(type, out var roster)) roster.Add(component);
    }

    /// <summary>The live components of one type, kept from the first time that type is asked for.</summary>
    interface IRoster
    {
        void Add(Component component);
        void DropDead();
    }

    sealed record Roster<T>(List<T> Members) : IRoster where T : Component
    {
        /// <summary>
        /// The cast holds because Register looks rosters up by the component's own type and its
        /// base types.
        /// </summary>
        public void Add(Component component) => Members.Add((T)component);

        public void DropDead() => Members.RemoveAll(member => !member.IsAlive);
    }
}
