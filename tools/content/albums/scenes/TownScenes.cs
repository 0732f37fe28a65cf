/*
 * Paints streets, stalls and festive crowds, working from the sky to the foreground on the
 * scenery's painter. Much of the ground is built from flat bands, and later strips or planks hide
 * the joins between them, so heights that meet must be changed together. Symmetrical parts are
 * drawn once and mirrored through BothSides. Firework and FerrisWheel draw around a moved origin
 * and, being painted shapes, stay when props are left out.
 */
using static Pavro.Content.Colors;

namespace Pavro.Content;

/// <summary>Backgrounds of streets and crowds.</summary>
public static class TownScenes
{
    public static void Street(Scenery scene)
    {
        scene.Sky(1100, 0x4aa3ee, 0xa5d8fa, 0xf0f8ff);
        scene.Cloud(580, 400, 1.1f);
        scene.Cloud(110, 560, 0.8f, 0.6f);
        scene.Float("🚁", 140, 360, 84, 8, mirror: true);
        // The far row is paler and up to 400 high, the near one at most 250, so far roofs can show
        // above it. The pavement from 1105 covers the feet of both at 1110.
        scene.Skyline(1110, 400, 0xb4d2f0, Rgb(0xffffff, 0.3f), 9);
        scene.Skyline(1110, 250, 0x7fa6dc, Rgb(0xfff6d0, 0.75f), 7);
        scene.Band(1105, 1150, 0xe6e2dc, 0xc9c4c0);
        // Road, kerb and grass each begin where the strip before ends. A gap would let the sky's
        // last colour through.
        scene.Band(1150, 1370, 0x5c6280, 0x474c68);
        Scenery.Across(130, (x, _) => scene.Painter.Fill(Shapes.Box(x + 10, 1245, 76, 12, 6), 0xfff0b8));
        scene.Band(1370, 1400, 0xe6e2dc, 0xc9c4c0);
        scene.Band(1400, Scenery.Height, 0x7fcf62, 0x4aa850);
        scene.Stand("🌳", 50, 1135, 150);
        scene.Stand("🌳", 670, 1135, 150);
        scene.Stand("🚌", 570, 1228, 140);
        scene.Stand("🚗", 150, 1235, 110);
    }

    public static void FoodStall(Scenery scene)
    {
        scene.Sky(1150, 0xffb05c, 0xffd98f, 0xffe9b8);
        scene.Wallpaper(0, 1150, 120, 52, Rgb(0xe07a3a, 0.14f), Shapes.Box(3, 3, 114, 46, 8));
        scene.BothSides(() => scene.Plank(8, 0, 26, 1200, 0xb5723c));
        // The cord hangs from 350 to about 410 in the middle, below the cloth. The awning is drawn
        // after it and hides the part of the outer glows that reaches above its edge.
        scene.FairyLights(350, 0xfff3b0);
        scene.Awning(350, 0xf4544c, 0xfff6e3);
        scene.Band(1200, Scenery.Height, 0x2fb5ad, 0x178085);
        scene.Stripes(1200, Scenery.Height, 45, Rgb(0xffffff, 0.14f));
        scene.Plank(-10, 1180, 740, 52, 0xc98748);
        scene.Stand("🥤", 90, 1200, 130);
        scene.Stand("🍟", 185, 1204, 96);
        scene.Stand("🧂", 540, 1204, 74);
        scene.Stand("🍔", 630, 1204, 116);
    }

    public static void Stadium(Scenery scene)
    {
        var painter = scene.Painter;
        scene.Sky(900, 0x1f4fb0, 0x4a97e8, 0xb4e0ff);
        scene.BothSides(() =>
        {
            scene.Beam(70, 370, -28, 800, 220, Rgb(0xffffff, 0.35f));
            painter.Fill(Shapes.Box(54, 380, 12, 520), 0x9fb4dc);
            scene.Plank(10, 325, 108, 66, 0x5c6fa8, 12);
            for (var lamp = 0; lamp < 6; lamp++)
            {
                // Remainder and whole-number division by 3 lay six lamps out in two rows of three.
                // Lamp 4 gets column 1 and row 1, which is (64, 372).
                painter.Fill(Shapes.Circle(32 + (lamp % 3 * 32), 344 + (lamp / 3 * 28), 11), 0xfffbe0);
            }
        });
        scene.Band(860, 1030, 0x4c62ac, 0x33448a);
        // The limits leave room for the largest dot, of radius 8: the crowd stays between 864 and
        // 1018, inside the stand from 860 to 1030.
        scene.Specks(420, 872, 1010, 8, 0.6f, 0xffd0a8, 0xf4544c, 0xffffff, 0xffc93c, 0x74c0fc);
        scene.Plank(-10, 846, 740, 20, 0xe6eeff);
        scene.Band(1050, Scenery.Height, 0x6fd055, 0x2f9e48);
        // The boards from 1016 to 1056 bridge the gap between the stand's end at 1030 and the
        // grass at 1050, so they follow both.
        Scenery.Across(120, (x, i) => scene.Plank(x, 1016, 120, 40, i % 2 == 0 ? 0xffffff : 0xff9f2e, 2));
        for (var y = 1090; y < Scenery.Height; y += 130)
        {
            painter.Fill(Shapes.Box(0, y, Scenery.Width, 62), Rgb(0xffffff, 0.1f));
        }

        painter.Stroke(Shapes.Svg("M0 1085 H720 M360 1085 V1560"), Rgb(0xffffff, 0.75f), 6);
        painter.Stroke(Shapes.Oval(360, 1240, 200, 74), Rgb(0xffffff, 0.75f), 6);
        scene.Stand("⚽", 610, 1262, 90);
        scene.Stand("🚩", 90, 1240, 120);
    }

    public static void Funfair(Scenery scene)
    {
        scene.Sky(1120, 0x2b1f70, 0x8a3fa8, 0xff9a9e);
        scene.Stars(40, 800);
        Firework(scene, 120, 480, 0xffe066);
        Firework(scene, 610, 560, 0x7fe6ff);
        // The legs end at 930 + 220 = 1150. The hill drawn next has its crest between about 1130
        // and 1138 there and buries them.
        FerrisWheel(scene.Painter, 560, 930);
        scene.Hills(1140, 10, 900, 0, 0x6a3a9c, 0x33206b);
        scene.Painter.Glow(360, 1260, 330, Rgb(0xffb88a, 0.4f));
        scene.FairyLights(290, 0xffe066, 0xff8fb8, 0x7fe6ff);
        scene.Specks(60, 1170, 1550, 5, 0.8f, 0xffe066, 0xff8fb8, 0x7fe6ff);
        scene.Stand("🎪", 120, 1230, 250);
        scene.Stand("🎠", 630, 1265, 130);
    }

    public static void LanternNight(Scenery scene)
    {
        var painter = scene.Painter;
        scene.Sky(1080, 0x4a1440, 0xa82f48, 0xff9a5c);
        scene.Sun(360, 760, 130, 0xffdf9f);
        scene.Cloud(230, 850, 1.2f, 0.35f, 0xffc49a);
        scene.Cloud(540, 690, 0.9f, 0.3f, 0xffc49a);
        scene.Hills(1020, 46, 330, 0, 0xa83c50, 0x6b2048);
        // Storeys go from the ground up, each 66 higher and 0.13 smaller in scale, so that a wall
        // covers the peak of the roof below. The water drawn afterwards cuts the lowest wall off
        // at 1110.
        for (var storey = 0; storey < 4; storey++)
        {
            painter.At(100, 1110 - (storey * 66), () =>
            {
                painter.Fill(Shapes.Box(-52, -56, 104, 62), 0x5c1a3c);
                painter.Fill(Shapes.Box(-14, -36, 28, 30, 8), 0xffc96b);
                painter.Fill(Shapes.Svg("M-98 -60 Q-40 -56 0 -100 Q40 -56 98 -60 Q80 -42 56 -44 H-56 Q-80 -42 -98 -60Z"), 0x3d1233);
            }, 1.1f - (storey * 0.13f));
        }

        scene.Band(1110, Scenery.Height, 0xc9524f, 0x5c1a48, 0x33123a);
        scene.Ripples(1125, 1500, 0xffc96b);
        painter.Fill(Shapes.Svg("M370 1130 Q560 980 750 1130 H650 Q560 1020 470 1130Z"), Brush.Lit(0x5c1a3c));
        painter.Stroke(Shapes.Svg("M390 1114 v-30 Q560 966 730 1084 M446 1080 v-30 M503 1062 v-32 M560 1056 v-31"), 0x4a1436, 6);
        painter.Stroke(Shapes.Svg("M617 1062 v-32 M674 1080 v-30"), 0x4a1436, 6);
        // The glow is painted for each lantern even when the emoji is left out with the props.
        scene.Garland(285, 40, 5, 0xffc96b, _ =>
        {
            painter.Glow(0, 46, 90, Rgb(0xffa94d, 0.6f));
            scene.Float("🏮", 0, 42, 92);
        });
        scene.Float("🪷", 620, 1220, 100);
        scene.Float("🪷", 130, 1235, 70);
    }

    private static void Firework(Scenery scene, float x, float y, int color)
    {
        scene.Painter.Glow(x, y, 120, Rgb(color, 0.3f));
        // Fifteen rays at 24 degrees. They begin 22 from the centre, which leaves the middle of
        // the burst open to the glow.
        for (var turn = 0; turn < 360; turn += 24)
        {
            scene.Painter.At(x, y, () =>
                scene.Painter.Stroke(Shapes.Svg("M0 22 V56 M0 70 V74"), Rgb(color, 0.75f), 4), turn: turn);
        }
    }

    private static void FerrisWheel(Painter painter, float x, float y) => painter.At(x, y, () =>
    {
        const float radius = 160;
        var steel = Rgb(0xffe0f0, 0.7f);
        painter.Stroke(Shapes.Line(-80, 220, 0, 0, 80, 220), steel, 10);
        painter.Stroke(Shapes.Circle(0, 0, radius), steel, 6);
        painter.Stroke(Shapes.Circle(0, 0, radius * 0.6f), steel, 3);
        for (var car = 0; car < 10; car++)
        {
            // Sine gives x and cosine gives y, so car 0 hangs at the bottom (0, 160) and car 5 is
            // at the top (0, -160). The cars are placed by this sum and not by turning the
            // painter, which keeps them upright with their upper edge on the rim.
            var (sin, cos) = MathF.SinCos(car * MathF.Tau / 10);
            painter.Stroke(Shapes.Line(0, 0, sin * radius, cos * radius), steel, 3);
            painter.Fill(Shapes.Box((sin * radius) - 18, cos * radius, 36, 30, 11), Brush.Lit(car % 2 == 0 ? 0xffd45c : 0x6fd6f5));
        }
    });
}
