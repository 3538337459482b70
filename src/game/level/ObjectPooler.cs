namespace Veltrago.Game;

/// <summary>Told each time that its object is handed out by a pool.</summary>
public interface IPooledObject
{
    void OnObjectSpawn();
}

/// <summary>Hands out ready-made objects by tag, and takes back the oldest when all are out.</summary>
public sealed class ObjectPooler : Component
{
    public sealed record Pool(string tag, Template template, int size);

    public List<Pool> pools = [];
    public readonly Dictionary<string, Queue<SceneObject>> poolDictionnary = [];

    public static ObjectPooler Instance => Instance<ObjectPooler>.Current;

    public SceneObject? SpawnFromPool(string tag, Vector3 position, Quaternion rotation)
    {
        if (!poolDictionnary.TryGetValue(tag, out var queue))
        {
            Log.Warning($"Pool with {tag} doesn't exist");
            return null;
        }
        var spawned = queue.Dequeue();
        spawned.Active = false;
        spawned.Active = true;
        (spawned.Position, spawned.Rotation) = (position, rotation);
        spawned.Find<IPooledObject>()?.OnObjectSpawn();
        queue.Enqueue(spawned);
        return spawned;
    }

    protected override void OnCreate() => Instance<ObjectPooler>.Replace(this);

    protected override void OnFirstFrame()
    {
        foreach (var pool in pools)
            poolDictionnary[pool.tag] = new(Enumerable.Range(0, pool.size).Select(_ => Scene.Add(pool.template.Copy().Hidden())));
    }
}
