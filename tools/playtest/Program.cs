using System.CommandLine;
using Pavro.Playtest;

var seed = new Option<int>("--seed") { HelpName = "N", Description = "The seed of the game's random source" };
var now = new Option<long?>("--now") { HelpName = "UNIX_SECONDS", Description = "Where the wall clock starts" };
var script = new Argument<FileInfo>("script") { Description = "The commands to run; standard input if absent", Arity = ArgumentArity.ZeroOrOne };
script.AcceptExistingOnly();

return new LaunchCommand("Plays Pavro without a window, one command a line") { seed, now, script }.Run(args, (launch, parsed) =>
{
    using var commands = parsed.GetValue(script)?.OpenText() ?? Console.In;
    using var game = new GameDriver(launch, parsed.GetValue(seed), parsed.GetValue(now) ?? DateTimeOffset.UtcNow.ToUnixTimeSeconds());
    return new ScriptRunner(game).Run(commands, Console.Out) && game.Faults.Count == 0 ? 0 : 1;
});
