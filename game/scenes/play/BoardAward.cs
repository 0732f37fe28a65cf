namespace Pavro.Game;

/// <summary>
/// What a won board earns. It is saved whole in the frame that wins the board, the stars that the time left is still to
/// turn into included, so that a game ended at any later moment keeps all of it, and keeps it once. The banner, the
/// bank's deposit and the result page only count it up.
/// </summary>
/// <param name="Stars">Of the three that the star goals give.</param>
/// <param name="Doubled">Whether a doubling ran as the board was played, even if it has ended since.</param>
/// <param name="Deposit">The money bank before and after what the board paid into it, if it paid anything.</param>
public sealed record BoardAward(int Coins, int DressUpCoins, int Stars, bool Doubled, (BankRecord Before, BankRecord After)? Deposit)
{
    public const int BankDeposit = 300;

    private const int BaseCoins = 10;

    /// <summary>What a page shows that opens on no win of its own.</summary>
    public static BoardAward None { get; } = new(0, 0, 0, false, null);

    /// <summary>The award of the board last won in this run, which its pages show.</summary>
    public static BoardAward Last
    {
        get => Runtime.State<Holder>().Award;
        private set => Runtime.State<Holder>().Award = value;
    }

    /// <summary>Saves the board as won and grants all that it earns.</summary>
    /// <param name="points">The board's star points, those that the time left turns into among them.</param>
    /// <param name="advance">Saves the next level, or the tour's next level and its pieces.</param>
    /// <param name="paysBank">Whether the board pays into the money bank when the bank is on offer.</param>
    public static BoardAward Grant(int points, IReadOnlyList<int> starGoal, Action advance, bool paysBank)
    {
        var doubled = G1_PAVRO_Global.doubleAwardNum > 1;
        if (doubled)
        {
            // A doubling that has ended since the board began no longer counts.
            G1_PAVRO_Global.getDoubleAward();
        }

        var factor = G1_PAVRO_Global.doubleAwardNum;
        G1_PAVRO_Global.lockOrUpdateMoney();
        var award = new BoardAward(
            BaseCoins * factor, factor, starGoal.Take(3).Count(goal => points >= goal), doubled, paysBank ? PayIntoBank() : null);

        advance();
        G1_PAVRO_CoinMgr.add(award.Coins);
        G1_PAVRO_Global.getDressUpCoin(award.DressUpCoins);
        G1_PAVRO_Global.addStar(award.Stars);
        return Last = award;
    }

    /// <summary>Pays a board's deposit into the money bank while it is on offer and has room.</summary>
    public static (BankRecord Before, BankRecord After)? PayIntoBank()
    {
        if (BankRecord.Read() is not { IsOnOffer: true, IsFull: false } before)
        {
            return null;
        }

        var after = before with { Stored = Math.Min(Saved.Sum(before.Stored, BankDeposit), before.Capacity) };
        after.Save();
        return (before, after);
    }

    private sealed class Holder
    {
        public BoardAward Award = None;
    }
}
