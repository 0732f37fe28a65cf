namespace Pavro.App;

/// <summary>A reason why the game cannot start, worded for the person who tried.</summary>
public sealed class LaunchException(string message) : Exception(message);
