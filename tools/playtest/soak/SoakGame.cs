using Pavro.Game;

namespace Pavro.Playtest;

/// <summary>A game that throws at the end of the first frame in which it logs an error.</summary>
internal sealed class SoakGame : GameDriver
{
    /// <summary>Where every run's wall clock starts, in Unix seconds.</summary>
    public const long Morning = 1_799_028_000;

    private readonly StringWriter errors;

    public SoakGame(string folder, int seed, long now = Morning, Settings? settings = null)
        : this(new Launch(folder) { Settings = settings ?? new Settings() }, seed, now, new StringWriter())
    {
    }

    private SoakGame(Launch launch, int seed, long now, StringWriter errors)
        : base(launch, seed, now, device => device with { ErrorOutput = errors }) => this.errors = errors;

    /// <summary>Raised after each frame, when what it changed has been committed.</summary>
    public event Action? FrameEnded;

    public static void SaveLevel(int level) => LinkedStorage.Write(localKey.LEVEL, level.ToString());

    /// <summary>Plays the board of the scene that is about to open, or is open, and throws unless it is won.</summary>
    public void Win(string what)
    {
        try
        {
            if (this.Solve() != BoardPlay.Won)
            {
                throw new PlayException("it was lost");
            }
        }
        catch (PlayException failure)
        {
            throw new PlayException($"{what}: {failure.Message}");
        }
    }

    protected override void RunFrame(Runtime game)
    {
        base.RunFrame(game);
        if (errors.GetStringBuilder().Length > 0)
        {
            throw new PlayException(errors.ToString());
        }

        FrameEnded?.Invoke();
    }
}
