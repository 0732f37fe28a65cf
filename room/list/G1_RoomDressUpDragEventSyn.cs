namespace Pavro.Room;

/// <summary>Shares the room list's drags with the pager that the list stands in.</summary>
public sealed class G1_RoomDressUpDragEventSyn : DragRouter;
