namespace Veltrago.Platform;

/// <summary>The one scene of the game.</summary>
public static class Scene
{
    static SceneGraph Graph => Engine.Current.Graph;

    public static IReadOnlyList<SceneObject> Roots => Graph.Roots;

    /// <summary>Brings a dormant object to life at the top of the scene.</summary>
    public static SceneObject Add(SceneObject sceneObject)
    {
        Graph.Add(sceneObject);
        return sceneObject;
    }

    /// <summary>Loads the scene afresh at the start of the next frame. The rest of this frame runs in the old one.</summary>
    public static void Reload() => Engine.Current.ReloadPending = true;

    /// <summary>Moves an object to the top of the scene and spares it at every reload.</summary>
    public static void KeepAcrossReloads(SceneObject sceneObject)
    {
        sceneObject.SetParent(null);
        sceneObject.SurvivesReload = true;
    }

    /// <summary>Every live component of a type, active or not. Walk it by index: that allocates nothing.</summary>
    public static IReadOnlyList<T> All<T>() where T : Component => Graph.All<T>();

    /// <summary>The first component of a type on an active object, if there is one.</summary>
    public static T? Find<T>() where T : Component
    {
        foreach (var component in Graph.All<T>())
            if (component.IsAlive && component.Object.IsActiveInScene) return component;
        return null;
    }

    /// <summary>The scene's component of a type, which must be there. One on an active object is preferred.</summary>
    public static T One<T>() where T : Component =>
        Find<T>() ?? Graph.All<T>().Find(component => component.IsAlive)
        ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Every active object with a tag, in hierarchy order. It walks the whole scene.</summary>
    public static List<SceneObject> FindTagged(string tag)
    {
        var found = new List<SceneObject>();
        foreach (var root in Graph.Roots) CollectTagged(root, tag, found);
        return found;
    }

    /// <summary>Puts a copy of a dormant object into the scene, at a world position and rotation, with its own local scale.</summary>
    public static SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var copy = ObjectCopier.Copy(original);
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = Quaternion.Inverse(parent?.Rotation ?? Quaternion.Identity) * (rotation ?? Quaternion.Identity);
        if (parent == null) return Add(copy);
        parent.Containing(copy);
        return copy;
    }

    static void CollectTagged(SceneObject sceneObject, string tag, List<SceneObject> found)
    {
        if (!sceneObject.IsActiveInScene || !sceneObject.IsAlive) return;
        if (sceneObject.Tag == tag) found.Add(sceneObject);
        for (int i = 0; i < sceneObject.Children.Count; i++) CollectTagged(sceneObject.Children[i], tag, found);
    }
}
