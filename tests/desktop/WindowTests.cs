/*
 * Runs the built program as a separate process on a virtual screen, and judges it by game.log, its
 * exit code, its standard error and the sound it records. The tutorial test first plays the level
 * in this process to learn where to click, then repeats those points on the real window. Nothing
 * in memory is shared with the program, so its progress is followed by polling the log for words.
 */
using System.Runtime.InteropServices;

namespace Pavro.Tests;

/// <summary>The real program in a real window. These alone take real time.</summary>
[Trait("Needs", "Window")]
public sealed class WindowTests : IDisposable
{
    private static readonly TimeSpan BetweenPairs = TimeSpan.FromSeconds(1);

    private readonly TempFolder folder = new();
    private readonly VirtualScreen screen = new();

    private string Data => folder["data"];

    private string Sound => folder["sound.raw"];

    public void Dispose()
    {
        // The processes are killed before their folder is deleted, since they may still be writing
        // in it.
        screen.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ANewPlayerClicksThroughTheTutorialAndComesBackToLevelTwo()
    {
        var (levelButton, pairs) = Rehearse();
        var game = screen.StartGame(Data, Sound);
        Enter(levelButton, "Level:1");
        foreach (var pair in pairs)
        {
            Thread.Sleep(BetweenPairs);
            pair.ForEach(screen.Click);
        }

        VirtualScreen.Await(() => Logged("Level:2"), "the second level");
        Assert.Equal((0, ""), VirtualScreen.Close(game));
        Assert.True(MemoryMarshal.Cast<byte,
            short>(File.ReadAllBytes(Sound)).ContainsAnyExceptInRange((short)-2000, (short)2000), "Nothing was heard");

        // The second start has neither OpenGL nor a sound device.
        File.Delete(Path.Combine(Data, "game.log"));
        // StartGame only adds its audio driver where none is given, so "absent" is not replaced by
        // the recording one.
        game = screen.StartGame(Data, Sound, new() { ["SDL_OPENGL_LIBRARY"] = "absent", ["SDL_AUDIO_DRIVER"] = "absent" });
        Enter(levelButton, "Level:2");
        Assert.Equal((0, ""), VirtualScreen.Close(game));
    }

    [Theory]
    [InlineData("--nonsense", "--nonsense")]
    [InlineData("--scene Nowhere", "no scene named Nowhere")]
    [InlineData("--settings bad.json", "cannot read the settings file")]
    [InlineData("--data bad.json/data", "cannot write to the data folder")]
    [InlineData("--data busy", "another copy of the game")]
    [InlineData("no display", "no display")]
    public void WhatKeepsItFromStartingIsSaidInOneLine(string options, string complaint)
    {
        // The cut JSON serves twice: as settings that cannot be parsed, and as a plain file where
        // bad.json/data would need a folder.
        File.WriteAllText(folder["bad.json"], "{ \"screen\": [720");
        using var rival = GameInstance.Start(new Launch(folder["busy"]), device => device);
        // Words that begin with b become paths in the test's folder and the rest pass as they are,
        // so "--data busy" names the folder that the rival holds.
        string[] arguments = options == "no display"
            ? []
            : [.. options.Split(' ').Select(word => word is ['b', ..] ? folder[word] : word)];

        using var game =
            screen.Run(options.Contains("--data") ? arguments : [.. arguments, "--data", Data], withDisplay: options != "no display");
        // Standard error is read to its end before the wait, as a process blocked on a full pipe
        // would never exit.
        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains(complaint, Assert.Single(said.TrimEnd().Split('\n')));
        Assert.False(Directory.Exists(Data));
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderSaysWhyItEndsAndBringsTheFirstToTheFront()
    {
        var first = screen.StartGame(Data, Sound);
        VirtualScreen.Await(() => Logged("loading_end"), "the home screen");

        using var second = screen.Run(["--data", Data]);
        var said = second.StandardError.ReadToEnd();
        second.WaitForExit();
        Assert.Equal(2, second.ExitCode);
        Assert.Contains("another copy of the game is using the data folder", Assert.Single(said.TrimEnd().Split('\n')));

        VirtualScreen.Await(() => Logged("this one came to the front"), "the first copy to come to the front");
        Assert.Equal((0, ""), VirtualScreen.Close(first));
    }

    /// <summary>Plays the same way with no window, to learn where to click.</summary>
    private static (Vector2 LevelButton, List<List<Vector2>> Pairs) Rehearse()
    {
        using var game = HomePlay.Ready(1);
        var button = game.CentreOf(game.Named("btnLevel"));
        game.Tap(button);
        game.Until(() => game.HasBoard);
        List<List<Vector2>> pairs = [];
        // Each round waits a game second, as the real run does, and notes the places before
        // tapping, while the tiles are still there. The range check ends a rehearsal that never
        // clears the board, at its eleventh pair.
        for (game.Wait(1); game.Board.Tiles.Residue > 0 && G1_PAVRO_Global.curLevel == 1; game.Wait(1))
        {
            pairs.Add(game.Board.Tiles.OnBoard.FindAll(game.Board.Accepts).ConvertAll(tile => game.CentreOf(tile.Node)));
            pairs[^1].ForEach(game.Tap);
            Assert.InRange(pairs.Count, 1, 10);
        }

        return (button, pairs);
    }

    /// <summary>Clicks the level button until the cover over it has gone and the board is up.</summary>
    private void Enter(Vector2 levelButton, string level)
    {
        VirtualScreen.Await(() => Logged("loading_end"), "the home screen");
        VirtualScreen.Await(() =>
        {
            screen.Click(levelButton);
            return Logged(level);
        }, level);
        Thread.Sleep(BetweenPairs);
    }

    /// <summary>
    /// Old text counts as well, so a log left by an earlier run would satisfy a wait at once unless
    /// it is deleted first. A log not made yet reads as no match.
    /// </summary>
    private bool Logged(string text) =>
        File.Exists(Path.Combine(Data, "game.log")) && File.ReadAllText(Path.Combine(Data, "game.log")).Contains(text);
}
