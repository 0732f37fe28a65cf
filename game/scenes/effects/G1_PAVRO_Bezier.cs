namespace Pavro.Game;

/// <summary>Curved flights.</summary>
public static class G1_PAVRO_Bezier
{
    private const int _pointCount = 100;

    public static Vector2 Bezier2(Vector2 startPos, Vector2 controlPos, Vector2 endPos, float t) =>
        ((1 - t) * (1 - t) * startPos) + (2 * t * (1 - t) * controlPos) + (t * t * endPos);

    public static Vector2 Bezier3(Vector2 startPos, Vector2 controlPos1, Vector2 controlPos2, Vector2 endPos, float t) =>
        ((1 - t) * Bezier2(startPos, controlPos1, controlPos2, t)) + (t * Bezier2(controlPos1, controlPos2, endPos, t));

    /// <summary>Points along the curve, without its start and with its end.</summary>
    public static Vector2[] Bezier2Path(Vector2 startPos, Vector2 controlPos, Vector2 endPos) =>
        [.. Enumerable.Range(1, _pointCount).Select(point => Bezier2(startPos, controlPos, endPos, point / (float)_pointCount))];

    /// <summary>Flies a node along a curve in its parent's space.</summary>
    public static Tween DoLocalAnim(IHasNode goal, float time, Vector2 start, Vector2 control, Vector2 end, Action? call = null) =>
        Fly(goal, time, start, Bezier2Path(start, control, end), world: false).OnComplete(call);

    /// <summary>Flies a node from a local start along a curve in the world.</summary>
    public static Tween DoAnim(IHasNode goal, float time, Vector2 start, Vector2 control, Vector2 end, Action? call = null) =>
        Fly(goal, time, start, Bezier2Path(start, control, end), world: true).OnComplete(call);

    private static ValueTween Fly(IHasNode goal, float time, Vector2 start, Vector2[] path, bool world)
    {
        goal.Node.Position = start;
        return goal.MoveAlong(path, time, world).Ease(Ease.InSine);
    }
}
