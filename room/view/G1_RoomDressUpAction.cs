namespace Pavro.Room;

public enum G1_RoomDressUp_ActionType
{
    none = 1,
    webglHideNode = 2,
}

/// <summary>A mark that a room template may carry. The game does not act on it.</summary>
[DataComponent]
public sealed class G1_RoomDressUpAction : Component
{
    public G1_RoomDressUp_ActionType actionType = G1_RoomDressUp_ActionType.none;
}
