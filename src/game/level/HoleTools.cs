namespace Veltrago.Game;

/// <summary>For tuning a room: walls up some of its holes.</summary>
public sealed class HolesToRemove : Component
{
    const float GroundDepth = 0.5f, WallLift = 0.05f;

    public int numberOfHolesToRemove;

    /// <summary>In the order in which they go.</summary>
    public SceneObject[] holesToRemove = [];

    public Template groundBlock = null!, wallBlock = null!;
    public Material mat_TempleWall = null!;

    public void SetNumOfHolesToRemove(int count) => numberOfHolesToRemove = count;

    public void RemoveHoles(int count)
    {
        foreach (var hole in holesToRemove.Take(count))
        {
            hole.Destroy();
            groundBlock.Instantiate(hole.Position - Vector3.UnitY * GroundDepth);
            wallBlock.Instantiate(hole.Position + Vector3.UnitY * WallLift).Get<MeshRenderer>().Material = mat_TempleWall;
        }
    }
}

/// <summary>For checking a bridge: logs how many of its object's children are holes.</summary>
public sealed class HolesCounter : Component
{
    public void CountChildrenHoles() =>
        Log.Info($"CHILDREN HOLE OBJECTS : {Object.Children.Count(child => child.Find<CubeHole>() != null)}");
}
