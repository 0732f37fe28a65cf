namespace Pavro.Playtest;

/// <summary>A showing node as a tester sees it.</summary>
/// <param name="Rect">Left, top, width and height, in screen pixels from the top left.</param>
/// <param name="Calls">A control's binding, such as "btnCall(next)".</param>
public sealed record ShownNode(string Path, int[] Rect, string? Text, string? Calls)
{
    public static ShownNode Of(Node node)
    {
        var rect = Canvas.ScreenRectOf(node);
        float[] box = [rect.Min.X, Screen.Height - rect.Max.Y, rect.Width, rect.Height];
        return new ShownNode(
            node.Path,
            [.. box.Select(value => (int)MathF.Round(value))],
            node.Get<Label>()?.Text,
            node.Get<Control>()?.Binding?.ToString());
    }
}
