namespace Pavro.Sdk;

/// <summary>
/// Where a dialog or panel that arrives in a later frame was asked for. Once that has gone it is dropped, with a log line,
/// since it would open over whatever came after.
/// </summary>
internal readonly struct Asking(Node? parent)
{
    private readonly int scene = Scenes.Changes;

    /// <summary>Whether the one asked for is still wanted: its parent stands, or, with none given, its scene is still the active one.</summary>
    public bool Stands => parent is null ? Scenes.Changes == scene : parent.IsAlive();

    /// <summary>Whether it is dropped, which is logged.</summary>
    /// <param name="what">Names it, such as "The dialog home".</param>
    public bool Drops(string what)
    {
        if (Stands)
        {
            return false;
        }

        Log.Info($"{what} was dropped, since its scene has gone");
        return true;
    }
}
