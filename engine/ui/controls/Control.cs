namespace Pavro.Engine;

/// <summary>Something the player works: a button, toggle, slider or text input.</summary>
public abstract class Control : Component
{
    /// <summary>When off, the control still stops the pointer but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The call that a template gives it, made on every click or change.</summary>
    public Binding? Binding { get; set; }
}
