/*
 * Plays the game from a script or runs a long soak, and exits with 0 only if it succeeded. A
 * soak's name takes precedence over a script, and then the start of the clock goes unused. Both
 * paths give a bool, which becomes the exit code.
 */
using System.CommandLine;
using Pavro.Playtest;

var seed = new Option<int>("--seed") { HelpName = "N", Description = "The seed of the game's random source" };
var now = new Option<long?>("--now") { HelpName = "UNIX_SECONDS", Description = "Where the wall clock starts" };
var script = new Argument<FileInfo>("script")
{
    Description = "The commands to run; standard input if absent",
    Arity = ArgumentArity.ZeroOrOne,
};
var soak = new Option<string>("--soak") { Description = "A long run to make in place of a script" };
var first = new Option<int>("--from") { HelpName = "N", Description = "The long run's first case, counted from 1" };
var last = new Option<int?>("--to") { HelpName = "N", Description = "The long run's last case" };
var threads = new Option<int?>("--threads") { HelpName = "N", Description = "How many cases to play at once" };
script.AcceptExistingOnly();
// Parsing rejects other names, so the lookup in RunSoak finds its key.
soak.AcceptOnlyFromAmong([.. Soak.ByName.Keys]);

return new LaunchCommand("Plays Pavro without a window, one command a line") { seed, now, script, soak, first, last, threads }
    .Run(args, (launch, parsed) => (parsed.GetValue(soak) is { } name ? RunSoak(name, parsed) : RunScript(launch, parsed)) ? 0 : 1);

bool RunScript(Launch launch, ParseResult parsed)
{
    using var commands = parsed.GetValue(script)?.OpenText() ?? Console.In;
    using var game = new GameDriver(launch, parsed.GetValue(seed), parsed.GetValue(now) ?? DateTimeOffset.UtcNow.ToUnixTimeSeconds());
    // A fault that the game gathered fails the run even when each command was answered with ok.
    return new ScriptRunner(game).Run(commands, Console.Out) && game.Faults.Count == 0;
}

bool RunSoak(string name, ParseResult parsed)
{
    using var run = Soak.ByName[name]();
    run.Seed = parsed.GetValue(seed);
    // Without bounds the range is 0 to int.MaxValue, which takes in each case; 3 and 5 play cases
    // 3, 4 and 5.
    var (from, to) = (parsed.GetValue(first), parsed.GetValue(last) ?? int.MaxValue);
    var atOnce = Math.Max(1, parsed.GetValue(threads) ?? Environment.ProcessorCount);
    return run.Run(number => number >= from && number <= to, atOnce, Console.Out);
}
