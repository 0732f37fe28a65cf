namespace Pavro.Tests;

public sealed class RoomFitTests
{
    private const float OverEdge = 20;

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1080, 2340)]
    [InlineData(1080, 1920)]
    public void TheWholeRoomIsInViewAndItsBackdropFillsTheScreen(int width, int height)
    {
        using var game = RoomPlay.Start(new Settings { Screen = [width, height] });
        var room = game["Canvas/room/roomSceneWrap"];

        var dots = room["dots"].Children.Select(Canvas.ScreenRectOf).ToList();
        Assert.All(dots, dot => Assert.InRange(dot.Center.X, dot.Width / 2, Screen.Width - (dot.Width / 2)));
        var drawn = room["images"].Children.Select(Canvas.ScreenRectOf).ToList();

        // Things in the room may stand a little over the edges of the screen that the room is laid out for, but no more.
        var (margin, things) = (OverEdge * Screen.Width / 720, drawn.Where(part => part.Width < Screen.Width).ToList());
        Assert.All(things, thing => Assert.True(thing.Min.X >= -margin && thing.Max.X <= Screen.Width + margin, $"{thing} is cut"));
        Assert.True(drawn.Min(part => part.Min.Y) <= 0 && drawn.Max(part => part.Max.Y) >= Screen.Height);
        Assert.True(drawn.Min(part => part.Min.X) <= 0 && drawn.Max(part => part.Max.X) >= Screen.Width);
    }
}
