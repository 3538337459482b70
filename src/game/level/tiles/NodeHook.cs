/*
 * Tweens its object at constant speed from wherever it stands, not from origin, to the hit point,
 * and deactivates it on completion.
 */
namespace Veltrago.Game;

/// <summary>Darts to a point, and is gone.</summary>
public sealed class NodeHook : Component
{
    const float FlightSeconds = 0.3f;

    public Vector3 origin, hitPoint;

    public void Gogogo(Vector3 hitPoint, Vector3 origin)
    {
        (this.hitPoint, this.origin) = (hitPoint, origin);
        Tween.Move(Object, hitPoint, FlightSeconds).Eased(Ease.Linear).OnComplete(SetNodeInactive);
    }

    public void SetNodeInactive() => Object.Active = false;
}
