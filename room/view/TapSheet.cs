namespace Pavro.Room;

/// <summary>A clear sheet over the whole screen, with a line at its foot that invites a tap anywhere.</summary>
public sealed class TapSheet : Component
{
    /// <summary>Until this is set, the sheet only keeps taps from what lies below.</summary>
    public Action? Tapped { get; set; }

    public void Tap() => Tapped?.Invoke();

    [Template(RoomTemplates.ContinueMask)]
    private static Node BuildContinueMask() => Sheet("continueMask",
        Pill("hint", 440, 84).AtBottom(0, 150).With(
            RoomText.Label("Text", Theme.Light.Sized(40), "text_continue").Stretched(30, 0, 30, 0)));

    [Template(RoomTemplates.PreviewClose)]
    private static Node BuildPreviewClose() => Sheet("btnClose",
        Plate("key", Plates.Raised(Theme.Blue), 320, 104).AtBottom(0, 130).With(
            RoomText.Label("Text", Theme.ButtonText, "btn_close").OnFace()));

    private static Node Sheet(string name, IHasNode hint)
    {
        var sheet = Layer(name, hint).Add<TapSheet>();
        return sheet.OnTap(sheet, s => s.Tap(), pressedLook: false).Node;
    }
}
