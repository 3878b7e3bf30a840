namespace Kelvara.Platform;

/// <summary>Holds the answers of the local services until a later frame, and gives them in the order of the requests.</summary>
public sealed class ReplyQueue
{
    readonly Queue<Action> replies = new();

    public void Post(Action reply) => replies.Enqueue(reply);

    /// <summary>Hands over the replies that were waiting. Those that they ask for in turn wait for the next call.</summary>
    public void Deliver(Action<Action> run)
    {
        for (int left = replies.Count; left > 0; left--) run(replies.Dequeue());
    }
}
