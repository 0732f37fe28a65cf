namespace Pavro.Tests;

/// <summary>Points a game at a resource server of the test's own.</summary>
public static class ResourceServers
{
    /// <summary>Serves the folder that is built beside the game.</summary>
    public static LoopbackServer ShippedServer() => new(Path.Combine(AppContext.BaseDirectory, "server"));

    public static Settings At(string server) => new() { ResourceServer = server };
}
