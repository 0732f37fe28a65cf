namespace Pavro.Room;

/// <summary>A recolourable part of a room. Its picture is drawn in white and greys, and takes its colour as a tint.</summary>
public sealed class G1_RoomDressUpImageManager : Component
{
    /// <summary>The hotspot of the part's group.</summary>
    public Node dotNode = null!;

    /// <summary>The room view.</summary>
    public Node SceneNode = null!;

    public bool canClick = true;

    private readonly Color[] colorArr = new Color[2];
    private bool colorChange;
    private float changeTime;

    // How far the running blend has come, from 0 to 1.
    private float add;

    public List<Color> colorList { get; } = [];

    /// <summary>The group's entry in the build record, as last read.</summary>
    public GroupEntry decInfo { get; private set; } = GroupEntry.Fresh;

    /// <summary>The colour that <see cref="setColor"/> gave last.</summary>
    public int oldColorIndex { get; private set; } = GroupEntry.NoColor;

    /// <summary>The colour on show, or being blended to.</summary>
    public int colorChooseIndex { get; private set; } = GroupEntry.NoColor;

    public int groupId => Dot.groupId;

    private G1_RoomDressUpDotCtrl Dot => dotNode.Require<G1_RoomDressUpDotCtrl>();

    private string Room => SceneNode.Require<G1_RoomDressUpManager>().sceneName;

    private Image Art => field ??= Node.Require<Image>();

    private bool HasOneColor => colorList.Count == 1;

    public void initColorList()
    {
        if (colorList.Count > 0)
        {
            return;
        }

        if (Node.Get<G1_RoomDressUpColorEditor>() is { } editor)
        {
            colorList.AddRange(editor.color1, editor.color2, editor.color3, editor.color4);
        }
        else if (Art.Color != Color.White)
        {
            colorList.Add(Art.Color);
        }
    }

    public GroupEntry getColorInfo() => decInfo = G1_RoomDressUpDecData.EntryOf(Room, groupId);

    /// <summary>Records the group as bought, in the colour that this part shows.</summary>
    public void saveColorInfo()
    {
        decInfo = new GroupEntry(colorChooseIndex, Bought: 1);
        var record = G1_RoomDressUpDecData.getBuildRecord(Room);
        record[$"{groupId}"] = decInfo.ToStored();
        G1_RoomDressUpDecData.setBuildRecord(Room, record);
        Dot.isShowDot(true, anima: true);
    }

    /// <summary>Takes the group's recorded colour.</summary>
    public void showColor(float seconds) => setColor(getColorInfo().ColorIndex, seconds);

    public void setColor(int index, float seconds)
    {
        oldColorIndex = colorChooseIndex = HasOneColor ? Math.Min(index, 0) : index;
        if (colorList.Count == 0)
        {
            return;
        }

        var target = ColorAt(HasOneColor ? 0 : index);
        this.KillTweens();
        if (seconds > 0)
        {
            Art.ColorTo(target, seconds);
        }
        else
        {
            Art.Color = target;
        }
    }

    /// <summary>Tries a colour on. A blend that is running is turned towards it, and ends when it would have.</summary>
    public void changeColor(int index, float seconds)
    {
        index = HasOneColor ? 0 : index;
        if (index == colorChooseIndex)
        {
            return;
        }

        showLineCover(false);
        (colorArr[0], colorArr[1]) = (Art.Color, ColorAt(index));
        (colorChooseIndex, changeTime, colorChange) = (index, seconds, true);
    }

    /// <summary>Marks the part as being edited, or takes the mark off.</summary>
    public void showLineCover(bool isShow)
    {
        if (isShow)
        {
            PartOutline.Show(Node);
        }
        else
        {
            PartOutline.Hide(Node);
        }
    }

    public void clickBtn()
    {
        if (canClick)
        {
            Dot.showColorPanl();
        }
    }

    protected override void Start()
    {
        initColorList();
        showColor(0);
        this.OnTap(this, part => part.clickBtn(), pressedLook: false);
    }

    protected override void Update()
    {
        if (!colorChange)
        {
            return;
        }

        add += Time.Delta / changeTime;
        Art.Color = add >= 1 ? colorArr[1] : Color.Lerp(colorArr[0], colorArr[1], add);
        if (add >= 1)
        {
            (add, colorChange) = (0, false);
        }
    }

    private Color ColorAt(int index) => index >= 0 && index < colorList.Count ? colorList[index] : Color.White;
}
