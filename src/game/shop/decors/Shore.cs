namespace Veltrago.Game;

/// <summary>A piece of scenery. Its object is never turned, and its x only says which side of the board it belongs on.</summary>
public sealed class Scenery : Component
{
    public float radius, height;
}

/// <summary>
/// Arranges the scenery once the level stands. Pieces lie off-centre and bridges wind, so no fixed place is both in the
/// picture and off the board: everything is drawn up to the board's edge, and the stretches between are filled.
/// </summary>
public sealed class Shore : Component
{
    const float Gap = 0.35f, Nudge = 0.25f;
    const float Behind = 12, Beyond = 45;

    /// <summary>The length of ground that a thing hides from the camera, for each unit of its height.</summary>
    const float HiddenPerHeight = 0.5f;

    static readonly int[] Sides = [-1, 1];

    public Template[] landmarks = [], trinkets = [];

    List<(Vector2 Centre, float Radius, string Name)> settled = null!;
    BoardOutline board = null!;
    Dice dice = null!;

    protected override void OnEnable() => Listen(LevelBuilder.OnLevelBuilderComplete, Arrange);

    void Arrange()
    {
        var builder = Scene.One<LevelBuilder>();
        (board, dice, settled) = (new(builder), new(builder.currentLevel), []);
        foreach (var scenery in Object.Parent!.AllInChildren<Scenery>())
            Settle(scenery, MathF.Sign(scenery.Object.LocalPosition.X), distance: 0);
        foreach (int side in Sides) Line(side, trinketsBetween: 1, spacing: (0.3f, 1.2f), distance: (0, 0.6f));
        // A thinner line further out, for the camera that has drawn back.
        foreach (int side in Sides) Line(side, trinketsBetween: 0, spacing: (5, 9), distance: (5, 10));
    }

    void Line(int side, int trinketsBetween, (float Min, float Max) spacing, (float Min, float Max) distance)
    {
        float z = board.Start - Behind + dice.Range(0f, spacing.Max);
        for (int i = 0; z < board.End + Beyond; i++)
        {
            var choices = i % (trinketsBetween + 1) == 0 ? landmarks : trinkets;
            var template = choices.MaxBy(choice => DistanceToTwin(choice, z))!;
            float radius = template.Get<Scenery>().radius;
            var copy = template.Instantiate(new(0, 0, z + radius), parent: Object);
            Settle(copy.Get<Scenery>(), side, dice.Range(distance.Min, distance.Max));
            z += 2 * radius + dice.Range(spacing.Min, spacing.Max);
        }
    }

    void Settle(Scenery scenery, int side, float distance)
    {
        var (body, radius) = (scenery.Object, scenery.radius);
        float z = body.Position.Z;
        float edge = board.Edge(side, z - radius, z + MathF.Max(radius, scenery.height * HiddenPerHeight + radius / 2));
        var centre = new Vector2(edge + side * (radius + Gap + distance), z);
        while (IsTaken(centre, radius)) centre.X += side * Nudge;
        settled.Add((centre, radius, body.Name));

        body.Position = new(centre.X, Object.Position.Y, z);
        // A side decoration is stretched along a long piece: that should spread its scenery, and not squash it.
        body.LocalScale = new Vector3(side, 1, 1) / body.Parent!.WorldScale;
        foreach (var motion in body.AllInChildren<Animation>()) motion.Speed = dice.Range(0.75f, 1.25f);
    }

    float DistanceToTwin(Template template, float z)
    {
        float nearest = float.PositiveInfinity;
        foreach (var other in settled)
            if (other.Name == template.Name) nearest = MathF.Min(nearest, MathF.Abs(other.Centre.Y - z));
        return nearest;
    }

    bool IsTaken(Vector2 centre, float radius)
    {
        foreach (var other in settled)
            if (Vector2.Distance(centre, other.Centre) < radius + other.Radius) return true;
        return false;
    }
}
