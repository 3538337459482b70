/*
 * Finds what lies under a point by trying the canvases from the highest order down, and each tree
 * from its last child back, so what is drawn later is hit first. The search ends at the first hit,
 * or at a modal canvas even without one.
 */
namespace Veltrago.Platform;

/// <summary>What the interface has at a point of the screen.</summary>
/// <param name="IsBlocked">Something of the interface is there, so a drag is not a swipe.</param>
readonly record struct HitTest(bool IsBlocked, Button? Button = null, ScrollView? Scroll = null)
{
    public static HitTest At(Vector2 point)
    {
        bool held = Engine.Current.IsHeld;
        var canvases = Canvas.OnScreen();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (held && !canvas.IsSystem) continue;
            bool takesPointer = canvas.Object.Find<PointerInput>()?.Enabled ?? true;
            if (takesPointer && Topmost(canvas.Object, canvas, canvas.Object.ToWorld(new Vector3(point, 0))) is { } hit)
                return new HitTest(true, hit.Find<Button>() is { IsRunning: true } button ? button : null, hit.FindInParents<ScrollView>());
            if (canvas.IsModal) return new HitTest(true);
        }
        return new HitTest(held);
    }

    static SceneObject? Topmost(SceneObject node, Canvas canvas, Vector3 worldPoint)
    {
        // A nested canvas is left out here because OnScreen lists it for its own turn.
        if (!node.IsActiveInScene || node.Canvas != canvas) return null;
        var view = node.Find<ScrollView>();
        if (view != null && !view.Contains(worldPoint)) return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (Topmost(node.Children[i], canvas, worldPoint) is { } hit) return hit;

        bool solid = node.Find<Image>() is { IsRunning: true } image
            && (image.BlocksPointer || node.Find<Button>() != null) && image.Contains(worldPoint);
        // A scroll view counts as hit even where it holds nothing solid, so its gaps can be
        // dragged.
        return solid || view != null ? node : null;
    }
}
