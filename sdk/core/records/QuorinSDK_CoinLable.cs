/*
 * Rewrites a label from the coin balance whenever the change event is raised, from Start until the
 * component is destroyed.
 */
namespace Pavro.Sdk;

/// <summary>Keeps a label showing the SDK's coin balance.</summary>
public sealed class QuorinSDK_CoinLable : Component
{
    public Label txt = null!;

    protected override void Start()
    {
        QuorinSDK_EventCenter.GetInstance().AddEventListener(QuorinSDK_CoinData.ON_COIN_CHANGE, ShowBalance);
        // Raised after subscribing, so that this label gets its first text; the event's other
        // listeners are called too.
        QuorinSDK_EventCenter.GetInstance().EventTrigger(QuorinSDK_CoinData.ON_COIN_CHANGE);
    }

    protected override void OnDestroy() =>
        QuorinSDK_EventCenter.GetInstance().RemoveEventListener(QuorinSDK_CoinData.ON_COIN_CHANGE, ShowBalance);

    private void ShowBalance() => txt.Text = QuorinSDK_CoinData.CoinText;
}
