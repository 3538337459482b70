namespace Veltrago.Content;

/// <param name="Shapes">One mesh, or several that successive pucks show in turn. Each is 0.25 high, with its pivot at its base.</param>
/// <param name="Bridge">The form that fills a hole: a whole cell, 0.25 high, with its pivot at its base.</param>
sealed record PuckModel(string Name, Mesh[] Shapes, Mesh Bridge)
{
    /// <summary>Whether the level's theme colours it, through the shared puck material.</summary>
    public bool Themed { get; init; }
}

/// <summary>The looks of the pucks, in id order.</summary>
static class PuckModels
{
    public static readonly IReadOnlyList<PuckModel> All =
    [
        new("Classic",
            [Mesh.Of(m => m.Box(new(0, 0.125f, 0), new(0.8f, 0.25f, 0.8f), Color.White, 0.06f, Faces.Bottom))],
            Mesh.Of(m => m.Box(new(0, 0.125f, 0), new(0.98f, 0.25f, 0.98f), Color.White, 0.05f, Faces.Bottom))) { Themed = true },
    ];
}
