namespace Pavro.Room;

/// <summary>A label that shows one of the room game's texts.</summary>
public sealed class G1_RoomDressUp_i18nLabel : LocalizedLabel
{
    protected override TextTable Table => G1_RoomDressUp_i18nMgr.Table;
}
