using System.Globalization;

namespace Pavro.Game;

/// <summary>The coin balance. Callers check a price against it before they spend.</summary>
public static class G1_PAVRO_CoinMgr
{
    /// <summary>Raised with true on every change.</summary>
    public const string ChangeEvent = "updateCoin";

    public const int StartingCoins = 20;

    public static int getVal()
    {
        // The SDK, or a game beside this one, may have stored the balance as a number rather than as its text.
        var text = Prefs.Get(localKey.COIN) switch
        {
            int whole => whole.ToString(CultureInfo.InvariantCulture),
            float fraction => fraction.ToString("R", CultureInfo.InvariantCulture),
            _ => ZT_Tool.GetString(localKey.COIN),
        };
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var balance) && balance >= 0)
        {
            return int.CreateSaturating(balance);
        }

        if (text != "")
        {
            Saved.ReportUnreadable(localKey.COIN, text);
        }

        ZT_Tool.SetString(localKey.COIN, StartingCoins.ToString());
        return StartingCoins;
    }

    /// <summary>Adds coins, or spends them down to none, and gives the new balance.</summary>
    public static int add(int num)
    {
        var balance = Math.Max(0, Saved.Sum(getVal(), num));
        ZT_Tool.SetString(localKey.COIN, balance.ToString());
        QuorinSDK_EventCenter.GetInstance().EventTrigger(ChangeEvent, true);
        return balance;
    }
}
