/*
 * Marks a part by laying a striped child over it and masking that child with the part's picture.
 * Show reuses or creates the child and fades it in; Hide fades it out, then removes both child and
 * mask.
 */
namespace Pavro.Room;

/// <summary>The marching stripes, cut to a part's own shape, that show which group is being edited.</summary>
internal static class PartOutline
{
    private const string Name = "ImageLine";
    private const float FadeSeconds = 0.3f;
    private const float MarchSeconds = 1.2f;
    private const float Pitch = 48;

    // Covers the largest part wherever the march has got to.
    private const float Side = 1280 + (2 * Pitch);

    public static void Show(Node part)
    {
        part.GetOrAdd<Mask>().ByPicture = true;
        Fade((part.Find(Name) ?? RoomTemplates.Create(RoomTemplates.Outline, part)).Faded(0), 1);
    }

    public static void Hide(Node part)
    {
        if (part.Find(Name) is { } outline)
        {
            Fade(outline, 0).OnComplete(() =>
            {
                outline.DestroyNow();
                part.Get<Mask>()?.RemoveNow();
            });
        }
    }

    private static ValueTween Fade(Node outline, float alpha)
    {
        // A Show during a Hide must stop that fade, whose completion would remove the outline
        // again.
        Tweens.Kill(outline);
        return outline.FadeTo(alpha, FadeSeconds).Id(outline);
    }

    [Template(RoomTemplates.Outline)]
    private static Node Build()
    {
        // Moves down by exactly one pitch, 48, which brings each diagonal onto its neighbour's
        // place, so a repeat shows no jump.
        var march = new AnimationClip("march", MarchSeconds).Eased(Ease.Linear).Move("stripes", (0, 0, 0), (MarchSeconds, Pitch, 0));
        return Animated(Name, march.Name, march).With(Picture("stripes", Brush.Once("room stripes", PaintStripes), Side)).Node;
    }

    private static Sprite PaintStripes() => Sprite.Paint(Side, Side, canvas =>
    {
        canvas.Clear(Theme.Blue.WithAlpha(0.14f));
        // Stripes lean left by a full side on the way down, so starts up to twice the side are
        // needed to fill the lower right corner.
        for (var x = 0f; x <= 2 * Side; x += Pitch)
        {
            canvas.Shape($"M{x} 0 l{-Side} {Side}", Brush.Stroke(Theme.Blue.WithAlpha(0.34f), Pitch / 4));
        }
    }, density: 0.75f);
}
