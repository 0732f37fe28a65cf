namespace Pavro.Game;

/// <summary>A board scene, as its pages and the items on its tiles reach it on the node "Canvas".</summary>
public interface IRunningBoard
{
    static IRunningBoard? Current => Scenes.Find("Canvas")?.Get<IRunningBoard>();

    /// <summary>Pulses the red warning once, or hides it.</summary>
    void setErrMask(bool show);

    void clearScene();

    void showTopUI(bool show, float time);

    void restartGame();

    /// <summary>What the fail page's restart runs: takes the lost board and its bars away, and deals it again.</summary>
    void Retry();

    /// <summary>Goes on with a lost board, with half its time added.</summary>
    void reviveGame();
}
