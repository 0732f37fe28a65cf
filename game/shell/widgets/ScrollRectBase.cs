namespace Pavro.Game;

/// <summary>A horizontal view of pages that turns one on a flick or a long drag, and then glides onto it.</summary>
public sealed class ScrollRectBase : ScrollView, IPager
{
    /// <summary>Game units, as every distance of a gesture is, so that a drag means the same at every screen size.</summary>
    private const float TurningDistance = 400;

    /// <summary>The share of the remaining way that a glide would cover in a second.</summary>
    private const float GlideRate = 10;

    /// <summary>Canvas units.</summary>
    private const float ArrivalDistance = 2;

    public Action<int>? DragPage;
    public Action<PointerEvent>? Drag;
    public Action<int>? EndDragItem;
    public Action<int>? dragEndFun;

    /// <summary>Run when the view has come to rest on its page.</summary>
    public Action? mPageAniFinish;

    public bool UsePage;

    /// <summary>A drag whose last event moved more game units than this turns the page.</summary>
    public float SpeedCritical = 20;

    public float Page_PerOne;
    public int Page_Count;
    public int currentPage;

    private bool bDragging;
    private bool bSendFinish;
    private float speed;
    private float BeginDragPos;

    public ScrollRectBase() => (Horizontal, Inertia) = (true, false);

    public float AllWidth => Page_PerOne * Page_Count;

    public bool UseDrag
    {
        get;
        set
        {
            field = value;
            bDragging &= value;
        }
    } = true;

    private float scrollendpos => currentPage / (float)Math.Max(1, Page_Count - 1);

    public void SetDragPageEvent(Action<int>? callback) => DragPage = callback;

    public void SetDragEvent(Action<PointerEvent>? callback) => Drag = callback;

    public void SetEndDragItem(Action<int>? callback) => EndDragItem = callback;

    /// <summary>Turns paging on and makes the grid wide enough. Placing the pages in it is the caller's work.</summary>
    public void SetPageGrid(Node grid, int count)
    {
        (UsePage, Page_PerOne, Page_Count) = (true, G1_PAVRO_Global.screenRect.Width, count);
        Log.Info($"{Page_PerOne}----Page_PerOne");
        grid.SizeDelta = new Vector2(AllWidth, 0);
    }

    public void SetPage(int page, bool animate)
    {
        if (page == currentPage)
        {
            return;
        }

        currentPage = page;
        DragPage?.Invoke(page);
        if (animate)
        {
            bSendFinish = false;
        }
        else
        {
            HorizontalPosition = scrollendpos;
        }

        EndDragItem?.Invoke(currentPage);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (UseDrag)
        {
            base.OnBeginDrag(pointer);
            (bDragging, bSendFinish, BeginDragPos) = (UsePage, false, pointer.Position.X);
        }
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (UseDrag)
        {
            base.OnDrag(pointer);
            speed = Screen.InUnits(pointer.Delta.X);
            Drag?.Invoke(pointer);
        }
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        if (!UseDrag || !UsePage)
        {
            return;
        }

        var travelled = Screen.InUnits(pointer.Position.X - BeginDragPos);
        if (MathF.Abs(speed) > SpeedCritical || MathF.Abs(travelled) > TurningDistance)
        {
            currentPage = Math.Clamp(GetNextPage(currentPage, left: travelled > 0), 0, Page_Count - 1);
        }

        (bDragging, speed) = (false, 0);
        EndDragItem?.Invoke(currentPage);
        dragEndFun?.Invoke(currentPage);
    }

    protected override void Update()
    {
        if (!UsePage || bDragging || bSendFinish)
        {
            return;
        }

        HorizontalPosition = float.Lerp(HorizontalPosition, scrollendpos, MathF.Min(1, Time.Delta * GlideRate));
        if (MathF.Abs(HorizontalPosition - scrollendpos) * Content.Size.X < ArrivalDistance)
        {
            (HorizontalPosition, bSendFinish) = (scrollendpos, true);
            mPageAniFinish?.Invoke();
        }
    }

    private static int GetNextPage(int currentindex, bool left) => left ? currentindex - 1 : currentindex + 1;
}
