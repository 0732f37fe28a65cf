using System.Diagnostics.CodeAnalysis;
using static Pavro.Sdk.QuorinSDK_GlobalEventValue;

namespace Pavro.Sdk;

/// <summary>
/// The typed face of the preferences. A read stores its default under a missing key; a value of the wrong type or
/// form reads as the default and is left as it is. Every access registers its key and raises
/// <see cref="ON_STORAGE_CHANGE"/>, except one made by a listener of that event, which would raise it without end.
/// A key or a value that the save would not give back as it is, after a restart, is refused with a warning.
/// </summary>
public sealed class QuorinSDK_StorageMgr : QuorinSDK_BaseManager<QuorinSDK_StorageMgr>
{
    public const string ON_STORAGE_CHANGE = "ON_STORAGE_CHANGE";

    private const string StringType = "string";
    private const string IntType = "int";
    private const string FloatType = "float";
    private const string BoolType = "bool";

    private readonly KeyRegistry registry = new();
    private bool announcing;

    public void SetString(string key, string val, bool addPrefix = true) =>
        Write(FullKey(key, addPrefix), StringType, val, Prefs.SetString);

    public void SetInt(string key, int val, bool addPrefix = true) => Write(FullKey(key, addPrefix), IntType, val, Prefs.SetInt);

    public void SetFloat(string key, float val, bool addPrefix = true) =>
        Write(FullKey(key, addPrefix), FloatType, val, Prefs.SetFloat);

    public void SetBool(string key, bool val, bool addPrefix = true) =>
        Write(FullKey(key, addPrefix), BoolType, Encode(val), Prefs.SetString);

    public void SetObject<T>(string key, T val, bool addPrefix = true)
    {
        if (Written(FullKey(key, addPrefix), val) is { } text)
        {
            SetString(key, text, addPrefix);
        }
    }

    public string GetString(string key, string? defaultVal = null, bool addPrefix = true) =>
        Read(FullKey(key, addPrefix), StringType, defaultVal ?? "", Prefs.SetString, Prefs.TryGetString);

    public int GetInt(string key, int defaultVal = 0, bool addPrefix = true) =>
        Read(FullKey(key, addPrefix), IntType, defaultVal, Prefs.SetInt, Prefs.TryGetInt);

    public float GetFloat(string key, float defaultVal = 0, bool addPrefix = true) =>
        Read(FullKey(key, addPrefix), FloatType, defaultVal, Prefs.SetFloat, Prefs.TryGetFloat);

    public bool GetBool(string key, bool defaultVal = false, bool addPrefix = true) =>
        Decode(Read(FullKey(key, addPrefix), BoolType, Encode(defaultVal), Prefs.SetString, Prefs.TryGetString));

    [return: NotNullIfNotNull(nameof(defaultVal))]
    public T? GetObject<T>(string key, T? defaultVal = default, bool addPrefix = true)
    {
        var fullKey = FullKey(key, addPrefix);
        var missing = !Prefs.Has(fullKey);
        var written = missing ? Written(fullKey, defaultVal) : "";
        if (Refused(fullKey) || written is null || (missing && Refused(fullKey, written)))
        {
            return defaultVal;
        }

        if (missing)
        {
            Prefs.SetString(fullKey, written);
        }

        var text = Prefs.GetString(fullKey);
        var value = JsonText.TryRead<T>(text, out var stored, out _) ? stored
            : text == "null" ? defaultVal
            : Unreadable(fullKey, defaultVal);
        AddKey(fullKey, StringType);
        return value;
    }

    public bool JudgeHasKey(string key, bool addPrefix = true) => Prefs.Has(FullKey(key, addPrefix));

    public void AddKey(string key, string typeName)
    {
        if (Refused(key))
        {
            return;
        }

        registry.Add(key, typeName);
        RaiseStorageChange();
    }

    /// <summary>A copy of the registry: type names by full key, in order of registration.</summary>
    public Dictionary<string, string> GetAllKey() => new(registry.Types);

    public void SetAllKey(Dictionary<string, string> map) => registry.Save(map);

    /// <summary>The stored value as the developer panel shows it. Registers nothing and raises nothing.</summary>
    public string GetValInBuriedPointInfo(string? typeName, string key) => typeName switch
    {
        StringType => Prefs.GetString(key),
        IntType => Prefs.GetInt(key).ToString(),
        FloatType => Prefs.GetFloat(key).ToString("G7"),
        BoolType => Decode(Prefs.GetString(key)).ToString(),
        _ => "",
    };

    /// <summary>The developer panel's edit of a registered key. A text that does not fit the key's type writes nothing.</summary>
    public void FixedKey(string key, string fixedVal)
    {
        if (!registry.Types.TryGetValue(key, out var typeName))
        {
            return;
        }

        switch (typeName)
        {
            case StringType:
                SetString(key, fixedVal, false);
                break;
            case IntType when int.TryParse(fixedVal, out var whole):
                SetInt(key, whole, false);
                break;
            case FloatType when float.TryParse(fixedVal, out var fraction) && float.IsFinite(fraction):
                SetFloat(key, fraction, false);
                break;
            case BoolType when bool.TryParse(fixedVal, out var flag):
                SetBool(key, flag, false);
                break;
        }

        Announce(key);
    }

    /// <summary>Tells whoever keeps a copy of the key's value to read it again; "" stands for every key.</summary>
    public void ChangeKeyValEventTrigger(string? key = "")
    {
        if (key is "" or QuorinSDK_GlobalValue.Key_Gold)
        {
            QuorinSDK_CoinData.OnInit();
            Raise(QuorinSDK_CoinData.ON_COIN_CHANGE);
        }

        string[] settingEvents = key switch
        {
            "" => [soundTogChange, musTogChange, vibrateTogChange, audioVolChange],
            QuorinSDK_GlobalValue.MusicSwitch => [musTogChange],
            QuorinSDK_GlobalValue.SoundSwitch => [soundTogChange],
            QuorinSDK_GlobalValue.VibrateSwitch => [vibrateTogChange],
            QuorinSDK_GlobalValue.AudioVolControl => [audioVolChange],
            _ => [],
        };
        Array.ForEach(settingEvents, Raise);
    }

    /// <summary>Deletes every key and announces it, after which the coins and the settings are back at their defaults.</summary>
    public void DelateKey()
    {
        DelateAllKey();
        Announce("");
    }

    public void DelateKey(string key) => DelateKey(key, addPrefix: false);

    public void DelateKey(string key, bool addPrefix)
    {
        var fullKey = FullKey(key, addPrefix);
        Prefs.Delete(fullKey);
        if (registry.Remove(fullKey))
        {
            Announce(key);
        }
    }

    public void DelateAllKey() => Prefs.DeleteAll();

    private static string FullKey(string key, bool addPrefix) => addPrefix ? QuorinSDK_GlobalValue.GameName + key : key;

    private static string Encode(bool flag) => flag ? "1" : "0";

    private static bool Decode(string text) => bool.TryParse(text, out var flag) ? flag : text == "1";

    private static void Raise(string name) => QuorinSDK_EventCenter.GetInstance().EventTrigger(name);

    private static T Unreadable<T>(string fullKey, T defaultVal)
    {
        Log.Warning($"The value stored under {fullKey} is of the wrong type or form, so its default is used");
        return defaultVal;
    }

    /// <summary>Whether the save would not give the key, or the value under it, back as it is; if so, says why.</summary>
    private static bool Refused<T>(string fullKey, T value)
    {
        if (StoredText.Problem(fullKey) is { } keyProblem)
        {
            Log.Warning($"Nothing is stored under the key {fullKey}, since {keyProblem}");
        }
        else if (StoredText.Problem(value) is { } problem)
        {
            Log.Warning($"The value for {fullKey} is not stored, and the one before stays, since {problem}");
        }

        return StoredText.Problem(fullKey) is not null || StoredText.Problem(value) is not null;
    }

    private static bool Refused(string fullKey) => Refused(fullKey, "");

    /// <summary>The value as JSON, or none, with a warning, for one that has no such form.</summary>
    private static string? Written<T>(string fullKey, T value)
    {
        if (JsonText.TryWrite(value, out var text, out var problem))
        {
            return text;
        }

        Log.Warning($"The value for {fullKey} is not stored, and the one before stays, since it cannot be written as JSON: {problem}");
        return null;
    }

    private void Write<T>(string fullKey, string typeName, T value, Action<string, T> store)
    {
        if (!Refused(fullKey, value))
        {
            store(fullKey, value);
            AddKey(fullKey, typeName);
        }
    }

    private T Read<T>(string fullKey, string typeName, T defaultVal, Action<string, T> store, TypedRead<T> read)
    {
        if (Refused(fullKey) || (!Prefs.Has(fullKey) && Refused(fullKey, defaultVal)))
        {
            return defaultVal;
        }

        AddKey(fullKey, typeName);
        if (!Prefs.Has(fullKey))
        {
            store(fullKey, defaultVal);
        }

        return read(fullKey, out var value) ? value! : Unreadable(fullKey, defaultVal);
    }

    private void Announce(string key)
    {
        ChangeKeyValEventTrigger(key);
        RaiseStorageChange();
    }

    /// <summary>Raises the store's event, unless a listener of it is running: its own reads would raise it again without end.</summary>
    private void RaiseStorageChange()
    {
        if (announcing)
        {
            return;
        }

        announcing = true;
        try
        {
            Raise(ON_STORAGE_CHANGE);
        }
        finally
        {
            announcing = false;
        }
    }

    /// <summary>A read of the value under a key as one type, from a value of that type or a text that holds one.</summary>
    private delegate bool TypedRead<T>(string key, out T? value);
}
