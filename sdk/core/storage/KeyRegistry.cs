namespace Pavro.Sdk;

/// <summary>
/// The preference "allKey": every key that the store has touched, with the type it was first touched as, in the order
/// of registration. Members added or deleted are written at the end of the frame, before the frame's values are saved,
/// so that a key costs the same however many there are. Until then they are kept as changes, which go on top of a
/// registry written whole in the meantime by <see cref="Save"/>.
/// </summary>
internal sealed class KeyRegistry
{
    private const string Key = "allKey";

    /// <summary>The frame's additions and deletions, in order: a key with its type, or a key with none to delete it.</summary>
    private readonly List<(string Key, string? Type)> unwritten = [];

    private string written = "";
    private OrderedDictionary<string, string> types = [];
    private bool flushDue;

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
            Changed((key, typeName));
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

        Changed((key, null));
        return true;
    }

    /// <summary>Writes a whole registry, with this frame's changes on top, which its writer may not have seen.</summary>
    public void Save(IReadOnlyDictionary<string, string> map)
    {
        types = new(map);
        Reapply();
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

    private void Changed((string Key, string? Type) change)
    {
        unwritten.Add(change);
        if (!flushDue)
        {
            flushDue = true;
            QuorinSDK_MonoMgr.GetInstance().AddLateUpdateListener(Flush);
        }
    }

    /// <summary>
    /// Takes the stored text when another hand has changed it, which drops the changes not yet written: that hand
    /// replaced the registry, or deleted it to start it anew.
    /// </summary>
    private void Follow()
    {
        var text = Prefs.GetString(Key, "{}");
        if (text != written)
        {
            (written, types) = (text, Parse(text));
            unwritten.Clear();
        }
    }

    private void Reapply()
    {
        foreach (var (key, type) in unwritten)
        {
            if (type is null)
            {
                types.Remove(key);
            }
            else
            {
                types.TryAdd(key, type);
            }
        }
    }

    private void Flush()
    {
        QuorinSDK_MonoMgr.GetInstance().RemoveLateUpdateListener(Flush);
        flushDue = false;
        Follow();
        if (unwritten.Count > 0)
        {
            Write();
        }
    }

    private void Write()
    {
        written = JsonText.Write(types);
        unwritten.Clear();
        Prefs.SetString(Key, written);
    }
}
