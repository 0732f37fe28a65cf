/*
 * Builds the passing effects of a board: path lines, flying pictures, bursts and blows. The
 * Template attribute ties a builder to a path under Folder, and the builder only makes the node;
 * placing and moving it is left to its user. Chips and Pulse are particle styles that the bursts
 * share, while SwungHammer and Strike belong together as a picture and its motion.
 */
using static Pavro.Game.BoardArt;
using static Pavro.Game.BoardPool;

namespace Pavro.Game;

/// <summary>The pooled lines, flights and bursts of a board.</summary>
internal static class EffectTemplates
{
    /// <summary>
    /// Chips fly out in a full circle and shrink to half their size. BuildClearBurst takes them as
    /// they are, and BuildSmash overrides colours, count, life and size only, so other changes here
    /// reach both.
    /// </summary>
    private static ParticleStyle Chips => Sparks.Confetti with
    {
        Burst = 9,
        Area = new Vector2(50),
        Life = (0.45f, 0.75f),
        Speed = (220, 460),
        Direction = (0, 360),
        Size = (14, 22),
        EndScale = 0.5f,
        Gravity = 900,
        Drag = 3,
    };

    /// <summary>
    /// The pivot lies at the middle of the left end, so turning or lengthening the line leaves its
    /// start in place. The core is stretched to 4 inside the line's edges and so follows its
    /// length.
    /// </summary>
    [Template(Folder + "drawLine")]
    private static Node BuildLine() => Pill("drawLine", BoardTiles.Pitch, PathLines.Thickness).Pivoted(0, 0.5f)
        .With(Pill("core", 0, 0, Color.White.WithAlpha(0.65f)).Stretched(4, 4, 4, 4)).Node;

    [Template(Folder + "pathErrPoint")]
    private static Node BuildTurnMark() => Badge("pathErrPoint", Label("Text", Theme.Light), 46).Node;

    [Template(Folder + "flyStar")]
    private static Node BuildStar() => Picture("flyStar", Icons.Star, 52).Node;

    [Template(Folder + "xinxin")]
    private static Node BuildSparkle() =>
        Group("xinxin", Emitter("glints", Sparks.Burst with { Burst = 6, Speed = (90, 220), Size = (14, 28) }));

    /// <summary>
    /// The flash swells from 110 to 187 and the ring from 70 to 147, so both outgrow the tile of 96
    /// while they fade.
    /// </summary>
    [Template(Folder + "xiaochu")]
    private static Node BuildClearBurst() => Emitter("xiaochu", Chips).With(
        Emitter("flash", Pulse(Plates.Glow, Theme.Gold.Lighter(0.6f), 110, 1.7f)),
        Emitter("ring", Pulse(Ring, Color.White, 70, 2.1f)),
        Emitter("glints", Sparks.Burst with { Burst = 7 })).Node;

    [Template(Folder + "hammerBlast")]
    private static Node BuildSmash() => Group("hammerBlast",
        Emitter("shards", Chips with { Colors = [Color.White, Theme.Sand], Burst = 14, Life = (0.35f, 0.6f), Size = (20, 36) }),
        Emitter("bang", Pulse(Icons.Emoji("💥"), Color.White, 100, 1.7f)));

    [Template(Folder + "flyBomb")]
    private static Node BuildThrownBomb() =>
        Picture("flyBomb", Icons.Bomb, 68).With(Emitter("fuse", Sparks.Trail).At(24, 26)).Node;

    /// <summary>
    /// The parts start at opacity 0, so nothing shows before the clip runs, and their names must
    /// match those in it. The wave is gone at 0.55 s, the fire at 0.6 s and the bang at the clip's
    /// end.
    /// </summary>
    [Template(Folder + "baozha2")]
    internal static Node BuildExplosion() => Animated("baozha2", null, new AnimationClip("animation", 0.7f).Eased(Ease.OutCubic)
        .Scale("fire", (0, 0.3f), (0.3f, 1.3f)).Fade("fire", (0, 1), (0.15f, 1), (0.6f, 0))
        .Scale("wave", (0, 0.3f), (0.55f, 1.6f)).Fade("wave", (0, 1), (0.55f, 0))
        .Scale("bang", (0, 0.2f), (0.18f, 1.15f), (0.7f, 1.3f)).Turn("bang", (0, -20), (0.7f, 10))
        .Fade("bang", (0, 1), (0.35f, 1), (0.7f, 0)))
        .With(
            Picture("fire", Plates.Glow, 240).Tinted(Theme.Orange).Faded(0),
            Picture("wave", Ring, 150).Tinted(Theme.Butter).Faded(0),
            Picture("bang", Icons.Emoji("💥"), 140).Faded(0)).Node;

    [Template(Folder + "aimLogo")]
    private static Node BuildAim() =>
        Picture("aimLogo", Icons.Sign("M32 9 A23 23 0 1 0 32.1 9 M32 2 V18 M32 46 V62 M2 32 H18 M46 32 H62", 5), 92)
            .Tinted(Theme.Red).Node;

    /// <summary>
    /// Both calls get the same name, so that the turn finds the picture. The last key falls at 0 +
    /// 0.28 s, within the clip's 0.3 s; a later start needs a longer clip.
    /// </summary>
    [Template(Folder + "hammerAnima")]
    private static Node BuildFlyingHammer() =>
        Animated("hammerAnima", null, Strike(new AnimationClip("animation", 0.3f), "hammer", 0))
            .With(SwungHammer("hammer")).Node;

    [Template(Folder + "binkuai_tuowei")]
    private static Node BuildIceTrail() => Picture("binkuai_tuowei", Icons.Emoji("🧊"), 60)
        .With(Emitter("trail", Sparks.Trail with { Colors = [Color.White, Theme.Blue.Lighter(0.5f)] })).Node;

    [Template(Folder + "gold")]
    private static Node BuildCoin() => Picture("gold", Icons.Coin, 60).With(Emitter("trail", Sparks.Trail)).Node;

    /// <summary>A hammer that turns about its grip, with its head above the origin.</summary>
    internal static Image SwungHammer(string name) => Picture(name, Icons.Hammer, 104).Pivoted(0.85f, 0.15f).At(74, -24);

    /// <summary>Adds a wind-up and a blow that lands 0.3 s after its start.</summary>
    internal static AnimationClip Strike(AnimationClip clip, string hammer, float start) =>
        clip.Eased(Ease.InQuad).Turn(hammer, (start, 0), (start + 0.17f, -45), (start + 0.28f, 35));

    /// <summary>One picture that swells and fades where it stands.</summary>
    private static ParticleStyle Pulse(Sprite sprite, Color color, float size, float growth) => new(sprite)
    {
        Colors = [color],
        Burst = 1,
        Life = (0.35f, 0.35f),
        Speed = (0, 0),
        Size = (size, size),
        EndScale = growth,
        Fade = (0, 0.8f),
    };
}
