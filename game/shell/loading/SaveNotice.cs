namespace Pavro.Game;

/// <summary>
/// What the player is told about the save, over every scene and every toast: a strip that stays for as long as progress
/// is being kept nowhere, and a card saying that a save which could not be read was set aside, which stays until it is
/// tapped or has had time to be read. Its root outlives the scenes.
/// </summary>
public sealed class SaveNotice : Component
{
    /// <summary>Above the SDK's overlay with its toasts and above the curtain, below only the glints of a tap.</summary>
    private const int SortingOrder = 19;

    /// <summary>Long enough to read the card's sentence twice at a slow pace.</summary>
    private const float CardSeconds = 12;

    public Node unsaved = null!;
    public Node setAside = null!;

    private double cardSince;

    /// <summary>A root for the first scene.</summary>
    public static Node Build() => ScreenCanvas("SaveNotice", SortingOrder).Persist().Hosting<SaveNotice>(notice =>
    [
        notice.unsaved = Pill("unsaved", 640, 72, Theme.Red.Darker(0.2f)).AtTop(0, -250).With(
            Text("Text", "toast_not_saved", Theme.Light.Sized(34)).Stretched(24, 8, 24, 8)).Hidden().Node,
        notice.setAside = Plate("setAside", Plates.Lit(Theme.Navy.Lighter(0.12f), Theme.Navy.Darker(0.2f), 36), 620, 0).Blocking()
            .Carrying(new LineLayout { Vertical = true, Padding = new Insets(36, 30, 36, 30) }).FitHeight()
            .With(Text("Text", "toast_save_set_aside", Theme.Light.Sized(40).Wrapped()).Sized(548, 0).FitHeight())
            .OnTap(notice, n => n.Dismiss(), pressedLook: false).Hidden().Node,
    ]).Node;

    public void Dismiss() => setAside.Active = false;

    protected override void Start()
    {
        if (Prefs.SetAsideAtStart is not null)
        {
            (setAside.Active, cardSince) = (true, Time.Elapsed);
        }
    }

    protected override void LateUpdate()
    {
        unsaved.Active = Prefs.Unsaved;
        if (setAside.Active && Time.Elapsed - cardSince >= CardSeconds)
        {
            Dismiss();
        }
    }
}
