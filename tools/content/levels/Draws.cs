/*
 * Adds random draws that take their numbers from the caller's generator, so a seeded one repeats
 * them.
 */
namespace Pavro.Content;

internal static class Draws
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static bool Chance(this Random random, double chance) => random.NextDouble() < chance;
}
