/*
 * Paints interiors with the same tools as open-air pictures: Sky serves as the wall, and a floor,
 * cloth or bench front drawn afterwards covers its lower part. Wall patterns may run past that
 * line, so the covering piece has to come later. Furniture follows, then the emoji. Without props
 * the emoji go, but shelves, planks, rugs and curtains stay.
 */
using static Pavro.Content.Colors;

namespace Pavro.Content;

/// <summary>Backgrounds of rooms and halls.</summary>
public static class IndoorScenes
{
    /// <summary>
    /// Shared by the kitchen shelves and by the classroom's board frame, ledge and floor, so a
    /// change shows in both rooms.
    /// </summary>
    private const int Wood = 0xcf9455;

    public static void Kitchen(Scenery scene)
    {
        scene.Sky(1130, 0x8fd6d0, 0xc9f0e6);
        // Tiles of 86 by 56 on a 90 by 60 grid leave joints 4 wide, and odd rows shift by half a
        // tile. The last row ends at y 1138; the cloth from 1130 trims it.
        scene.Wallpaper(0, 1130, 90, 60, Rgb(0xffffff, 0.3f), Shapes.Box(2, 2, 86, 56, 8));
        scene.Window(210, 520, 300, 330, 0x8fd0ff, 0xfff0c4);
        // Shelf splits the text at single spaces and spaces the parts evenly, here at about x 52,
        // 135 and 218. A doubled space would add an empty part that takes up a place.
        scene.Shelf(10, 400, 250, Wood, "🫙 🍯 🫖");
        scene.Shelf(460, 400, 250, Wood, "🥣 🧂 🪴");
        scene.Painter.Shadow(Shapes.Box(-20, 1130, 760, 60), -4, 8);
        scene.Band(1130, Scenery.Height, 0xfffaf0);
        scene.Stripes(1130, Scenery.Height, 48, Rgb(0xf4544c, 0.35f));
        // These bars cross the upright stripes to make a check. Where two layers of 35% overlap,
        // the colour covers about 58%.
        for (var y = 1130; y < Scenery.Height; y += 84)
        {
            scene.Painter.Fill(Shapes.Box(0, y, Scenery.Width, 42), Rgb(0xf4544c, 0.35f));
        }

        scene.Stand("💐", 80, 1230, 170);
        scene.Stand("🥐", 520, 1258, 90);
        scene.Stand("☕", 630, 1250, 120);
    }

    public static void Workshop(Scenery scene)
    {
        scene.Sky(1160, 0x4a7394, 0x6f9bb5);
        scene.Plank(30, 300, 660, 760, 0xd9ae78, 20);
        // Wallpaper repeats across the full width of the picture, so the clip is what keeps the
        // peg holes on the board.
        scene.Painter.Inside(Shapes.Box(50, 320, 620, 720), () =>
            scene.Wallpaper(340, 1040, 48, 48, Rgb(0x6b4423, 0.25f), Shapes.Circle(0, 0, 4)));
        foreach (var (i, tool) in new[] { "🪚", "🔧", "🪛", "✂️", "📏" }.Index())
        {
            scene.Float(tool, 110 + (i * 125), 372, 88);
        }

        scene.Band(1200, Scenery.Height, 0x35506b, 0x263a52);
        // Three drawers fill the width at 240 each; a fourth is drawn beyond the right edge.
        // Drawer and handle share the centre x + 120.
        Scenery.Across(240, (x, _) =>
        {
            scene.Plank(x + 14, 1255, 212, 150, 0xd9584a, 12);
            scene.Plank(x + 75, 1310, 90, 16, 0xe6e9f0, 8);
        });
        // The bench top covers the upper edge of the front at 1200, so it comes after it. It
        // sticks out 10 at both sides to keep its rounded corners out of the picture.
        scene.Plank(-10, 1170, 740, 62, 0xb5763c);
        scene.Stand("🧰", 110, 1195, 140);
        scene.Stand("🪣", 630, 1195, 110);
    }

    public static void Classroom(Scenery scene)
    {
        scene.Sky(1130, 0xffdf94, 0xfff0c9);
        scene.Band(1010, 1130, 0x8fc9c0, 0x74b5ad);
        scene.Plank(30, 420, 660, 530, Wood, 18);
        scene.Painter.Fill(Shapes.Box(50, 440, 620, 490, 8), Brush.Down(0x3f8a6e, 0x2b6b58));
        var chalk = Rgb(0xffffff, 0.45f);
        // Together with the next path this writes 1 + 1 = 2 on the board.
        scene.Painter.Stroke(Shapes.Svg("M90 490 l14 -12 v56 M128 506 h30 m-15 -15 v30 M182 490 l14 -12 v56"), chalk, 5);
        scene.Painter.Stroke(Shapes.Svg("M222 498 h28 m-28 16 h28 M272 490 c6 -20 40 -14 28 10 l-28 34 h36"), chalk, 5);
        scene.Painter.Stroke(Shapes.Polygon(90, 890, 200, 890, 90, 800), chalk, 5);
        scene.Painter.Stroke(Shapes.Star(600, 510, 38), chalk, 5);
        scene.Painter.Stroke(Shapes.Circle(596, 856, 38), chalk, 5);
        scene.Plank(20, 944, 680, 18, Wood);
        scene.Bunting(285, 0xf4544c, 0x3d9bf0, 0x4cc24a, 0xff9f2e);
        scene.Floor(1130, Wood, 0xffffff);
        scene.Stand("📚", 100, 1255, 150);
        scene.Stand("🎒", 625, 1258, 140);
    }

    public static void Lounge(Scenery scene)
    {
        scene.Sky(1110, 0xd9806b, 0xf5b896);
        scene.Stripes(0, 1110, 40, Rgb(0xffffff, 0.1f));
        scene.Window(220, 520, 280, 360, 0x2b3a7a, 0x8a7fd0);
        // The mirrored copy maps x to 720 - x, so the curtain from 160 to 270 returns at 450 to
        // 560. This matches the window only because that is centred on x 360. The rod comes last
        // to cover the tops.
        scene.BothSides(() => scene.Painter.Fill(
            Shapes.Svg("M160 490 H270 Q262 700 200 800 L216 950 H160Z"), Brush.Across(0x2f8f8a, 0x4fb8ad, 0x2f8f8a, 0x4fb8ad)));
        scene.Plank(140, 478, 440, 16, 0x8a5630, 8);
        scene.Floor(1110, 0xa86a40, 0xfff6e3);
        scene.Rug(1250, 0xfff0d6, 0x4fb8ad, 0xfff0d6);
        scene.Float("🖼️", 90, 375, 120);
        scene.Shelf(500, 410, 200, 0x8a5630, "📚 🕰️");
        scene.Stand("🛋️", 130, 1230, 250);
        scene.Stand("🪴", 650, 1200, 170);
        scene.Stand("🐈", 510, 1262, 96);
    }

    public static void Nursery(Scenery scene)
    {
        scene.Sky(1110, 0x7fbcf5, 0xc9e6ff);
        scene.Wallpaper(40, 1080, 140, 110, Rgb(0xffffff, 0.3f), Shapes.Star(0, 0, 18));
        // The origin is already on the cord when the callback runs. Even indexes get a star on a
        // thread of 40, odd ones a heart on 80; the charm is filled after the thread to hide its
        // end.
        scene.Garland(270, 30, 6, 0xffffff, i =>
        {
            var drop = 40 + (i % 2 * 40);
            scene.Painter.Stroke(Shapes.Line(0, 0, 0, drop), 0xffffff, 2);
            var (charm, color) = i % 2 == 0 ? (Shapes.Star(0, 16, 28), 0xffd45c) : (Shapes.Heart(0, 8, 24), 0xff9fc0);
            scene.Painter.Fill(charm.Placed(0, drop), Brush.Ball(color));
        });
        scene.Floor(1110, 0xf0cf9a, 0xffffff);
        scene.Rug(1260, 0xff9fb0, 0xffd98a, 0xa8e6a0, 0x9fd0ff);
        // The third block rests on the other two: its bottom is 1070 + 80 = 1150, their top, and
        // it spans the gap between them.
        foreach (var (x, y, color) in new[] { (20, 1150, 0xf4544c), (104, 1150, 0x4cc24a), (60, 1070, 0xffb92e) })
        {
            scene.Plank(x, y, 80, 80, color, 12);
            scene.Painter.Fill(Shapes.Star(x + 40, y + 42, 24), Rgb(0xffffff, 0.85f));
        }

        scene.Stand("🧸", 635, 1245, 170);
        scene.Stand("🚂", 480, 1268, 90);
    }

    public static void Theatre(Scenery scene)
    {
        var painter = scene.Painter;
        scene.Sky(1120, 0x1f1452, 0x4a2a94);
        scene.Stars(50, 1080);
        scene.Floor(1120, 0xb5703c, 0x33206b);
        painter.Fill(Shapes.Oval(360, 1210, 250, 60), Rgb(0xfff3c4, 0.45f), 14);
        scene.BothSides(() =>
        {
            // The beam starts at x 110, behind the curtain, which must therefore be painted after
            // it.
            scene.Beam(110, 300, -18, 1100, 190, Rgb(0xffe9a8, 0.4f));
            var folds = Brush.Across(0x9c1430, 0xe0344a, 0x9c1430, 0xe0344a, 0x9c1430, 0xe0344a, 0xb01c38);
            painter.Fill(Shapes.Svg("M0 0 H190 Q180 640 50 900 Q100 1030 96 1160 H0Z"), folds);
            painter.Stroke(Shapes.Line(0, 912, 52, 898), 0xffc93c, 16);
        });
        // The swags start above the picture, so only their rounded lower ends show. Each is 192
        // wide on a pitch of 180, overlapping the next by 12, and together they cover the curtain
        // tops.
        Scenery.Across(180, (x, _) =>
        {
            painter.Fill(Shapes.Box(x - 6, -100, 192, 450, 90), Brush.Down(0x7d0f28, 0xd92e45));
            painter.Stroke(Shapes.Box(x - 6, -100, 192, 450, 90), 0xffc93c, 5);
        });
        scene.Stand("🥁", 130, 1258, 130);
        scene.Stand("🎸", 610, 1258, 170);
    }

    public static void Boutique(Scenery scene)
    {
        var painter = scene.Painter;
        scene.Sky(1120, 0xf09fc4, 0xffdce8);
        scene.Wallpaper(0, 1120, 80, 64, Rgb(0xffffff, 0.25f), Shapes.Polygon(0, -20, 13, 0, 0, 20, -13, 0));
        var mirror = Shapes.Box(200, 520, 320, 540, 160);
        painter.Shadow(mirror, 10, 12);
        painter.Fill(mirror, Brush.Down(0xf0faff, 0xc4d9f5));
        // The gleams start and end outside the glass, so they are clipped to it. The frame is
        // stroked last, over the cut ends.
        painter.Inside(mirror, () => painter.Stroke(Shapes.Svg("M180 820 L480 520 M200 900 L540 560"), Rgb(0xffffff, 0.5f), 26));
        painter.Stroke(mirror, Brush.Lit(0xf0bd55), 16);
        // A sag of 0 makes the cord a straight rail. The count must not exceed the number of
        // garments, since the index goes straight into the array and a seventh would throw.
        scene.Garland(305, 0, 6, 0xd99a2e, i => scene.Float(new[] { "👗", "👚", "🧥", "👘", "👕", "🥻" }[i], 0, 46, 100));
        scene.Plank(-10, 298, 740, 10, 0xf0bd55);
        scene.Floor(1120, 0xc9a6dc, 0xffffff);
        scene.Rug(1250, 0xffffff, 0xffd0e0);
        scene.Stand("🛍️", 100, 1250, 150);
        scene.Plank(560, 1160, 140, 90, 0x5fc9c4, 14);
        scene.Plank(550, 1146, 160, 28, 0x8fe0dc, 10);
        scene.Float("👒", 630, 1110, 130);
    }
}
