namespace Pavro.Game;

/// <summary>The tours' calendar: each is announced an hour ahead, runs for a week and is followed by three days' rest.</summary>
public static class Tours
{
    private const int FirstLevel = 15;
    private const int Notice = Seconds.Hour;
    private const int Length = 7 * Seconds.Day;
    private const int Rest = 3 * Seconds.Day;

    /// <summary>The present tour, made or rolled over as needed; none before level 15 and during a rest.</summary>
    /// <param name="pieces">Are added to it.</param>
    public static TourActivity? Current(int pieces)
    {
        if (G1_PAVRO_Global.addLevel(0) < FirstLevel)
        {
            return null;
        }

        var now = ZT_Tool.getCurSecond();
        var tour = Saved.Record<TourActivity>(localKey.TOUR_RECORD, IsSound) ?? Announce(0, now);
        if (now > tour.endTime)
        {
            if (now - tour.endTime < Rest)
            {
                return null;
            }

            tour = tour.activityId < G1_PAVRO_AlbumMgr.tourConfig.Count - 1 ? Announce(tour.activityId + 1, now) : tour;
        }

        if (pieces != 0)
        {
            tour.curDebrisNum = Saved.Sum(tour.curDebrisNum, pieces);
            tour.Save();
        }

        return tour;
    }

    /// <summary>Adds collected pictures of a tour album, and gives all that it has; none for a negative id.</summary>
    public static List<int>? AddAlbumPieces(int albumId, IEnumerable<int>? pictures)
    {
        var albums = Saved.Record<Dictionary<string, List<int>?>>(localKey.TOUR_ALBUM_DEBRIS) ?? [];
        if (albumId < 0)
        {
            return null;
        }

        var collected = albums.GetValueOrDefault(albumId.ToString()) ?? [];
        if (pictures is not null)
        {
            collected = albums[albumId.ToString()] = [.. collected.Union(pictures)];
        }

        Saved.SetRecord(localKey.TOUR_ALBUM_DEBRIS, albums);
        return collected;
    }

    /// <summary>Whether every picture of a tour album has been collected.</summary>
    public static bool IsComplete(int albumId) => AddAlbumPieces(albumId, null)?.Count >= albumDataItem.PictureCount;

    /// <summary>A tour's award step: first those that give album pictures, then the others in rotation without end.</summary>
    public static TourAwardItem Step(int tourIndex, int goalIndex)
    {
        var steps = G1_PAVRO_AlbumMgr.tourConfig.ElementAtOrDefault(tourIndex)?.awardList ?? [];
        var (albumSteps, others) = (steps.FindAll(step => step.album != ""), steps.FindAll(step => step.album == ""));
        return goalIndex < albumSteps.Count ? albumSteps[goalIndex]
            : others.Count > 0 ? others[(goalIndex - albumSteps.Count) % others.Count]
            : new TourAwardItem();
    }

    private static bool IsSound(TourActivity tour) =>
        tour is { levelList.Count: > 0, curLevel: > 0, endTime: > 0, curDebrisNum: >= 0, activityId: >= 0, goalIndex: >= 0 };

    private static TourActivity Announce(int index, long now)
    {
        var tour = new TourActivity
        {
            levelList = G1_PAVRO_LevelAi.getTourRamLevel(),
            startTime = now + Notice,
            endTime = now + Notice + Length,
            activityId = index,
        };
        tour.Save();
        return tour;
    }
}
