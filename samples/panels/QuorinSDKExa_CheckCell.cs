/*
 * Shows one check-in day and passes its tap on to the panel. Build creates the component together
 * with its node and fills its node fields, after which Init must set the day and its marks before
 * a tap can name the right day.
 */
namespace Pavro.Samples;

/// <summary>One day of the check-in panel.</summary>
public sealed class QuorinSDKExa_CheckCell : Component
{
    /// <summary>The mark of today, while it is still open.</summary>
    public Node curDay = null!;

    public Node hasCheck = null!;
    public Label lab_day = null!;

    /// <summary>From 1.</summary>
    public int day { get; private set; }

    /// <summary>
    /// The two marks exclude each other, and a state other than CHECKING or CHECKED shows neither.
    /// </summary>
    public void Init(int day, QuorinSDK_CHECK_IN_STATE state)
    {
        this.day = day;
        lab_day.Text = Pick($"Day {day}", $"第{day}天");
        curDay.Active = state == QuorinSDK_CHECK_IN_STATE.CHECKING;
        hasCheck.Active = state == QuorinSDK_CHECK_IN_STATE.CHECKED;
    }

    /// <summary>
    /// Does nothing while no panel instance exists.
    /// </summary>
    public void CheckIn() => QuorinSDKExa_CheckPanel.instance?.Check(day);

    internal static Node Build(string name, Sprite picture, float width)
    {
        // Made ahead of the node, as the tap handler and the assignments among the children need
        // it.
        var cell = new QuorinSDKExa_CheckCell();
        return Card(name, width, 196).Carrying(cell).OnTap(cell, c => c.CheckIn()).With(
            cell.curDay = Plate("curDay", Plates.Rounded(26)).Tinted(Theme.Gold).Stretched().Hidden()
                .With(Plate("rim", Plates.Rim(26, 6)).Tinted(Theme.Orange).Stretched()).Node,
            cell.lab_day = Label("day", Theme.Heading.Sized(30)).Sized(150, 44).At(0, 62),
            Picture("icon", picture, 108).At(0, -24),
            cell.hasCheck = Badge("hasCheck", Picture("tick", Icons.Check, 0), 60, Theme.Green)
                .Anchored(1, 0).At(-36, 36).Hidden().Node).Node;
    }
}
