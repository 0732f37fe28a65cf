/*
 * Plays the visual effects around a board and checks where nodes stand, and whether they show, at
 * chosen moments. A test builds a small scene by hand with TestGame.With, or enters a dealt level
 * with AtLevel, then drives it by taps, drags and waits. An effect's length is checked by
 * bracketing: one look shortly before it should end and one shortly after, so changing a duration
 * means moving both. The last tests cover overlays that share input with what lies beneath them,
 * and a component that flattens a list of cards.
 */
using static Pavro.Tests.BoardSetUps;

namespace Pavro.Tests;

public sealed class BoardEffectTests
{
    [Fact]
    public void AFlightStartsAtItsStartBendsAndLandsExactly()
    {
        using var game = TestGame.With(() => [Group("star").At(-500, 0)]);
        var (star, landed) = (game["Canvas/star"], false);
        G1_PAVRO_Bezier.DoLocalAnim(star, 0.9f, Vector2.Zero, new Vector2(100), new Vector2(200, 0), () => landed = true);
        Assert.Equal(Vector2.Zero, star.Position);
        game.Wait(0.6f);
        // The middle of the curve is a quarter of the start, half of the bend point and a quarter
        // of the end: x = 0 + 50 + 50 and y = 0 + 50 + 0. It is reached after 0.6 of the 0.9
        // seconds, not at 0.45, so the flight does not keep a constant pace.
        Assert.True(Vector2.Distance(new Vector2(100, 50), star.Position) < 1);
        game.Wait(0.3f);
        Assert.Equal((true, new Vector2(200, 0)), (landed, star.Position));
    }

    [Theory]
    [InlineData("/3/5", "butterfly", 5.5f)]
    [InlineData("/27/5", "balloonAnima", 2)]
    [InlineData("/14/11", "carAnima", 6)]
    public void AThemedPictureLeavesItsTileAndGoesBackToThePool(string picture, string template, float seconds)
    {
        using var game = AtLevel(PlainLevel);
        // The group number is the part between the slashes: "/3/5" splits into "", "3" and "5".
        // The group must be in the cache before a tile can show one of its pictures.
        Assert.True(game.Answer<bool>(done => G1_PAVRO_AlbumMgr.loadGroupFromWeb(
            int.Parse(picture.Split('/')[1]), null, () => done(true), isLoadToCache: true)));
        // Code 1 is the letter 'a', so both 'a' tiles get the picture. Lay has to come after this,
        // because it makes the tiles anew.
        G1_PAVRO_AlbumMgr.useAlbumPathList![1] = picture;
        game.Lay("aabb");
        // Taken before the taps, since the linked tile leaves the board and its place and sprite
        // could not be read afterwards.
        var (start, sprite) = (game.TileAt((1, 2)).Node.WorldPosition, game.TileAt((1, 2)).icon.Sprite);
        game.TapCells("11 12");
        var shown = game[$"Canvas/flyStartWrap/{template}"].GetBelow<Image>()[^1];
        Assert.Equal(sprite, shown.Sprite);

        // The two looks fall 0.2 seconds before the given length and 0.1 after it: for 5.5
        // seconds, at 5.3 and 5.6.
        game.Wait(seconds - 0.2f);
        Assert.True(shown.Node.Showing && Vector2.Distance(start, shown.Node.WorldPosition) > 4);
        game.Wait(0.3f);
        Assert.False(shown.Node.Showing);
    }

    [Fact]
    public void TheSpareEffectsPlayAndHideThemselves()
    {
        using var game = AtLevel(PlainLevel);
        Node[] effects = [.. new[] { "cakeAnima", "jewelAnima", "comboText" }.Select(name => G1_PAVRO_Pool.getNd(name)!)];
        Array.ForEach(effects[..2], effect => effect.Require<G1_PAVRO_LinkSpine>().initAnima("7"));
        effects[2].Require<G1_PAVRO_ComboText>().playAnima(2);
        game.Wait(1);
        // The combo text is played again one second in. At the first check (1.9 seconds) it is 0.9
        // into its second play, and at the last (3.1 seconds) it is 2.1 into it, so both plays
        // must leave it able to hide itself.
        effects[2].Require<G1_PAVRO_ComboText>().playAnima(3);
        game.Wait(0.9f);
        Assert.All(effects, effect => Assert.True(effect.Active));
        game.Wait(1.2f);
        Assert.All(effects, effect => Assert.False(effect.Active));
    }

    [Fact]
    public void TheFingerGoesBackAndForthBetweenTheGuidedTiles()
    {
        using var game = AtLevel(1);
        // Column 4 comes twice, so the finger has to return and not just travel once from one tile
        // to the other.
        foreach (var column in new[] { 4, 2, 4 })
        {
            var tile = game.TileAt((3, column)).Node;
            game.Until(() => Vector2.Distance(game.CentreOf(game["Canvas/figer"]), game.CentreOf(tile) + new Vector2(20)) < 1,
                seconds: 1.5f);
        }
    }

    [Fact]
    public void TapEffectsAppearUnderThePointerAndAreReused()
    {
        using var game = AtLevel(PlainLevel);
        for (var tap = 0; tap < 2; tap++)
        {
            game.Tap(new Vector2(30, 170));
            // Still a single child after the second tap, so effects do not pile up in the
            // container.
            var effect = Assert.Single(game["ScreenTapFx/fxContainer"].Children);
            Assert.True(effect.Showing && Vector2.Distance(new Vector2(30, 170), game.CentreOf(effect)) < 1);
            game.Wait(1.1f);
            Assert.False(effect.Showing);
        }
    }

    [Theory]
    [InlineData(typeof(G1_PAVRO_TopMaskEffect))]
    [InlineData(typeof(G1_PAVRO_MultScrollTop))]
    public void AnOverlayPassesAClickOnlyToWhatIsHitFirst(Type overlay)
    {
        // The overlay is listed last and so lies over both buttons. The face on "dressed" blocks,
        // which makes the face, not the button, the first thing hit below the overlay.
        using var game = TestGame.With(() =>
        [
            Group("plain").Sized(100, 100).At(-200, 0).Carrying(new Button()),
            Group("dressed", Wash("face", Color.White).Blocking()).Sized(100, 100).Carrying(new Button()),
            Layer("overlay").Carrying((Component)Activator.CreateInstance(overlay)!),
        ]);
        List<string> pressed = [];
        foreach (var name in new[] { "plain", "dressed" })
        {
            game[$"Canvas/{name}"].Require<Button>().Clicked += () => pressed.Add(name);
            game.Tap($"Canvas/{name}");
        }

        Assert.Equal(["plain"], pressed);
    }

    [Fact]
    public void AScrollOverlayKeepsDragsFromTheListBeneathButPassesItsClicks()
    {
        var probe = new Probe();
        using var game = TestGame.With(() =>
        [
            ScrollList(
                "list", Group("content", Button("item", Theme.Blue, probe, p => p.Note("click")).AtTop(0, -300)).Sized(400, 2000))
                .Sized(400, 600).Carrying(probe),
            Layer("overlay").Carrying(new G1_PAVRO_MultScrollTop()),
        ]);
        var list = game["Canvas/list"].Require<ScrollView>();
        var item = game.CentreOf(list.Node.GetBelow<Button>()[0].Node);
        var resting = list.VerticalPosition;

        // The content is 2000 high in a view of 600, so there is room to scroll and an unmoved
        // list means that the drag was held back. The wait lets any glide run out before the
        // position is compared.
        game.Drag(item, item - new Vector2(0, 200), 0.2f);
        game.Wait(1);
        game.Tap(item);
        Assert.Equal(resting, list.VerticalPosition);
        // Exactly one click: the tap got through, and the drag, which began on the same item, did
        // not count as another.
        Assert.Single(probe.Calls, "list.click");
    }

    [Fact]
    public void ACardListIsFlattenedPartByPartAndNothingMoves()
    {
        using var game = TestGame.With(() =>
        [
            Column("list", 20, [.. new[] { "left", "right" }.Select(card => Group(card,
                Group("background").Sized(200, 100), Group("icon").At(-40, 0), Group("label").At(40, -30)).Sized(200, 100))]),
        ]);
        var list = game["Canvas/list"];
        // Records the cards as well as their parts, keyed by node, because the sort changes
        // parents and order but keeps the nodes.
        var places = list.Children.SelectMany(card => card.Children.Prepend(card))
            .ToDictionary(node => node, node => node.WorldPosition);

        list.Add(new G1_PAVRO_ObjectSort());
        game.Step();
        Assert.Equal(
            "left right background background icon icon label label", string.Join(' ', list.Children.Select(node => node.Name)));
        Assert.All(places, place => Assert.Equal(place.Value, place.Key.WorldPosition, new NearPoint()));
        // With the column layout still in place, the eight nodes that are now direct children
        // would be stacked one below the other.
        Assert.Null(list.Get<LayoutGroup>());
    }

    private sealed class NearPoint : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        /// <summary>
        /// Points that count as equal must have equal hashes, and nearness gives no other value
        /// that holds for every such pair.
        /// </summary>
        public int GetHashCode(Vector2 point) => 0;
    }
}
