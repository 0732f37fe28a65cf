/*
 * Ties a priced group's hotspot to the parts that it recolours. The room view calls initDot after
 * copying a room, which finds the view, gives each recolourable item an image manager and hides
 * the hotspot. From then on isShowDot checks the build record before an animated showing, and a
 * tap on the hotspot or on one of those parts ends in showColorPanl, which opens the view's panel
 * for the whole group.
 */
namespace Pavro.Room;

/// <summary>A hotspot: it stands for one priced group of parts, and shows until the group is bought.</summary>
[DataComponent]
public sealed class G1_RoomDressUpDotCtrl : Component
{
    private const int NoGroup = -1;
    private const float PopSeconds = 0.2f;

    public int groupId = NoGroup;
    public List<Node?> groupItems = [];

    /// <summary>The size that it takes once its group is bought.</summary>
    public Vector2 size = new(50, 50);

    // The recolourable ones among the items.
    private readonly List<Node> groupItemChange = [];
    private Node SceneNode = null!;

    private G1_RoomDressUpManager View => SceneNode.Require<G1_RoomDressUpManager>();

    /// <inheritdoc cref="G1_RoomDressUpManager.setActive"/>
    public static void setActive(Node node, bool active) => G1_RoomDressUpManager.setActive(node, active);

    public void initDot()
    {
        // Comes first, since View and the image managers added below depend on it; the hotspot
        // must stand beneath a room view.
        SceneNode = Node.GetAbove<G1_RoomDressUpManager>()!.Node;
        WarnOfBadGroup();
        Node.Name = $"dot_{groupId}";
        foreach (var (index, item) in groupItems.Index())
        {
            if (item is null)
            {
                Log.Warning($"有dot未挂载节点:groupId:{groupId};index:{index}");
            }
            else if (item.Get<G1_RoomDressUpColorEditor>() is not null)
            {
                groupItemChange.Add(item);
                item.Add(new G1_RoomDressUpImageManager { dotNode = Node, SceneNode = SceneNode });
            }
        }

        isShowDot(false, anima: false);
        this.OnTap(this, dot => dot.showColorPanl(), pressedLook: false);
    }

    /// <summary>
    /// Without anima the state is set as asked, bought or not; with it, a group that is bought or
    /// has no recolourable part stays hidden.
    /// </summary>
    public void isShowDot(bool isShow, bool anima)
    {
        if (!anima)
        {
            setActive(Node, isShow);
        }
        else if (!isShow)
        {
            Pop(0).OnComplete(() => setActive(Node, false));
        }
        else if (groupItemChange.Count == 0)
        {
            setActive(Node, false);
        }
        else if (G1_RoomDressUpDecData.EntryOf(View.sceneName, groupId).IsBought)
        {
            setActive(Node, false);
            Node.Size = size;
        }
        else
        {
            setActive(Node, true);
            Pop(1);
        }
    }

    public void clickBtn() => showColorPanl();

    public void showColorPanl()
    {
        var parts = groupItemChange.ConvertAll(item => item.Require<G1_RoomDressUpImageManager>());
        // Leaves before the room is covered, as an empty group has no colours to offer.
        if (parts is not [var first, ..])
        {
            return;
        }

        parts.ForEach(part => part.showLineCover(true));
        View.showChooseColorPanl(first.colorList, groupItemChange, first.getColorInfo().ColorIndex, groupId);
        View.showAllDotState(false);
    }

    private ValueTween Pop(float scale)
    {
        // Ends the pop still running under this id, so that showing and hiding don't pull the
        // scale two ways.
        Tweens.Kill(Node);
        return this.ScaleTo(scale, PopSeconds).Id(Node);
    }

    private void WarnOfBadGroup()
    {
        if (groupId == NoGroup)
        {
            Log.Warning($"{Node.Name}的groupId 不能为-1,-1为默认值");
        }

        var room = G1_RoomDressUpDecData.curSceneName;
        // Only a loaded table without the key, such as "3" for group 3, warns; with no table the
        // result is null, not false.
        if (G1_RoomDressUpDecData.scenePriceConfig?.GetValueOrDefault(room)?.ContainsKey($"{groupId}") == false)
        {
            Log.Warning($"房间{room}---{Node.Name}的groupId 为{groupId}不在配置表中");
        }
    }
}
