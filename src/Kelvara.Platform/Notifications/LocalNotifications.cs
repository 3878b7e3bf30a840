namespace Kelvara.Platform;

/// <summary>Reminders that live in memory and fire from timers, since a minimised game runs no frames.</summary>
public sealed class LocalNotifications(IHost host, TimeProvider time) : INotifications
{
    // Timers stand still while the computer sleeps, so each looks at the clock again this often.
    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);

    readonly Lock gate = new();
    readonly Dictionary<int, (Notification Notification, ITimer Timer)> plan = [];
    int lastId;

    public IReadOnlyList<Notification> Planned
    {
        get
        {
            lock (gate) return [.. plan.OrderBy(entry => entry.Key).Select(entry => entry.Value.Notification)];
        }
    }

    /// <summary>A desktop has no channels, groups or icons to choose from: only the title and the text are shown.</summary>
    public void RegisterChannel(NotificationChannel channel) { }

    public int Send(Notification notification, string channelId)
    {
        lock (gate)
        {
            int id = ++lastId;
            var wait = NextWait(notification);
            if (wait > TimeSpan.Zero) plan[id] = (notification, time.CreateTimer(_ => Wake(id), null, wait, Timeout.InfiniteTimeSpan));
            return id;
        }
    }

    public bool IsScheduled(int id)
    {
        lock (gate) return plan.ContainsKey(id);
    }

    public void Cancel(int id)
    {
        lock (gate)
        {
            if (plan.Remove(id, out var entry)) entry.Timer.Dispose();
        }
    }

    public void CancelAll()
    {
        lock (gate)
        {
            foreach (var entry in plan.Values) entry.Timer.Dispose();
            plan.Clear();
        }
    }

    void Wake(int id)
    {
        lock (gate)
        {
            if (!plan.TryGetValue(id, out var entry)) return;
            var wait = NextWait(entry.Notification);
            if (wait > TimeSpan.Zero)
            {
                entry.Timer.Change(wait, Timeout.InfiniteTimeSpan);
                return;
            }
            Cancel(id);
            host.Notify(entry.Notification.Title, entry.Notification.Text);
        }
    }

    TimeSpan NextWait(Notification notification)
    {
        var left = notification.FireTime - time.GetUtcNow().UtcDateTime;
        return left < LongestWait ? left : LongestWait;
    }
}
