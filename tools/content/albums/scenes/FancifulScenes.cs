/*
 * Paints imaginary places by layering shapes on a scenery, starting with a sky that fills the
 * picture and moving towards the viewer. Ground shapes are drawn late enough to hide the
 * unfinished lower ends of scoops and towers, so their order matters. Balloons, like emoji, go
 * through Float and vanish when the scenery has no props; glows, towers and clouds do not. The
 * sunburst is only a sky and a ring of beams.
 */
using static Pavro.Content.Colors;

namespace Pavro.Content;

/// <summary>Backgrounds of places that nobody has been to.</summary>
public static class FancifulScenes
{
    public static void Candyland(Scenery scene)
    {
        int[] sprinkles = [0xffffff, 0xffe066, 0x7fdcff, 0x9cf0b4];
        scene.Sky(1080, 0xf58fc4, 0xffc4dc, 0xfff0dc);
        scene.Cloud(130, 380, 1.1f);
        scene.Cloud(600, 450, 0.9f, 0.8f, 0xd6f0ff);
        scene.Cloud(80, 760, 0.7f, 0.5f);
        var scoops = new[] { (150, 1110, 150, 0xa8ecd0), (590, 1100, 170, 0xd6b8fa), (370, 1140, 130, 0xffe9a0) };
        // The scoops are full balls that reach y 1260 or 1270. The chocolate ground, with its
        // crest between 1190 and 1210, cuts off their undersides.
        foreach (var (x, y, radius, flavour) in scoops)
        {
            scene.Painter.Fill(Shapes.Circle(x, y, radius), Brush.Ball(flavour));
        }

        scene.Hills(1200, 10, 700, 1, 0x9c5c3a, 0x5c3020);
        // The drips are 120, 186, 164 and 142 long in turn, since i * 7 % 4 gives 0, 3, 2, 1.
        // Their tops at 1180 disappear under the icing drawn next, which ends at 1250, so only the
        // lower ends hang out.
        Scenery.Across(60, (x, i) => scene.Painter.Fill(Shapes.Box(x - 31, 1180, 62, 120 + (i * 7 % 4 * 22), 31), 0xff8fbf));
        scene.Painter.Fill(Shapes.Svg("M0 1150 Q200 1100 380 1146 T720 1130 V1250 H0Z"), Brush.Down(0xffb8d9, 0xff8fbf));
        // A half turn is enough for every direction, because a sprinkle is a line centred on its
        // point and looks the same after 180 degrees.
        Scenery.Scatter(44, 1165, 1280, (x, y, size, i) => scene.Painter.At(x, y, () =>
            scene.Painter.Stroke(Shapes.Line(-7, 0, 7, 0), sprinkles[i % sprinkles.Length], 6), turn: size * 180));
        scene.Float("🍭", 70, 1080, 220, 30);
        scene.Stand("🧁", 630, 1235, 160);
        scene.Stand("🍬", 200, 1255, 70);
    }

    public static void Space(Scenery scene)
    {
        var painter = scene.Painter;
        scene.Sky(1300, 0x0f1245, 0x2b2080, 0x1c3f94);
        painter.Glow(120, 640, 420, Rgb(0xe04fd0, 0.35f));
        painter.Glow(640, 920, 400, Rgb(0x2fd0f0, 0.3f));
        scene.Stars(150, 1250);
        painter.Glow(360, 1900, 900, Rgb(0xb4c4ff));
        // The centre lies far below the picture, so only a cap shows: its top is at y 1120 and it
        // meets the side edges near 1193. Craters start at 1210 to keep their centres on the
        // ground.
        painter.Fill(Shapes.Circle(360, 2040, 920), Brush.Down(0xc9c4ec, 0x4a4294, 0x2b2670, 0x2b2670));
        Scenery.Scatter(11, 1210, 1540, (x, y, size, _) =>
        {
            var (width, height) = (26 + (size * 34), 9 + (size * 11));
            // This pale oval is slightly larger and 4 lower than the dark one that covers it, so
            // it shows as a lit lower rim.
            painter.Fill(Shapes.Oval(x, y + 4, width + 3, height + 1), Rgb(0xffffff, 0.3f));
            painter.Fill(Shapes.Oval(x, y, width, height), Brush.Down(0x6f68ad, 0x968fcc));
        });
        scene.Float("🪐", 600, 380, 170);
        scene.Float("🌍", 90, 370, 90);
        scene.Float("🚀", 110, 1110, 170, -40);
        scene.Stand("📡", 630, 1210, 110, mirror: true);
    }

    public static void Kingdom(Scenery scene)
    {
        scene.Sky(1080, 0x5a48c4, 0xb48ce8, 0xffd0dc);
        scene.Stars(60, 850);
        scene.Painter.Glow(110, 380, 150, Rgb(0xfff3cf, 0.5f));
        scene.Float("🌙", 110, 380, 110);
        scene.Cloud(600, 430, 1, 0.45f, 0xffe0f5);
        scene.Peak(130, 1100, 260, 230, 0xb49ae6, snow: true);
        // Towers 64 wide stand 60 apart, so their walls overlap by 4 and close up. The tallest
        // comes first, and its lower neighbours overlap it.
        foreach (var (x, height) in new[] { (540, 270), (480, 190), (600, 205), (420, 120), (660, 130) })
        {
            Tower(scene.Painter, x, 1090, height);
        }

        scene.Painter.Fill(Shapes.Box(518, 1010, 44, 100, 22), 0x8a62c4);
        scene.Hills(1100, 26, 900, 0.9f, 0x8fd9c0, 0x3f9c9c);
        scene.Hills(1230, 24, 760, 4, 0x5fc0a8, 0x2b7488);
        // The road starts at y 1076, about where the first hill's crest cuts off the gate at x
        // 540. It must follow both hills or they would cover it.
        var road = Shapes.Svg("M524 1076 C380 1160 470 1220 180 1560 H460 C560 1260 440 1170 556 1076Z");
        scene.Painter.Fill(road, Brush.Down(0xfff0dc, 0xf0c4d0));
        scene.Specks(40, 1100, 1540, 5, 0.8f, 0xfff3b0, 0xffc4ec);
        scene.Stand("🍄", 80, 1250, 140);
        scene.Stand("🍄", 180, 1268, 74);
        scene.Stand("🌹", 660, 1268, 100);
    }

    public static void AboveTheClouds(Scenery scene)
    {
        scene.Sky(1200, 0x2f9fe8, 0x7fc8fa, 0xdcdcff, 0xffd0b8);
        scene.Sun(360, 1060, 90, 0xfff0b8);
        scene.Cloud(540, 520, 0.8f, 0.5f);
        scene.Cloud(130, 800, 0.9f, 0.5f);
        foreach (var (y, color) in new[] { (1150, 0xe6b8e0), (1250, 0xffd0dc), (1360, 0xffeef0) })
        {
            scene.Band(y + 20, Scenery.Height, color);
            // Only size and index are used: the puffs sit evenly at 0, 90 up to 720, and larger
            // ones rise higher. They fade to the band's own colour, which hides the seam.
            Scenery.Scatter(9, y, y + 40, (_, _, size, i) => scene.Painter.Fill(
                Shapes.Circle(i * 90, y + 50 - (size * 70), 62 + (size * 34)), Brush.Down(0xffffff, color, color)));
        }

        scene.Float(Balloons.HotAir(0xf03535, 0xffffff), 100, 400, 160);
        scene.Float(Balloons.HotAir(0x9147e6, 0xffb3d9), 630, 360, 84);
        scene.Float(Balloons.HotAir(0x3fbf45, 0xffffff), 70, 1040, 70);
        scene.Float(Balloons.HotAir(0x2a8cff, 0xffd42e), 620, 1080, 200);
    }

    public static void Sunburst(Scenery scene)
    {
        scene.Sky(1320, 0xff9f2e, 0xffc93c, 0xff9f2e);
        // Twelve beams, 30 degrees apart. Stopping before 360 matters, because a beam there would
        // double the opacity of the first.
        for (var turn = 0; turn < 360; turn += 30)
        {
            scene.Beam(360, 920, turn, 700, 90, Rgb(0xffffff, 0.6f));
        }
    }

    /// <summary>
    /// The wall runs 30 past the foot so that uneven ground can cover its end, and the roof adds 84
    /// above the given height. With foot 1090 and height 270 the wall starts at y 820 and the roof
    /// peaks at 736.
    /// </summary>
    private static void Tower(Painter painter, float x, float foot, float height)
    {
        var top = foot - height;
        painter.Fill(Shapes.Box(x - 32, top, 64, height + 30), Brush.Across(0xfff3fa, 0xdcc4f0));
        painter.Fill(Shapes.Polygon(x - 42, top + 2, x, top - 84, x + 42, top + 2), Brush.Across(0xff8fc4, 0xd6569f));
        painter.Fill(Shapes.Box(x - 8, top + 22, 16, 30, 8), 0xffc93c);
    }
}
