namespace Pavro.Sdk;

/// <summary>Sits on a vertical list inside a pager, and decides for each drag whether it scrolls the list or turns the page.</summary>
public abstract class DragRouter : Component, IDragHandler
{
    private const string PagerPath = "Canvas/pages/Scroll View";

    /// <summary>Game units that the pointer moves before the drag is given to one of the two.</summary>
    private const float DecidingDistance = 20;

    /// <summary>The home screen's unless another is set. With none, the list keeps every drag.</summary>
    public IPager? parentScrollRect;

    public ScrollView selfScrol = null!;

    private Vector2 startPo;
    private Direction direction;

    private enum Direction
    {
        Undecided,
        Horizontal,
        Vertical,
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (parentScrollRect is not { } pager)
        {
            return;
        }

        (direction, startPo) = (Direction.Undecided, pointer.Position);
        pager.Enabled = pager.UseDrag = true;
        pager.OnBeginDrag(pointer);
        selfScrol.Enabled = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (parentScrollRect is not { } pager)
        {
            return;
        }

        if (direction == Direction.Undecided)
        {
            Decide(pager, Screen.InUnits(Vector2.Abs(pointer.Position - startPo)));
        }

        if (direction == Direction.Horizontal)
        {
            pager.OnDrag(pointer);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (parentScrollRect is not { } pager)
        {
            return;
        }

        pager.OnEndDrag(pointer);
        pager.Enabled = pager.UseDrag = true;
        selfScrol.Enabled = true;
    }

    protected override void Start()
    {
        parentScrollRect ??= Scenes.Find(PagerPath)?.Get<IPager>();
        selfScrol = Node.Require<ScrollView>();
    }

    private void Decide(IPager pager, Vector2 moved)
    {
        if (moved.Y > DecidingDistance)
        {
            direction = Direction.Vertical;
            pager.Enabled = pager.UseDrag = false;
        }
        else if (moved.X > DecidingDistance)
        {
            direction = Direction.Horizontal;
            selfScrol.Enabled = false;
        }
    }
}
