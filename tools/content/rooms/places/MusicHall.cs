/*
 * Builds a stage in depth: the backcloth with its star and drapes, then the instruments, then an
 * apron along the foot. Furnish declares the groups, places the surroundings and hands one finish
 * each to Piano, Drums and Speaker. Those draw within Sketch.At, so their y is 0 near the floor
 * and negative upwards, and At restores the former origin before the next piece.
 */
using static Pavro.Content.Outlines;
using static Pavro.Content.Textures;

namespace Pavro.Content;

/// <summary>A small stage, set for the band.</summary>
public static class MusicHall
{
    public static RoomDesign Design { get; } =
        new("roomScene11", [Scheme.Lagoon, Scheme.Lilac, Scheme.Berry, Scheme.Sunset], Furnish);

    private static void Furnish(Sketch room)
    {
        var piano = room.Group("piano", Role.Accent, -170, 665);
        var curtains = room.Group("curtains", Role.Main, -255, 400);
        var drums = room.Group("drums", Role.Main, 160, 790);
        var backcloth = room.Group("backcloth", Role.Deep, 130, 560);
        var pelmet = room.Group("pelmet", Role.Main, 0, 250);
        var star = room.Group("star", Role.Soft, 0, 450);
        var speakers = room.Group("speakers", Role.Deep, -230, 945);
        var rug = room.Group("rug", Role.Soft, 70, 965);
        var stage = room.Group("stage", Role.Wood, -130, 1020);
        var apron = room.Group("apron", Role.Deep, 30, 1090);

        room.Wall(780, backcloth, Folds(44) + Specks(70, 2));
        room.Floor(780, stage, Planks, Finish.Walnut);
        room.Glow(0, 450, 230);
        // The brass star is larger, 128 against 104, and goes first, so a rim of fixed colour
        // stays visible around the star that the player dyes.
        room.Solid(Shapes.Star(0, 455, 128, waist: 0.55f), Finish.Brass);
        room.Solid(Shapes.Star(0, 455, 104, waist: 0.55f), star);
        room.Emoji("✨", -140, 500, 56, turn: -14);
        room.Emoji("✨", 150, 440, 64, turn: 10);
        foreach (var side in Sides)
        {
            room.Drape(side * 385, 200, side * -215, 640, curtains);
        }

        room.Backdrop(Band(Sketch.Area.Top, 200), pelmet.Dim(), pelmet, Folds(30));
        room.Valance(0, 186, 780, 112, pelmet, pelmet.As(Role.Deep));
        room.Solid(Band(176, 194), Finish.Brass);
        room.FairyLights(-200, 200, 300, 24);

        room.RoundRug(70, 935, 460, rug, Role.Accent);
        Piano(room, piano);
        Drums(room, drums);
        room.Prop("🎸", 285, 985, 150);
        room.Footprint(-10, 990, 80);
        room.Rod(Shapes.Svg("M-40 990 L-10 962 L20 990 M-10 962 V810"), Finish.Charcoal, 7);
        // Centred at 795, the microphone spans about 764 to 826 and hides the stand's upper end at
        // 810.
        room.Emoji("🎤", -12, 795, 62);
        Speaker(room, speakers);
        room.Dado(1062, Sketch.Area.Bottom, apron, Boards(60));
        room.FairyLights(-380, 380, 1074, 0);
        room.Prop("💐", -75, 1050, 62);
    }

    private static void Piano(Sketch room, Finish body) => room.At(-165, 870, () =>
    {
        room.Footprint(0, -4, 310);
        room.Block(0, -250, 250, 232, body.Dim(0.06f));
        room.Hollow(Slab(0, -226, 206, 66), body);
        room.Hollow(Slab(0, -96, 190, 62), body.Dim(0.16f));
        room.Worktop(0, -256, 268, body);
        room.Legs(244, 112, body);
        room.Block(0, -146, 280, 48, body);
        room.Flat(Slab(0, -142, 250, 30, 2), 0xffffff, Boards(250 / 18f));
        // Black keys sit on the joints between 18 white keys, each 250 / 18 or about 13.9 wide.
        // Joints 3, 7, 10, 14 and 17 leave a remainder of 0 or 3 and stay bare, which gives groups
        // of two and three. Joint 1 lands at -125 + 13.9 = -111.1.
        foreach (var key in Enumerable.Range(1, 17).Where(key => key % 7 is not (0 or 3)))
        {
            room.Flat(Slab(-125 + (key * 250 / 18f), -142, 8, 18, 1), Finish.Charcoal);
        }

        room.Props(-100, 110, -262, 58, "🕯️", "🌹", "🎺");
    });

    private static void Drums(Sketch room, Finish shell) => room.At(160, 915, () =>
    {
        room.Footprint(0, 0, 250);
        foreach (var side in Sides)
        {
            room.Rod(side * 108, -240, side * 100, -6, Finish.Steel, 6);
            // A nested At adds to the kit's own origin and turns about its inner point, so the
            // cymbal tilts in place on its stand.
            room.At(side * 108, -240, () => room.Solid(Shapes.Oval(0, 0, 52, 11), Finish.Brass), turn: side * -12);
            room.At(side * 48, -176, turn: side * -10, draw: () =>
            {
                room.Solid(Slab(0, -22, 82, 56, 12), shell, Curved);
                room.Solid(Shapes.Oval(0, -20, 42, 12), Finish.Linen);
            });
        }

        // Radius 78 at -78 rests the drum on the floor line. Its top at -156 overlaps the two
        // upper drums, which reach down to about -142, so it must follow them.
        room.Ball(0, -78, 78, shell);
        room.Ball(0, -78, 60, shell.As(Role.Soft));
        room.Emoji("⚡", 0, -76, 62);
    });

    private static void Speaker(Sketch room, Finish box) => room.At(-272, 1040, () =>
    {
        room.Footprint(0, 0, 140);
        room.Block(0, -160, 116, 160, box, 12);
        foreach (var (y, radius) in new[] { (-122, 20), (-54, 38) })
        {
            room.Hollow(Shapes.Circle(0, y, radius), Finish.Charcoal);
            room.Ball(0, y, radius * 0.4f, Finish.Steel);
        }
    });
}
