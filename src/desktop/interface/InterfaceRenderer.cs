using Raylib_cs;

namespace Veltrago.Desktop;

/// <summary>Draws the canvases on the screen: widgets and 3D models alike, in the order of their tree.</summary>
sealed class InterfaceRenderer(MeshPass meshes, WidgetPainter widgets)
{
    /// <summary>The world keeps to the depths behind this one. Each run of models gets a slice of those in front.</summary>
    public const double WorldDepth = 0.5;

    const int DepthSlices = 128;

    /// <summary>Canvas units that a model may reach before and behind its canvas, and that a picture may spill.</summary>
    const float ModelReach = 2000, Spill = 60;

    static readonly Vector3 ToSun = Vector3.Normalize(new(-0.4f, 0.7f, -0.7f));

    Canvas canvas = null!;
    Matrix4x4 worldToCanvas, canvasToClip;
    PixelBox screen;
    Vector2 clipMin, clipMax;
    float pixelsPerUnit;
    int slice;
    bool sliceIsOpen;

    /// <summary>The place of the highest canvas that hides all below it, or -1.</summary>
    public static int TopOpaque(IReadOnlyList<Canvas> canvases)
    {
        var place = canvases.Count - 1;
        while (place >= 0 && !canvases[place].IsOpaque) place--;
        return place;
    }

    public void Draw(IReadOnlyList<Canvas> canvases, PixelBox box)
    {
        Begin(box);
        meshes.SetInterfaceView(new() { WorldToClip = canvasToClip, ToSun = ToSun, SunAndShadow = Color.White });
        for (var i = Math.Max(TopOpaque(canvases), 0); i < canvases.Count; i++)
        {
            canvas = canvases[i];
            if (Matrix4x4.Invert(canvas.Object.WorldMatrix, out worldToCanvas)) Walk(canvas.Object, drawing: true);
        }
    }

    /// <summary>Has the pictures that the canvases will draw for the first time painted together, before anything is drawn.</summary>
    public void PaintAhead(IReadOnlyList<Canvas> canvases, PixelBox box)
    {
        Begin(box);
        for (var i = Math.Max(TopOpaque(canvases), 0); i < canvases.Count; i++)
        {
            canvas = canvases[i];
            if (Matrix4x4.Invert(canvas.Object.WorldMatrix, out worldToCanvas)) Walk(canvas.Object, drawing: false);
        }
        widgets.PaintExpected();
    }

    /// <summary>Finds, before the world is drawn, where the pictures that the canvases will draw hide it.</summary>
    public void FindCovers(IReadOnlyList<Canvas> canvases, PixelBox box, Covers covers)
    {
        Begin(box);
        for (var i = Math.Max(TopOpaque(canvases), 0); i < canvases.Count; i++)
        {
            canvas = canvases[i];
            if (Matrix4x4.Invert(canvas.Object.WorldMatrix, out worldToCanvas)) FindCovers(canvas.Object, covers);
        }
    }

    /// <summary>Marks the covers just in front of the world, so that its pixels behind them fail the depth test unshaded.</summary>
    public void MarkCovers(Covers covers)
    {
        if (covers.Count == 0) return;
        Gl.DepthRange(WorldDepth, WorldDepth);
        for (var i = 0; i < covers.Count; i++) widgets.Mask(covers[i].Min, covers[i].Max);
    }

    void Begin(PixelBox box)
    {
        (screen, pixelsPerUnit, slice, sliceIsOpen) = (box, box.Height / Canvas.Height, DepthSlices, false);
        canvasToClip = Matrix4x4.CreateScale(2 * pixelsPerUnit / box.Width, 2 / Canvas.Height, 1 / ModelReach);
        (clipMin, clipMax) = (new(Anchor.Left, Anchor.Bottom), new(Anchor.Right, Anchor.Top));
    }

    /// <summary>What a scroll view holds is cut off at its edges, so it is left out.</summary>
    void FindCovers(SceneObject node, Covers covers)
    {
        if (!node.IsActiveInScene || node.Canvas != canvas) return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (!component.IsRunning) continue;
            if (component is ScrollView) return;
            if (component is Image image && Place(image, out var matrix, out var scale) && widgets.SolidPartOf(image, scale) is var (min, max))
                covers.Add(min, max, matrix * canvasToClip);
        }
        for (var i = 0; i < node.Children.Count; i++) FindCovers(node.Children[i], covers);
    }

    /// <summary>Draws a tree, or only looks through it for what its widgets will need.</summary>
    void Walk(SceneObject node, bool drawing)
    {
        if (!node.IsActiveInScene || node.Canvas != canvas) return;
        var (outerMin, outerMax) = (clipMin, clipMax);
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (!component.IsRunning) continue;
            if (drawing) DrawComponent(component);
            else if (component is ScrollView view) ClipTo(view, drawing: false);
            else if (component is Widget widget && Place(widget, out _, out var scale)) widgets.Expect(widget, scale);
        }
        for (var i = 0; i < node.Children.Count; i++) Walk(node.Children[i], drawing);
        if ((clipMin, clipMax) != (outerMin, outerMax)) Clip(outerMin, outerMax, drawing);
    }

    void DrawComponent(Component component)
    {
        switch (component)
        {
            case ScrollView view:
                ClipTo(view, drawing: true);
                break;
            case Image or Label:
                DrawWidget((Widget)component);
                break;
            case MeshRenderer { Mesh: { } mesh } renderer when canvas.ShowsModels:
                DrawModel(new(mesh.Data, renderer.Object.WorldMatrix * worldToCanvas, renderer.Material, renderer.Material.Color));
                break;
            case ParticleSystem system:
                foreach (ref readonly var particle in system.Particles) DrawModel(Model.Of(system, particle, worldToCanvas));
                break;
        }
    }

    void DrawWidget(Widget widget)
    {
        if (!Place(widget, out var matrix, out var scale)) return;
        widgets.Draw(widget, matrix * canvasToClip, scale, Layering.Overlay);
        sliceIsOpen = false;
    }

    /// <summary>Where a widget in sight is drawn in the canvas, and at how many pixels a unit it is painted.</summary>
    bool Place(Widget widget, out Matrix4x4 matrix, out float scale)
    {
        matrix = widget.Object.WorldMatrix * worldToCanvas;
        scale = 0;
        var (center, extent) = BoundsOf(widget.Size / 2 + new Vector2(Spill), matrix);
        if (extent.X * extent.Y == 0 || !Shows(center, extent)) return false;

        // A picture is crispest with its texels on the pixels. A growing or shrinking one is painted at few sizes.
        var stretch = MathF.Max(matrix.X.Length(), matrix.Y.Length());
        scale = pixelsPerUnit * stretch switch { > 2.5f => 3, > 1.3f => 2, > 0.45f => 1, _ => 0.5f };
        matrix.Translation = new(Vector2.Round(center * pixelsPerUnit) / pixelsPerUnit, 0);
        return true;
    }

    void DrawModel(in Model model)
    {
        if (!Shows(model.Center.AsVector2(), model.Extent.AsVector2())) return;
        if (!sliceIsOpen)
        {
            (slice, sliceIsOpen) = (Math.Max(slice - 1, 0), true);
            Gl.DepthRange(WorldDepth * slice / DepthSlices, WorldDepth * (slice + 1) / DepthSlices);
        }
        Pipeline.Use(model.IsTransparent ? Layering.Glass : Layering.Solid);
        meshes.DrawInInterface(model);
    }

    bool Shows(Vector2 center, Vector2 extent) =>
        Vector2.LessThanAll(center - extent, clipMax) && Vector2.GreaterThanAll(center + extent, clipMin);

    /// <summary>Cuts off what a scroll view holds at its edges.</summary>
    void ClipTo(ScrollView view, bool drawing)
    {
        var (center, extent) = BoundsOf(view.Size / 2, view.Object.WorldMatrix * worldToCanvas);
        Clip(Vector2.Max(clipMin, center - extent), Vector2.Min(clipMax, center + extent), drawing);
    }

    void Clip(Vector2 min, Vector2 max, bool drawing)
    {
        (clipMin, clipMax) = (min, max);
        if (!drawing) return;
        var middle = new Vector2(screen.X + screen.Width / 2, screen.Y + screen.Height / 2);
        var corner = Vector2.Round(middle + min * pixelsPerUnit);
        var size = Vector2.Max(Vector2.Round(middle + max * pixelsPerUnit) - corner, Vector2.Zero);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }

    static (Vector2 Center, Vector2 Extent) BoundsOf(Vector2 half, in Matrix4x4 matrix) =>
        (matrix.W.AsVector2(), Model.ExtentOf(new(half, 0), matrix).AsVector2());
}
