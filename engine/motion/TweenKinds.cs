/*
 * Builds the ready-made tweens for nodes, graphics, images and labels. Kinds with a fixed target
 * go through To, which mixes from a starting value to the target; kinds that add go through By,
 * which passes on only the growth since the last share. Both, like MoveAlong, hand ValueTween a
 * function that gathers the starting state and returns the action that applies a share, so the
 * start is read when that function runs and not in the extension method itself.
 */
namespace Pavro.Engine;

/// <summary>The changes that can be tweened. Positions are local unless the name says otherwise; the ease is out-quad.</summary>
public static class TweenKinds
{
    /// <summary>
    /// A sequence still empty at its first advance has no length and ends there, so its steps must
    /// be added before then.
    /// </summary>
    public static Sequence Sequence(this IHasNode owner) => new(owner.Node);

    /// <summary>A tween that only waits and then makes a call.</summary>
    public static ValueTween TweenDelay(this IHasNode owner, float seconds, Action call) =>
        new ValueTween(owner.Node, seconds, static () => static _ => { }).OnComplete(call);

    /// <summary>
    /// The start is given and not read from anything, so the owner only decides how long the tween
    /// may live.
    /// </summary>
    public static ValueTween TweenValue(this IHasNode owner, float from, float to, float seconds, Action<float> show) =>
        To(owner, () => from, show, to, seconds);

    /// <summary>
    /// Each step writes the whole position, so a second tween of this kind on the same node would
    /// overwrite it; MoveBy adds instead.
    /// </summary>
    public static ValueTween MoveTo(this IHasNode part, Vector2 to, float seconds) =>
        To(part, () => part.Node.Position, value => part.Node.Position = value, to, seconds);

    public static ValueTween MoveXTo(this IHasNode part, float x, float seconds) =>
        To(part, () => part.Node.X, value => part.Node.X = value, x, seconds);

    public static ValueTween MoveYTo(this IHasNode part, float y, float seconds) =>
        To(part, () => part.Node.Y, value => part.Node.Y = value, y, seconds);

    public static ValueTween MoveWorldTo(this IHasNode part, Vector2 to, float seconds) =>
        To(part, () => part.Node.WorldPosition, value => part.Node.WorldPosition = value, to, seconds);

    public static ValueTween MoveAnchoredTo(this IHasNode part, Vector2 to, float seconds) =>
        To(part, () => part.Node.AnchoredPosition, value => part.Node.AnchoredPosition = value, to, seconds);

    /// <summary>
    /// Each step reads the present anchored position and replaces only its Y, so something else may
    /// move the node sideways meanwhile.
    /// </summary>
    public static ValueTween MoveAnchoredYTo(this IHasNode part, float y, float seconds) => To(
        part,
        () => part.Node.AnchoredPosition.Y,
        value => part.Node.AnchoredPosition = part.Node.AnchoredPosition with { Y = value },
        y,
        seconds);

    /// <summary>Adds to the position, on top of whatever else moves the node.</summary>
    public static ValueTween MoveBy(this IHasNode part, Vector2 offset, float seconds) =>
        By(part, share => part.Node.Position += offset * share, seconds);

    /// <summary>Moves from where it stands through the points, along straight lines and at an even speed before easing.</summary>
    public static ValueTween MoveAlong(this IHasNode part, IEnumerable<Vector2> points, float seconds, bool world = false) =>
        new(part.Node, seconds, () =>
        {
            // The node's own place is the first point, so one given point makes a straight move,
            // and none leaves the node where it is. Polyline holds the share between 0 and 1, so a
            // Back ease waits at the ends here and does not overshoot.
            var node = part.Node;
            var path = new Polyline([world ? node.WorldPosition : node.Position, .. points]);
            return world ? share => node.WorldPosition = path.At(share) : share => node.Position = path.At(share);
        });

    public static ValueTween ScaleTo(this IHasNode part, float to, float seconds) => part.ScaleTo(new Vector2(to), seconds);

    public static ValueTween ScaleTo(this IHasNode part, Vector2 to, float seconds) =>
        To(part, () => part.Node.Scale, value => part.Node.Scale = value, to, seconds);

    /// <summary>Turns through every angle between the present one and the given one, however many turns that is.</summary>
    public static ValueTween RotateTo(this IHasNode part, float degrees, float seconds) =>
        To(part, () => part.Node.Rotation, value => part.Node.Rotation = value, degrees, seconds);

    /// <summary>
    /// Adds only the growth since the last step, so two of these at once add up: 90 and 90 end 180
    /// further on.
    /// </summary>
    public static ValueTween RotateBy(this IHasNode part, float degrees, float seconds) =>
        By(part, share => part.Node.Rotation += degrees * share, seconds);

    public static ValueTween SizeTo(this IHasNode part, Vector2 to, float seconds) =>
        To(part, () => part.Node.Size, value => part.Node.Size = value, to, seconds);

    /// <summary>Fades the node with everything below it.</summary>
    public static ValueTween FadeTo(this IHasNode part, float alpha, float seconds) =>
        To(part, () => part.Node.Alpha, value => part.Node.Alpha = value, alpha, seconds);

    /// <summary>Fades the graphic's own colour.</summary>
    public static ValueTween FadeColorTo(this Graphic graphic, float alpha, float seconds) =>
        To(graphic, () => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), alpha, seconds);

    /// <summary>
    /// Names its own mix, because the shorter forms of To know only floats and vectors.
    /// </summary>
    public static ValueTween ColorTo(this Graphic graphic, Color to, float seconds) =>
        To(graphic, () => graphic.Color, value => graphic.Color = value, to, seconds, Color.Lerp);

    public static ValueTween FillTo(this Image image, float to, float seconds) =>
        To(image, () => image.Fill, value => image.Fill = value, to, seconds);

    /// <summary>Types the text over the label's present one, letter by letter.</summary>
    public static ValueTween TypeOut(this Label label, string text, float seconds) => To(label, () => 0, typed =>
    {
        // Rounding decides when a letter appears: of 10 letters, a share of 0.04 gives 0.4 and so
        // none, and 0.26 gives 2.6 and so three. While the count is 0 the label keeps its old
        // text, which the first letter then replaces.
        var count = (int)MathF.Round(typed);
        label.Text = count == 0 ? label.Text : text[..count];
    }, text.Length, seconds).Ease(Ease.Linear);

    /// <summary>
    /// The mix is not held to the range, so a share of 1.088 on the way from 0 to 100 sets 108.8,
    /// which lets a Back ease overshoot.
    /// </summary>
    private static ValueTween To(IHasNode part, Func<float> get, Action<float> set, float to, float seconds) =>
        To(part, get, set, to, seconds, float.Lerp);

    private static ValueTween To(IHasNode part, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        To(part, get, set, to, seconds, Vector2.Lerp);

    private static ValueTween To<T>(IHasNode part, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) =>
        new(part.Node, seconds, () =>
        {
            // Read once for each run of this function and then kept, so every step is worked out
            // from the same start, whatever else has changed the value since.
            var from = get();
            return share => set(mix(from, to, share));
        });

    /// <summary>
    /// The action must add to the present value and not set it, since it is given a difference and
    /// not a share of the whole.
    /// </summary>
    private static ValueTween By(IHasNode part, Action<float> add, float seconds) => new(part.Node, seconds, () =>
    {
        // Shares of 0.3, 0.7 and 1 pass on 0.3, 0.4 and 0.3, which make up the whole change. The
        // count begins at 0 again each time the outer function runs.
        var added = 0f;
        return share =>
        {
            add(share - added);
            added = share;
        };
    }, relative: true);
}
