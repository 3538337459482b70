namespace Veltrago.Platform;

/// <summary>
/// A dormant object from which copies are made. It is built when first needed, once in each run, so a template can be
/// a class-level field. A copy takes the field values as they are at that moment.
/// </summary>
public sealed class Template
{
    readonly PerRun<SceneObject> root;

    public Template(string name, Func<SceneObject> build)
    {
        Name = name;
        root = new PerRun<SceneObject>(() =>
        {
            var built = build();
            built.Name = name;
            return built;
        });
    }

    public string Name { get; }

    public SceneObject Root => root.Value;

    public T Get<T>() where T : class => Root.Get<T>();

    /// <summary>Puts a copy into the scene at a world position. Without a rotation it is unrotated.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null) =>
        Scene.Instantiate(Root, position, rotation, parent);

    /// <summary>A dormant copy, to be used as a part of a larger object.</summary>
    public SceneObject Copy() => ObjectCopier.Copy(Root);

    public override string ToString() => Name;
}

/// <summary>Templates that the rules ask for by name.</summary>
public static class Resources
{
    static readonly Dictionary<string, Template> byName = [];

    public static void Register(string name, Template template) => byName[name] = template;

    public static Template Load(string name) => byName[name];
}
