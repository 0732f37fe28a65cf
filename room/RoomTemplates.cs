/*
 * Joins each template's name to one folder, and turns such a path into a node.
 */
namespace Pavro.Room;

/// <summary>The resource paths of the templates that the room game builds straight into the tree.</summary>
internal static class RoomTemplates
{
    /// <summary>
    /// Must keep its closing slash, since names are appended bare, here and in
    /// G1_RoomDressUpLoadMgr.showUiPrefab.
    /// </summary>
    public const string Folder = "otherPrefab/";
    public const string ColorPanel = Folder + "ColorChoosePanl";
    public const string Outline = Folder + "ImageLine";
    public const string Motes = Folder + "xuanfulizi";
    public const string FinishParticles = Folder + "showfinishpartic";
    public const string ContinueMask = Folder + "continueMask";
    public const string PreviewClose = Folder + "btnClose";
    public const string ListPage = Folder + "roomListPage";
    public const string Card = Folder + "roomListItem";

    /// <summary>
    /// A null from Resources.Create becomes an exception that names the path, so callers need no
    /// null check.
    /// </summary>
    public static Node Create(string path, Node? parent) =>
        Resources.Create(path, parent) ?? throw new InvalidOperationException($"There is no template {path}");
}
