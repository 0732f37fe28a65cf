using Newtonsoft.Json.Linq;

namespace Pavro.Tests;

/// <summary>The game's configuration files, as the build laid them beside the tests.</summary>
public static class ShippedConfig
{
    public static JToken Read(string name) =>
        JToken.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "resources/G1_PAVRO/config", $"{name}.json")));
}
