using static Pavro.Tests.RewardPlay;

namespace Pavro.Tests;

public sealed class DialogToastTests
{
    [Theory]
    [InlineData("revivePage", 720, 1280)]
    [InlineData("storePage", 720, 1280)]
    [InlineData("buildNotCoinDia", 1080, 2340)]
    [InlineData("setting", 1080, 2340)]
    [InlineData("jumpDia", 720, 1280)]
    public void AToastLeavesTheDialogsTitleAndCloseButtonInView(string dialog, int width, int height)
    {
        using var game = OnBoard(4, settings: new Settings { Screen = [width, height] });
        game.Opened<Component>(dialog);
        QuorinSDK_CommonSimpleTool.ShowToast(G1_PAVRO_i18nMgr.getString("notcoin"));
        game.Wait(0.4f);

        var toast = Canvas.ScreenRectOf(game[$"{SdkGame.Overlay}/toastNode"]);
        var heads = game[$"Canvas/{dialog}"].Subtree()
            .Where(node => node.Showing && node.Name is "ribbon" or "title" or "close" && node.Parent?.Parent?.Name == dialog).ToList();
        Assert.NotEmpty(heads);
        Assert.All(heads, head => Assert.False(toast.Overlaps(Canvas.ScreenRectOf(head)), $"The toast covers {head.Name}"));
    }
}
