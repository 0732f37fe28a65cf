/*
 * Runs the script runner as a separate dotnet process and judges it by its exit code and by its
 * standard output, one JSON object a line. Run writes the script to a temporary folder, starts the
 * process and returns both.
 */
using System.Diagnostics;
using Newtonsoft.Json.Linq;

namespace Pavro.Tests;

public class ScriptTests
{
    [Fact]
    public void EveryCommandIsAnsweredByOneLineAndAFailureDoesNotEndTheScript()
    {
        // Eight lines give six answers, because the remark and the empty line are not answered.
        // The three failures stand in the middle, so the last answer shows that the script went
        // on.
        var (code, answers) = Run("set name two words", "# a remark", "", "get name", "fly", "wait soon", "board", "get none");

        Assert.Equal(1, code);
        Assert.Equal([true, true, false, false, false, true], answers.Select(answer => (bool)answer["ok"]!));
        Assert.Equal("two words", (string?)answers[1]["value"]);
        Assert.Equal("there is no command fly", (string?)answers[2]["error"]);
        Assert.Equal(JTokenType.Null, answers[5]["value"]!.Type);
    }

    [Fact]
    public void AScriptThatSucceedsEndsWithZeroAndItsSeedRepeatsIt()
    {
        string[] script = [$"until {SceneNames.Home}", "open setting", "tree", "monkey 40", "tree"];
        var (code, answers) = Run(script);

        Assert.Equal(0, code);
        Assert.Contains(answers[2]["value"]!, node => (string?)node["calls"] == "switchClick(0)");
        Assert.NotEqual(answers[2].ToString(), answers[4].ToString());
        // Each run has its own data folder and the same clock, so equal trees come from the seed.
        Assert.Equal(answers[4].ToString(), Run(script).Answers[4].ToString());
    }

    private static (int Code, JObject[] Answers) Run(params string[] script)
    {
        using var folder = new TempFolder();
        File.WriteAllLines(folder["script.txt"], script);
        string[] arguments =
            [typeof(ScriptRunner).Assembly.Location, "--data", folder["data"], "--now", $"{TestGame.Noon}", folder["script.txt"]];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // The output is read to its end before the wait, since a child that fills the pipe would
        // otherwise block while the test waits for it.
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return (process.ExitCode, [.. lines.Select(JObject.Parse)]);
    }
}
