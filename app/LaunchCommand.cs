/*
 * Turns the arguments into a Launch and hands it to the program. Run binds the action, parses and
 * invokes; the action calls Read, which fills in defaults, and then the program. A LaunchException
 * from anywhere along that path ends as one line and the refusal's exit code.
 */
using System.CommandLine;

namespace Pavro.App;

/// <summary>The command line that every program running the game shares.</summary>
public sealed class LaunchCommand : RootCommand
{
    private const int Refused = 2;

    private readonly Option<string> data =
        new("--data") { HelpName = "DIR", Description = "The folder for saved progress, caches and the log" };
    private readonly Option<string> settings = new("--settings") { HelpName = "FILE", Description = "A JSON settings file" };
    private readonly Option<string> scene = new("--scene") { HelpName = "NAME", Description = "The scene to start with" };

    public LaunchCommand(string description)
        : base(description)
    {
        Add(data);
        Add(settings);
        Add(scene);
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; GameInstance creates it
    /// when it takes the lock.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pavro");

    /// <summary>Runs the program and gives its exit code. Whatever keeps it from starting is one line on standard error.</summary>
    public int Run(string[] args, Func<Launch, ParseResult, int> program)
    {
        SetAction(parsed => program(Read(parsed), parsed));
        try
        {
            var parsed = Parse(args);
            // Only the first parse error is told. With the library's own handler off, a
            // LaunchException thrown inside the action reaches the catch below.
            return parsed.Errors is [var error, ..]
                ? throw new LaunchException(error.Message)
                : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine($"pavro: {refusal.Message.ReplaceLineEndings(" ")}");
            return Refused;
        }
    }

    private Launch Read(ParseResult parsed)
    {
        var name = parsed.GetValue(scene) ?? Launch.FirstScene;
        var known = GameInstance.Catalog.Scenes;
        // The settings are read before the scene is checked, so a bad file is reported first when
        // both are wrong.
        return new Launch(parsed.GetValue(data) ?? DefaultDataFolder)
        {
            Settings = parsed.GetValue(settings) is { } file ? Settings.Read(file) : new Settings(),
            Scene = known.ContainsKey(name)
                ? name
                : throw new LaunchException($"there is no scene named {name}; there are {string.Join(", ", known.Keys.Order())}"),
        };
    }
}
