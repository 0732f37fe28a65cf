namespace Pavro.Sdk;

/// <summary>The game server's reply about a player's real name.</summary>
internal static class AuthenticationReply
{
    public const int Verified = 0;
    public const int UnderReview = 1;
    public const int Mismatch = 2;

    /// <summary>None for a reply that cannot be read.</summary>
    public static int? StatusOf(string text) => JsonText.Read<Reply>(text)?.data?.authenticationStatus;

    private sealed record Reply(Data? data);

    private sealed record Data(int? authenticationStatus);
}
