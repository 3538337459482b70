namespace Veltrago.Game;

/// <summary>A tile that sends the character on, in a direction that it takes from the way it was laid.</summary>
public abstract class TurningTile : Component
{
    /// <summary>The yaws that a tile snaps to, and how far off each it may have been laid.</summary>
    static readonly (float Yaw, float Tolerance)[] Quarters = [(0, 10), (90, 10), (180, 20), (270, 20), (360, 10)];

    public bool isMirror;
    public Animation? anim;

    /// <summary>What shows the direction. It is turned on a mirrored piece, while the tile itself stays as laid.</summary>
    public SceneObject? model;

    public void PlayAnim() => anim?.Play();

    public void SetCubePosition()
    {
        isMirror = Object.FindInParents<LdPattern>()?.GetMirrorBool() ?? false;
        if (isMirror) Mirror();
    }

    protected override void OnEnable() => Listen(LevelBuilder.OnLevelBuilderComplete, SetCubePosition);

    protected abstract void Mirror();

    /// <summary>Squares the tile up, and gives its quarter turns clockwise from north. Null for a tile laid askew.</summary>
    protected int? SnapYaw()
    {
        float yaw = Object.EulerAngles.Y;
        int match = Array.FindIndex(Quarters, quarter => MathF.Abs(yaw - quarter.Yaw) < quarter.Tolerance);
        if (match < 0) return null;
        Object.Rotation = Geometry.Yaw(Quarters[match].Yaw % 360);
        return match % 4;
    }
}
