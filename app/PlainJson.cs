/*
 * Checks a text by recursive descent before the real reader sees it, and builds no values of its
 * own. Uncommented drives one pass: Value picks a method by the first character, and Members and
 * Items come back to Value through Run. They share one cursor, which each method leaves just past
 * what it has read. Space erases comments on the way, and Fail ends the pass by throwing at the
 * cursor's place.
 */
using System.Text;
using Newtonsoft.Json;

namespace Pavro.App;

/// <summary>
/// Holds a settings file to JSON as the standard writes it, where the reader would also take single quotes, names
/// without quotes, a comma before a closing bracket, a member given twice (the last one winning) and half of a
/// character written as an escape. Comments may stand wherever a space may, also before a colon; they are blanked out
/// for the reader, keeping the lines where they are.
/// </summary>
internal sealed class PlainJson
{
    /// <summary>
    /// A copy that Space overwrites in place. Its length never changes, so the places that the
    /// reader reports later still match the file.
    /// </summary>
    private readonly StringBuilder text;
    /// <summary>
    /// The index of the next unread character. It is moved back before some failures, because Fail
    /// reports wherever it stands.
    /// </summary>
    private int at;

    private PlainJson(string text) => this.text = new StringBuilder(text);

    /// <summary>The text with its comments blanked out, or a <see cref="JsonException"/> that says where it breaks the form.</summary>
    public static string Uncommented(string text)
    {
        var json = new PlainJson(text);
        json.Space();
        // A text of nothing but blanks and comments passes here; Settings.Read then refuses it as
        // empty.
        if (json.at < text.Length)
        {
            json.Value();
            json.Space();
            if (json.at < text.Length)
            {
                json.Fail("more follows the settings");
            }
        }

        return json.text.ToString();
    }

    /// <summary>
    /// The end reads as '\0', which matches no mark, so callers need no bounds check. A real '\0'
    /// in the text looks the same; where the difference matters, the cursor is compared with the
    /// length.
    /// </summary>
    private char Next => at < text.Length ? text[at] : '\0';

    /// <summary>
    /// Expects the blanks before the value to be passed already, and leaves those after it to the
    /// caller.
    /// </summary>
    private void Value()
    {
        switch (Next)
        {
            case '{':
                Members();
                break;
            case '[':
                Items();
                break;
            case '"':
                Text();
                break;
            case '-' or (>= '0' and <= '9'):
                Number();
                break;
            case 't':
                Word("true");
                break;
            case 'f':
                Word("false");
                break;
            case 'n':
                Word("null");
                break;
            case '\'':
                Fail("a text must stand in double quotes");
                break;
            default:
                Fail(at < text.Length ? $"a value cannot begin with {Shown(Next)}" : "the file ends where a value is due");
                break;
        }
    }

    private void Members()
    {
        HashSet<string> names = [];
        Run('}', "brace", "a member", () =>
        {
            if (Next != '"')
            {
                Fail("a member's name must stand in double quotes");
            }

            // The cursor is taken before Text moves it, so that a repeated name is reported at its
            // opening quote.
            var (start, name) = (at, Text());
            if (!names.Add(name))
            {
                at = start;
                Fail($"\"{name}\" is given twice");
            }

            Space();
            Expect(':', "a colon must follow a member's name");
            Space();
            Value();
        });
    }

    private void Items() => Run(']', "bracket", "an item", Value);

    /// <summary>Reads what stands between an opening mark and its closing one, each part by <paramref name="one"/>, with commas between.</summary>
    private void Run(char close, string closing, string part, Action one)
    {
        at++;
        Space();
        if (Next == close)
        {
            at++;
            return;
        }

        while (true)
        {
            // Only true after a comma, since an empty pair has returned above. In [1,] the comma
            // is passed, the bracket is next, and this refuses it.
            if (Next == close)
            {
                Fail($"a comma stands before the closing {closing}");
            }

            one();
            Space();
            if (Next == close)
            {
                at++;
                return;
            }

            Expect(',', $"a comma or a closing {closing} must follow {part}");
            Space();
        }
    }

    /// <summary>Reads a text in double quotes, and gives what it says.</summary>
    private string Text()
    {
        var (said, start) = (new StringBuilder(), at);
        at++;
        while (Next != '"')
        {
            switch (Next)
            {
                // The guard keeps a real '\0' inside the text for the next case, which refuses it
                // as a control character.
                case '\0' when at >= text.Length:
                    Fail("a text has no closing quote");
                    break;
                case < ' ':
                    Fail("a text cannot hold a line break or another control character; write it as an escape");
                    break;
                case '\\':
                    said.Append(Escape());
                    break;
                default:
                    said.Append(text[at++]);
                    break;
            }
        }

        at++;
        var value = said.ToString();
        for (var i = 0; i < value.Length; i++)
        {
            if (char.IsHighSurrogate(value[i]) && i + 1 < value.Length && char.IsLowSurrogate(value[i + 1]))
            {
                i++;
            }
            else if (char.IsSurrogate(value[i]))
            {
                at = start;
                Fail("a text holds half of a character");
            }
        }

        return value;
    }

    private char Escape()
    {
        at++;
        var escape = Next;
        at++;
        switch (escape)
        {
            case '"' or '\\' or '/':
                return escape;
            case 'b':
                return '\b';
            case 'f':
                return '\f';
            case 'n':
                return '\n';
            case 'r':
                return '\r';
            case 't':
                return '\t';
            case 'u' when at + 4 <= text.Length && ushort.TryParse(text.ToString(at, 4), System.Globalization.NumberStyles.AllowHexSpecifier, null, out var code):
                at += 4;
                return (char)code;
            default:
                // Both the backslash and the letter after it were passed, so two steps back point
                // at the backslash, even when the text ends right after it.
                at -= 2;
                Fail("a text holds an escape that JSON does not know");
                // Not reached, as Fail throws; the compiler still asks for a result here.
                return '\0';
        }
    }

    private void Number()
    {
        if (Next == '-')
        {
            at++;
        }

        // A leading zero stands alone. In 012 the cursor stops at the 1, and the last check of
        // this method refuses it.
        if (Next == '0')
        {
            at++;
        }
        else
        {
            Digits();
        }

        if (Next == '.')
        {
            at++;
            Digits();
        }

        if (Next is 'e' or 'E')
        {
            at++;
            if (Next is '+' or '-')
            {
                at++;
            }

            Digits();
        }

        // Catches what is stuck to the number, such as 0x10, 12px or 1.2.3, and reports it where
        // the number stops being one.
        if (char.IsLetterOrDigit(Next) || Next is '.' or '_')
        {
            Fail("a number is not written as JSON writes one");
        }
    }

    /// <summary>
    /// Needs at least one digit, which refuses a lone minus, "1." and "1e".
    /// </summary>
    private void Digits()
    {
        if (Next is < '0' or > '9')
        {
            Fail("a number is not written as JSON writes one");
        }

        while (Next is >= '0' and <= '9')
        {
            at++;
        }
    }

    private void Word(string word)
    {
        // The length is tested first, so that the slice stays within the text. A letter or digit
        // right after the word, as in nulls, makes it another name.
        if (at + word.Length > text.Length || text.ToString(at, word.Length) != word || char.IsLetterOrDigit(text.Length > at + word.Length ? text[at + word.Length] : ' '))
        {
            Fail("a name without quotes is no value; a text must stand in double quotes");
        }

        at += word.Length;
    }

    /// <summary>Passes over blanks and comments, blanking the comments out.</summary>
    private void Space()
    {
        while (true)
        {
            if (Next is ' ' or '\t' or '\n' or '\r')
            {
                at++;
            }
            else if (Next == '/' && at + 1 < text.Length && text[at + 1] == '/')
            {
                // Stops before the line feed, which the next round passes as a blank, so the count
                // of lines holds.
                while (at < text.Length && text[at] != '\n')
                {
                    text[at++] = ' ';
                }
            }
            else if (Next == '/' && at + 1 < text.Length && text[at + 1] == '*')
            {
                var start = at;
                while (at + 1 < text.Length && !(text[at] == '*' && text[at + 1] == '/'))
                {
                    at++;
                }

                if (at + 1 >= text.Length)
                {
                    // Points the failure at the comment's opening instead of the end of the file.
                    at = start;
                    Fail("a comment has no end");
                }

                at += 2;
                for (var i = start; i < at; i++)
                {
                    // Line breaks inside the comment stay, so that later lines keep their numbers.
                    text[i] = text[i] is '\n' or '\r' ? text[i] : ' ';
                }
            }
            else
            {
                return;
            }
        }
    }

    private void Expect(char wanted, string otherwise)
    {
        if (Next != wanted)
        {
            Fail(otherwise);
        }

        at++;
    }

    /// <summary>
    /// Letters outside printable ASCII are shown by code, so that an unseen one can be told: a
    /// no-break space gives U+00A0.
    /// </summary>
    private static string Shown(char letter) => letter is > ' ' and < '\u007f' ? $"'{letter}'" : $"U+{(int)letter:X4}";

    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    private void Fail(string what)
    {
        var before = text.ToString(0, Math.Min(at, text.Length));
        var line = before.Count(letter => letter == '\n') + 1;
        var position = before.Length - (before.LastIndexOf('\n') + 1) + 1;
        // This is a JsonException, which Settings.Read catches and words as a refusal to start.
        throw new JsonReaderException($"At line {line}, position {position}, {what}.");
    }
}
