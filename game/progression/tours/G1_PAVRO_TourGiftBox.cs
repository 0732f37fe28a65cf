/*
 * Credits one tour award step and plays the box that reveals it. The caller sets data and then
 * calls initAward, which grants everything first, gathering a card per award in awardNdList, and
 * then starts the box clip and two timers. The first timer sends the cards out with flyAwardItem,
 * the second shows the collect button. That button runs closeCall and destroys the layer.
 * completedAlbum is set during the grant if this step finished an album.
 */
namespace Pavro.Game;

/// <summary>Grants one award step of the tour at once, and then shows it coming out of a box.</summary>
public sealed class G1_PAVRO_TourGiftBox : Component
{
    private const int ItemsPerRow = 3;
    /// <summary>
    /// Just after the clip's "open" event at 1.5 seconds, so the cards come out of an open box.
    /// </summary>
    private const float OpenSeconds = 1.6f;
    /// <summary>
    /// Six cards have landed by then: 1.6 + 5 * 0.1 + 0.3 = 2.4 seconds.
    /// </summary>
    private const float CloseButtonSeconds = 2.4f;
    private const float FlightSeconds = 0.3f;

    /// <summary>
    /// The negative y puts each further row lower.
    /// </summary>
    private static readonly Vector2 Pitch = new(220, -200);

    public Skeleton boxAnima = null!;

    /// <summary>The glints round the box, and the confetti of its opening.</summary>
    public List<Particles> partics = [];

    public Node content = null!;
    public Node btnGet = null!;
    public TourAwardItem? data;
    public Action? closeCall;

    /// <summary>The tour album that this step's pieces completed, which is unlocked with them.</summary>
    public int? completedAlbum;

    /// <summary>
    /// Filled by Grant and placed on the layer only by flyAwardItem, so the grant has to come
    /// first.
    /// </summary>
    private readonly List<Node> awardNdList = [];

    public void initAward()
    {
        if (data is null)
        {
            return;
        }

        // Comes before the show, so the awards do not depend on the animation or the button being
        // reached.
        Grant(data);
        btnGet.Active = false;
        // "open" is the one event renamed to another sound; "boxtantiao" is played under its own
        // name.
        boxAnima.Event += name => ZT_Tool.playEffect(name == "open" ? "boxopen" : name);
        boxAnima.Play("01-start");
        boxAnima.Queue("02-idle", loop: true);
        partics[0].Play();
        QuorinSDKTimer.Once(OpenSeconds, flyAwardItem, Node);
        QuorinSDKTimer.Once(CloseButtonSeconds, () => btnGet.Active = true, Node);
    }

    /// <summary>The card of one award: some coins, some of the prop at an index, or one picture of an album.</summary>
    public static Node getAwardItem(string type, string key, string value)
    {
        Log.Info($"{type}|{key}|{value}");
        var card = Plate(type, Plates.Raised(Theme.Cream, 28), 176, 182);
        if (type != "album")
        {
            // The key's meaning depends on the type: unused for coins, an index into propKey for
            // props, and the album's id for pictures, where value is the picture.
            var picture = RewardPicture(type == "coin" ? type : G1_PAVRO_Global.propKey[int.Parse(key)]);
            return card.With(
                Picture("icon", picture, 104).At(0, 28),
                Label("num", Theme.Heading, $"x{value}").Sized(150, 44).At(0, -48)).Node;
        }

        // Shows the plain piece icon when the picture's sprite cannot be had.
        return card.With(
            Picture("icon", G1_PAVRO_AlbumMgr.LoadAlbumByAbCache<Sprite>(value, key) ?? Icons.Piece, 120).At(0, 5),
            Picture("debris", Icons.Piece, 56).At(-66, -56),
            Pill("newTag", 78, 36, Theme.Red).At(58, 80)
                .With(Text("Text", "tag_new", Theme.Light.Sized(22)).Stretched(6, 0, 6, 0))).Node;
    }

    public void flyAwardItem()
    {
        partics[1].Play();
        // Centres the first row: three cards start at x = 2 * -220 / 2 = -220, a single one at 0.
        // Later rows start at the same x, so the fourth card goes to (-220, 250).
        var first = new Vector2((Math.Min(awardNdList.Count, ItemsPerRow) - 1) * -Pitch.X / 2, 450);
        foreach (var (index, item) in awardNdList.Index())
        {
            var place = first + (new Vector2(index % ItemsPerRow, index / ItemsPerRow) * Pitch);
            content.With(item.Scaled(0));
            item.Sequence().Wait(index * 0.1f).Then(item.MoveTo(place, FlightSeconds)).Join(item.ScaleTo(1, FlightSeconds));
        }
    }

    public void getClickCall()
    {
        closeCall?.Invoke();
        // Cleared so that a second tap cannot run it again.
        closeCall = null;
        Node.Destroy();
    }

    [Template("G1_PAVRO/prefab/tourGiftBox")]
    private static Node Build() => Layer("tourGiftBox").Hosting<G1_PAVRO_TourGiftBox>(box =>
    {
        // The order matters: initAward plays index 0 and flyAwardItem plays index 1. The list must
        // also be filled before the stage below spreads it.
        box.partics =
        [
            Emitter("glints", Sparks.Twinkle(460, 380), autoPlay: false),
            Emitter("confetti", Sparks.Confetti, autoPlay: false),
        ];
        return
        [
            Dimmer(alpha: 0.88f),
            Group("stage", [box.boxAnima = Box(), .. box.partics]).At(0, -190),
            box.content = Group("content").At(0, -60),
            box.btnGet = TextButton("btnGet", "tour_collect", Theme.Green, box, b => b.getClickCall()).At(0, -470).Node,
        ];
    }).Node;

    /// <summary>
    /// The names "shine", "whole" and "lid" are the paths that both clips address, so renaming a
    /// part means changing the clips too.
    /// </summary>
    private static Skeleton Box() => Animated("box", null, Opening(), Opened()).With(
        Shine("shine", 760).Faded(0),
        Group("whole",
            Plate("body", Plates.Raised(Theme.Red, 24), 240, 190).At(0, -30).With(Band(52, 180).At(0, 5)),
            Plate("lid", Plates.Raised(Theme.Red.Lighter(0.12f), 22), 280, 76).At(0, 84)
                .With(Band(60, 66).At(0, 5), Picture("bow", Icons.Emoji("🎀"), 140).At(0, 62))));

    private static Image Band(float width, float height) =>
        Plate("band", Plates.Gradient(Theme.Gold.Lighter(0.3f), Theme.Gold), width, height);

    /// <summary>
    /// The sounds are tied to the keys: the box lands at 0.35 with its first event, and the lid
    /// flies off from 1.5 with "open".
    /// </summary>
    private static AnimationClip Opening() => new AnimationClip("01-start", 2)
        .Event(0.35f, "boxtantiao").Event(1.5f, "open")
        .Move("whole", (0, 0, 500), (0.35f, 0, 0), (0.55f, 0, 70), (0.75f, 0, 0))
        .Stretch("whole", (0.3f, 1, 1), (0.38f, 1.2f, 0.8f), (0.55f, 0.95f, 1.08f), (0.78f, 1, 1), (1.45f, 1.18f, 0.8f),
            (1.6f, 0.92f, 1.14f), (1.9f, 1, 1))
        .Turn("whole", (0.85f, 0), (0.95f, 7), (1.05f, -7), (1.15f, 7), (1.25f, -7), (1.35f, 0))
        .Fade("shine", (1.5f, 0), (1.8f, 1))
        .Eased(Ease.OutBack).Move("whole/lid", (1.5f, 0, 0), (1.9f, 190, -10)).Turn("whole/lid", (1.5f, 0), (1.9f, -42));

    /// <summary>
    /// Begins where Opening ends, lid at (190, -10) turned -42 and shine full, or the box would
    /// jump. First and last keys agree so that the loop has no seam.
    /// </summary>
    private static AnimationClip Opened() => new AnimationClip("02-idle", 2)
        .Fade("shine", (0, 1)).Move("whole/lid", (0, 190, -10)).Turn("whole/lid", (0, -42), (1, -37), (2, -42))
        .Stretch("whole", (0, 1, 1), (1, 1.02f, 0.98f), (2, 1, 1));

    private void Grant(TourAwardItem step)
    {
        if (step.coin > 0)
        {
            awardNdList.Add(getAwardItem("coin", "", $"{step.coin}"));
            G1_PAVRO_CoinMgr.add(step.coin);
        }

        // Counts are listed by prop index, and the index is taken before the filter: "0,2,,1"
        // gives 2 of prop 1 and 1 of prop 3.
        foreach (var (index, count) in step.props.Split(',').Index().Where(entry => entry.Item is not ("0" or "")))
        {
            awardNdList.Add(getAwardItem("props", $"{index}", count));
            G1_PAVRO_Global.getPropNumByKey(G1_PAVRO_Global.propKey[index], int.Parse(count));
        }

        // "3:1,4" means pictures 1 and 4 of album 3. A text without exactly one colon, such as an
        // empty one, grants no pictures.
        if (step.album.Split(':') is [var album, var pictures])
        {
            awardNdList.AddRange(pictures.Split(',').Select(picture => getAwardItem("album", album, picture)));
            var id = int.Parse(album);
            // Read before the pieces are added, so only the step that completes the album unlocks
            // it, and not a later one that repeats its pictures.
            var before = Tours.IsComplete(id);
            G1_PAVRO_Global.addAlbumDebris(id, pictures.Split(',').Select(int.Parse));

            // Unlocked in the frame of its last piece, so that a game ended during the show that follows keeps it.
            if (!before && Tours.IsComplete(id) && !G1_PAVRO_AlbumMgr.addUnlockAlbum(-1).Contains(id))
            {
                completedAlbum = id;
                G1_PAVRO_AlbumMgr.addUnlockAlbum(id);
            }
        }
    }
}
