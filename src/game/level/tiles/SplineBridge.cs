namespace Veltrago.Game;

public enum StateSpline { playerOnMe, playerOutside }

/// <summary>A curved bridge, ridden along the path on the same object from one door to the other.</summary>
public sealed class SplineBridge : Component
{
    public StateSpline stateSpline;
    public Collider colliderenter = null!, colliderExit = null!;
    public Player player = null!;

    public void ActivateColliderEnter() => colliderenter.Object.Active = true;

    public void DesactivateColliderEnter() => colliderenter.Object.Active = false;

    public void ActivateColliderExit() => colliderExit.Object.Active = true;

    public void DesactivateColliderExit() => colliderExit.Object.Active = false;

    protected override void OnFirstFrame() => player = Scene.One<Player>();
}

/// <summary>A door at one end of a curved bridge.</summary>
public sealed class SplineEntrance : Component
{
    public const string HoleParentName = "ObjectHolder";

    public bool isExit;

    /// <summary>A ride through this door is under way.</summary>
    public bool isOpen;

    /// <summary>The way the character slides off the bridge here.</summary>
    public Direction directionOut;

    public CubeHole firstcubeHole = null!, lastCubeHole = null!;

    protected override void OnFirstFrame()
    {
        var holes = Object.Parent!.FindChild(HoleParentName)!.Children;
        (firstcubeHole, lastCubeHole) = (holes[0].Get<CubeHole>(), holes[^1].Get<CubeHole>());
    }
}

/// <summary>The ten holes of the straight bridge in order, so that the builder can cut it to length.</summary>
public sealed class HolesToDisable : Component
{
    public SceneObject[] holes = [];
}
