/*
 * Keeps values in Prefs, each wrapped by Write in a JSON envelope and unwrapped by Read. Counters,
 * prop stocks and claimed goals are changed by reading the whole value, altering it in memory and
 * writing it back. Unreadable text is logged through Saved and then treated as absent, so counts
 * restart from their starting amounts.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pavro.Game;

/// <summary>Values saved inside the envelope {"v":5,"data":value}, as every version of the game has kept them.</summary>
public static class LinkedStorage
{
    private const int EnvelopeVersion = 5;
    private const int StartingProps = 30;

    /// <summary>The claimed milestone goals, by the goal's decimal text.</summary>
    public static Dictionary<string, milestoneGetListItem> ClaimedGoals => Saved.Parse<Dictionary<string, milestoneGetListItem>>(
        localKey.ACHIEVE_GET_LIST, Read(localKey.ACHIEVE_GET_LIST, asJson: true)) ?? [];

    public static void Write<T>(string key, T value) => Prefs.SetString(key, JsonText.Write(new localItem<T>(EnvelopeVersion, value)));

    /// <summary>The envelope's value, or "" when there is none.</summary>
    /// <param name="asJson">Keeps the quotes round a text.</param>
    public static string Read(string key, bool asJson)
    {
        // JSON without a "data" member counts as the wrong form: it is logged and gives "".
        var data = Saved.Parse<JObject>(key, Prefs.GetString(key), envelope => envelope.ContainsKey("data"))?["data"];
        QuorinSDK_StorageMgr.GetInstance().AddKey(key, "string");
        return data is JValue { Value: string text } && !asJson ? text : data?.ToString(Formatting.None) ?? "";
    }

    public static int AddToCounter(string key, int amount, int fresh)
    {
        // Even an amount of 0 writes, so the first look at a counter stores its starting value:
        // nothing saved, amount 0 and fresh 1 leave "1".
        var text = Read(key, asJson: false);
        if (!int.TryParse(text, out var value))
        {
            // A failed TryParse has set value to 0, so the starting value must be put in here.
            value = fresh;
            if (text != "")
            {
                Saved.ReportUnreadable(key, text);
            }
        }

        value = Saved.Sum(value, amount);
        Write(key, value.ToString());
        return value;
    }

    public static int AddProps(string prop, int amount)
    {
        const string Key = localKey.LEVEL_MODE_PROP_NUM;
        var counts = Saved.Parse<Dictionary<string, int>>(Key, Read(Key, asJson: false)) ?? [];
        // Only a change saves this starting count; a mere query works it out again.
        counts.TryAdd(prop, prop == "next" ? 0 : StartingProps);
        if (amount != 0)
        {
            // Stock stops at zero: 30 with -40 gives 0.
            counts[prop] = Math.Max(0, Saved.Sum(counts[prop], amount));
            Write(Key, JsonText.Write(counts));
        }

        return counts[prop];
    }

    public static void Claim(MilestoneGoalItem item)
    {
        var claimed = ClaimedGoals;
        // Keyed by goal, so claiming one again replaces its entry.
        claimed[item.goal.ToString()] = new milestoneGetListItem { type = item.type.ToString(), goal = item.goal };
        Write(localKey.ACHIEVE_GET_LIST, claimed);
    }

    /// <summary>
    /// The parameter names become the JSON member names, and Read looks for "data".
    /// </summary>
    private sealed record localItem<T>(int v, T data);
}

/// <summary>One claimed milestone goal, as it is saved.</summary>
public sealed record milestoneGetListItem
{
    public string type { get; init; } = "";

    public int value { get; init; }

    public int goal { get; init; }

    public List<TourAwardItem>? awardList { get; init; }

    public int last { get; init; }
}
