namespace Pavro.Game;

/// <summary>The analytics events of a video offer: one as the video is asked for, one when it has paid.</summary>
public sealed record VideoEvents(string Start, string End);
