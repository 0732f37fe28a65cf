/*
 * Switches its node off and on by the particles event, bringing back only a node that was on when
 * it was hidden.
 */
namespace Pavro.Game;

/// <summary>Hides its node while a dialog is open.</summary>
public sealed class G1_PAVRO_ParticalHideOnUI : Component
{
    private bool showed;

    public void showPartic(bool show)
    {
        if (!show)
        {
            (showed, Node.Active) = (Node.Active, false);
        }
        else if (showed)
        {
            Node.Active = true;
        }
    }

    /// <summary>
    /// Listens until destruction, because a hidden node must still hear the event that shows it.
    /// </summary>
    protected override void Start() =>
        QuorinSDK_EventCenter.GetInstance().AddEventListener<bool>(DialogBase.ParticlesEvent, showPartic);

    protected override void OnDestroy() =>
        QuorinSDK_EventCenter.GetInstance().RemoveEventListener<bool>(DialogBase.ParticlesEvent, showPartic);
}
