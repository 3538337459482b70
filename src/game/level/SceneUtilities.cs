namespace Veltrago.Game;

/// <summary>Keeps its object's forward direction on the camera.</summary>
public sealed class LookAtCamera : Component
{
    public SceneObject cam = null!;

    protected override void OnFirstFrame() => cam = Camera.Main!.Object;

    protected override void OnFrame() => Object.LookAt(cam.Position);
}

public sealed class AutoDestroy : Component
{
    public float delay;

    protected override void OnFirstFrame() => Object.Destroy(delay);
}

/// <summary>Switches its object off a moment after it appears.</summary>
public sealed class DisableAtStart : Component
{
    const float Delay = 0.1f;

    protected override void OnFirstFrame() => StartRoutine(Disable());

    IEnumerator<Wait> Disable()
    {
        yield return Wait.Seconds(Delay);
        Object.Active = false;
    }
}

/// <summary>Hides its object's mesh, and leaves its colliders.</summary>
public sealed class HideAtStart : Component
{
    protected override void OnFirstFrame() => Object.Get<MeshRenderer>().Enabled = false;
}

/// <summary>Slides its object's texture along, a different way on each play.</summary>
public sealed class TextureScroll : Component
{
    const float FastestX = 0.1f, FastestY = 0.15f;

    public Material mat = null!;
    public float scrollX, scrollY;

    protected override void OnFirstFrame()
    {
        var renderer = Object.Get<MeshRenderer>();
        mat = renderer.Material = renderer.Material.Copy();
        (scrollX, scrollY) = (Rng.Range(-FastestX, FastestX), Rng.Range(-FastestY, FastestY));
    }

    protected override void OnFrame() => mat.TextureOffset = new Vector2(scrollX, scrollY) * Time.Now;
}

/// <summary>Puts its object at a fixed height in the world; 0 leaves it where it was placed.</summary>
public sealed class WaterPlane : Component
{
    public float positionWaterY;

    protected override void OnFirstFrame()
    {
        if (positionWaterY != 0) Object.Position = Object.Position with { Y = positionWaterY };
    }
}

/// <summary>Puts a decoration where its object stands, free of that object's scale and rotation.</summary>
public sealed class SpawnerDecor : Component
{
    public Template decorToSpawn = null!;

    protected override void OnFirstFrame() => decorToSpawn.Instantiate(Object.Position);
}
