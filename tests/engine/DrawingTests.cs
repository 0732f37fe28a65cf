/*
 * Checks what reaches the screen by reading pixels, sizes and allocation counts from small scenes
 * or painted sprites that each test builds for itself. Scene coordinates have their origin at the
 * centre of a 720 x 1280 picture with y upwards, while pixels count from the top left. A node at
 * (0, 400) is therefore centred on pixel (360, 240).
 */
using SkiaSharp;

namespace Pavro.Tests;

public class DrawingTests
{
    [Fact]
    public void TintsFillsMasksAndGreyingReachThePixels()
    {
        var red = new Color(1, 0, 0);
        using var game = TestGame.With(() =>
        [
            Group("half").Sized(200, 100).At(0, 400).Add(new Image { Fill = 0.5f, Color = red }),
            Group("clock").Sized(100, 100).At(0, 200).Add(new Image { Fill = 0.25f, FillFrom = FillFrom.Radial, Color = red }),
            Pill("disc", 100, 100).Carrying(new Mask { ByPicture = true }).With(Plate("over", Sprite.Solid, 300, 300).Tinted(red)),
            new Node("grey") { Greyed = true }.At(0, -200).With(Pill("inner", 100, 100, red)),
        ]);
        using var picture = game.Picture();

        (int X, int Y)[] reds = [(300, 240), (380, 420), (360, 640)];
        (int X, int Y)[] blacks = [(420, 240), (340, 420), (380, 460), (314, 594)];
        // The half bar spans x 260 to 460, so 300 is filled and 420 is not. The quarter dial
        // covers only its upper right. Pixel (314, 594) lies inside the disc's square but about 65
        // from its centre, beyond the radius of 50, so it shows that the mask follows the picture
        // and not the box.
        Assert.All(reds, at => Assert.Equal(SKColors.Red, picture.GetPixel(at.X, at.Y)));
        Assert.All(blacks, at => Assert.Equal(SKColors.Black, picture.GetPixel(at.X, at.Y)));
        Assert.True(picture.GetPixel(360, 840) is { Red: > 50 } grey && grey.Red == grey.Blue);
    }

    [Theory]
    [InlineData("Link two equal tiles by a path of at most two turns")]
    [InlineData("连接两个相同的图案，路线最多只能转两个弯。")]
    public void TextWrapsAndShrinksIntoItsBox(string text)
    {
        using var game = TestGame.With(() => [Label("text", Theme.Body, text).Sized(200, 60)]);
        var label = game["Canvas/text"].Require<Label>();

        Assert.InRange(label.PreferredSize.X, 120, 200);
        // Wrapped at full size the text is taller than its box of 60, so a shown height near 60
        // comes from shrinking.
        Assert.True(label.PreferredSize.Y > 100);
        Assert.InRange(label.ShownSize.Y, 35, 68);
    }

    [Fact]
    public void LayoutsPlaceActiveChildrenAndFitAroundThem()
    {
        static Node Box(string name) => Group(name).Sized(40, 20);
        using var game = TestGame.With(() =>
        [
            Row("row", 10, Box("a"), Box("hidden").Hidden(), Box("b")).FitWidth(),
            Grid("grid", 2, new Vector2(50), new Vector2(10)).With(Box("a"), Box("b"), Box("c")),
        ]);

        // The hidden box takes neither width nor gap: 40 + 10 + 40 = 90, and b's centre is at -45
        // + 40 + 10 + 20 = 25.
        Assert.Equal((90, 25), (game["Canvas/row"].Size.X, game["Canvas/row/b"].X));
        // Three cells in two columns make two rows, 50 + 10 + 50 = 110 high, and c opens the
        // second.
        Assert.Equal((110, new Vector2(-30, -30)), (game["Canvas/grid"].Size.Y, game["Canvas/grid/c"].Position));
    }

    [Fact]
    public void AStillSceneAllocatesNothingOnceWarm()
    {
        // A picture in memory is halved in the frame that first draws it small; an encoded one would be halved on a
        // worker, which a busy machine may let finish in any later frame.
        using var gold = new SKPaint { Color = SKColors.Gold };
        var star = Sprite.Paint(40, 40, canvas => canvas.DrawCircle(20, 20, 18, gold));
        using var game = TestGame.With(() =>
        [
            ScrollList("list", Grid("grid", 10, new Vector2(64), Vector2.One).With(Enumerable.Range(0, 100).Select(number =>
                Card("card", 64, 64).With(Picture("icon", star, 40), Label("number", Theme.Caption, $"{number}"))))).Stretched(),
        ]);
        using var surface = SKSurface.Create(new SKImageInfo(180, 320));
        var canvas = surface.Canvas;
        long Frame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            Runtime.Current.Draw(canvas, SKRect.Create(180, 320));
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first frame must allocate, which shows that the count works. The second is drawn but
        // left out as warming up, and the next three must allocate nothing.
        Assert.True(Frame() > 0);
        Assert.Equal([0, 0, 0], new[] { Frame(), Frame(), Frame(), Frame() }[1..]);
    }

    [Theory]
    [InlineData(128, 17, 32)]
    [InlineData(160, 2, 2)]
    [InlineData(512, 0.3f, 1)]
    [InlineData(300, 140, 150)]
    public void APaintedPictureDrawnSmallIsHalvedAtOnceToNoLessThanHalfItsCopy(int pixels, float drawn, int copy)
    {
        var sprite = Sprite.Paint(pixels, pixels, canvas => canvas.Clear(SKColors.Red), density: 1);

        var halved = sprite.HalvedFor(drawn);

        // Halving stops at the last width not below the drawn one: 128 gives 64 and then 32, as 16
        // would be under 17.
        Assert.Equal(copy, halved?.Width);
        Assert.Same(halved, sprite.HalvedFor(drawn));
        Assert.True(drawn >= halved!.Width / 2f || halved.Width == 1);
    }
}
