namespace Kelvara.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>The game's diary. It keeps the latest lines and hands each to whoever listens. Safe on any thread.</summary>
public sealed class Log
{
    const int Kept = 500;

    readonly Queue<LogLine> recent = new();

    public event Action<LogLine>? Written;

    public IReadOnlyList<LogLine> Recent
    {
        get
        {
            lock (recent) return [.. recent];
        }
    }

    public void Info(string text) => Write(new(LogLevel.Info, text));

    public void Warning(string text) => Write(new(LogLevel.Warning, text));

    public void Error(string text) => Write(new(LogLevel.Error, text));

    void Write(LogLine line)
    {
        lock (recent)
        {
            if (recent.Count == Kept) recent.Dequeue();
            recent.Enqueue(line);
        }
        Written?.Invoke(line);
    }
}
