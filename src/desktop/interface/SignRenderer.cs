namespace Veltrago.Desktop;

/// <summary>Draws the canvases that stand in the world, the farthest first.</summary>
sealed class SignRenderer(WidgetPainter widgets)
{
    /// <summary>The longest side, in pixels, that a sign's picture is painted at.</summary>
    const float LargestPicture = 1024;

    readonly List<(float Depth, Canvas Canvas)> signs = [];

    public void Draw(in Viewpoint view, PixelBox box)
    {
        var canvases = Scene.All<Canvas>();
        for (var i = 0; i < canvases.Count; i++)
            if (canvases[i] is { InWorld: true, IsRunning: true } canvas) signs.Add((view.DepthOf(canvas.Object.Position), canvas));
        signs.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var (_, canvas) in signs) DrawTree(canvas.Object, canvas, view, box);
        signs.Clear();
    }

    void DrawTree(SceneObject node, Canvas canvas, in Viewpoint view, PixelBox box)
    {
        if (!node.IsActiveInScene || node.Canvas != canvas) return;
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Widget { IsRunning: true } widget) DrawWidget(widget, view, box);
        for (var i = 0; i < node.Children.Count; i++) DrawTree(node.Children[i], canvas, view, box);
    }

    void DrawWidget(Widget widget, in Viewpoint view, PixelBox box)
    {
        ref readonly var matrix = ref widget.Object.WorldMatrix;
        float unit = MathF.Max(matrix.X.Length(), matrix.Y.Length()), side = MathF.Max(widget.Size.X, widget.Size.Y);
        if (unit == 0 || !new Frustum(view.WorldToClip).Meets(matrix.Translation, new(unit * side))) return;

        // Painting at powers of two keeps a sign that comes nearer from being painted again and again.
        var depth = MathF.Max(view.DepthOf(matrix.Translation), Camera.NearPlane);
        var seen = MathF.Min(unit * box.Height / (2 * view.Spread.Y * depth), LargestPicture / side);
        widgets.Draw(widget, matrix * view.WorldToClip, MathF.Pow(2, MathF.Round(MathF.Log2(seen) + 0.25f)), Layering.Sign);
    }
}
