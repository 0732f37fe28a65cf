namespace Pavro.Engine;

/// <summary>
/// Puts a whole new save in the place of one that cannot be read or written, so that at every instant the folder holds,
/// where the next start reads, every value that was saved.
/// </summary>
/// <remarks>
/// Every value is written into "preferences.sqlite.rescueN", closed and whole, before any name of the old set changes.
/// From the moment it has that name it is the save: the old set then moves to "preferences.sqlite.damagedN" one file at
/// a time, and the rescue takes the save's name last, in one step. A start that finds a rescue standing finishes it.
/// While a file of the old set refuses to move, the rescue stays the save, is read at each start and is written whole
/// again for each change, and nothing of the old set moves back.
/// </remarks>
internal sealed class SaveRescue(SaveSet set)
{
    private const string Label = "rescue";
    private const string AsideLabel = "damaged";

    /// <summary>The number of the rescue that stands, if one does; the old set goes under the same.</summary>
    private int? number;

    /// <summary>Whether the player's log already says why the rescue stands, since it is tried again every few seconds.</summary>
    private bool toldWhy;

    /// <summary>Whether a rescue stands in the save's place, to be read and written instead of it.</summary>
    public bool Standing => number is not null;

    /// <summary>The rescue's file, while one stands.</summary>
    public string File => set.Named(Label, number ?? throw new InvalidOperationException("No rescue stands."));

    /// <summary>The name that the old set is given, or has been given.</summary>
    public string Aside => Path.GetFileName(set.Named(AsideLabel, number ?? throw new InvalidOperationException("No rescue stands.")));

    /// <summary>At the start, takes up a rescue that an earlier run left standing, and finishes it if it can.</summary>
    /// <returns>Whether it still stands.</returns>
    public bool Recover()
    {
        number = set.Numbered(Label).Order().Cast<int?>().LastOrDefault();
        if (number is not null)
        {
            Log.Warning($"An earlier run was setting the preferences aside as {Aside}, and this one finishes that");
            Finish();
        }

        return Standing;
    }

    /// <summary>Writes every value into a new save and puts it in the old one's place, as far as the old files let it.</summary>
    /// <returns>The name that the old set has been given, or is to be given while the rescue still stands.</returns>
    /// <exception cref="IOException">The new save could not be written, and nothing has moved; a SQLite failure too.</exception>
    public string Rescue(IReadOnlyDictionary<string, object> values)
    {
        number ??= set.FreeNumber(AsideLabel, Label);
        var aside = Aside;
        set.WriteWhole(File, values);
        Finish();
        return aside;
    }

    /// <summary>Moves what is left of the old set aside, then gives the rescue the save's name.</summary>
    private bool Finish()
    {
        try
        {
            set.Move(set.Live, set.Named(AsideLabel, number!.Value));
            set.Files.Move(File, set.Live);
            (number, toldWhy) = (null, false);
            return true;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            if (!toldWhy)
            {
                toldWhy = true;
                Log.Warning($"The preferences are kept as {Path.GetFileName(File)} until the old ones can be moved to {Aside}: {refusal.Message}");
            }

            return false;
        }
    }
}
