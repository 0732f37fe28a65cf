namespace Pavro.Content;

/// <summary>A fault in the sources, such as a missing picture or a dangling id. It stops the build with its message.</summary>
public sealed class ContentException(string message) : Exception(message);
