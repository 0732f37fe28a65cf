namespace Pavro.Room;

/// <summary>An image that shows one of the room game's lettered pictures.</summary>
public sealed class G1_RoomDressUp_i18nSprite : LocalizedSprite
{
    protected override TextTable Table => G1_RoomDressUp_i18nMgr.Table;

    public void resetValue() => setSprite();

    /// <summary>Takes the name of the picture that the node shows now, and shows this language's picture of that name.</summary>
    public void chooseSpriteName() => I18n_string = Node.Get<Image>()?.Sprite?.Name ?? I18n_string;
}
