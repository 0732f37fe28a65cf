/*
 * Sums the lengths between the points once, so that At can find a place by its share of the whole
 * way; it needs at least one point.
 */
namespace Pavro.Engine;

/// <summary>Points joined by straight lines, walked by distance.</summary>
internal sealed class Polyline
{
    private readonly Vector2[] points;
    /// <summary>
    /// The way walked up to each point; it starts at 0 and never falls, as the binary search needs.
    /// </summary>
    private readonly float[] distances;

    public Polyline(Vector2[] points)
    {
        this.points = points;
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
    }

    public Vector2 At(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * distances[^1];
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
        {
            return points[found];
        }

        // A miss gives the complement of the first larger entry. With distances 0, 3 and 7, a
        // share of 0.5 is 3.5, so next is 2 and the mix 0.125.
        var next = ~found;
        return Vector2.Lerp(
            points[next - 1], points[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }
}
