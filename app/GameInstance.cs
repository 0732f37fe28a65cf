using System.Reflection;
using Pavro.Samples;
using Pavro.Sdk;

namespace Pavro.App;

/// <summary>Puts one running game together, and holds its data folder against other copies.</summary>
public static class GameInstance
{
    /// <summary>How a lock held by another process is reported: a sharing violation, or EWOULDBLOCK on Linux and macOS.</summary>
    private static readonly int[] LockHeld = [unchecked((int)0x80070020), 11, 35];

    /// <summary>The projects whose scenes and templates make up the game.</summary>
    public static IReadOnlyList<Assembly> Assemblies { get; } =
        [.. new[] { "Pavro.Sdk", "Pavro.Room", "Pavro.Game", "Pavro.Samples" }.Select(Assembly.Load)];

    public static Catalog Catalog { get; } = new(Assemblies);

    /// <summary>Makes the game and enters it. None of its code runs before its first frame.</summary>
    /// <param name="equip">Adds what only the calling program has to the device: its clock, sound, language.</param>
    public static Runtime Start(Launch launch, Func<Device, Device> equip)
    {
        var settings = launch.Settings;
        var folderLock = Lock(launch.DataFolder);
        var device = equip(new Device { DataFolder = Path.GetFullPath(launch.DataFolder) });
        device = device with
        {
            ScreenSize = settings.GameScreen(),
            Language = settings.Language ?? device.Language,
        };

        var runtime = new Runtime(device, launch.Catalog);
        Runtime.Provide(folderLock);
        ConnectSdk(settings, device);
        if (launch.Scene is { } scene)
        {
            Mailbox.Current.Post(() => Scenes.Load(scene));
        }

        return runtime;
    }

    private static void ConnectSdk(Settings settings, Device device)
    {
        Runtime.Provide(new SdkSettings
        {
            GameServer = string.IsNullOrEmpty(settings.GameServer) ? "" : $"{settings.GameServer.TrimEnd('/')}/",
            ResourceServer = settings.ResourceServer?.TrimEnd('/') ?? $"file://{Path.Combine(device.ContentFolder, "server")}",
            Identifiers = settings.Identifiers ?? [],
        });
        Runtime.Provide(new SampleSettings { MockApi = settings.MockApi?.TrimEnd('/') ?? "" });
        if (settings.Host is { } host)
        {
            Runtime.Provide<IAndroidHost>(new StandInHost(host));
        }
    }

    private static FileStream Lock(string folder)
    {
        var file = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException held) when (LockHeld.Contains(held.HResult))
        {
            Summons.Send(folder);
            throw new LaunchException($"another copy of the game is using the data folder {folder}; it is asked to come to the front");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"cannot write to the data folder {folder}: {failure.Message}");
        }
    }
}
