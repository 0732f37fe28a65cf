namespace Pavro.Sdk;

/// <summary>An answer of the host, as its JSON spells it.</summary>
public sealed record videoCall
{
    public const int Success = 1;

    public int code { get; init; } = HostCode.ACTION_AD_WATCH;

    public int flag { get; init; } = -1;

    public int action_id { get; init; } = -1;
}
