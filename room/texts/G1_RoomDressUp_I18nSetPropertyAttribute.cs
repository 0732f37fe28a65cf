namespace Pavro.Room;

/// <summary>Names the property through which an editing tool sets the marked field. The game never reads it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class G1_RoomDressUp_I18nSetPropertyAttribute(string name) : Attribute
{
    public string Name => name;

    public bool IsDirty { get; set; }
}
