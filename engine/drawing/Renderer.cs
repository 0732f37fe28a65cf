/*
 * Draws a frame by walking each canvas's node tree depth first, a node's own graphics before its
 * children, so that children lie on top. Transform, opacity and greying pass down through the one
 * shared painter, which every visited node overwrites. When the canvases are done, the same
 * frame's screen matrix serves to upload pictures ahead for PictureWarmer.
 */
using SkiaSharp;

namespace Pavro.Engine;

/// <summary>Walks the canvases in order and has each graphic draw itself.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>
    /// About half a step of an 8-bit opacity (0.002 * 255 = 0.51); a fainter node is skipped with
    /// all its children.
    /// </summary>
    private const float Invisible = 0.002f;

    private readonly Painter painter = new();
    private readonly SKPaint atop = new() { BlendMode = SKBlendMode.SrcATop };
    /// <summary>
    /// Kept in a field because passing the method itself would make a new delegate each frame.
    /// </summary>
    private readonly Func<Image, bool> prepare;
    private Matrix3x2 screenToTarget;
    private SKCanvas? drawnOn;
    private bool onGraphicsCard;

    public Renderer() => prepare = Prepare;

    public void Draw(SKCanvas target, SKRect area)
    {
        target.Save();
        target.ResetMatrix();
        target.ClipRect(area);
        target.Clear(SKColors.Black);
        painter.Canvas = target;
        painter.Clip = new Rect(area.Left, area.Top, area.Width, area.Height);
        // Screen y runs up and target y down: for a 540 x 960 screen on a 1080 x 1920 area at the
        // origin, y = 0 lands on 1920 and y = 960 on 0.
        screenToTarget = new Matrix3x2(area.Width / Screen.Size.X, 0, 0, -area.Height / Screen.Size.Y, area.Left, area.Bottom);
        foreach (var canvas in Runtime.State<Stage>().Canvases())
        {
            painter.WorldTransform = canvas.View.WorldToScreenMatrix * screenToTarget;
            painter.CanvasDensity = area.Width / canvas.Node.Size.X;
            Draw(canvas.Node, painter.WorldTransform, alpha: 1, greyed: false);
        }

        // Asking a canvas for its graphics context makes an object, so it is asked once for each canvas.
        if (target != drawnOn)
        {
            (drawnOn, onGraphicsCard) = (target, target.Context is not null);
        }

        Runtime.Find<PictureWarmer>()?.Upload(prepare, onGraphicsCard);
        target.Restore();
    }

    public void Dispose()
    {
        painter.Dispose();
        atop.Dispose();
    }

    // Where the picture stands now, though it may lie off the screen.
    private bool Prepare(Image image)
    {
        var view = image.Node.Top.Get<Canvas>()?.View ?? Camera.Main;
        painter.Transform = image.Node.WorldMatrix * view.WorldToScreenMatrix * screenToTarget;
        // Upload calls this only for an image that has a sprite.
        return painter.Prepare(image.Sprite!, image.DrawnArea);
    }

    private void Draw(Node node, in Matrix3x2 parentTransform, float alpha, bool greyed)
    {
        // An opacity above 1 counts as 1, so a node cannot undo the fading of its parents.
        alpha *= MathF.Min(node.Alpha, 1);
        if (!node.Active || alpha < Invisible)
        {
            return;
        }

        var transform = node.LocalMatrix * parentTransform;
        if (node.Squeeze != 1)
        {
            // Scales about the rectangle's centre in the node's own space, and children inherit
            // it.
            transform = Matrix3x2.CreateScale(node.Squeeze, node.Rect.Center) * transform;
        }

        (painter.Transform, painter.Alpha, painter.Greyed) = (transform, alpha, greyed || node.Greyed);
        if (node.Get<Mask>() is { IsRunning: true } mask)
        {
            DrawMasked(node, mask);
        }
        else
        {
            DrawGraphics(node);
            DrawChildren(node);
        }
    }

    private void DrawGraphics(Node node)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { IsRunning: true } graphic)
            {
                graphic.Draw(painter);
            }
        }
    }

    private void DrawChildren(Node node)
    {
        // Copied first, since drawing one child overwrites the painter's state that the next must
        // inherit.
        var (transform, alpha, greyed) = (painter.Transform, painter.Alpha, painter.Greyed);
        foreach (var child in node.ChildList)
        {
            Draw(child, transform, alpha, greyed);
        }
    }

    private void DrawMasked(Node node, Mask mask)
    {
        if (!painter.CanSee(node.Rect))
        {
            return;
        }

        var (canvas, outerClip, area) = (painter.Canvas, painter.Clip, Painter.Flipped(node.Rect));
        // RestoreToCount goes back to this level, which also closes both layers of a picture mask.
        var saved = canvas.Save();
        if (mask.ByPicture)
        {
            // The children get a layer of their own, which lands only where the picture below it has left paint.
            painter.Place();
            canvas.SaveLayer(area, null);
            DrawGraphics(node);
            painter.Place();
            canvas.SaveLayer(area, atop);
        }
        else
        {
            DrawGraphics(node);
            // The node's own graphics stay uncut by the mask. They may leave another matrix
            // behind, as sliced pictures do, so the clip needs the node's matrix set again.
            painter.Place();
            mask.Clip(canvas, area);
        }

        // This clip only lets CanSee skip what is hidden; the canvas does the cutting. Nested
        // masks narrow it further, and siblings need the outer one back.
        painter.Clip = outerClip.Intersect(node.Rect.Bounds(painter.Transform));
        DrawChildren(node);
        painter.Clip = outerClip;
        canvas.RestoreToCount(saved);
    }
}
