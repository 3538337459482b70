namespace Veltrago.Content;

/// <summary>
/// The cage at the end of an animal level, and the small ones in which freed animals wait. Their doors face -z.
/// </summary>
static class Cages
{
    const float Half = 1.3f, Height = 2.7f, Floor = 0.3f;
    const float BarRadius = 0.04f;
    const float WaitingScale = 1.15f;

    /// <summary>A prize is scaled toward this height, so that a rabbit fills the cage as a giraffe does.</summary>
    const float PrizeHeight = 1.72f, SmallestPrizeScale = 1.25f, LargestPrizeScale = 1.6f;

    /// <summary>A prize stands a little sideways, to show more than its face.</summary>
    const float PrizeYaw = 13;

    const float PodiumHeight = 0.7f;
    const float PierLength = 3.5f;
    const float LockSpacing = 0.52f;

    /// <summary>The pier's cages are low, so that each leaves the next in sight.</summary>
    static readonly Vector3 WaitingShape = new(0.8f, 0.55f, 0.7f);

    /// <summary>
    /// The camera looks here, from the cage: that frames the character and the cage above the victory screen's buttons.
    /// </summary>
    static readonly Vector3 Focus = new(0, 2.1f, -4.9f);

    static readonly Color Iron = Color.Hex(0x7486C0);
    static readonly Material Metal = new() { Gloss = 0.7f, Glow = 0.2f };

    static readonly Mesh CoarseFrame = Frame(roundness: 1), FineFrame = Frame(roundness: 2);

    static Mesh Frame(int roundness) => Mesh.Of(m =>
    {
        m.Roundness = roundness;
        m.Box(new(0, Floor / 2, 0), new(Half * 2 + 0.4f, Floor, Half * 2 + 0.4f), Palette.Red, 0.08f, Faces.Bottom)
            .Plane(new(0, Floor + 0.01f, 0), new(Half * 2), Props.Straw);
        m.Around(4, side =>
        {
            m.Box(new(Half, Height / 2, Half), new(0.22f, Height, 0.22f), Palette.Red, 0.04f, Faces.Bottom | Faces.Top)
                .Sphere(new(Half, Height + 0.16f, Half), 0.21f, Palette.Gold, 8);
            if (side == 2) return;
            m.Box(new(0, Height - 0.1f, Half), new(Half * 2, 0.16f, 0.16f), Palette.Red);
            for (int bar = -2; bar <= 2; bar++) Bar(m, bar * Half / 3, Half);
        });
    });

    /// <summary>One of the two wings, hinged at x = 0. They dip toward the middle, and leave the animal's face clear.</summary>
    static readonly Mesh Wing = Mesh.Of(m =>
    {
        Vector3[] tips = [new(0.38f, Height - 0.35f, 0), new(0.74f, Height - 0.75f, 0), new(1.08f, Height - 1.45f, 0)];
        foreach (var tip in tips)
            m.Cylinder(tip with { Y = Floor }, tip, BarRadius, Iron, 5).Sphere(tip, 0.085f, Palette.Gold, 6);
        foreach (float y in (float[])[Floor + 0.1f, Floor + 0.62f]) m.Box(new(Half / 2, y, 0), new(Half, 0.11f, 0.11f), Iron);
    });

    static readonly Mesh Padlock = Mesh.Of(m =>
    {
        m.Roundness = 2;
        m.Box(default, new(0.46f, 0.4f, 0.2f), Palette.Gold, 0.07f)
            .Sphere(new(0, 0.03f, -0.07f), 0.07f, Palette.Ink, 6)
            .Box(new(0, -0.06f, -0.09f), new(0.05f, 0.14f, 0.04f), Palette.Ink);
        using (m.At(new(0, 0.22f, 0), new(-90, 0, 0))) m.Torus(default, 0.14f, 0.045f, Color.White, 8, 5, -100, 100);
    });

    static readonly Mesh Podium = Mesh.Of(m => m
        .Cylinder(default, new(0, PodiumHeight, 0), 2.15f, Palette.Blue, 40, bevel: 0.06f)
        .Cylinder(new(0, PodiumHeight - 0.14f, 0), new(0, PodiumHeight + 0.01f, 0), 2.22f, Color.White, 40)
        .Around(10, _ => m.Extrude(new(0, 0.28f, 2.14f), Outline.Star(5, 0.22f, 0.11f), 0.08f, Palette.Gold)));

    public static readonly Mesh Pier = Mesh.Of(m =>
    {
        m.Planks(new(2.9f, PierLength));
        foreach (var corner in ZooPlan.Corners(default, new(1.4f, 0, 1.2f)))
            m.Cylinder(corner with { Y = Grounds.Sea }, corner with { Y = 0.2f }, 0.13f, Props.Bark, 6);
    });

    static readonly Clip Rattle = new(1.8f, (pose, t) => pose.Root.Euler.Z = 14 * Ease.Wobble(t, 4)) { Loops = true };

    static readonly AnimatorGraph Doors = new() { States = new() { ["OpenDoor"] = new(1.3f, Open) } };

    public static readonly Template Room = new("CageRoom", () =>
    {
        List<SceneObject> animals = [.. AnimalModels.Prizes.Zip(Species.All, Posed)];
        var cheers = ZooEffects.Cheers(Half).At(0, Height, -Half).Hidden();
        List<SceneObject> locks = [.. Enumerable.Range(0, AnimalModels.MostLocks).Select(Lock)];
        var doors = new Animator(Doors);
        var cage = Cage(FineFrame).At(EndRooms.PrizePoint + Vector3.UnitY * PodiumHeight)
            .Containing(Prize(animals, Floor), cheers).Containing(locks)
            .With(doors, new AnimalsCage { allAnimals = animals, allLocks = locks, animator = doors, celebration = cheers });
        var room = EndRooms.ClosingRoom().Containing(Grounds.Model("Podium", Podium).At(EndRooms.PrizePoint), cage);
        room.FindChild(Tags.CamFocusPoint)!.At(EndRooms.PrizePoint + Focus);
        return room;
    });

    /// <summary>Each brings the next length of the pier with it, so the pier is as long as the queue and one more.</summary>
    public static readonly Template Waiting = new("WaitingCage", () =>
    {
        List<SceneObject> animals = [.. AnimalModels.Herd.Select(model => model.Copy().Scaled(WaitingScale))];
        var cage = Cage(CoarseFrame);
        cage.LocalScale = WaitingShape;
        return new SceneObject("WaitingCage")
            .With(new CageInZooMap { allAnimals = animals.ConvertAll(model => model.Get<Animal>()) })
            .Containing(cage, Prize(animals, Floor * WaitingShape.Y), Grounds.Model("Pier", Pier).At(0, 0, PierLength));
    });

    static SceneObject Cage(Mesh frame) => new SceneObject("Cage").Containing(
        Grounds.Model("Frame", frame),
        Grounds.Model("LeftWing", Wing).At(-Half, 0, -Half),
        Grounds.Model("RightWing", Wing).At(Half, 0, -Half).Turned(0, 180, 0));

    static SceneObject Posed(Template model, Species species) => model.Copy().Turned(0, PrizeYaw, 0)
        .Scaled(Math.Clamp(PrizeHeight / species.Height, SmallestPrizeScale, LargestPrizeScale));

    static SceneObject Prize(List<SceneObject> animals, float height) => new SceneObject("Prize").At(0, height, 0)
        .Containing(new SceneObject("Animals").Turned(0, 180, 0).Containing(animals));

    /// <summary>The first hangs in the middle, and the others to either side in turn.</summary>
    static SceneObject Lock(int index) => new SceneObject("Lock")
        .At((index + 1) / 2 * (index % 2 == 0 ? LockSpacing : -LockSpacing), Floor + 0.36f, -Half - 0.16f)
        .With(new Game.Lock { explosionLock = ZooEffects.LockBurst })
        .Containing(new SceneObject("Padlock").Playing(Rattle).With(new MeshRenderer { Mesh = Padlock, Material = Metal }));

    static void Bar(MeshBuilder m, float x, float z) =>
        m.Cylinder(new(x, Floor, z), new(x, Height - 0.1f, z), BarRadius, Iron, 5);

    /// <summary>The wings swing out, and the animal leaps through.</summary>
    static void Open(Pose pose, float t)
    {
        float swing = 125 * Ease.OutBack(t * 2), leap = Ease.Linear((t - 0.4f) / 0.45f);
        pose["LeftWing"].Euler.Y = swing;
        pose["RightWing"].Euler.Y = -swing;
        pose["Prize"].Offset = new(0, 0.6f * Ease.Arc(leap), -0.9f * leap);
    }
}
