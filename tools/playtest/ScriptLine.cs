/*
 * Splits one command line at its blanks and hands out its parts as words, numbers, cells or
 * points. A missing or malformed argument throws a PlayException, which ScriptRunner turns into a
 * failed answer.
 */
using System.Globalization;
using Pavro.Game;

namespace Pavro.Playtest;

/// <summary>A command and its arguments, counted from 1.</summary>
internal sealed class ScriptLine(string text)
{
    private readonly string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Throws on a blank line, so ScriptRunner passes those over first.
    /// </summary>
    public string Command => words[0];

    public int ArgumentCount => words.Length - 1;

    public string Word(int index) => index < words.Length ? words[index] : throw new PlayException($"{Command} needs more arguments");

    /// <summary>The line from an argument on, blanks and all.</summary>
    public string Rest(int index) => text.Split(' ', index + 1, StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(index) ?? "";

    public bool IsNumber(int index) => float.TryParse(Word(index), CultureInfo.InvariantCulture, out _);

    /// <summary>
    /// The finite check turns away NaN and infinity, which parse as floats; "1.5" or an overflow
    /// fails as an int.
    /// </summary>
    public T Number<T>(int index)
        where T : INumber<T> => T.TryParse(Word(index), CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
        ? number
        : throw new PlayException($"{Word(index)} is not a number that {Command} can take");

    public GridPoint Cell(int index) => new(Number<int>(index), Number<int>(index + 1));

    public Vector2 Point(int index) => new(Number<float>(index), Number<float>(index + 1));
}
