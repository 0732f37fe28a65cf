/*
 * Reads commands until the input ends, executes each on the one game and writes its answer before
 * reading the next, so state carries over from command to command. KillSoak relies on this
 * exchange: it waits for an answer per command and counts lines to learn how far a killed process
 * came.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Pavro.Playtest;

/// <summary>Runs commands, one a line, and answers each with one line of JSON.</summary>
public sealed class ScriptRunner(GameDriver game)
{
    private static readonly JsonSerializerSettings Json = new()
    {
        ContractResolver = new CamelCasePropertyNamesContractResolver(),
        NullValueHandling = NullValueHandling.Ignore,
    };

    /// <summary>Gives whether every command succeeded. Blank lines and those that begin with "#" are passed over.</summary>
    public bool Run(TextReader commands, TextWriter answers)
    {
        var succeeded = true;
        while (commands.ReadLine() is { } line)
        {
            if (line.TrimStart() is "" or ['#', ..])
            {
                continue;
            }

            try
            {
                // Execute runs before anything is written, so a command that throws leaves no half
                // answer. A command without a result answers with "value":null, since ignoring
                // nulls applies to properties and not to the value itself.
                answers.WriteLine($$"""{"ok":true,"value":{{JsonConvert.SerializeObject(Execute(new ScriptLine(line)), Json)}}}""");
            }
            catch (Exception failure)
                when (failure is PlayException or IOException or UnauthorizedAccessException or ArgumentException)
            {
                // One failure settles the result, but the commands after it still run. Exceptions
                // of other types are not caught here and end the run.
                succeeded = false;
                answers.WriteLine(JsonConvert.SerializeObject(new { ok = false, error = failure.Message }));
            }
        }

        return succeeded;
    }

    /// <summary>
    /// Lets a command that gives nothing stand as an arm of the switch in Execute.
    /// </summary>
    private static object? Do(Action action)
    {
        action();
        return null;
    }

    private object? Execute(ScriptLine line)
    {
        game.Enter();
        // The order of the two "tap" arms matters: "tap 100 200" is a point, while "tap 100" or a
        // path with blanks goes whole to the second. "tap 5 x" picks the first and fails on x.
        return line.Command switch
        {
            "set" => Do(() => Prefs.SetString(line.Word(1), line.Rest(2))),
            "setint" => Do(() => Prefs.SetInt(line.Word(1), line.Number<int>(2))),
            "get" => Prefs.Get(line.Word(1)),
            "wait" => Do(() => game.Wait(line.Number<float>(1))),
            "until" => Do(() => game.Until(line.Rest(1))),
            "clock" => Do(() => game.Clock.Advance(line.Number<double>(1))),
            "tap" when line.ArgumentCount == 2 && line.IsNumber(1) => Do(() => game.Tap(line.Point(1))),
            "tap" => Do(() => game.Tap(line.Rest(1))),
            "drag" => Do(() => game.Drag(line.Point(1), line.Point(3), line.Number<float>(5))),
            "type" => Do(() => game.Type(line.Rest(1))),
            "tree" => game.Showing().ConvertAll(ShownNode.Of),
            "board" => game.Codes(),
            "link" => game.Link(line.Cell(1), line.Cell(3)).ConvertAll(point => new[] { point.n, point.m }),
            "pair" => Do(() => game.Pair(line.Cell(1), line.Cell(3))),
            "solve" => game.Solve(),
            "open" => Do(() => game.Open(line.Word(1))),
            "monkey" => Do(() => game.Monkey(line.Number<int>(1))),
            "shot" => Do(() => game.Shot(line.Rest(1))),
            "stats" => GameStats.Take(),
            _ => throw new PlayException($"there is no command {line.Command}"),
        };
    }
}
