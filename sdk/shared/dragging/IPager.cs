namespace Pavro.Sdk;

/// <summary>A view of pages side by side, as a <see cref="DragRouter"/> inside it needs it.</summary>
public interface IPager : IDragHandler
{
    bool Enabled { get; set; }

    /// <summary>When off, the end of a drag turns no page.</summary>
    bool UseDrag { get; set; }
}
