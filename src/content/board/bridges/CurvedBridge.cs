using static Veltrago.Content.BoardMaterials;

namespace Veltrago.Content;

/// <summary>A bridge that winds over the water in a low arch, with a door on its first and on its last cell.</summary>
sealed class CurvedBridge
{
    const float RisePerCell = 0.035f;
    const int HolesPerTrestle = 5;

    readonly int holes;
    readonly float[] swings;
    readonly Mesh rails, rungs;

    /// <param name="swings">The x of each bend's outermost point, in order.</param>
    CurvedBridge(int holes, float[] swings)
    {
        (this.holes, this.swings) = (holes, [0, .. swings, 0]);
        (rails, rungs) = (Mesh.Of(DrawRails), Mesh.Of(DrawRungs));
    }

    /// <summary>The whole cells from door to door: the fewest that give every hole a cell's length of path.</summary>
    int Span => field > 0 ? field : field = Enumerable.Range(holes / 2, holes).First(span => PathOver(span).Length >= holes + 1);

    public static Template Of(int holes, params float[] swings) => new($"spline{holes}", new CurvedBridge(holes, swings).Build);

    SceneObject Build()
    {
        var path = PathOver(Span);
        var holder = new SceneObject(SplineEntrance.HoleParentName).With(new HolesCounter());
        foreach (var station in Enumerable.Range(1, holes).Select(slot => StationAt(path, slot)))
        {
            var hole = Tiles.PassingHole().At(station.Position);
            hole.LocalRotation = station.Heading;
            holder.Containing(hole);
        }

        var entrance = Door(Tags.BridgeSplineEntrance, 0.5f, new() { directionOut = Direction.South });
        var exit = Door(Tags.BridgeSplineExit, Span + 0.5f, new() { directionOut = Direction.North, isExit = true });
        return path.Object
            .With(new LdPattern { patternLength = Span + 1, gridBase = holder })
            .With(new SplineBridge { colliderenter = entrance, colliderExit = exit })
            .Containing(holder, entrance, exit, Part("Rails", rails, Walls), Part("Rungs", rungs, Ground, castsShadow: false))
            .Containing(Tiles.Trigger("KeepEntranceShut").At(exit.Object.Position)
                .With(new Reactivateur { colliderToReactivate = entrance }));
    }

    static Collider Door(string tag, float z, SplineEntrance door) => Tiles.Blocker(tag).At(0, 0, z).With(door).Get<Collider>();

    /// <summary>
    /// Each bend gets a length that grows with the root of its width, which makes all bends about equally tight.
    /// </summary>
    BezierPath PathOver(int span)
    {
        float[] shares = [.. swings.Zip(swings.Skip(1), (from, to) => MathF.Sqrt(MathF.Abs(to - from)))];
        Vector3 Anchor(int bend, float z) =>
            new(swings[bend], RisePerCell * span * MathF.Pow(float.SinPi(z / span), 2), z + 0.5f);
        Vector3 Tangent(float z) => new(0, RisePerCell * MathF.PI * float.SinPi(2 * z / span), 1);

        List<Vector3> points = [Anchor(0, 0)];
        float start = 0;
        foreach (var (bend, share) in shares.Index())
        {
            float length = span * share / shares.Sum(), end = start + length;
            var next = Anchor(bend + 1, end);
            points.AddRange(points[^1] + Tangent(start) * length / 2, next - Tangent(end) * length / 2, next);
            start = end;
        }
        return new SceneObject("Bridge").Add(new BezierPath(points));
    }

    /// <summary>Slot 0 is the entrance door, and the one after the last hole is the exit door.</summary>
    Station StationAt(BezierPath path, float slot)
    {
        float distance = path.Length * slot / (holes + 1);
        return new(path.PointAt(distance), path.RotationAt(distance));
    }

    void DrawRails(MeshBuilder m)
    {
        var path = PathOver(Span);
        var curve = Enumerable.Range(0, 2 * (holes + 1) + 1).Select(half => StationAt(path, half / 2f));
        Track.Rails(m, [Station.Along(0), .. curve, Station.Along(Span + 1)]);
    }

    void DrawRungs(MeshBuilder m)
    {
        var path = PathOver(Span);
        Track.Deck(m, 0, 1, Color.White);
        Track.Deck(m, Span, Span + 1, Color.White);
        for (int slot = 0; slot <= holes; slot++)
        {
            Track.Rung(m, StationAt(path, slot + 0.5f));
            if (slot % HolesPerTrestle == 0) Track.Trestle(m, StationAt(path, slot + 0.5f));
        }
    }
}
