/*
 * Plays the effect of a cleared tile in one of four themes and hides its node when done. Each
 * template builds a component with its own actionType, which initAnima follows: balloons, candies
 * and jewels play a skeleton clip through PlayOnce, while a car is moved by a tween in Drive. The
 * builders fill in just the fields their theme uses, so anima stays null on a car, and car and
 * carPartic on the others.
 */
namespace Pavro.Game;

public enum ClearTheme
{
    Balloon = 1,
    Candy,
    Jewel,
    Car,
}

/// <summary>The themed animation that leaves a cleared tile.</summary>
public sealed class G1_PAVRO_LinkSpine : Component
{
    /// <summary>The bundles whose pictures are balloons and cars.</summary>
    public const string BalloonAlbum = "27", CarAlbum = "14";

    private const string CandyClip = "tangguo_";
    private const string JewelClip = "jewelry_";
    /// <summary>
    /// The candy and jewel clips are built for the numbers 1 to 25, and initAnima asks for one by
    /// prefix and number, so a type outside that range names no clip.
    /// </summary>
    private const int MostPictures = 25;
    /// <summary>
    /// The wait before PlayOnce hides the node; it has to cover the longest clip, the balloon's 2
    /// seconds against 1.2 for a toss.
    /// </summary>
    private const float ClipSeconds = 2;
    private const float DriveSeconds = 6;
    private const float DriveDistance = 1000;
    private const float ExhaustDistance = 60;

    public ClearTheme actionType = ClearTheme.Balloon;
    public Skeleton anima = null!;
    public Image car = null!;
    public Node carPartic = null!;

    /// <param name="type">The picture's number; for a car, its whole path.</param>
    public void initAnima(string type)
    {
        switch (actionType)
        {
            case ClearTheme.Balloon:
                anima.Skin = $"skin_{type}";
                PlayOnce("animation");
                break;
            case ClearTheme.Candy:
                PlayOnce(CandyClip + type);
                break;
            case ClearTheme.Jewel:
                PlayOnce(JewelClip + type);
                break;
            case ClearTheme.Car:
                Drive(type);
                break;
        }
    }

    /// <summary>Which way the car of a picture faces; none for one that cannot drive.</summary>
    private static Vector2? HeadingOf(string picture) => (int.TryParse(picture, out var number) ? number : 0) switch
    {
        1 or 2 or 3 or 4 or 7 or 9 or 12 or 14 or 15 or 17 or 22 => new Vector2(1, -1),
        5 or 6 or 10 or 13 or 18 or 20 or 21 or 23 or 25 => new Vector2(-1, -1),
        11 => new Vector2(1, 0),
        _ => null,
    };

    [Template(BoardPool.Folder + "balloonAnima")]
    private static Node BuildBalloon()
    {
        var rise = new AnimationClip("animation", ClipSeconds)
            .Scale("picture", (0, 1), (0.4f, 1.4f))
            .Turn("picture", (0, 0), (0.5f, 10), (1.1f, -10), (1.7f, 8))
            .Fade("picture", (1.4f, 1), (ClipSeconds, 0))
            .Eased(Ease.InSine).Move("picture", (0, 0, 0), (ClipSeconds, 40, 760));
        var anima = Animated("anima", null, rise).With(Picture("picture", null, 100)).SkinnedFrom(BalloonAlbum);
        return Themed("balloonAnima", ClearTheme.Balloon, anima);
    }

    [Template(BoardPool.Folder + "cakeAnima")]
    private static Node BuildCandy() => Themed("cakeAnima", ClearTheme.Candy, Tossed(CandyClip, "🍬"));

    [Template(BoardPool.Folder + "jewelAnima")]
    private static Node BuildJewel() => Themed("jewelAnima", ClearTheme.Jewel, Tossed(JewelClip, "💎"));

    [Template(BoardPool.Folder + "carAnima")]
    private static Node BuildCar()
    {
        var exhaust = new ParticleStyle(Plates.Glow) { Rate = 18, Speed = (10, 50), Size = (50, 80), EndScale = 2, Trail = true };
        var spine = new G1_PAVRO_LinkSpine { actionType = ClearTheme.Car };
        (spine.carPartic, spine.car) = (Emitter("carPartic", exhaust).Node, Picture("car", null, BoardArt.PictureSize));
        return Group("carAnima", spine.carPartic, spine.car).Carrying(spine);
    }

    private static Node Themed(string name, ClearTheme theme, Skeleton anima) =>
        Group(name, anima).Carrying(new G1_PAVRO_LinkSpine { actionType = theme, anima = anima });

    private static Skeleton Tossed(string prefix, string emoji) =>
        Animated("anima", null, [.. Enumerable.Range(1, MostPictures).Select(number => Toss(prefix, number))])
            .With(Picture("picture", Icons.Emoji(emoji), 90).With(Emitter("trail", Sparks.Trail)));

    /// <summary>Up and away, to another side and distance for each picture.</summary>
    private static AnimationClip Toss(string prefix, int number)
    {
        // Odd numbers go left, even ones right, and higher ones further: 1 drifts by -44, 2 by 48,
        // 25 by -140. The turn is three times that the other way, so 1 ends at 132 degrees.
        var drift = (number % 2 == 0 ? 1 : -1) * (40 + (4 * number));
        return new AnimationClip(prefix + number, 1.2f)
            .Move("picture", (0, 0, 0), (0.45f, drift / 2f, 170), (1.2f, drift, -120))
            .Turn("picture", (0, 0), (1.2f, -3 * drift))
            .Scale("picture", (0, 0.8f), (0.45f, 1.3f))
            .Fade("picture", (0.8f, 1), (1.2f, 0));
    }

    private void PlayOnce(string clip)
    {
        anima.Play(clip);
        QuorinSDKTimer.Once(ClipSeconds, () => Node.Hidden(), Node);
    }

    private void Drive(string path)
    {
        // A car drives if the path names a bundle and HeadingOf knows the picture. The numbers 8,
        // 16, 19 and 24, for instance, have no heading, nor has a name that is no number; the node
        // is then hidden at once and no picture is loaded.
        if (BoardPictures.Parse(path) is not ([_, ..] bundle, var picture) || HeadingOf(picture) is not { } heading)
        {
            Node.Hidden();
            return;
        }

        // At a tile picture's size, whatever the downloaded picture's own.
        car.Sprite = G1_PAVRO_AlbumMgr.LoadAlbumByAbCache<Sprite>(picture, bundle);
        // Behind the car: for a heading of (1, -1) the exhaust sits at (-60, 60).
        carPartic.Scaled(0.6f).Position = -heading * ExhaustDistance;
        // The move starts from where the node stands, so it must be placed before initAnima.
        // Headings are not unit vectors: a diagonal car covers about 1414 in the 6 seconds,
        // picture 11 just 1000.
        Node.MoveBy(heading * DriveDistance, DriveSeconds).OnComplete(() => Node.Hidden());
    }
}
