/*
 * Opens the room finish dialog and closes it, then checks that the show that follows keeps the
 * player on the room page until its mask is tapped, after which the tabs return.
 */
using static Pavro.Tests.RewardPlay;

namespace Pavro.Tests;

public sealed class RoomFinishTests
{
    private const string Tabs = "Canvas/nevigaNd/naviga";
    private const string Mask = "Canvas/continueMask";

    [Fact]
    public void TheFinishShowHoldsTheRoomPageUntilItsPillIsTapped()
    {
        using var game = HomePlay.Ready(12);
        game.TapCall("nevigaClick(1)");
        game.Opened<G1_PAVRO_RoomFinishDia>("buildRoomDia");
        game.Wait(1);
        game.Tap("Canvas/buildRoomDia/panel/btns/close");
        // The mask fades in some time after the dialog closes, so the test waits for its alpha and
        // not a fixed time.
        game.Until(() => game[Mask].Alpha > 0.9f, seconds: 6);

        // The tabs are away for the show, so a tap where they stood lands on the pill's sheet.
        var home = game.CentreOf(game[$"{Tabs}/zhuye"]);
        Assert.True(home.Y > Screen.Height);
        game.Tap(home);
        Assert.Equal(HomePager.Room, G1_PAVRO_Home.Current!.tabs.curNevigaIndex);
        Assert.True(game.Shows(Mask));

        game.Tap(Mask);
        game.Wait(1);
        Assert.False(game.Shows(Mask));
        Assert.InRange(game.CentreOf(game[$"{Tabs}/zhuye"]).Y, 0, Screen.Height);
    }
}
