/*
 * Stops the content build when the award files and the album list disagree. Check loads each file
 * through CheckFile, which turns the JSON into the private records below and passes them to
 * CheckMilestones or CheckTours. Both check the form of their entries first and then call
 * RequireEveryAlbum to match the awarded ids with the albums. The first broken rule throws, so one
 * run reports one fault.
 */
using Newtonsoft.Json;

namespace Pavro.Content;

/// <summary>Checks the hand-written milestone and tour award tables against the albums.</summary>
public sealed class RewardTables(IReadOnlyList<Album> albums)
{
    private const string MilestoneFile = "resources/G1_PAVRO/config/milestone.json";
    private const string TourFile = "resources/G1_PAVRO/config/tourAward.json";
    /// <summary>
    /// Goal types 1 and 2 carry a single number in Value, and type 3 carries a list of PropKinds
    /// numbers. For type 2 the number is an album id.
    /// </summary>
    private const int CoinGoal = 1;
    private const int AlbumGoal = 2;
    private const int PropGoal = 3;
    private const int PropKinds = 4;

    public static void Check(ContentBuild build)
    {
        var tables = new RewardTables(AlbumList.All);
        CheckFile<MilestoneTable>(build, MilestoneFile, table => tables.CheckMilestones(table.Mile));
        CheckFile<Tour[]>(build, TourFile, tables.CheckTours);
    }

    /// <summary>
    /// An empty file deserializes to null, and throwing inside the try gives that fault the path
    /// prefix as well. Failures to read the file are not caught and keep their own type.
    /// </summary>
    private static void CheckFile<T>(ContentBuild build, string path, Action<T> check)
    {
        var text = File.ReadAllText(build.Source(path));
        try
        {
            check(JsonConvert.DeserializeObject<T>(text) ?? throw new ContentException("the file is empty"));
        }
        catch (Exception fault) when (fault is ContentException or JsonException)
        {
            throw new ContentException($"{path}: {fault.Message}");
        }
    }

    private void CheckMilestones(Milestone[] goals)
    {
        // Pairs each goal with the next. The comparison is strict, so 100, 200, 200 fails at the
        // second pair; a single goal makes no pair and passes.
        foreach (var (earlier, later) in goals.Zip(goals.Skip(1)))
        {
            Require(earlier.Goal < later.Goal, $"goal {later.Goal} is out of order");
        }

        foreach (var goal in goals)
        {
            Require(goal.Type is CoinGoal or AlbumGoal or PropGoal, $"goal {goal.Goal} has the unknown type {goal.Type}");
            Numbers(goal.Value, count: goal.Type == PropGoal ? PropKinds : 1);
        }

        RequireEveryAlbum(AlbumUnlock.Milestone, [.. goals.Where(goal => goal.Type == AlbumGoal).Select(goal => Number(goal.Value))]);
    }

    private void CheckTours(Tour[] tours)
    {
        foreach (var step in tours.SelectMany(tour => tour.AwardList).Where(step => !string.IsNullOrEmpty(step.Props)))
        {
            Numbers(step.Props!, PropKinds);
        }

        RequireEveryAlbum(AlbumUnlock.Tour, [.. tours.Select(CompletedAlbum)]);
    }

    /// <summary>
    /// Returns the album that a tour completes. A step's Album reads as an id, a colon and piece
    /// numbers, such as "44:1,2,3"; a null or empty one becomes [""], a step without pieces.
    /// </summary>
    private static int CompletedAlbum(Tour tour)
    {
        var steps = tour.AwardList.Select(step => step.Album?.Split(':') ?? [""]).ToList();
        Require(steps is [[_, _], ..], $"tour {tour.Id} must begin with a step that gives album pieces");
        Require(steps.Any(step => step is [""]), $"tour {tour.Id} needs a step without pieces, to repeat once the album is whole");

        var pieces = new HashSet<int>();
        foreach (var step in steps.Where(step => step is not [""]))
        {
            Require(step is [var id, _] && id == steps[0][0], $"tour {tour.Id} names a second album in \"{string.Join(':', step)}\"");
            pieces.UnionWith(step[1].Split(',').Select(Number));
        }

        // Leaves the numbers found on one side only. If the usual count were 3, pieces 1, 2 and 4
        // would leave 3 as missing and 4 as invented. A piece given twice goes unreported, since
        // the set holds it once.
        pieces.SymmetricExceptWith(Enumerable.Range(1, Album.UsualPictureCount));
        Require(pieces.Count == 0, $"tour {tour.Id} misses or invents the pieces {string.Join(", ", pieces)}");
        return Number(steps[0][0]);
    }

    private void RequireEveryAlbum(AlbumUnlock unlock, int[] awarded)
    {
        var ids = albums.Where(album => album.Unlock == unlock).Select(album => album.Id).ToList();
        // The union visits ids from both sides: an awarded id without an album fails the first
        // rule, and an album that is never awarded has a count of 0 and fails the second.
        foreach (var id in awarded.Union(ids))
        {
            Require(ids.Contains(id), $"there is no {unlock.ToString().ToLowerInvariant()} album {id}");
            Require(awarded.Count(other => other == id) == 1, $"album {id} must be awarded exactly once");
        }
    }

    /// <summary>
    /// ToList runs Number on every part, so a part that is not a number is reported before a wrong
    /// count.
    /// </summary>
    private static void Numbers(string list, int count) =>
        Require(list.Split(',').Select(Number).ToList().Count == count, $"\"{list}\" should be {count} number(s)");

    /// <summary>
    /// Zero passes and so do spaces around the digits, while a sign that makes the number negative,
    /// an empty text or a value too large for an int is refused.
    /// </summary>
    private static int Number(string text) =>
        int.TryParse(text, out var number) && number >= 0 ? number : throw new ContentException($"\"{text}\" is not a number");

    /// <summary>
    /// The fault text is built before the call even when the rule holds, so its expressions must
    /// not throw on good data.
    /// </summary>
    private static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new ContentException(fault);
        }
    }

    /// <summary>
    /// Required.Always makes a missing or null property a JsonException, so the checks can use
    /// these members without null tests. Props and Album of a step may be absent.
    /// </summary>
    private sealed record MilestoneTable([JsonProperty(Required = Required.Always)] Milestone[] Mile);

    private sealed record Milestone(int Goal, int Type, [JsonProperty(Required = Required.Always)] string Value);

    private sealed record Tour(int Id, [JsonProperty(Required = Required.Always)] TourStep[] AwardList);

    private sealed record TourStep(string? Props, string? Album);
}
