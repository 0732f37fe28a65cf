namespace Pavro.Room;

/// <summary>An image that shows one of the room game's lettered pictures.</summary>
public sealed class G1_RoomDressUp_i18nSprite : LocalizedSprite
{
    protected override TextTable Table => G1_RoomDressUp_i18nMgr.Table;
}
