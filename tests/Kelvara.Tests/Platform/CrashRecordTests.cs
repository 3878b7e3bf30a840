/*
 * Covers the log file with its rolling, the record of an unhandled exception, and the marker that
 * tells whether the last run ended cleanly. Each test works in its own temporary folder, where
 * LogFile writes what is sent to Log, CrashLog turns an exception into a log line, and
 * DataFolderLock both keeps other holders out and remembers a cut-short run.
 */
using Kelvara.Desktop;

namespace Kelvara.Tests;

/// <summary>What the log keeps of a run: its lines within two small files, a crash on any thread, and a run that was cut short.</summary>
public sealed class CrashRecordTests
{
    [Fact]
    public void The_log_being_written_is_always_kelvara_log_and_the_two_before_it_move_one_number_up_at_each_roll()
    {
        using var folder = new TestFolder();
        var log = new Log();
        // Three lines fill a file.
        using (LogFile.Attach(log, folder, limit: 300))
            for (int line = 1; line <= 12; line++) log.Warning($"line {line:00} {new string('x', 40)}");
        // Twelve lines fill four files and three are kept: 10 to 12 in kelvara.log, 7 to 9 in
        // kelvara_1.log, 4 to 6 in kelvara_2.log, while 1 to 3 are gone.
        Assert.Equal(["kelvara.log", "kelvara_1.log", "kelvara_2.log"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        string current = Read("kelvara.log");
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} [+-]\d\d:\d\d \[WRN\] line 10 x+\r?\n", current);
        Assert.EndsWith($"line 12 {new string('x', 40)}{Environment.NewLine}", current);
        Assert.Contains("line 07", Read("kelvara_1.log"));
        Assert.Contains("line 04", Read("kelvara_2.log"));

        // A start goes on in kelvara.log, which is full, so it rolls first.
        using (var file = LogFile.Attach(log, folder, limit: 300))
        {
            log.Error("after a restart");
            Assert.Equal(Path.Combine(folder.Path, "kelvara.log"), file.CurrentPath);
        }
        // The time stamp with its offset and spaces takes 31 characters, so the slice begins at
        // the level.
        Assert.Equal("[ERR] after a restart", Read("kelvara.log")[31..].TrimEnd());
        Assert.Contains("line 10", Read("kelvara_1.log"));
        Assert.Contains("line 07", Read("kelvara_2.log"));
        Assert.Equal(3, Directory.GetFiles(folder.Path).Length);

        string Read(string name) => File.ReadAllText(Path.Combine(folder.Path, name));
    }

    [SkippableFact]
    public void A_line_that_does_not_fit_on_a_full_disk_is_dropped_and_the_game_goes_on()
    {
        Skip.IfNot(File.Exists("/dev/full"), "Needs a device that is always full.");
        using var folder = new TestFolder();
        // The log's name leads to a device on which each write fails for lack of space. Both lines
        // must still reach the list in memory.
        File.CreateSymbolicLink(Path.Combine(folder.Path, "kelvara.log"), "/dev/full");
        var log = new Log();
        using (LogFile.Attach(log, folder))
        {
            log.Error("ERROR SAVE");
            log.Info("still here");
        }
        Assert.Equal(2, log.Recent.Count);
    }

    [Fact]
    public void An_exception_that_nothing_catches_is_in_the_file_when_the_handler_returns()
    {
        using var folder = new TestFolder();
        var log = new Log();
        using var file = LogFile.Attach(log, folder);
        using var crashes = CrashLog.Attach(log);
        // Calls the handler directly, since a real unhandled exception would end the test process.
        // It runs on a named thread because the record includes the name of the current one.
        var worker = new Thread(() => crashes.Record(null, new UnhandledExceptionEventArgs(new InvalidOperationException("the core melted"), true)))
        {
            Name = "Resource flows",
        };
        worker.Start();
        worker.Join();
        // Read while the log is still attached: the text must be on disk already, as a crashing
        // process may get no later chance to write it.
        string written = File.ReadAllText(file.CurrentPath);
        Assert.Contains("[ERR] Kelvara crashed on the thread \"Resource flows\"", written);
        Assert.Contains("System.InvalidOperationException: the core melted", written);
    }

    [Fact]
    public void A_start_after_a_run_that_was_cut_short_says_so_and_a_clean_end_clears_it()
    {
        using var folder = new TestFolder();
        // Disposing releases the lock but is not a clean end; only EndedCleanly() clears the
        // marker, so the second start reports the first as cut short.
        using (var first = DataFolderLock.Take(folder.Path)) Assert.Null(first.CutShort);
        using (var second = DataFolderLock.Take(folder.Path))
        {
            Assert.StartsWith($"process {Environment.ProcessId}, started ", second.CutShort);
            // A second Take is refused while the lock is held, even within the same process.
            Assert.Throws<StartupException>(() => DataFolderLock.Take(folder.Path));
            second.EndedCleanly();
        }
        using var third = DataFolderLock.Take(folder.Path);
        Assert.Null(third.CutShort);
    }
}
