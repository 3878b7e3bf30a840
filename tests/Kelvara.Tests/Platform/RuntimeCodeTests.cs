using System.Diagnostics.Tracing;
using System.Reflection;
using System.Runtime.Loader;

namespace Kelvara.Tests;

/// <summary>
/// The game makes no code while it runs: a method built at run time is what takes the Windows build down under Wine,
/// when the runtime frees it. The listener hears every method that the runtime compiles on the game's thread. A method is
/// made once for each type in a process, so the game is loaded afresh for each run.
/// </summary>
public sealed class RuntimeCodeTests
{
    [Theory]
    [InlineData("ja-JP")]
    [InlineData("es-ES")]
    public void A_game_played_saved_and_started_again_makes_no_code(string systemLanguage)
    {
        var play = new FreshGame().Load<Action<string>>(typeof(GameRun), nameof(GameRun.Play));
        using var listener = new DynamicMethodListener();
        play(systemLanguage);
        Assert.Empty(listener.Made());
    }

    /// <summary>The game's own assemblies, loaded again beside those that the other tests use.</summary>
    sealed class FreshGame() : AssemblyLoadContext("fresh game")
    {
        public T Load<T>(Type type, string method) where T : Delegate =>
            LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!)!.GetMethod(method)!.CreateDelegate<T>();

        protected override Assembly? Load(AssemblyName name) => name.Name!.StartsWith("Kelvara")
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
    }

    /// <summary>Hears the methods made at run time on the thread that created it.</summary>
    sealed class DynamicMethodListener : EventListener
    {
        const EventKeywords Jit = (EventKeywords)0x10;
        const int DynamicMethod = 0x1;
        readonly List<string> made = [];
        long thread = -1;

        public DynamicMethodListener()
        {
            using var marker = new ThreadMarker();
            EnableEvents(marker, EventLevel.Informational);
            marker.Here();
        }

        public List<string> Made()
        {
            // The runtime hands its events over on a thread of its own, a little later.
            Thread.Sleep(1500);
            lock (made) return [.. made];
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, Jit);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            // A managed source's event is handed over at once, on the thread that wrote it.
            if (written.EventSource is ThreadMarker) thread = written.OSThreadId;
            if (written.EventName?.StartsWith("MethodLoadVerbose") != true || written.Payload is not { } payload) return;
            var names = written.PayloadNames!;
            int flags = Convert.ToInt32(payload[names.IndexOf("MethodFlags")]);
            string name = $"{payload[names.IndexOf("MethodNamespace")]}::{payload[names.IndexOf("MethodName")]}";
            // Marshalling stubs for calls into native code are the runtime's own, and are not freed.
            if ((flags & DynamicMethod) != 0 && !name.Contains("IL_STUB") && written.OSThreadId == thread)
                lock (made) made.Add(name);
        }
    }

    sealed class ThreadMarker : EventSource
    {
        public void Here() => WriteEvent(1);
    }
}

public static class GameRun
{
    /// <summary>Plays a prepared game in the language of the system: saving, a restart after a while away, and another.</summary>
    public static void Play(string systemLanguage)
    {
        using var play = Playtest.At(Progress.Mid, new Setup { SystemLanguage = systemLanguage });
        play.Run(90).Restart(TimeSpan.FromHours(2)).Run(60).Restart().Run(5);
        // Minimised, the game hands memory back to the collector, Skia and the C library.
        play.Stage.Screen.Rest();

        // The desktop's log, rolling over from file to file.
        using var folder = new TestFolder();
        var log = new Log();
        using (Desktop.LogFile.Attach(log, folder, limit: 200))
            for (int line = 0; line < 20; line++) log.Info($"line {line}");
    }
}
