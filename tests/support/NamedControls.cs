namespace Pavro.Tests;

/// <summary>Works controls by their own names, for screens on which the names are unique.</summary>
public static class NamedControls
{
    /// <summary>The topmost showing node of that name.</summary>
    public static Node Named(this GameDriver game, string name) =>
        game.Showing().FindLast(node => node.Name == name) ?? throw new PlayException($"nothing named {name} is showing");

    /// <summary>Taps each in turn, and gives whatever it opens or closes the time to do so.</summary>
    public static void TapNamed(this GameDriver game, params string[] names)
    {
        foreach (var name in names)
        {
            game.Tap(game.Named(name));
            game.Wait(0.3f);
        }
    }

    /// <summary>Taps a text input, rubs out what it holds and types the text.</summary>
    public static void Fill(this GameDriver game, Node input, string text)
    {
        game.Tap(input);
        foreach (var _ in input.Require<TextInput>().Text)
        {
            Input.Key(EditKey.Backspace);
        }

        game.Type(text);
    }

    /// <inheritdoc cref="Fill(GameDriver, Node, string)"/>
    public static void Fill(this GameDriver game, string name, string text) => game.Fill(game.Named(name), text);

    public static string Reads(this GameDriver game, string name) => game.Named(name).Require<Label>().Text;

    /// <summary>The text of the newest toast that shows, if any.</summary>
    /// <summary>The text of a part of the save's notice, while it shows.</summary>
    public static string? SaveNotice(this GameDriver game, string part) => game.Find($"SaveNotice/{part}/Text")?.Require<Label>().Text;

    public static string? Toast(this GameDriver game) => game.Find($"{SdkGame.Overlay}/toastNode/Text")?.Require<Label>().Text;
}
