namespace Pavro.Sdk;

public enum QuorinSDK_CHECK_IN_STATE
{
    /// <summary>The day is done.</summary>
    CHECKED,

    /// <summary>Today's day, still open.</summary>
    CHECKING,

    /// <summary>A day still ahead.</summary>
    UN_CHECK,
}
