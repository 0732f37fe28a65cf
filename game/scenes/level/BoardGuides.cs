/*
 * Runs two kinds of guide over the board: one lifts the clock box itself above a dark mask, the
 * other shows a copy of a tile with its description. Schedule picks by level, and setPropGuide by
 * type. A tap on a mask comes back through the board to the matching close method. The time guide
 * keeps its state in lifted and the item guide in the node named "copy"; while either is absent,
 * its clean-up has nothing to undo, so Clear may run at any moment.
 */
namespace Pavro.Game;

/// <summary>Explains the clock and the items as the levels bring them in.</summary>
public sealed class BoardGuides
{
    /// <summary>
    /// A guide type for setPropGuide, not a level, though BombLevel has the same number.
    /// </summary>
    private const int TimeGuide = 11;
    private const int TimeLevel = 3, HammerLevel = 7, BombLevel = 11;
    private const float OpeningDelay = 0.3f;
    private const float ReturnSeconds = 1;

    private readonly G1_PAVRO_Game board;
    private readonly Button timeGuideMask;
    private readonly Node guideMask;
    private propGuideItem? curGuideConfig;

    /// <summary>The node that the time guide shows, and where it belongs.</summary>
    private (Node Node, Node Parent, Vector2 Position)? lifted;

    public BoardGuides(G1_PAVRO_Game board)
    {
        this.board = board;
        timeGuideMask = Overlay("timeGuideMask", Shine("shine", 560), Caption(Text("Text", "time_guide", Theme.Body)).At(0, -220))
            .Bind(board, b => b.closeTimeGuide());
        guideMask = Overlay("guideMask", Caption(Label("Text", Theme.Body)).AtBottom(0, 370))
            .Bind(board, b => b.closePropGuide()).Node;
    }

    public IHasNode[] Layers => [timeGuideMask, guideMask];

    /// <summary>Opens the level's guide, if it has one, once the board has appeared.</summary>
    public void Schedule(int level) => board.Steps.After(OpeningDelay, () =>
    {
        if (level == TimeLevel)
        {
            setPropGuide(TimeGuide, board.Node["top/box/time"]);
        }
        else if (level is HammerLevel or BombLevel)
        {
            showPropGuideDia(level == HammerLevel ? "hammer" : "bomb");
        }
    });

    /// <summary>
    /// A type that is neither the time guide nor a key of propGuideConfig shows nothing.
    /// </summary>
    public void setPropGuide(int type, Node nd)
    {
        if (type == TimeGuide)
        {
            ShowTimeGuide(nd);
        }
        else if (G1_PAVRO_Global.propGuideConfig.TryGetValue(type, out var guide))
        {
            ShowItemGuide(guide, nd);
        }
    }

    public void closePropGuide()
    {
        guideMask.Hidden();
        // The copy tells whether a guide was open. Clear also comes here when none was, and then
        // nothing may be marked as seen; with a copy present, ShowItemGuide has already set
        // curGuideConfig.
        if (guideMask.Find("copy") is { } copy)
        {
            copy.DestroyNow();
            G1_PAVRO_Global.setLinkLocal(curGuideConfig!.localKey, "true");
        }

        QuorinSDK_EventCenter.GetInstance().EventTrigger(DialogBase.ParticlesEvent, true);
    }

    public void CloseTimeGuide()
    {
        if (lifted is var (box, parent, position))
        {
            // A second tap during the flight would start a second sequence.
            timeGuideMask.Interactable = false;
            // The box still hangs under the board's node, so its old place is first converted from
            // its old parent's space. EndTimeGuide then changes the parent at the spot where the
            // flight ended.
            timeGuideMask.Sequence()
                .Then(box.MoveTo(ZT_Tool.relativeOtherPo(parent, box, position), ReturnSeconds))
                .Join(box.ScaleTo(1, ReturnSeconds))
                .Join(timeGuideMask.FadeTo(0, ReturnSeconds))
                .OnComplete(EndTimeGuide);
        }
    }

    public void Clear()
    {
        EndTimeGuide();
        closePropGuide();
    }

    private static void showPropGuideDia(string type) =>
        G1_PAVRO_Global.showUiPrefab<PropGuideDialog>("propGuideDia", dialog => dialog.Explain(type));

    private static Button Overlay(string name, params IHasNode[] contents) => Wash(name, Theme.Night.WithAlpha(0.75f))
        .Hidden().With(contents)
        .With(Text("tip", "guide_tap_to_continue", Theme.Light).Sized(600, 44).AtBottom(0, 230))
        .Node.Add(new Button { PressedLook = false });

    private static Image Caption(Label text) => Plate("desc", Plates.Panel, 620, 200).With(text.Stretched(40, 24, 40, 36));

    private void ShowTimeGuide(Node box)
    {
        // Saved before SetParent and At overwrite both values.
        lifted = (box, box.Parent!, box.Position);
        box.SetParent(board.Node);
        // One place after the mask puts the box in front of it, while the rest of the board stays
        // dark.
        box.At(0, 0).Scaled(1.4f).SiblingIndex = timeGuideMask.Node.SiblingIndex + 1;
        (timeGuideMask.Node.Active, timeGuideMask.Interactable) = (true, false);
        timeGuideMask.Faded(0).FadeTo(1, 0.5f).OnComplete(() => timeGuideMask.Interactable = true);
    }

    private void EndTimeGuide()
    {
        if (lifted is var (box, parent, position))
        {
            // The parent comes first, because the saved position is relative to it. Setting lifted
            // to null makes a further call do nothing.
            box.SetParent(parent);
            (box.Position, box.Scale, lifted) = (position, Vector2.One, null);
            // Clear can come in the middle of a fade or of the flight home, whose tweens must not
            // go on.
            timeGuideMask.Hidden().KillTweens();
        }
    }

    private void ShowItemGuide(propGuideItem guide, Node tile)
    {
        curGuideConfig = guide;
        guideMask.Find("copy")?.DestroyNow();
        guideMask.Active = true;
        guideMask.Faded(0).FadeTo(1, 0.2f);
        // The tile stays on the board and only its copy is shown. The copy takes no input, so that
        // it does not catch the tap meant to close the guide.
        var copy = tile.Copy(guideMask);
        (copy.Name, copy.WorldPosition, copy.TakesInput) = ("copy", tile.WorldPosition, false);
        guideMask["desc/Text"].Require<Label>().Text = G1_PAVRO_i18nMgr.getString(guide.descKey);
        // The copy was added last and would otherwise cover the description.
        guideMask["desc"].BringToFront();
        QuorinSDK_EventCenter.GetInstance().EventTrigger(DialogBase.ParticlesEvent, false);
    }
}
