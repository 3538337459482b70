namespace Veltrago.Content;

/// <summary>All that makes one decor, and the templates that the level builder gets from it.</summary>
sealed class Place(string name)
{
    const float FogStart = 50, FogEnd = 110;

    static readonly Mesh Expanse = Mesh.Of(m =>
    {
        // In stretches, since one vast triangle loses too much precision to carry a texture and a shadow.
        const int Stretch = 100;
        for (int z = -Stretch; z < 10 * Stretch; z += Stretch) m.Plane(new(0, 0, z), new(3 * Stretch, Stretch), Color.White);
    });

    public string Name => name;
    public required Surface Surface { get; init; }

    /// <summary>The rim where the board meets the surface: foam, dust or a glow.</summary>
    public required Color Shoreline { get; init; }

    public required Color Sky { get; init; }
    public required Color Fog { get; init; }
    public Weather? Weather { get; init; }

    /// <summary>The large scenery. The first three are on the shop's picture.</summary>
    public required Prop[] Landmarks { get; init; }

    /// <summary>The small scenery between the landmarks.</summary>
    public required Prop[] Trinkets { get; init; }

    /// <summary>The board's colours, one level after another.</summary>
    public required List<Themes> Looks { get; init; }

    public Sprite Picture => field ??= Postcard.Of(this);

    /// <summary>The ground, then a side decoration led by each landmark.</summary>
    public Template[] Templates => field ??=
    [
        new($"{name} ground", Ground),
        .. Landmarks.Select((_, i) => new Template($"{name} side {i + 1}", () => SideDecoration(i))),
    ];

    public static Themes Look(int floor, int walls, int arrow, int puck, int endWalls) =>
        new(Color.Hex(floor), Color.Hex(walls), Color.Hex(arrow), Color.Hex(puck), Color.Hex(endWalls));

    SceneObject Ground()
    {
        var ground = new SceneObject("Ground").With(
            new Decors(),
            new WaterPlane(),
            new MeshRenderer { Mesh = Expanse, Material = Surface.Material, CastsShadow = false },
            new SpawnerDecor { decorToSpawn = new("Atmosphere", Air) },
            new Shore { landmarks = TemplatesOf(Landmarks), trinkets = TemplatesOf(Trinkets) });
        return Surface.Flows ? ground.With(new TextureScroll()) : ground;
    }

    SceneObject Air()
    {
        var air = new SceneObject("Atmosphere").With(new Atmosphere
        {
            sky = Sky,
            fog = Fog,
            fogStart = FogStart,
            fogEnd = FogEnd,
            shoreline = Shoreline,
            shorelineMat = BoardMaterials.Shoreline,
        });
        return Weather == null ? air : air.Containing(Weather.Build());
    }

    static Template[] TemplatesOf(Prop[] props) => Array.ConvertAll(props, prop => prop.Template);

    SceneObject SideDecoration(int lead) => new SceneObject("Side").With(new Decors()).Containing(
        Landmarks[lead].Template.Copy().At(-1, 0, 2),
        Trinkets[lead % Trinkets.Length].Template.Copy().At(-1, 0, 6),
        Trinkets[(lead + 1) % Trinkets.Length].Template.Copy().At(1, 0, 4),
        Landmarks[(lead + 2) % Landmarks.Length].Template.Copy().At(1, 0, 8));
}
