/*
 * Runs the benches one after another, those that play a game each in a fresh data folder, and
 * merges their figures into one JSON object printed last.
 */
using Newtonsoft.Json.Linq;
using Pavro.Bench;

return new LaunchCommand("Measures Pavro in a real window. The last line is the figures as JSON.").Run(args, (launch, _) =>
{
    var scratch = Directory.CreateTempSubdirectory("pavro-bench-");
    Launch Fresh(string name) => launch with { DataFolder = Path.Combine(scratch.FullName, name) };
    try
    {
        var figures = JObject.FromObject(FrameBench.Run(Fresh("frames")));
        figures["pairSearchMs"] = PairSearchBench.Milliseconds();
        figures["startSeconds"] = StartBench.SecondStart(Fresh("start").DataFolder);
        figures.Merge(JObject.FromObject(GrowthBench.Run(Fresh("growth"))));
        // The list is taken before any value is set, because replacing values while Descendants is
        // still walking would change the tree under it.
        foreach (var figure in figures.Descendants().OfType<JProperty>().Where(figure => figure.Value.Type == JTokenType.Float).ToList())
        {
            figure.Value = Math.Round((double)figure.Value, 4);
        }

        Console.WriteLine(figures.ToString(Newtonsoft.Json.Formatting.None));
        return 0;
    }
    finally
    {
        scratch.Delete(recursive: true);
    }
});
