using Pavro.Game;

namespace Pavro.Playtest;

/// <summary>A game that throws at the end of the first frame in which it logs an error.</summary>
internal sealed class SoakGame : GameDriver
{
    /// <summary>Where every run's wall clock starts, in Unix seconds.</summary>
    public const long Morning = 1_799_028_000;

    private const int ActionsPerLook = 6;

    private readonly StringWriter errors;

    public SoakGame(string folder, int seed, long now = Morning, Settings? settings = null)
        : this(new Launch(folder) { Settings = settings ?? new Settings() }, seed, now, new StringWriter())
    {
    }

    /// <summary>An error that the case expects, which then does not stop the game.</summary>
    public Predicate<string> Expected { get; set; } = _ => false;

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

    /// <summary>Presses each button of the main page, tabs included, lets the monkey try what it shows, and comes back.</summary>
    public void LookRoundHome()
    {
        this.TapHome();
        foreach (var path in this.Pressable().Select(node => node.Path).Order().ToList())
        {
            if (Find(path) is { } button)
            {
                Tap(button);
                Wait(1);
                this.Monkey(ActionsPerLook);
                this.TapHome();
            }
        }
    }

    protected override void RunFrame(Runtime game)
    {
        base.RunFrame(game);
        if (errors.GetStringBuilder().Length > 0)
        {
            var lines = errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            if (string.Join('\n', lines.Where(line => !Expected(line))) is [_, ..] unexpected)
            {
                throw new PlayException(unexpected);
            }

            errors.GetStringBuilder().Clear();
        }

        FrameEnded?.Invoke();
    }
}
