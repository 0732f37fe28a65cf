using Pavro.Bench;
var folder = Directory.CreateTempSubdirectory("pavro-bench-").FullName;
using var window = new Window(new Vector2(720, 1280), waitForDisplay: false);
using var game = new WindowedGame(new Launch(folder), window);
LinkedStorage.Write(localKey.LEVEL, "12");
void Mem(string s) => Console.WriteLine($"{s} {System.Diagnostics.Process.GetCurrentProcess().WorkingSet64 >> 20} peak {System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64 >> 20} gc {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20}");
game.Step(2); Mem("start");
game.Until(SceneNames.Home); game.Wait(6); Mem("home");
var idle = game.Measure(() => game.Step(200));
Console.WriteLine($"{idle.Milliseconds} | {idle.Bytes} | bare {game.BareFrames(100)}");
foreach (var tab in new[] { 1, 0, 2, 3, 4, 2 })
{
    var m = game.Measure(() => { game.Tap(game["Canvas/nevigaNd/naviga"].Children[tab]); game.Wait(1.5f); });
    Console.WriteLine($"{tab} {m.Milliseconds}"); Mem("");
}
