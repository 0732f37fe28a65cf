using System.Globalization;

namespace Pavro.Engine;

/// <summary>One line of typed text. A tap gives it the keyboard; its binding is called when the editing ends.</summary>
public sealed class TextInput : Control, IClickHandler
{
    private const double BlinkSeconds = 0.5;

    public event Action<string>? Changed;

    public string Text { get; set; } = "";

    /// <summary>The most characters that can be typed; 0 for any number.</summary>
    public int Limit { get; set; }

    /// <summary>Shows the text, set from its left edge.</summary>
    public Label? Display { get; set; }

    /// <summary>
    /// The parent of <see cref="Display"/>, which cuts it off. A text too long for it keeps its size and slides, to show its
    /// end while it is typed and its start once the typing ends.
    /// </summary>
    public Node? Viewport { get; set; }

    /// <summary>Shown while there is no text.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>A child of <see cref="Display"/> that blinks after the text.</summary>
    public Node? Caret { get; set; }

    public void OnClick(PointerEvent pointer) => Input.Focus = Interactable ? this : null;

    /// <summary>
    /// Keeps what is typed, composed, so that a letter typed as a base and its accent is one letter, also where the accent
    /// follows what was typed before.
    /// </summary>
    internal void Insert(string typed)
    {
        var text = new StringInfo(Composition.Composed(Text + string.Concat(typed.Where(character => !char.IsControl(character)))));
        Change(Limit > 0 && text.LengthInTextElements > Limit ? text.SubstringByTextElements(0, Limit) : text.String);
    }

    internal void Edit(EditKey key)
    {
        if (key == EditKey.Enter)
        {
            Input.Focus = null;
        }
        else if (Text.Length > 0)
        {
            Change(Text[..StringInfo.ParseCombiningCharacters(Text)[^1]]);
        }
    }

    internal void EndEdit() => Binding?.Invoke();

    protected override void LateUpdate()
    {
        var focused = Input.Focus == this;
        Display?.Text = Text;
        Placeholder?.Active = Text.Length == 0 && !focused;
        Caret?.Active = focused && (int)(Time.Elapsed / BlinkSeconds) % 2 == 0;
        if (Display is not null && Viewport is not null)
        {
            Slide(Display.Node, Viewport.Rect, focused);
        }

        if (focused && Display is not null)
        {
            Caret?.X = Display.Node.Rect.Min.X + Display.ShownSize.X + Caret.Size.X;
        }
    }

    private void Slide(Node display, Rect view, bool focused)
    {
        // The caret stands a caret's width after the text.
        var width = Display!.PreferredSize.X + (2 * (Caret?.Size.X ?? 0));
        display.Size = display.Size with { X = MathF.Max(view.Width, width) };
        display.X = view.Min.X - (focused ? MathF.Max(0, width - view.Width) : 0) + (display.Pivot.X * display.Size.X);
    }

    private void Change(string text)
    {
        Text = text;
        Changed?.Invoke(text);
    }
}
