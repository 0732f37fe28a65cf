/*
 * Scene names as constants; the text of Level ends in "Game", not "Level".
 */
namespace Pavro.Game;

public static class SceneNames
{
    public const string Loading = "G1_PAVRO_Loading";
    public const string Home = "G1_PAVRO_Home";
    public const string Level = "G1_PAVRO_Game";
    public const string Classic = "G1_PAVRO_ClassicGame";
}
