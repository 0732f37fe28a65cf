using Pavro.Game;

namespace Pavro.Playtest;

/// <summary>Checks what each frame of a game commits: progress never goes back, and a payment comes with its goods.</summary>
internal sealed class Audit
{
    private readonly SoakGame game;

    public Audit(SoakGame game)
    {
        this.game = game;
        game.FrameEnded += CheckFrame;
    }

    public int Payments { get; private set; }

    public Save Latest { get; private set; } = new();

    private static void CheckProgress(Save before, Save after)
    {
        if (after.Level < before.Level || after.Stars < before.Stars || after.Albums < before.Albums
            || after.ClaimedGoals < before.ClaimedGoals || after.BoughtGroups < before.BoughtGroups
            || after.TourPlace.CompareTo(before.TourPlace) < 0)
        {
            throw Broken("progress went back", before, after);
        }
    }

    private static PlayException Broken(string rule, Save before, Save after) =>
        new($"{rule}: {Save.Changes(before.Values, after.Values)}");

    private void CheckFrame()
    {
        if (!Latest.IsCurrent)
        {
            var (before, after) = (Latest, Latest = new Save());
            CheckProgress(before, after);
            CheckPayments(before, after);
        }
    }

    private void CheckPayments(Save before, Save after)
    {
        var (coins, dressUpCoins) = (before.Coins - after.Coins, before.DressUpCoins - after.DressUpCoins);
        Payments += coins > 0 || dressUpCoins > 0 ? 1 : 0;

        // A shuffle, a bomb, a hint and a revive are used up on the board, and leave nothing to save.
        var usedUp = game.HasBoard && (coins == ResultPage.RevivePrice || G1_PAVRO_Global.propPrice.Skip(1).Contains(coins));
        var bought = after.Albums > before.Albums || after.Level > before.Level || after.TourPlace != before.TourPlace;
        if ((coins > 0 && !usedUp && !bought) || (dressUpCoins > 0 && after.BoughtGroups == before.BoughtGroups))
        {
            throw Broken("a payment was saved without its goods", before, after);
        }
    }
}
