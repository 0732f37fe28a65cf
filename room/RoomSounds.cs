/*
 * Plays the room game's sounds by name through the SDK's audio manager.
 */
namespace Pavro.Room;

internal static class RoomSounds
{
    public static void Button() => QuorinSDK_AudioMgr.GetInstance().PlayAudio("btn");

    public static void NewRoom() => QuorinSDK_AudioMgr.GetInstance().PlayAudio("new room");
}
