namespace Pavro.Content;

/// <summary>A value that glides through evenly spaced points.</summary>
public sealed class Curve(params double[] points)
{
    public static implicit operator Curve(double steady) => new(steady);

    /// <summary>Goes from 0 to 1 with no corner at either end, and stays there.</summary>
    public static double Ease(double progress) => progress >= 1 ? 1 : progress <= 0 ? 0 : progress * progress * (3 - 2 * progress);

    /// <param name="progress">0 at the first point, 1 at the last.</param>
    public double At(double progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        return index + 1 < points.Length ? double.Lerp(points[index], points[index + 1], Ease(place - index)) : points[^1];
    }
}
