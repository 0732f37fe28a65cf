/*
 * Shows a small acted scene for one item, built from sample tiles and clips written in code.
 * Explain sets the texts and plays one of two clips on the "anima" skeleton. The clips find their
 * actors by path, so the names in HammerCast and BombCast must match those in HammerAct and
 * BombAct. Events placed in the clips reach OnEvent, which adds the bursts or starts the failure
 * verdict. The hammer clip loops by itself, while the bomb clip is started again by ShowFailure.
 */
namespace Pavro.Game;

/// <summary>Acts out the hammer or the countdown bomb on a few sample tiles.</summary>
public sealed class PropGuideDialog : G1_PAVRO_DiaBase
{
    private const string HammerClip = "chuizi";
    private const string BombClip = "zhadan";
    /// <summary>
    /// These three names are written into the clips and matched again in OnEvent.
    /// </summary>
    private const string SmashEvent = "chuizixiaochu";
    private const string BlastEvent = "baozha";
    private const string FailEvent = "tongguanshibai";
    /// <summary>
    /// The table, the actors, the blast spots and the verdict all take their height from this
    /// value, so they move together.
    /// </summary>
    private const float SceneHeight = 115;
    private const float BlastSeconds = 0.6f;

    /// <summary>How far the sample tiles stand from the middle of the scene.</summary>
    private const float Across = 130, Down = 62;

    private Skeleton Anima => Node["panel/anima"].Require<Skeleton>();

    /// <param name="type">"hammer" or "bomb".</param>
    public void Explain(string type)
    {
        // The type is part of the text keys: "bomb" gives guide_dia_bomb and guide_dia_bomb_desc.
        Node["panel/title"].Require<G1_PAVRO_i18nLabel>().I18n_string = $"guide_dia_{type}";
        Node["panel/desc"].Require<G1_PAVRO_i18nLabel>().I18n_string = $"guide_dia_{type}_desc";
        readyCloseAct = () => Anima.Faded(0);
        Anima.Event += OnEvent;
        // The bomb clip must not loop, because its next round has to wait for the verdict to fade.
        // Any type but "hammer" plays the bomb.
        Anima.Play(type == "hammer" ? HammerClip : BombClip, loop: type == "hammer");
    }

    [Template("G1_PAVRO/prefab/propGuideDia")]
    private static Node Build() => Dialog<PropGuideDialog>("guide_dia_hammer", 760, dialog =>
    [
        Plate("table", Plates.Rounded(28), 500, 330).Tinted(Theme.Navy.Lighter(0.15f)).At(0, SceneHeight),
        Animated("anima", null, HammerAct(), BombAct()).At(0, SceneHeight).With(HammerCast(), BombCast()),
        Group("chuizi1").At(-Across, SceneHeight - Down),
        Group("chuizi2").At(Across, SceneHeight - Down),
        EffectTemplates.BuildExplosion().Scaled(1.5f).At(0, SceneHeight - 30),
        Plate("over", Plates.Rounded(28), 500, 330).Tinted(Theme.Night.WithAlpha(0.75f)).At(0, SceneHeight).Faded(0).With(
            Animated("over", null, Stamp("ch"), Stamp("en")).With(Verdict("ch", "通关失败"), Verdict("en", "Level failed"))),
        Text("desc", "guide_dia_hammer_desc", Theme.Body).Sized(520, 130).At(0, -135),
        TextButton("ok", "btn_ok", Theme.Green, dialog, d => d.closeDia()).Sized(320, 104).At(0, -275),
    ], ribbon: Theme.Blue);

    /// <summary>
    /// Both casts lie in the same place and start invisible; each clip fades in only its own at
    /// time 0. The two blows start on the first tile, the one that carries the hammer mark.
    /// </summary>
    private static Node HammerCast() => Group("hammer",
        Pill("line", 2 * Across, PathLines.Thickness, Theme.Green.Lighter(0.3f)).At(0, Down),
        BoardArt.SampleTile("first", "🍓").At(-Across, Down).With(BoardArt.HammerMark("mark")),
        BoardArt.SampleTile("second", "🍓").At(Across, Down),
        BoardArt.SampleTile("left", "🍇").At(-Across, -Down),
        BoardArt.SampleTile("between", "🍋").At(0, -Down),
        BoardArt.SampleTile("right", "🍇").At(Across, -Down),
        Group("leftBlow", EffectTemplates.SwungHammer("head")).At(-Across, Down),
        Group("rightBlow", EffectTemplates.SwungHammer("head")).At(-Across, Down)).Faded(0);

    private static AnimationClip HammerAct()
    {
        // The top pair goes at 0.9, the hammers arrive at 1.5 and the lower pair goes at 1.8. All
        // four are back at full size by 3.0, before the clip ends at 3.2, so the loop starts from
        // a whole board.
        const float Linked = 0.9f, Arrived = 1.5f, Smashed = 1.8f, Restored = 2.7f;
        var clip = new AnimationClip(HammerClip, 3.2f).Fade("hammer", (0, 1)).Event(Smashed, SmashEvent)
            .Fade("hammer/line", (0.5f, 0), (0.6f, 1), (Linked, 1), (Linked + 0.1f, 0));
        // Each tile swells, then vanishes. For "left", gone is 1.8: it grows from 1.7, peaks at
        // 1.8, is gone at 1.95 and returns between 2.7 and 3.0.
        foreach (var (tile, gone) in new[] { ("first", Linked), ("second", Linked), ("left", Smashed), ("right", Smashed) })
        {
            clip.Scale($"hammer/{tile}", (gone - 0.1f, 1), (gone, 1.12f), (gone + 0.15f, 0), (Restored, 0), (Restored + 0.3f, 1));
        }

        foreach (var (blow, across) in new[] { ("hammer/leftBlow", 0), ("hammer/rightBlow", 2 * Across) })
        {
            // The moves are offsets from where the blow rests, (-130, 62). Adding (0, -124) ends
            // on the left tile at (-130, -62), and (260, -124) on the right one at (130, -62).
            clip.Eased(Ease.OutQuad).Move(blow, (Linked, 0, 0), (Arrived, across, -2 * Down))
                .Fade(blow, (Linked, 0), (Linked + 0.1f, 1), (Smashed, 1), (Smashed + 0.15f, 0));
            // Acts on the child "head", so that the swing does not disturb the path of its parent.
            EffectTemplates.Strike(clip, $"{blow}/head", Arrived);
        }

        return clip;
    }

    /// <summary>
    /// The three numbers share one spot above the bomb, and BombAct shows them in turn.
    /// </summary>
    private static Node BombCast() => Group("bomb",
        BoardArt.SampleTile("left", "🍇").At(-Across, -30),
        BoardArt.SampleTile("right", "🍋").At(Across, -30),
        BoardArt.SampleTile("tile", "🍓").At(0, -30).With(
            Plate("rim", Plates.Rim(19, 5)).Tinted(Theme.Red).Stretched(),
            Picture("mark", Icons.Bomb, 54).At(30, -26)))
        .With(Enumerable.Range(1, 3).Select(count =>
            Label($"count{count}", Theme.Title.Sized(76).Outlined(Theme.Red), $"{count}").At(0, 90)))
        .Faded(0);

    private static AnimationClip BombAct()
    {
        // Three beats of 0.7 put the blast at 2.1. The failure event follows at 2.7, just inside
        // the clip's length of 2.8; past the end it could not fire.
        const float Beat = 0.7f, Blast = 3 * Beat;
        var clip = new AnimationClip(BombClip, Blast + 0.7f).Fade("bomb", (0, 1)).Event(Blast, BlastEvent)
            .Event(Blast + 0.6f, FailEvent)
            .Scale("bomb/tile/mark", (0, 1), (0.35f, 1.3f), (Beat, 1), (1.05f, 1.45f), (2 * Beat, 1), (Blast, 1.9f))
            .Scale("bomb/tile", (Blast, 1), (Blast + 0.1f, 0));
        for (var count = 1; count <= 3; count++)
        {
            // Counts down to the blast: 3 starts at 0, 2 at 0.7 and 1 at 1.4. Each number has
            // faded out as the next begins.
            var start = Blast - (count * Beat);
            clip.Fade($"bomb/count{count}", (start, 0), (start + 0.05f, 1), (start + 0.55f, 1), (start + Beat, 0))
                .Scale($"bomb/count{count}", (start, 1.5f), (start + 0.2f, 1));
        }

        return clip;
    }

    private static Label Verdict(string language, string text) =>
        Label(language, Theme.Title.Sized(64).Outlined(Theme.Red), text).Faded(0);

    /// <summary>
    /// The language names both the clip and the label it reveals, so "ch" and "en" must match the
    /// Verdict nodes. The text shrinks from 1.8 to full size within 0.3 seconds.
    /// </summary>
    private static AnimationClip Stamp(string language) =>
        new AnimationClip(language, 0.3f).Fade(language, (0, 0), (0.1f, 1)).Eased(Ease.OutBack)
            .Scale(language, (0, 1.8f), (0.3f, 1));

    private void OnEvent(string name)
    {
        Log.Info(name);
        switch (name)
        {
            case SmashEvent:
                // These two empty groups stand exactly over the lower pair of tiles, at 130 to
                // each side and 62 below the scene's middle.
                Smash(Node["panel/chuizi1"]);
                Smash(Node["panel/chuizi2"]);
                break;
            case BlastEvent:
                Node["panel/baozha2"].Require<Skeleton>().Play("animation");
                break;
            case FailEvent:
                ShowFailure();
                break;
        }
    }

    private void Smash(Node spot)
    {
        foreach (var template in (string[])["hammerBlast", "xiaochu"])
        {
            // Handed back to the scene afterwards, so that the pool does not lose it with the dialog.
            var burst = BoardPool.Take(template, Node, Node.ToLocal(spot.WorldPosition));
            // Bursts that start at 1.8 end at 2.4, before the tiles come back at 2.7.
            QuorinSDKTimer.Once(BlastSeconds, () => burst.Hidden().SetParent(null), Anima);
        }
    }

    private void ShowFailure()
    {
        var over = Node["panel/over"];
        var verdict = over["over"].Require<Skeleton>();
        // Takes 0.2 + 1 + 0.5 = 1.7 seconds, and the bomb clip ends behind the dark panel
        // meanwhile. Then the verdict is reset for its next stamp and the clip restarts, so a
        // round lasts about 4.4 seconds.
        over.Sequence()
            .Then(over.FadeTo(1, 0.2f))
            .Call(() => verdict.Play(G1_PAVRO_i18nMgr.language == "zh" ? "ch" : "en"))
            .Wait(1)
            .Then(over.FadeTo(0, 0.5f))
            .OnComplete(() =>
            {
                verdict.Reset();
                Anima.Play(BombClip);
            });
    }
}
