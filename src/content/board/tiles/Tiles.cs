using static Veltrago.Content.BoardMaterials;

namespace Veltrago.Content;

/// <summary>The tiles of the board as dormant objects, each with the centre of its floor at its origin.</summary>
static class Tiles
{
    public const float WallHeight = 0.5f;

    /// <summary>The puck placer lays a corner's puck this far below the top of its collider.</summary>
    const float CornerHeight = 1;

    /// <summary>Narrow enough that a character on the next cell does not touch it.</summary>
    const float TriggerWidth = 0.4f;

    public static readonly Direction[] Sides = [Direction.West, Direction.East, Direction.North, Direction.South];

    static readonly Clip Bounce = new(0.45f, (pose, t) =>
        pose["Model"].Scale = Vector3.One + new Vector3(0.35f, 0.9f, 0.35f) * Ease.Wobble(t, 2));

    public static float YawOf(Direction direction) => direction switch
    {
        Direction.East => 90,
        Direction.South => 180,
        Direction.West => 270,
        _ => 0,
    };

    /// <summary>An unseen box on a cell, at which a slide ends in the way that its tag says.</summary>
    public static SceneObject Blocker(string tag, float height = WallHeight) =>
        new SceneObject(tag) { Tag = tag, Layer = Layers.Wall }
            .With(new Collider { Center = new(0, height / 2, 0), Size = new(0.9f, height, 0.9f) });

    /// <summary>An unseen box that no ray meets, and that notices the character.</summary>
    public static SceneObject Trigger(string name, Vector3? size = null, Vector3 centre = default) =>
        new SceneObject(name) { Layer = Layers.Ignored }
            .With(new Collider { IsTrigger = true, Center = centre, Size = size ?? new(TriggerWidth, 1, TriggerWidth) });

    /// <summary>The unseen part of a floor tile, on which the placer lays a puck.</summary>
    public static SceneObject Brick() =>
        new SceneObject("Brick") { Tag = Tags.Floor }.With(new Collider { Center = new(0, -0.5f, 0) });

    /// <summary>A floor tile that stands alone.</summary>
    public static SceneObject Floor() => Brick().With(new MeshRenderer { Mesh = TileMeshes.Floor, Material = Ground });

    /// <summary>A wall block that stands alone.</summary>
    public static SceneObject Wall() => Blocker(Tags.Wall).With(new MeshRenderer { Mesh = TileMeshes.Wall, Material = Walls });

    public static SceneObject Stop() => Blocker(Tags.CubeStop).Containing(Part("Model", TileMeshes.Stop, castsShadow: false));

    public static SceneObject Arrow(Direction direction)
    {
        var model = Part("Model", TileMeshes.ArrowPad, BoardMaterials.Arrow)
            .Containing(Part("Sign", TileMeshes.ArrowSign, Glowing, false));
        return Blocker(Tags.CubeArrow).Turned(0, YawOf(direction), 0).With(new Animation(Bounce), new Arrow { model = model })
            .Containing(model);
    }

    /// <summary>A corner that opens toward a direction and the next one clockwise.</summary>
    public static SceneObject Corner(Direction opening)
    {
        var model = Part("Model", TileMeshes.Bumper, BoardMaterials.Arrow)
            .Containing(Part("Sign", TileMeshes.BumperStripe, Glowing, false));
        return Blocker(Tags.CubeCorner, CornerHeight).Turned(0, YawOf(opening), 0)
            .With(new Animation(Bounce), new CornerCube { model = model }).Containing(model);
    }

    /// <summary>A hole of the board, at which a slide ends until it is filled.</summary>
    public static SceneObject Hole()
    {
        var rim = Part("Rim", TileMeshes.HoleRim, BoardMaterials.Arrow, castsShadow: false);
        var pit = Part("Pit", TileMeshes.Pit, castsShadow: false);
        var hole = PassingHole().Containing(rim, pit);
        hole.Layer = Layers.Wall;
        hole.Get<CubeHole>().coverMeshRend = rim.Get<MeshRenderer>();
        hole.Get<CubeHole>().meshRenderer = pit.Get<MeshRenderer>();
        return hole;
    }

    /// <summary>The unseen part of a hole in a bridge or a room, which takes its puck without ending the slide.</summary>
    public static SceneObject PassingHole()
    {
        var hole = Trigger("Hole").With(new CubeHole());
        hole.Tag = Tags.CubeHole;
        return hole;
    }

    /// <summary>A ramp from the centre of the cell behind up to the centre of the raised cell ahead.</summary>
    public static SceneObject Slope(Direction uphill)
    {
        var slope = new Slope
        {
            slopeUp = Blocker(Tags.SlopeUp).At(0, 0, -1).Hidden(),
            slopeDown = Blocker(Tags.SlopeDown).At(0, 1, 1).Hidden(),
            raycastOrigin = new SceneObject("RayOrigin").At(0, 2),
            layerMaskSlope = 1,
            slopeAngle = TileMeshes.RampAngle,
        };
        return new SceneObject("Slope") { Tag = Tags.Slope }.Turned(0, YawOf(uphill), 0)
            .With(new Collider { Size = new(0.9f, 1, 0.9f) }, slope)
            .Containing(slope.slopeUp, slope.slopeDown, slope.raycastOrigin,
                Part("Ramp", TileMeshes.Ramp, Ground), Part("Carpet", TileMeshes.RampCarpet, BoardMaterials.Arrow));
    }

    public static SceneObject PopUpWall()
    {
        var block = Part("Block", TileMeshes.PopUpBlock, BoardMaterials.Arrow)
            .Containing(Part("Studs", TileMeshes.PopUpStuds, castsShadow: false));
        var sound = new AudioSource { Clip = Sounds.WallPop };
        return Trigger("PopUpWall").With(sound, new CubeAppear { movingPart = block, audioSource = sound }, new WallStatic())
            .Containing(block.At(0, WallHeight));
    }

    public static SceneObject Cannon() => Blocker(Tags.CubeCannon).Containing(Part("Model", TileMeshes.Cannon));

    public static SceneObject BuyPucks() => Blocker(Tags.CubeBuyPuck).Containing(
        Part("Model", TileMeshes.BuyPad, castsShadow: false), Sign(Ui.Text("+10", 42, 84)).At(0, 0.08f).Turned(90, 0, 0));

    /// <summary>Lettering or pictures that stand in the world, facing south, at a hundred canvas units to a cell.</summary>
    public static SceneObject Sign(params IEnumerable<SceneObject> content) =>
        new SceneObject("Sign").Scaled(0.01f).With(new Canvas { InWorld = true }).Containing(content);
}
