using System.Collections.Concurrent;

namespace Pavro.Engine;

/// <summary>Messages from outside the frame, such as a host's answers, run at the start of the next one.</summary>
public sealed class Mailbox
{
    private readonly ConcurrentQueue<Action> messages = new();

    /// <summary>The running game's mailbox. Another thread may keep it and post to it.</summary>
    public static Mailbox Current => Runtime.State<Mailbox>();

    public void Post(Action message) => messages.Enqueue(message);

    internal static void Deliver()
    {
        var messages = Current.messages;
        for (var due = messages.Count; due > 0 && messages.TryDequeue(out var message); due--)
        {
            Log.Guard(message);
        }
    }
}
