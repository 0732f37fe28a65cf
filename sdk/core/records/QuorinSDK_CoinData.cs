using System.Globalization;

namespace Pavro.Sdk;

/// <summary>The SDK's coin balance. A game that counts coins itself shares the stored text with it.</summary>
public static class QuorinSDK_CoinData
{
    public const string ON_COIN_CHANGE = "ON_COIN_CHANGE";

    // Far beyond any real balance, and far enough inside the range of a decimal that a sum cannot overflow.
    private const decimal Limit = 1e28m;

    /// <summary>What is stored when there is no balance yet.</summary>
    public static ref string CoinInitVal => ref Own.InitialText;

    /// <summary>The balance as last loaded or changed here.</summary>
    public static decimal coin
    {
        get => Own.Coin;
        private set => Own.Coin = Math.Clamp(value, 0, Limit);
    }

    /// <summary>The balance in plain digits, never in exponent form.</summary>
    public static string CoinText => coin.ToString("0.#######");

    private static State Own => Runtime.State<State>();

    /// <summary>Whether a balance can be this amount: a number from none up to the limit.</summary>
    public static bool CanHold(double amount) => amount >= 0 && amount <= (double)Limit;

    public static void OnInit()
    {
        var store = QuorinSDK_StorageMgr.GetInstance();

        // Another game may have stored the balance as a number rather than as its text; the coins are the same.
        if (Prefs.Get(QuorinSDK_GlobalValue.Key_Gold) switch { int whole => whole, float fraction => fraction, _ => double.NaN }
            is var number && double.IsFinite(number))
        {
            store.AddKey(QuorinSDK_GlobalValue.Key_Gold, "string");
            coin = (decimal)Math.Clamp(number, 0, (double)Limit);
            return;
        }

        var text = store.GetString(QuorinSDK_GlobalValue.Key_Gold, CoinInitVal, false);
        if (decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var stored))
        {
            coin = stored;
        }
        else
        {
            Log.Warning($"The stored coin balance is not a number: {text}");
        }
    }

    /// <summary>Adds coins, or spends them. A spend above the balance is refused.</summary>
    public static bool AddCoin(int addCoin, float delayTime = 0) => Change(addCoin);

    /// <inheritdoc cref="AddCoin(int, float)"/>
    public static bool AddCoin(float addCoin, float delayTime = 0) =>
        Math.Abs(addCoin) <= (float)Limit && Change(float.IsInteger(addCoin) ? (decimal)(double)addCoin : (decimal)addCoin);

    /// <summary>The same, summed exactly, for an amount that a player typed.</summary>
    public static bool AddCoin(decimal addCoin) => Math.Abs(addCoin) <= Limit && Change(addCoin);

    public static bool CheckCoinEnough(float need) => need <= (double)coin;

    private static bool Change(decimal amount)
    {
        // The game may have counted coins since the last load.
        OnInit();
        if (coin + amount < 0)
        {
            return false;
        }

        coin += amount;
        QuorinSDK_StorageMgr.GetInstance().SetString(QuorinSDK_GlobalValue.Key_Gold, CoinText, false);
        QuorinSDK_EventCenter.GetInstance().EventTrigger(ON_COIN_CHANGE);
        return true;
    }

    private sealed class State
    {
        public string InitialText = "0";
        public decimal Coin;
    }
}
