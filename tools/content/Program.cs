/*
 * Runs the build steps side by side and turns faults in the sources into error lines and exit code
 * 1.
 */
using Pavro.Content;

if (args is not [var repository, var output])
{
    Console.Error.WriteLine("usage: Pavro.Content REPOSITORY OUTPUT");
    return 2;
}

Action<ContentBuild>[] steps =
[
    InterfaceAssets.Build,
    AlbumFiles.Build,
    RewardTables.Check,
    RoomContent.Build,
    SoundAssets.Build,
    LevelFiles.Build,
    LetteredPictures.Build,
    NoticeBadges.Build,
    LegalDocuments.Build,
    SampleBundles.Build,
];

try
{
    var build = new ContentBuild(repository, output);
    Parallel.ForEach(steps, step => step(build));
    // This copies files that the steps have written, so it must wait for them all. The steps run
    // in parallel, so none may read another's output.
    build.ServeEveryChannel();
    return 0;
}
catch (AggregateException failure) when (failure.Flatten().InnerExceptions.All(e => e is ContentException))
{
    foreach (var fault in failure.Flatten().InnerExceptions)
    {
        Console.Error.WriteLine($"content: error: {fault.Message}");
    }

    return 1;
}
