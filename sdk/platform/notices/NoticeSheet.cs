namespace Pavro.Sdk;

/// <summary>The sheet on which a notice shows a document that scrolls.</summary>
internal static class NoticeSheet
{
    public const float TextWidth = 560;

    /// <summary>Seconds that a new text gets to be laid out, before it is measured.</summary>
    private const float LayoutSeconds = 0.3f;

    public static Node Sheet(string name, Label title, IHasNode document, Button close) => Panel(660, 980, name)
        .With(ScrollList("scroll", document).Stretched(36, RibbonDrop + 14, 36, 48))
        .With(Ribbon(title, Theme.Blue))
        .With(close).Node;

    public static Label Title(string text) => Label("title", Theme.Title.Sized(46), text);

    public static Label RunningText() =>
        Label("Text", Theme.Body.Sized(26).Left().Top()).Sized(TextWidth, 0).Pivoted(0.5f, 1).AtTop(0, 0).FitHeight();

    /// <summary>Soon gives the label's parent the label's size, so that the sheet scrolls over the whole text.</summary>
    public static void FitScrollTo(Label text) => QuorinSDKTimer.Once(LayoutSeconds, () =>
    {
        if (text.IsAlive())
        {
            text.Node.Parent!.Size = text.Node.Size with { Y = text.PreferredSize.Y };
        }
    });
}
