/*
 * Drives a game by script through one round, each step waiting for what the screen shows before
 * the next may act.
 */
using Pavro.Sdk;

namespace Pavro.Bench;

/// <summary>The road from home through a level and back, past whatever dialogs stand on it.</summary>
internal static class BenchPlay
{
    private const float WinPageSeconds = 6;

    extension(GameDriver game)
    {
        public void ReachHome()
        {
            // Arriving in the scene is not enough: the second wait lasts until the mask no longer
            // shows.
            game.Until(SceneNames.Home);
            game.Until(() => !game.Shows("Canvas/transMask"));
        }

        public void EnterLevel()
        {
            G1_PAVRO_Home.Current!.onGameClick();
            game.Until(() => game.HasBoard);
            game.Wait(2);
        }

        public void WinLevel()
        {
            // Anything but a win throws here, ahead of the wait for the win page.
            if (game.Solve() != BoardPlay.Won)
            {
                throw new PlayException($"level {G1_PAVRO_Global.curLevel} was lost");
            }

            game.Until("Canvas/winPage");
            game.Wait(WinPageSeconds);
        }

        public void GoHome()
        {
            QuorinSDK_ScenesMgr.GetInstance().LoadSceneAsyn(SceneNames.Home);
            game.ReachHome();
        }
    }
}
