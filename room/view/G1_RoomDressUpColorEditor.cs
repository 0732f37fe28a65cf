namespace Pavro.Room;

/// <summary>The four colours that a part of a room template can take. The other fields are the room author's notes.</summary>
[DataComponent]
public sealed class G1_RoomDressUpColorEditor : Component
{
    public Color color1;
    public Color color2;
    public Color color3;
    public Color color4;
    public COLORINDEX choose;
    public List<Color> colorList = [];
    public Image? img;

    public enum COLORINDEX
    {
        color1,
        color2,
        color3,
        color4,
    }

    /// <summary>The index of the colour with that name; 0 for any other name.</summary>
    public static int getEmumValue(string name) => Math.Max(Array.IndexOf(Enum.GetNames<COLORINDEX>(), name), 0);
}
