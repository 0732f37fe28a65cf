using Pavro.Sdk;

namespace Pavro.Playtest;

/// <summary>A careless player, who draws from the game's own random source so that a seed repeats the whole run.</summary>
public static class MonkeyPlay
{
    private const float LongestDragSeconds = 0.4f;

    /// <summary>The pauses to draw from. Most are too short for a dialog to open or close in.</summary>
    private static readonly float[] PauseSeconds = [0, 0, 0, 0.05f, 0.1f, 0.1f, 0.2f, 0.3f, 0.5f, 1];

    private static Random Dice => Device.Current.Random;

    private static Vector2 Anywhere => Screen.Size * new Vector2(Dice.NextSingle(), Dice.NextSingle());

    extension(GameDriver game)
    {
        /// <summary>Random taps and drags, mostly on what can be pressed.</summary>
        public void Monkey(int actions)
        {
            for (var action = 0; action < actions; action++)
            {
                game.Enter();

                // Quick taps on the pause button also open the developer panel, whose job it is to change and wipe the save.
                QuorinSDK_BuriedPointInfoPanel.instance?.ButtonClick("close");
                game.Act();
                game.Wait(PauseSeconds[Dice.Next(PauseSeconds.Length)]);
            }
        }

        private void Act()
        {
            switch (Dice.NextSingle())
            {
                case < 0.05f:
                    game.Drag(Anywhere, Anywhere, Dice.NextSingle() * LongestDragSeconds);
                    break;
                case < 0.1f:
                    game.Tap(Anywhere);
                    break;

                // Without a taste for pairs it would never see the end of a board.
                case < 0.7f when game.HasBoard && game.Board.InPlay && game.NextMove() is { } move:
                    game.Tap(move);
                    break;
                default:
                    game.Tap(game.Pressable().FirstOrDefault() is { } node ? game.CentreOf(node) : Anywhere);
                    break;
            }
        }
    }
}
