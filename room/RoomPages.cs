namespace Pavro.Room;

/// <summary>The room game's two pages, for a scene to host. Each fills the node that it is put in.</summary>
public static class RoomPages
{
    private const string CoinKey = "link_dress_up_coin";

    /// <summary>The main room view. It stays empty until its host calls <see cref="G1_RoomDressUpManager.initScene"/>.</summary>
    public static G1_RoomDressUpManager View(string name = "room") =>
        Frame(name).Add(new G1_RoomDressUpManager { coinKey = CoinKey, coinIcon = Icons.DressUpCoin });

    /// <summary>The host of the room list, which builds its page when it starts.</summary>
    /// <param name="goToBuild">Brings the room view on screen.</param>
    /// <param name="offsetBottom">The height of whatever the host lays over the foot of the page.</param>
    public static G1_RoomDressUpRoomListManager List(Action goToBuild, int offsetBottom = 140, string name = "roomList") =>
        Layer(name).Add(new G1_RoomDressUpRoomListManager { goToBuildSceneEvent = goToBuild, offsetBottom = offsetBottom });

    internal static G1_RoomDressUpManager Preview() => Frame(G1_RoomDressUpManager.PreviewName).Add<G1_RoomDressUpManager>();

    // A room is wider than the screen, and would otherwise reach into the neighbouring pages.
    private static Node Frame(string name) => Wash(name, Theme.Cream).Blocking().Carrying(new Mask()).Node;
}
