/*
 * Paints outdoor backgrounds from back to front: the sky first, because it fills the whole
 * picture, then distant things, ground and props. Later calls cover earlier ones, so the order of
 * calls is the depth. The methods return nothing and share no state here; the result is what the
 * scenery's painter has drawn. Emoji placed with Stand and Float drop out when the scenery is made
 * without props, while trees, barn and tent painted from shapes stay.
 */
using static Pavro.Content.Colors;

namespace Pavro.Content;

/// <summary>Backgrounds of fields, gardens and woods.</summary>
public static class CountryScenes
{
    public static void Orchard(Scenery scene)
    {
        scene.Sky(1080, 0x3d9bf0, 0x86ccff, 0xdcf4ff);
        scene.Sun(610, 370, 52, 0xffe680);
        scene.Cloud(130, 370, 1);
        scene.Cloud(620, 680, 0.8f, 0.55f);
        scene.Cloud(70, 790, 0.7f, 0.55f);
        scene.Hills(1030, 34, 760, 1, 0xa9e2a0, 0x7cc98a);
        // A tree's foot must lie below the crest behind it. That crest passes x 270 at about y
        // 1027 and x 450 at about 996, so feet at 1075 and 1050 rest on painted ground.
        FruitTree(scene, 270, 1075, 0.42f, 0xffd42e);
        FruitTree(scene, 450, 1050, 0.36f, 0xf4544c);
        scene.Hills(1130, 30, 900, 4, 0x84d465, 0x46ab55);
        FruitTree(scene, 80, 1170, 1, 0xf4544c);
        FruitTree(scene, 650, 1190, 0.9f, 0xff9f2e);
        scene.Hills(1250, 22, 800, 0.5f, 0x62c257, 0x2f9150);
        scene.Flowers(26, 1200, 1540, 0xffffff, 0xfff0a8);
        scene.Stand("🧺", 220, 1262, 104);
        scene.Stand("🐇", 510, 1258, 84);
    }

    public static void Meadow(Scenery scene)
    {
        scene.Sky(1080, 0x6fb7f5, 0xc3d4ff, 0xffe6f0);
        // These are whole circles about y 1120. The hills drawn next have crests no lower than
        // 1076 and hide the lower halves, which leaves an arch that peaks near y 620.
        scene.Rainbow(360, 1120, 500, 0.38f);
        scene.Cloud(590, 380, 1.1f);
        scene.Cloud(90, 480, 0.7f, 0.7f);
        scene.Hills(1050, 26, 620, 3, 0xc9b4f2, 0xa58be0);
        scene.Hills(1120, 30, 840, 0.4f, 0xb8e886, 0x6cc36a);
        scene.Hills(1220, 24, 700, 3.4f, 0x8ad66e, 0x3ea563);
        // The middle hill's crest dips to 1150 at most (1120 + 30), so starting there keeps the
        // flowers' centres out of the sky.
        scene.Flowers(90, 1150, 1550, 0xffffff, 0xff9fcf, 0xc7a4ff, 0xfff0a8);
        scene.Stand("🪻", 50, 1260, 170);
        scene.Stand("🌷", 150, 1275, 120);
        scene.Stand("🌷", 575, 1275, 110);
        scene.Stand("🪻", 670, 1250, 180, mirror: true);
        scene.Float("🐝", 200, 350, 54, 12, mirror: true);
    }

    public static void Farm(Scenery scene)
    {
        var painter = scene.Painter;
        scene.Sky(1060, 0x58b4e8, 0xaee2f0, 0xfff2c4);
        scene.Sun(110, 380, 56, 0xffdf6b);
        scene.Cloud(540, 360, 1.1f);
        scene.Cloud(660, 640, 0.7f, 0.6f);
        scene.Hills(1020, 26, 900, 3.4f, 0xf7d970, 0xdca63c);
        // The barn is drawn about its own foot, with negative y going up. The next hill must
        // follow it: its crest runs at about y 1083 to 1092 here, so it buries the bottom edge at
        // 1100.
        painter.At(590, 1100, () =>
        {
            painter.Fill(Shapes.Polygon(-100, 0, -100, -130, -66, -190, 0, -222, 66, -190, 100, -130, 100, 0), Brush.Lit(0xdd4a40));
            painter.Stroke(Shapes.Line(-108, -122, -68, -192, 0, -226, 68, -192, 108, -122), 0xfff6e3, 14);
            painter.Stroke(Shapes.Svg("M-44 0 V-104 H44 V0 L-44 -104 M44 -104 L-44 0"), 0xfff6e3, 8);
            painter.Fill(Shapes.Circle(0, -156, 19), 0xfff6e3);
        });
        scene.Hills(1095, 12, 900, 0, 0x9ad864, 0x48a84c);
        scene.Stand("🌳", 80, 1130, 230);
        scene.Fence(1200, 86, 0xd9a066);
        scene.Flowers(18, 1230, 1540, 0xffffff);
        scene.Stand("🚜", 160, 1275, 150, mirror: true);
        scene.Stand("🌻", 590, 1270, 100);
        scene.Stand("🌻", 670, 1280, 124);
    }

    public static void Garden(Scenery scene)
    {
        var painter = scene.Painter;
        scene.Sky(1100, 0x62cdd0, 0xb4f0dc, 0xf3ffd9);
        scene.Cloud(560, 620, 0.9f, 0.6f);
        scene.Cloud(120, 780, 0.7f, 0.6f);
        // Circles 168 wide at a pitch of 110 overlap into a hedge, with every other one 26 lower.
        // Those reach y 1170, and the lawn that starts at 1150 trims them.
        Scenery.Across(110, (x, i) => painter.Fill(Shapes.Circle(x, 1060 + (i % 2 * 26), 84), Brush.Ball(0x58b868)));
        scene.Flowers(20, 1010, 1070, 0xffb3d1, 0xffffff);
        scene.Band(1150, Scenery.Height, 0x86d462, 0x3fa350);
        scene.Fence(1165, 110, 0xfafafa);
        for (var step = 0; step < 5; step++)
        {
            var stone = Shapes.Oval(345 + (step % 2 * 34), 1200 + (step * 72), 50 + (step * 9), 18 + (step * 3));
            painter.Fill(stone, Brush.Lit(0xe8dcc4));
        }

        // Scatter seeds its random numbers from count, top and bottom, here 370, so the foliage
        // comes out the same on each run. Changing any of the three reshuffles all of it.
        Scenery.Scatter(70, 0, 300, (x, y, size, _) => painter.Fill(Shapes.Circle(x, y, 46 + (size * 30)), Brush.Ball(0x4aa85c)));
        scene.Flowers(70, 20, 350, 0xff9fcf, 0xffffff, 0xffc4dd);
        scene.Stand("⛲", 110, 1265, 190);
        scene.Stand("🪴", 640, 1265, 140);
        scene.Stand("🌷", 540, 1270, 84);
    }

    public static void Snowfield(Scenery scene)
    {
        scene.Sky(1080, 0x1d2f78, 0x4a74c9, 0xb9dcf7);
        var aurora = Shapes.Svg("M-60 520 C160 300 380 560 780 330");
        scene.Painter.Stroke(aurora, Brush.Across(Rgb(0x62ffc4, 0.6f), Rgb(0xb48cff, 0.6f)), 110, blur: 36);
        scene.Stars(40, 700);
        scene.Peak(150, 1100, 300, 300, 0x8fb0e6, snow: true);
        scene.Peak(540, 1100, 340, 240, 0x9fbfec, snow: true);
        // The row spans the full width with 720 / (13 - 1) = 60 between trees, so the count must
        // be at least 2. The snow drawn next hides most of the feet.
        scene.Pines(1110, 110, 13, 0x4f88a8);
        scene.Hills(1100, 16, 700, 1, 0xe4f1ff, 0xa9c9f0);
        scene.Hills(1210, 26, 900, 4, 0xffffff, 0xc4dcf7);
        scene.Stand("🏠", 610, 1215, 180);
        scene.Stand("🌲", 60, 1220, 200);
        scene.Stand("⛄", 180, 1265, 124);
        scene.Specks(120, 0, Scenery.Height, 6, 0.7f, 0xffffff);
    }

    public static void Campsite(Scenery scene)
    {
        scene.Sky(1000, 0x23306e, 0x6b5aa6, 0xffb088);
        scene.Stars(60, 700);
        scene.Sun(590, 380, 44, 0xfff3cf);
        scene.Peak(120, 1010, 330, 230, 0x7a63a8);
        scene.Peak(520, 1010, 380, 290, 0x6a579e, snow: true);
        // The water runs on to 1200 because the near hill's crest dips as low as 1180; a shorter
        // band would leave a gap.
        scene.Band(1005, 1200, 0xe9a08f, 0x4d62a8);
        scene.Pines(1008, 90, 19, 0x35477a);
        scene.Ripples(1040, 1140, 0xffffff);
        scene.Hills(1160, 20, 760, 4.7f, 0x3b7d5c, 0x1b4742);
        scene.Stand("🌲", 30, 1190, 270);
        scene.Stand("🌲", 690, 1200, 240);
        Tent(scene.Painter, 180, 1250);
        // The glow comes before logs and fire so that it lies behind them. It is painted directly,
        // so it remains when props are left out.
        scene.Painter.Glow(520, 1220, 150, Rgb(0xffb347, 0.6f));
        scene.Stand("🪵", 600, 1272, 66);
        scene.Stand("🔥", 520, 1262, 84);
        scene.Specks(22, 1100, 1500, 4, 0.8f, 0xf4ff8a);
    }

    private static void Tent(Painter painter, float x, float foot) => painter.At(x, foot, () =>
    {
        painter.Shadow(Shapes.Oval(0, -6, 130, 14));
        painter.Fill(Shapes.Polygon(-116, -14, -64, -128, 30, -134, -40, 0), Brush.Lit(0xd9602f));
        painter.Fill(Shapes.Polygon(-44, 0, 30, -134, 108, 0), Brush.Lit(0xff9f3e));
        painter.Fill(Shapes.Svg("M-4 0 Q24 -40 30 -96 Q38 -40 68 0Z"), Brush.Down(0xfff0a8, 0xffc93c));
    });

    private static void FruitTree(Scenery scene, float x, float foot, float scale, int fruit) => scene.Painter.At(x, foot, () =>
    {
        // Joining the circles into one outline lays a single gradient over the whole crown instead
        // of shading four separate balls. The crown reaches down to -84, which hides the trunk's
        // top at -110.
        var crown = Shapes.Union(
            Shapes.Circle(-56, -150, 62), Shapes.Circle(56, -150, 62), Shapes.Circle(0, -204, 74), Shapes.Circle(0, -140, 56));
        scene.Painter.Fill(Shapes.Box(-15, -110, 30, 114, 8), Brush.Across(0xa86f42, 0x7d4c28));
        scene.Painter.Fill(crown, Brush.Ball(0x4cb84f));
        foreach (var (left, top) in new[] { (-70, -146), (-26, -226), (-14, -164), (36, -206), (72, -150), (26, -118) })
        {
            scene.Painter.Fill(Shapes.Circle(left, top, 13), Brush.Ball(fruit));
        }
    }, scale);
}
