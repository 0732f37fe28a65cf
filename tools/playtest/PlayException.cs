namespace Pavro.Playtest;

/// <summary>Something that was asked of the game could not be done, or did not happen.</summary>
public sealed class PlayException(string message) : Exception(message);
