namespace Pavro.Engine;

internal static class HitTest
{
    /// <summary>The nodes that stop the pointer at a point, topmost first. Off the screen there are none: the window's bars
    /// beside it show nothing, and hidden buttons are parked out there.</summary>
    public static List<Node> At(Vector2 screen)
    {
        List<Node> hits = [];
        if (!Screen.Contains(screen))
        {
            return hits;
        }

        foreach (var canvas in Runtime.State<Stage>().Canvases())
        {
            Collect(canvas.Node, canvas.View.ScreenToWorld(screen), hits);
        }

        hits.Reverse();
        return hits;
    }

    private static void Collect(Node node, Vector2 inParent, List<Node> hits)
    {
        if (!node.Active || !node.TakesInput || !Matrix3x2.Invert(node.LocalMatrix, out var toLocal))
        {
            return;
        }

        var local = Vector2.Transform(inParent, toLocal);
        var inside = node.Rect.Contains(local);
        if (inside && StopsPointer(node) && node.Get<Image>()?.IsSolidAt(local) != false)
        {
            hits.Add(node);
        }

        if (inside || node.Get<Mask>() is not { IsRunning: true })
        {
            foreach (var child in node.ChildList)
            {
                Collect(child, local, hits);
            }
        }
    }

    private static bool StopsPointer(Node node) =>
        node.ComponentList.Exists(component => component.IsRunning && component is IPointerHandler or Graphic { TakesTaps: true });
}
