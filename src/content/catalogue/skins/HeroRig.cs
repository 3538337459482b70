namespace Veltrago.Content;

/// <summary>The meshes of one character, each drawn about its own joint.</summary>
/// <param name="Body">Legs and trunk, from the feet.</param>
/// <param name="Head">From the neck.</param>
/// <param name="Arm">The right arm, hanging from the shoulder; the left one is its mirror image.</param>
sealed record HeroParts(Mesh Body, Mesh Head, Mesh Arm)
{
    /// <summary>What the right hand holds, drawn upright from the grip.</summary>
    public Mesh? Held { get; init; }

    public Vector2 Shoulder { get; init; } = new(0.25f, 0.54f);
}

/// <summary>Joins a character's parts into a model that can play every move. It faces +z and stands on its origin.</summary>
static class HeroRig
{
    const float NeckHeight = 0.62f, GripReach = 0.06f;

    public static SceneObject Assemble(HeroParts parts) => new SceneObject("Model")
        .With(new Animator(HeroMoves.Graph))
        .Containing(Part("Body", parts.Body).Containing(
            Part("Head", parts.Head).At(0, NeckHeight),
            Part("ArmR", parts.Arm).At(parts.Shoulder.X, parts.Shoulder.Y)
                .Containing(Part("Held", parts.Held).At(0, HeroKit.Hand.Y, GripReach)),
            Part("ArmL", parts.Arm, flip: -1).At(-parts.Shoulder.X, parts.Shoulder.Y)));

    static SceneObject Part(string name, Mesh? mesh, float flip = 1)
    {
        var part = new SceneObject(name) { LocalScale = new(flip, 1, 1) };
        return mesh == null ? part : part.With(new MeshRenderer { Mesh = mesh });
    }
}
