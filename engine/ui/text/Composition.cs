using System.Text;
using HarfBuzzSharp;

namespace Pavro.Engine;

/// <summary>
/// Canonical composition, so that a letter typed as a base and its accents is kept as the one character it is. The
/// runtime runs without its culture data, so the character tables are the shaper's.
/// </summary>
internal static class Composition
{
    private static readonly UnicodeFunctions Tables = UnicodeFunctions.Default;

    public static string Composed(string text)
    {
        if (Ascii.IsValid(text))
        {
            return text;
        }

        var runes = new List<int>(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            Decompose(rune.Value, runes);
        }

        Order(runes);
        return Compose(runes);
    }

    private static int ClassOf(int code) => (int)Tables.GetCombiningClass(code);

    private static void Decompose(int code, List<int> into)
    {
        if (Tables.TryDecompose(code, out var first, out var second))
        {
            Decompose(first, into);
            if (second != 0)
            {
                Decompose(second, into);
            }
        }
        else
        {
            into.Add(code);
        }
    }

    /// <summary>Puts each run of marks in the order of their classes, keeping the order of marks of one class.</summary>
    private static void Order(List<int> runes)
    {
        for (var i = 1; i < runes.Count; i++)
        {
            var (code, rank) = (runes[i], ClassOf(runes[i]));
            var j = i;
            for (; rank != 0 && j > 0 && ClassOf(runes[j - 1]) > rank; j--)
            {
                runes[j] = runes[j - 1];
            }

            runes[j] = code;
        }
    }

    private static string Compose(List<int> runes)
    {
        var (kept, starter, lastClass) = (new List<int>(runes.Count), -1, 0);
        foreach (var code in runes)
        {
            var rank = ClassOf(code);
            var reachable = starter >= 0 && (lastClass < rank || (lastClass == 0 && starter == kept.Count - 1));
            if (reachable && Tables.TryCompose(kept[starter], code, out var composed))
            {
                kept[starter] = composed;
                continue;
            }

            if (rank == 0)
            {
                starter = kept.Count;
            }

            lastClass = rank;
            kept.Add(code);
        }

        var text = new StringBuilder(kept.Count);
        kept.ForEach(code => text.Append(char.ConvertFromUtf32(code)));
        return text.ToString();
    }
}
