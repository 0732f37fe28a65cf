namespace Pavro.Game;

/// <summary>Where a board, its tiles and its effects find an album's pictures in the bundles.</summary>
public static class BoardPictures
{
    /// <summary>A picture's bundle and name, from its path "/bundle/picture"; empty names for a path of another shape.</summary>
    public static (string Bundle, string Name) Parse(string path) => path.Split('/') is ["", var bundle, var name] ? (bundle, name) : ("", "");

    public static string BackgroundOf(int bundle) => $"bg_{bundle}";
}
