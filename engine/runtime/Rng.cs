namespace Pavro.Engine;

/// <summary>Draws from the device's random source.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value() => Device.Current.Random.Next(Steps + 1) / (float)Steps;

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value());

    /// <summary>
    /// From <paramref name="min"/> up to, but not including, <paramref name="limit"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int min, int limit) => limit > min ? Device.Current.Random.Next(min, limit) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
