namespace Pavro.Room;

/// <summary>Lays out the pictures of a room template from a painter's table of top left corners.</summary>
[DataComponent]
public sealed class G1_RoomDressUpChangePo : Component
{
    private const float HalfRoom = 640;

    /// <summary>JSON: picture name to [x, y], from the room's top left with y going down.</summary>
    public string? config;

    protected override void Start()
    {
        if (JsonText.Read<Dictionary<string, float[]>>(config ?? "") is not { } corners)
        {
            return;
        }

        Node.Pivoted(0, 1);
        foreach (var picture in Node.GetBelow<Image>())
        {
            if (picture.Sprite is { } sprite && corners.GetValueOrDefault(sprite.Name) is [var x, var y, ..])
            {
                picture.Pivoted(0, 1).SetNativeSize();
                picture.Node.Position = new Vector2(x - HalfRoom, HalfRoom - y);
            }
        }
    }
}
