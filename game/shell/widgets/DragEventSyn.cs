namespace Pavro.Game;

/// <summary>Shares the drags of a list with the home screen's pager.</summary>
public sealed class DragEventSyn : DragRouter;
