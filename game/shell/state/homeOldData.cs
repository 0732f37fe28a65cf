namespace Pavro.Game;

/// <summary>What the home screen showed last in this run, so that its next visit can count up from there.</summary>
public static class homeOldData
{
    public const int NeverShown = -1;

    public static ref int mile => ref Own.Stars;

    public static ref int coin => ref Own.Coins;

    public static ref int dressUp => ref Own.DressUpCoins;

    public static ref int classicLevel => ref Own.TourLevel;

    public static ref int tourDebris => ref Own.TourPieces;

    /// <summary>
    /// Takes a balance that a counter elsewhere has shown coins arriving at, so that the home screen does not show them
    /// arriving a second time.
    /// </summary>
    public static void SawCoins(int balance)
    {
        if (coin != NeverShown)
        {
            coin = balance;
        }
    }

    private static State Own => Runtime.State<State>();

    private sealed class State
    {
        public int Stars = NeverShown;
        public int Coins = NeverShown;
        public int DressUpCoins = NeverShown;
        public int TourLevel = NeverShown;
        public int TourPieces = NeverShown;
    }
}
