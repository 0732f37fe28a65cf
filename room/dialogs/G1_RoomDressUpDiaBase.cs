namespace Pavro.Room;

/// <summary>A dialog of the room game. It closes without a sound.</summary>
public class G1_RoomDressUpDiaBase : DialogBase;
