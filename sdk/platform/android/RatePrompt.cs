/*
 * Decides on each result page whether to show the rate prompt, and handles its two buttons. Offer
 * tests the stored page count against the host's settings, then shows the node if the player has
 * not yet agreed. Agree tells the host and the caller and stores the consent, which ends later
 * prompts; Dismiss only hides the node, so the prompt can return.
 */
namespace Pavro.Sdk;

/// <summary>Asks for a rating on every few result pages, until the player has agreed once.</summary>
internal sealed class RatePrompt : Component
{
    private const string AgreedKey = "isShow";
    private const string RequestsKey = "rate_reqcount";
    private const int rate_index = 3;
    private const int rate_interval = 3;
    private const int MostPrompts = 5;

    private Action? agreed;

    /// <summary>Counts one result page, and shows the prompt on it if its turn has come.</summary>
    public static bool Offer(Node comment, Action agreed)
    {
        var requests = Prefs.GetInt(RequestsKey);
        var shown = IsTurn(requests) && IsStillWanted();
        if (shown)
        {
            comment.GetOrAdd<RatePrompt>().Show(agreed);
        }

        // Saved after the test, so the first page is tested as 0, and pages without a prompt count
        // too.
        Prefs.SetInt(RequestsKey, requests + 1);
        Log.Info($"reqCount：{requests + 1}");
        return shown;
    }

    public void Agree()
    {
        QuorinSDK_AndroidUtil.callAndroid(HostCode.ACTION_RATE);
        agreed?.Invoke();
        Dismiss();
        Prefs.SetInt(AgreedKey, Prefs.GetInt(AgreedKey) + 1);
    }

    public void Dismiss() => Node.Active = false;

    private static bool IsTurn(int requests)
    {
        if (!QuorinSDK_AndroidUtil.getBoolValue("isShowRate", true))
        {
            return false;
        }

        var first = QuorinSDK_AndroidUtil.getIntValue("rate_index", rate_index);
        var interval = QuorinSDK_AndroidUtil.getIntValue("rate_interval", rate_interval);
        // With 3 and 3, counts 4, 7 and 10 pass, which are the fifth, eighth and eleventh pages.
        // The check on interval comes first to keep a 0 out of the remainder; an interval of 1
        // never matches, as it would need -1.
        return requests > first && interval > 0 && requests % interval == interval - 2;
    }

    private static bool IsStillWanted()
    {
        Log.Info($"广告页面是否显示：{Prefs.GetInt(AgreedKey)}");
        if (Prefs.GetInt(AgreedKey) == 0 && Prefs.GetInt("showRateCount") >= MostPrompts)
        {
            Prefs.SetInt(AgreedKey, 1);
        }

        return Prefs.GetInt(AgreedKey) == 0;
    }

    private void Show(Action whenAgreed)
    {
        agreed = whenAgreed;
        Node.Active = true;
        Node["Comment/Yes"].GetOrAdd<Button>().Binding = Binding.To(this, prompt => prompt.Agree());
        Node["Comment/No"].GetOrAdd<Button>().Binding = Binding.To(this, prompt => prompt.Dismiss());
    }
}
