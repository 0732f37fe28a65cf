/*
 * Cuts one text made of 200 pieces and one of 200,000 with the same label, by lines or by width,
 * and expects the same result for about the same memory.
 */
namespace Pavro.Tests;

/// <summary>Texts cut to their room, whatever their length.</summary>
public sealed class TextFitTests
{
    public static TheoryData<bool, string> Fits => new()
    {
        { true, "The album could not be downloaded. " },
        { true, "相册下载失败。😀" },
        { false, "keyName_" },
        { false, "存储测试" },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void AHugeTextIsCutAsALongOneIsAndCostsNoMore(bool inLines, string piece)
    {
        using var game = TestGame.With(() => [Label("Text", Theme.Light.Sized(34).Wrapped()).Sized(540, 40).Node]);
        var label = game["Canvas/Text"].Require<Label>();
        (string Shown, long Bytes) Cut(int pieces)
        {
            // The text is built before the first count, so only the label's work is measured. A
            // mere copy of the huge one would show: 200,000 times keyName_ is 3.2 MB.
            var text = string.Concat(Enumerable.Repeat(piece, pieces));
            var before = GC.GetAllocatedBytesForCurrentThread();
            if (inLines)
            {
                label.SetWithinLines(text, 3);
            }
            else
            {
                label.SetWithinWidth(text);
            }

            return (label.Text, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        var (longShown, longCost) = Cut(200);
        var (hugeShown, hugeCost) = Cut(200_000);
        // Proves that the shorter text was itself too long for its room.
        Assert.EndsWith(TextFit.Ellipsis, longShown);
        Assert.Equal(longShown, hugeShown);
        Assert.InRange(hugeCost, 0, longCost * 2);
    }
}
