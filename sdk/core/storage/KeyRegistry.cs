namespace Pavro.Sdk;

/// <summary>
/// The preference "allKey": every key that the store has touched, with the type it was first touched as, in the order
/// of registration. Members added or deleted are written at the end of the frame, before the frame's values are saved,
/// so that a key costs the same however many there are.
/// </summary>
internal sealed class KeyRegistry
{
    private const string Key = "allKey";

    private string written = "";
    private OrderedDictionary<string, string> types = [];
    private bool pending;

    /// <summary>Follows the stored text, whoever changed it, but parses each text only once.</summary>
    public IReadOnlyDictionary<string, string> Types
    {
        get
        {
            Follow();
            return types;
        }
    }

    public void Add(string key, string typeName)
    {
        Follow();
        if (types.TryAdd(key, typeName))
        {
            Changed();
        }
    }

    /// <summary>Forgets a key, and tells whether it was registered.</summary>
    public bool Remove(string key)
    {
        Follow();
        if (!types.Remove(key))
        {
            return false;
        }

        Changed();
        return true;
    }

    public void Save(IReadOnlyDictionary<string, string> map)
    {
        types = new(map);
        Write();
    }

    private static OrderedDictionary<string, string> Parse(string text)
    {
        if (!JsonText.TryRead<Dictionary<string, string>>(text, out var parsed, out var problem))
        {
            Log.Warning($"The key registry cannot be read and starts anew: {problem}");
        }

        return new(parsed ?? []);
    }

    private void Changed()
    {
        if (!pending)
        {
            pending = true;
            QuorinSDK_MonoMgr.GetInstance().AddLateUpdateListener(Flush);
        }
    }

    /// <summary>Takes the stored text when another hand has changed it, which drops the members not yet written.</summary>
    private void Follow()
    {
        var text = Prefs.GetString(Key, "{}");
        if (text != written)
        {
            (written, types, pending) = (text, Parse(text), false);
        }
    }

    private void Flush()
    {
        QuorinSDK_MonoMgr.GetInstance().RemoveLateUpdateListener(Flush);
        Follow();
        if (pending)
        {
            Write();
        }
    }

    private void Write()
    {
        written = JsonText.Write(types);
        pending = false;
        Prefs.SetString(Key, written);
    }
}
