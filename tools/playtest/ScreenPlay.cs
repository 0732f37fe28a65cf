using Pavro.Game;

namespace Pavro.Playtest;

/// <summary>Finds its way about the screens by what can be pressed on them.</summary>
public static class ScreenPlay
{
    private const string LevelCall = "onGameClick()";
    private const float GlanceSeconds = 0.5f;
    private const int MostGlances = 240;

    /// <summary>The calls that lead towards the home screen's main page, the most direct first.</summary>
    private static readonly string[] WaysHome =
    [
        "homeClick()", "btnCall(back)", "closeAlbum()", "closeDia()", "close()", "closePage()", "closeCall()", "Cancel()",
        "cancleClick()", "btnCall(ok)", "btnCall(continue)", "btnCall(restart)", "pauseClick()",
        $"nevigaClick({HomePager.Main})",
    ];

    extension(GameDriver game)
    {
        /// <summary>Opens a dialog template on the canvas, and runs the frame in which it starts.</summary>
        public void Open(string name)
        {
            var canvas = game["Canvas"];
            var dialog = Resources.Create($"{G1_PAVRO_Global.GameName}/prefab/{name}", canvas) ?? Resources.Create(name, canvas);
            (dialog ?? throw new PlayException($"there is no template {name}")).Name = Path.GetFileName(name);
            game.Step();
        }

        /// <summary>The nodes that a tap on their centre would reach, in an order drawn from the game's random source.</summary>
        public IEnumerable<Node> Pressable()
        {
            Node[] handlers = [.. game.Showing().Where(node => node.Get<IPointerHandler>() is not null)];
            Device.Current.Random.Shuffle(handlers);
            return handlers.Where(IsReachable);
        }

        /// <summary>Taps its way from wherever the game stands to the home screen's main page, with nothing over it.</summary>
        public void TapHome() => game.ReachLevelButton();

        /// <summary>Goes home by taps, and from there into the player's level.</summary>
        public void TapIntoLevel()
        {
            game.Tap(game.ReachLevelButton());
            game.Until(() => game.HasBoard, what: "the level");
        }

        private Node ReachLevelButton()
        {
            for (var glance = 0; glance < MostGlances; glance++)
            {
                game.Wait(GlanceSeconds);
                List<Node> pressable = [.. game.Pressable()];
                if (pressable.Find(node => CallOf(node) == LevelCall) is { } button)
                {
                    return button;
                }

                // The tutorial has no way out but through it.
                if (game.HasBoard && Tutorial.IsRunning && game.NextMove() is { } move)
                {
                    game.Tap(move);
                }
                else if ((WayHome(pressable) ?? pressable.FirstOrDefault()) is { } way)
                {
                    game.Tap(way);
                }
            }

            var cover = Input.HitsAt(Screen.Size / 2).FirstOrDefault();
            throw new PlayException($"no taps lead home from {game.Scene}, whose middle is covered by {cover?.Path}");
        }
    }

    private static string? CallOf(Node node) => node.Get<Control>()?.Binding?.ToString();

    private static Node? WayHome(List<Node> pressable) =>
        WaysHome.Select(call => pressable.Find(node => CallOf(node) == call)).FirstOrDefault(node => node is not null);

    /// <summary>Whether a tap on its centre would reach it: the centre is on the screen, with nothing over it.</summary>
    public static bool IsReachable(Node node)
    {
        var centre = Canvas.ScreenRectOf(node).Center;
        return centre == Vector2.Clamp(centre, Vector2.Zero, Screen.Size)
            && Input.HandlerOf<IPointerHandler>(Input.HitsAt(centre).FirstOrDefault()) == node;
    }
}
