namespace Veltrago.Content;

/// <summary>The scene while it is being put together. Nothing in it runs yet, so the areas may wire each other in any order.</summary>
sealed class SceneDraft(Language language)
{
    readonly List<SceneObject> roots = [];
    readonly Dictionary<Type, Component> singles = [];

    public Language Language => language;

    /// <summary>The swipe input, which the loading cover switches on. The player's area binds it and adds it.</summary>
    public SceneObject Swipe { get; } = new SceneObject("SwipeInput").Hidden();

    /// <summary>The cross-promotion. The services' area fills it and adds it.</summary>
    public SceneObject CrossPromo { get; } = new SceneObject("CrossPromo").Hidden();

    /// <summary>The pop-up for a lost connection. The flow's area fills it and adds it.</summary>
    public SceneObject NoConnection { get; } = new SceneObject("NoConnection").Hidden();

    /// <summary>The main light. The level's area fills it and adds it.</summary>
    public SceneObject Sun { get; } = new("Sun");

    /// <summary>The character's trail. The player's area fills it and adds it.</summary>
    public SceneObject Trail { get; } = new("Trail");

    /// <summary>The scene's one component of a type. Any area may refer to it; the area that owns it puts it on an object.</summary>
    public T One<T>() where T : Component, new()
    {
        if (!singles.TryGetValue(typeof(T), out var component)) singles[typeof(T)] = component = new T();
        return (T)component;
    }

    /// <summary>Puts the scene's one component of a type on an object of its own, at the top of the scene.</summary>
    public T Manager<T>() where T : Component, new() => Add(new SceneObject(typeof(T).Name)).Add(One<T>());

    public SceneObject Add(SceneObject root)
    {
        roots.Add(root);
        return root;
    }

    /// <summary>The screens added so far.</summary>
    public IEnumerable<AState> Screens => singles.Values.OfType<AState>().Where(screen => screen.IsAttached);

    /// <summary>What a button does to go to a screen.</summary>
    public Action SwitchTo(string screen) => () => GameStateController.instance.SwitchState(screen);

    /// <summary>What a button does to ask for a rewarded video.</summary>
    public Action ShowVideo(string placement) => () => GameManager.instance.ShowRV(placement);

    public IEnumerable<SceneObject> Finish()
    {
        var unplaced = singles.Values.Where(component => !component.IsAttached).Select(component => component.GetType().Name).ToList();
        return unplaced.Count == 0 ? roots : throw new InvalidOperationException($"No area placed {string.Join(", ", unplaced)}.");
    }
}
