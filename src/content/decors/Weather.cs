namespace Veltrago.Content;

/// <summary>Specks that drift through the picture. They are few and small, so that none is taken for a puck.</summary>
sealed record Weather(float Size, bool Rises, params Color[] Colors)
{
    static readonly Mesh Speck = Mesh.Of(m => m.Ellipsoid(default, new(0.5f, 0.25f, 0.4f), Color.White, sides: 6));
    static readonly Material Bright = new() { Glow = 0.85f };

    public SceneObject Build() => new SceneObject("Weather").At(0, Rises ? 1 : 6).Turned(0, 0, Rises ? 0 : 155).With(
        new ParticleSystem
        {
            Mesh = Speck,
            Material = Bright,
            Colors = Colors,
            Rate = 11,
            Area = new(7, 0.5f, 12),
            Lifetime = (3, 4),
            Speed = (0.8f, 1.3f),
            Size = (0.7f * Size, Size),
            Spread = 25,
            Spin = 120,
        });
}
