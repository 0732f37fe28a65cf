/*
 * Paints one background per public method onto the Scenery it is handed, and returns nothing.
 * Later calls paint over earlier ones, so each scene runs from the sky through the ground to the
 * emoji in front, and moving a call changes what hides what. Positions are numbers in the scene's
 * own units, with y running down. The private helpers draw a tree or a leaf around its own foot
 * and leave the placing to Painter.At.
 */
using static Pavro.Content.Colors;

namespace Pavro.Content;

/// <summary>Backgrounds of faraway places.</summary>
public static class WildScenes
{
    public static void Savanna(Scenery scene)
    {
        scene.Sky(1090, 0xe8647c, 0xffa45c, 0xffe49a);
        scene.Sun(360, 1010, 130, 0xfff0a8);
        scene.Cloud(130, 390, 1.1f, 0.5f, 0xffe0c4);
        scene.Cloud(620, 560, 0.9f, 0.45f, 0xffe0c4);
        scene.Painter.Stroke(Shapes.Svg("M470 350 q14 -14 26 2 q12 -16 26 -2 M550 390 q10 -10 19 2 q9 -12 19 -2"), 0x8a3a4a, 4);
        scene.Hills(1070, 20, 560, 2, 0xd98a5c, 0xc4703f);
        scene.Hills(1130, 10, 900, 0, 0xf0bb55, 0xb9772c);
        Acacia(scene, 110, 1150, 1.15f);
        Acacia(scene, 640, 1125, 0.7f);
        // The tuft is drawn around the origin and then moved, so each scattered point is the foot
        // of its three blades and the middle one rises 26 above it.
        Scenery.Scatter(30, 1170, 1550, (x, y, _, _) =>
            scene.Painter.Stroke(Shapes.Svg("M-4 0 l-9 -18 M0 0 v-26 M4 0 l9 -18").Placed(x, y), Rgb(0x8f6a1f, 0.6f), 3));
        scene.Stand("🦒", 600, 1265, 190);
        scene.Stand("🐘", 190, 1268, 130, mirror: true);
    }

    public static void Reef(Scenery scene)
    {
        var painter = scene.Painter;
        scene.Sky(1200, 0x5fe0ee, 0x1f9fdc, 0x145cb0);
        Scenery.Across(170, (x, i) => scene.Beam(x + 60, -20, 12 - (i * 3), 1150, 90, Rgb(0xffffff, 0.3f)));
        scene.Hills(1090, 44, 380, 1, 0x1c6fb8, 0x154f9c);
        scene.BothSides(() =>
        {
            foreach (var (x, scale) in new[] { (24, 1.3f), (76, 0.95f), (128, 0.6f) })
            {
                // Each t mirrors the bend before it, so the frond sways left, right, left over a
                // height of 300. Only the path is scaled: at 1.3 it is 390 tall and at 0.6 it is
                // 180, but all are stroked 20 wide.
                var frond = Shapes.Svg("M0 0 q-30 -50 0 -100 t0 -100 t0 -100").Placed(x, 1220, scale);
                painter.Stroke(frond, Brush.Down(0x5fdc9a, 0x178f78), 20);
            }
        });
        scene.Hills(1190, 18, 640, 4, 0xf5dfa6, 0xc9a56b);
        scene.Specks(40, 1230, 1550, 6, 0.4f, 0xa8824a, 0xffffff);
        Scenery.Scatter(30, 100, 1150, (x, y, size, _) =>
            painter.Stroke(Shapes.Circle(x, y, 5 + (size * 12)), Rgb(0xffffff, 0.35f), 2.5f));
        scene.Stand("🪸", 610, 1258, 170);
        scene.Stand("🐚", 160, 1262, 80);
        scene.Float("🐋", 570, 380, 170, opacity: 0.45f);
        scene.Float("🐟", 90, 350, 56, opacity: 0.6f, mirror: true);
        scene.Float("🐟", 160, 385, 44, opacity: 0.6f, mirror: true);
    }

    public static void Jungle(Scenery scene)
    {
        var painter = scene.Painter;
        scene.Sky(1100, 0x1f8f74, 0x7fd69a, 0xe3f7b0);
        // The trunks ignore the scattered y, so the range from 0 to 1 is only a filler. A size of
        // 0.5 makes a trunk 42 wide.
        Scenery.Scatter(7, 0, 1, (x, _, size, _) => painter.Fill(Shapes.Box(x, 0, 24 + (size * 36), 1200), Rgb(0x1c7a60, 0.16f)));
        scene.Beam(620, 100, 22, 1100, 190, Rgb(0xfffbd0, 0.45f));
        scene.Hills(1070, 26, 300, 0, 0x58b872, 0x2b8a5c);
        scene.Hills(1150, 14, 700, 2, 0x35a05c, 0x14603f);
        painter.Fill(Shapes.Oval(360, 1250, 230, 66), Brush.Down(0x8fe6dc, 0x35a8b8));
        scene.BothSides(() =>
        {
            painter.Stroke(Shapes.Svg("M-10 330 Q130 470 290 220"), 0x2b7a40, 8);
            for (var i = 0; i < 6; i++)
            {
                // These leaves fan out from a single point, turning from 4 to 79 degrees while
                // they shrink from 1.5 to 0.9. Each covers part of the one before, and the two
                // greens keep them apart.
                Leaf(scene, -20, 1290, 4 + (i * 15), 1.5f - (i * 0.12f), i % 2 == 0 ? 0x2f9e4f : 0x58c25a);
                // A turn of 170 down to 155 degrees makes these leaves hang. They step from x -20
                // to 310, at heights that alternate between 30 and 90.
                Leaf(scene, (i * 66) - 20, 30 + (i % 2 * 60), 170 - (i * 3), 1.6f - (i * 0.14f), i % 2 == 0 ? 0x1f7d48 : 0x3aa655);
            }
        });
        scene.Float("🪷", 420, 1225, 74);
        scene.Float("🌺", 90, 1220, 90, -15);
        scene.Float("🌺", 630, 365, 70, 20);
    }

    public static void Desert(Scenery scene)
    {
        scene.Sky(1080, 0x2fa3d9, 0x9fdde6, 0xffecc0);
        scene.Sun(120, 400, 50, 0xfff2b0);
        // The gradient spans the path's own bounds, so the trail is clear at x 180 and strongest
        // at 540, next to the plane. Move the two together.
        scene.Painter.Stroke(Shapes.Svg("M180 520 Q400 500 540 390"), Brush.Across(Rgb(0xffffff, 0), Rgb(0xffffff, 0.8f)), 8);
        scene.Float("✈️", 580, 358, 90, 8);
        scene.Peak(250, 1110, 130, 140, 0xf0c27a);
        scene.Peak(500, 1120, 250, 270, 0xeeb565);
        scene.Hills(1100, 18, 800, 0.5f, 0xfbdc96, 0xe8b062);
        scene.Hills(1180, 34, 760, 3.4f, 0xf5c672, 0xd9964a);
        scene.Hills(1330, 40, 900, 0.6f, 0xeab05c, 0xc47f3a);
        scene.Stand("🌴", 80, 1220, 240);
        scene.Stand("🐪", 610, 1255, 130);
        scene.Stand("🐪", 500, 1232, 84);
    }

    public static void Beach(Scenery scene)
    {
        scene.Sky(930, 0x2aa9f5, 0x8fdcff, 0xe6fbff);
        scene.Sun(600, 370, 58, 0xffe36b);
        scene.Cloud(150, 380, 1);
        scene.Cloud(560, 880, 0.9f, 0.7f);
        scene.Band(925, 1250, 0x1c9fe0, 0x3fd6dc, 0xa8f5e6);
        scene.Ripples(945, 1100, 0xffffff);
        scene.Float("⛵", 560, 935, 90);
        // White goes down before the sand, so it shows only where the sand leaves it uncovered.
        scene.Hills(1128, 16, 330, 1, 0xffffff, 0xffffff);
        scene.Hills(1150, 16, 400, 0.4f, 0xffecb8, 0xf0c47c);
        scene.Specks(50, 1190, 1550, 4, 0.4f, 0xc9964a);
        scene.Stand("🌴", 70, 1240, 320, mirror: true);
        scene.Stand("⛱️", 620, 1268, 180);
        scene.Stand("🐚", 250, 1262, 54);
    }

    /// <summary>
    /// The origin is the foot of the trunk, so heights are negative. At scales the canvas, strokes
    /// included: the 12 wide trunk becomes 8.4 at a scale of 0.7.
    /// </summary>
    private static void Acacia(Scenery scene, float x, float foot, float scale) => scene.Painter.At(x, foot, () =>
    {
        scene.Painter.Stroke(Shapes.Svg("M0 0 Q8 -70 -4 -100 L-56 -170 M0 -92 L54 -170 M-4 -100 V-180"), 0x6b3a2a, 12);
        // Joined into one outline, the crown gets a single gradient from -226 to -154. Ovals
        // filled one by one would each be lit separately and show their overlaps.
        var crown = Shapes.Union(Shapes.Oval(-54, -176, 72, 22), Shapes.Oval(56, -178, 74, 22), Shapes.Oval(0, -200, 84, 26));
        scene.Painter.Fill(crown, Brush.Lit(0x6f7d2f));
    }, scale);

    /// <summary>
    /// The stem is at the origin and the tip 200 above it, so a turn of 90 points the leaf right
    /// and 180 points it down.
    /// </summary>
    private static void Leaf(Scenery scene, float x, float y, float turn, float scale, int color) => scene.Painter.At(x, y, () =>
    {
        scene.Painter.Fill(Shapes.Svg("M0 0 C-50 -60 -40 -150 0 -200 C40 -150 50 -60 0 0Z"), Brush.Lit(color));
        var veins = Shapes.Svg("M0 0 V-180 M-22 -86 L0 -60 L22 -86 M-19 -130 L0 -106 L19 -130");
        // The veins are one path, so the translucent white does not double where they meet.
        scene.Painter.Stroke(veins, Rgb(0xffffff, 0.22f), 2.5f);
    }, scale, turn);
}
