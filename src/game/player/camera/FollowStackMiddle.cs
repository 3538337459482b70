namespace Veltrago.Game;

/// <summary>The point that the camera follows: part of the way up the stack.</summary>
public sealed class FollowStackMiddle : Component
{
    const int TallestFollowed = 80;

    public SceneObject playerBase = null!;

    /// <summary>The share of the stack's height by which the point rises.</summary>
    public float heightValue;
    public float addedHeight;

    float puckHeight;
    bool lockedY;
    float lockedYvalue;

    public void RefreshHeight(int numOfPucks) =>
        addedHeight = puckHeight * Math.Clamp(numOfPucks, 0, TallestFollowed) * heightValue;

    public void LockYAxis(bool on) => (lockedY, lockedYvalue) = (on, playerBase.Position.Y + addedHeight);

    protected override void OnEnable() => Listen(Player.OnRefreshHeight, RefreshHeight);

    protected override void OnFirstFrame() => puckHeight = Scene.One<Player>().puckHeight;

    protected override void OnLateFrame()
    {
        if (CamMover.IsPaused) return;
        Object.Position = playerBase.Position with { Y = lockedY ? lockedYvalue : playerBase.Position.Y + addedHeight };
    }
}
