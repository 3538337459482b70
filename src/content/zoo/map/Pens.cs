/*
 * Builds the pen's three stages as hidden models and the plot shown before purchase. Stages makes
 * one model for each entry of Reaches, and the stage index then drives Pen and Fence: size, number
 * of posts, stars, colours and extras all follow from it. Meshes are drawn around the pen's
 * middle, with the back at +z. Bunting is shared with the plaza.
 */
namespace Veltrago.Content;

/// <summary>The three stages of a habitat: a small rail pen, a painted one with a pond, and a grand one under bunting.</summary>
static class Pens
{
    /// <summary>How far animals keep from the fence.</summary>
    const float Elbow = 0.6f;

    /// <summary>
    /// The index of the last entry in Reaches; keep the two in step.
    /// </summary>
    const int Grand = 2;

    /// <summary>
    /// Half the pen's width at each stage. The length of this array sets how many stages there are.
    /// </summary>
    static readonly float[] Reaches = [1.35f, 1.85f, 2.32f];
    static readonly Color[] Flags = [Palette.Red, Palette.Gold, Palette.Blue, Palette.Green, Palette.Pink];

    public static List<SceneObject> Stages(Biome biome, ZooHabitat habitat) => [.. Reaches.Select((reach, stage) =>
    {
        // These mark the corners of the path ring, not of the fence, so they lie alike at each
        // stage. Each stage gets its own objects.
        List<SceneObject> corners =
            [.. ZooPlan.Corners(default, ZooPlan.HabitatReach).Select(at => new SceneObject("Corner").At(at))];
        // Less the elbow room, the animals may go 0.75, 1.25 and 1.72 from the middle.
        return Grounds.Model($"Stage{stage}", m => Pen(m, biome, stage)).Hidden().Containing(corners).With(
            new EvolutionHabitat { fourCorners = corners },
            new Paddock { zooHabitat = habitat, reach = new(reach - Elbow, 0, reach - Elbow) });
    })];

    /// <summary>What stands where the pen will be: wild growth around a stack of timber.</summary>
    public static SceneObject BuildingPlot(Biome biome) => Grounds.Model("BuildingPlot", m =>
    {
        var dice = new Dice(biome.Name.Length);
        m.Plant(biome.Tree, new(-1.3f, 0, 1.3f), dice)
            .Plant(biome.Shrub, new(1.8f, 0, -1.7f), dice).Plant(biome.Rock, new(-1.8f, 0, -1.6f), dice);
        using (m.At(new(1.3f, Grounds.Turf, 1.3f), new(0, 25, 0)))
        {
            // The lower logs are 0.38 apart, twice their radius, so they touch, and the third
            // rests in the groove between them.
            foreach (var (x, y) in ((float, float)[])[(-0.19f, 0.18f), (0.19f, 0.18f), (0, 0.5f)])
                m.Cylinder(new(x, y, -0.7f), new(x, y, 0.7f), 0.19f, Props.Timber, 7);
        }
    });

    static void Pen(MeshBuilder m, Biome biome, int stage)
    {
        float reach = Reaches[stage];
        // The box is centred half its height down, which puts the floor's top at y = 0.
        m.Box(new(0, -0.05f, 0), new(reach * 2, 0.1f, reach * 2), biome.Pen, omit: Faces.Bottom);
        m.Around(4, side => Fence(m, biome, stage, isBack: side == 0));
        Trough(m, new(0.5f - reach, 0, reach - 0.42f));
        if (stage > 0)
        {
            // The rim's radius is 0.72, so a centre 0.85 in from both fences leaves 0.13 free.
            var pond = new Vector3(reach - 0.85f, 0.01f, reach - 0.85f);
            m.Disc(pond, 0.72f, Color.White, 12).Disc(pond with { Y = 0.02f }, 0.6f, biome.Pond, 12);
        }
        // One star more than the stage number, centred as a row: stage 1 gives x = -0.31 and 0.31.
        // The division must stay in floats, or that pair would sit at 0 and 0.62.
        for (int star = 0; star <= stage; star++)
        {
            using (m.At(new((star - stage / 2f) * 0.62f, 0.95f + stage * 0.2f, reach), new(25, 0, 0)))
                m.Extrude(default, Outline.Star(5, 0.32f, 0.16f), 0.12f, Palette.Gold);
        }
        // The post behind the stars tops out at 0.85 + 0.2 * stage, 0.1 below their centres, so it
        // grows with them.
        m.Box(new(0, 0.4f + stage * 0.1f, reach + 0.06f), new(0.1f, 0.9f + stage * 0.2f, 0.06f), Props.Bark);
        if (stage > 0) return;

        var dice = new Dice(biome.Name.Length);
        // Only the first pen, reaching 1.35, leaves room for shrubs at 1.95; the later fences
        // stand at 1.85 and 2.32.
        foreach (var corner in ZooPlan.Corners(default, new(1.95f, 0, 1.95f))) m.Plant(biome.Shrub, corner, dice);
    }

    /// <summary>The side of the fence that lies at +z.</summary>
    static void Fence(MeshBuilder m, Biome biome, int stage, bool isBack)
    {
        float reach = Reaches[stage];
        var (post, rail) = stage == 0 ? (Props.Bark, Props.Timber) : (biome.Trim, Color.White);
        int bays = 3 + stage;
        // The loop stops before the far corner, because the next side's first post stands there.
        // With three bays, the posts are at -1.35, -0.45 and 0.45. Post 0 is the corner post,
        // hence taller and thicker.
        for (int i = 0; i < bays; i++)
        {
            float height = i == 0 ? 0.55f + stage * 0.1f : 0.48f, width = i == 0 ? 0.16f + stage * 0.05f : 0.13f;
            var foot = new Vector3(reach * (2f * i / bays - 1), 0, reach);
            m.Box(foot with { Y = height / 2 }, new(width, height, width), post, omit: Faces.Bottom);
            if (i == 0 && stage > 0)
                m.Sphere(foot with { Y = height + 0.1f }, 0.15f, stage == Grand ? Palette.Gold : Color.White, 6);
        }
        m.Box(new(0, 0.36f, reach), new(reach * 2, 0.09f, 0.07f), rail)
            .Box(new(0, 0.16f, reach), new(reach * 2, 0.09f, 0.07f), rail);
        if (stage == Grand && isBack) m.Bunting(new(-reach, 1.25f, reach), new(reach, 1.25f, reach));
    }

    /// <summary>A string of little flags between the tops of two poles.</summary>
    public static void Bunting(this MeshBuilder m, Vector3 from, Vector3 to)
    {
        // Rounds down, so flags are at least 0.42 wide: a span of 3 gets 7. A span under 0.42 gets
        // none, only the poles.
        int flags = (int)(Vector3.Distance(from, to) / 0.42f);
        Vector3 Point(float i) => Vector3.Lerp(from, to, i / flags) - Vector3.UnitY * 0.3f * Ease.Arc(i / flags);
        foreach (var top in (Vector3[])[from, to]) m.Cylinder(top with { Y = 0 }, top, 0.05f, Color.White, 5);
        // Neighbouring flags share a point on the string, so they hang without gaps.
        for (int i = 0; i < flags; i++)
            m.Triangle(Point(i), Point(i + 1), Point(i + 0.5f) + new Vector3(0, -0.36f, -0.2f), Flags[i % Flags.Length],
                twoSided: true);
    }

    static void Trough(MeshBuilder m, Vector3 place) => m
        .Box(place with { Y = 0.11f }, new(0.7f, 0.22f, 0.42f), Props.Bark, omit: Faces.Bottom)
        .Dome(place with { Y = 0.2f }, new(0.3f, 0.16f, 0.17f), Props.Straw, 6);
}
