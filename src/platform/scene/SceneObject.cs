namespace Veltrago.Platform;

/// <summary>
/// A named node of the scene that carries components and children. A new object is dormant: none of its components
/// runs until it is added to the scene or put under a live object.
/// </summary>
public sealed partial class SceneObject(string name)
{
    public const string Untagged = "Untagged";

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = Untagged;
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The topmost object above this one, or itself.</summary>
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The object's own switch. It runs and shows only while its parents are on too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            if (IsLive) Engine.Current.Graph.RefreshActivation(this);
        }
    }

    /// <summary>Live, switched on, and under parents that are all switched on.</summary>
    public bool IsActiveInScene { get; internal set; }

    /// <summary>False from the moment the object is marked for destruction.</summary>
    public bool IsAlive { get; internal set; } = true;

    /// <summary>The nearest canvas at or above this object; null for a part of the world. Known once the object is active.</summary>
    public Canvas? Canvas { get; internal set; }

    internal bool IsLive { get; set; }
    internal bool SurvivesReload { get; set; }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsLive) Engine.Current.Graph.Admit(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds components and returns the object, for nested set-ups.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added) Add(component);
        return this;
    }

    /// <summary>Adds children, which keep their local placement, and returns the object, for nested set-ups.</summary>
    public SceneObject Containing(params IEnumerable<SceneObject> added)
    {
        foreach (var child in added) child.SetParent(this, keepWorldPlacement: false);
        return this;
    }

    /// <summary>Switches the object off and returns it, for nested set-ups.</summary>
    public SceneObject Hidden()
    {
        Active = false;
        return this;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent) return;
        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;

        if (IsLive && Parent == null) Engine.Current.Graph.Roots.Remove(this);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (IsLive && parent == null) Engine.Current.Graph.Roots.Add(this);

        MarkMoved();
        if (keepWorldPlacement) RestoreWorldPlacement(position, rotation, scale);
        if (IsLive || parent is { IsLive: true }) Engine.Current.Graph.Settle(this);
    }

    /// <summary>Marks the object and its children: they get no further frame, and go at the end of this one.</summary>
    public void Destroy() => Engine.Current.Graph.Mark(this);

    /// <summary>Destroys the object after some game seconds.</summary>
    public void Destroy(float delay) => Tween.Over(this, delay, _ => { }).OnComplete(Destroy);

    /// <summary>The component of this type on the object itself, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match && component.IsAlive) return match;
        return null;
    }

    /// <summary>The nearest component of this type on the object or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first component of this type on the object or below it, skipping children that are switched off.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (var child in children)
            if ((includeInactive || child.active) && child.FindInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    /// <summary>Every component of this type on the object and below it, in hierarchy order.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first object of this name anywhere below this one.</summary>
    public SceneObject? FindChild(string childName)
    {
        foreach (var child in children)
            if ((child.Name == childName ? child : child.FindChild(childName)) is { } found) return found;
        return null;
    }

    public override string ToString() => Name;

    internal void Remove(Component component) => components.Remove(component);

    internal void Unlink()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
            if (component is T match && component.IsAlive) found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.active) child.Collect(found, includeInactive);
    }
}
