namespace Veltrago.Game;

/// <summary>The ground inside a habitat's fence. It keeps the animals in, and out of each other.</summary>
public sealed class Paddock : Component
{
    /// <summary>The share of an overlap that one physics step undoes.</summary>
    const float Stiffness = 0.15f;

    const float Slack = 0.02f;

    public ZooHabitat zooHabitat = null!;

    /// <summary>How far from this object an animal may stand, along x and z.</summary>
    public Vector3 reach;

    protected override void OnPhysicsStep()
    {
        var herd = zooHabitat.allAnimalInThisHabitat;
        var centre = Object.Position;
        for (int i = 0; i < herd.Count; i++)
        {
            for (int other = i + 1; other < herd.Count; other++) PushApart(herd[i], herd[other]);
            herd[i].Object.Position = Vector3.Clamp(herd[i].Object.Position, centre - reach, centre + reach);
        }
    }

    static void PushApart(Animal first, Animal second)
    {
        var gap = second.Object.Position - first.Object.Position;
        float overlap = first.radius + second.radius - gap.Length();
        if (overlap < Slack) return;
        var push = (gap == Vector3.Zero ? Vector3.UnitX : Vector3.Normalize(gap)) * overlap * Stiffness;
        first.Object.Position -= push;
        second.Object.Position += push;
    }
}
