using Pavro.Room;

namespace Pavro.Tests;

/// <summary>The steps that the room tests are written in.</summary>
internal static class RoomPlay
{
    public const string CoinKey = "link_dress_up_coin";
    public const string FirstRoom = "roomScene2";
    public const string SecondRoom = "roomScene3";
    public const string ServerRoom = "roomScene12";
    public const string Wrap = "Canvas/room/roomSceneWrap";
    public const string ColorPanel = "Canvas/room/ColorChoosePanl";
    public const string Page = "Canvas/list/roomListPage";

    /// <param name="arrange">Runs before the game's first frame.</param>
    public static TestGame Start(Settings? settings = null, Action? arrange = null)
    {
        var game = new TestGame(RoomHost.SceneName, settings);
        arrange?.Invoke();
        return game.Opened();
    }

    /// <summary>Saves a room as finished, as the earlier version would have left it.</summary>
    public static void Finished(string room)
    {
        Prefs.SetInt($"romm_build_finish_{room}", 1);
        for (var group = 1; group <= 10; group++)
        {
            Prefs.SetString($"G1_RoomDressUp_{room}_dot_{group}", $"[{group % 4},1]");
        }
    }

    public static void FinishedPackagedRooms() => G1_RoomDressUpLoadMgr.localRooms.ToList().ForEach(Finished);

    extension(TestGame game)
    {
        public RoomHost Host => game["Canvas"].Require<RoomHost>();

        public TestGame Opened()
        {
            game.Until("Canvas/room");
            game.Wait(1);
            return game;
        }

        public string Cached(string path) => Path.Combine(game.DataFolder, "roomScene", path);

        public bool ShowsText(string text) => game.Showing().Exists(node => node.Get<Label>()?.Text == text);

        public Node Dot(int group) => game[$"{Wrap}/dots/dot_{group}"];

        public int[] ShownDots() =>
            [.. game[$"{Wrap}/dots"].GetBelow<G1_RoomDressUpDotCtrl>().Where(dot => dot.Node.Alpha > 0).Select(dot => dot.groupId)];

        public Node PartOf(int group) => game.Dot(group).Require<G1_RoomDressUpDotCtrl>().groupItems[0]!;

        /// <summary>Which of its four colours the group shows; -1 for none of them.</summary>
        public int ColorOf(int group) =>
            game.PartOf(group).Require<G1_RoomDressUpImageManager>().colorList.IndexOf(game.PartOf(group).Require<Image>().Color);

        /// <summary>Taps, and lets whatever that sets moving come to rest.</summary>
        public void Press(string path)
        {
            game.Tap(path);
            game.Wait(0.7f);
        }

        public void Try(int group, int color)
        {
            game.Press($"{Wrap}/dots/dot_{group}");
            game.Press($"{ColorPanel}/cards/card{color}");
        }

        public void Buy(int group, int color)
        {
            game.Try(group, color);
            game.Press($"{ColorPanel}/ok");
        }

        /// <summary>Brings up the list, scrolled to a room's card, and gives the card's path.</summary>
        public string Card(string room)
        {
            var path = $"{Page}/box/Viewport/Content/{room}";
            game.Host.ShowList();
            var row = game[path].SiblingIndex / 2;
            var lastRow = (game[path].Parent!.Children.Count - 1) / 2;
            game[$"{Page}/box"].Require<ScrollView>().VerticalPosition = 1 - (row / (float)lastRow);
            game.Step();
            return path;
        }
    }
}
