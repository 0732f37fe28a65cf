namespace Pavro.Sdk;

/// <summary>A report on a download that is running or has failed. Success comes through a callback of its own.</summary>
/// <param name="progress">From 0 to 1.</param>
public readonly record struct LoadPro(float progress, int status)
{
    public const int RunningStatus = 1;
    public const int FailedStatus = 4;

    public static LoadPro Failure => new(0, FailedStatus);

    public bool HasFailed => status == FailedStatus;

    public static LoadPro Running(float progress) => new(progress, RunningStatus);

    /// <summary>A progress as download buttons show it: "12%" for 0.125.</summary>
    public static string Percent(float progress) => $"{(int)MathF.Round(progress * 100, MidpointRounding.ToEven)}%";
}
