/*
 * Plays a short early-stage game, applies the preparations that reflection finds, and writes the
 * game's files into two folders.
 */
namespace Kelvara.Tests;

public sealed class ZzReplayFolder
{
    [Fact]
    public void Write()
    {
        var setup = new Setup { Zone = TimeZoneInfo.Local };
        using var play = Playtest.NewGame(setup with { Start = DateTimeOffset.UtcNow.AddSeconds(-1) }).Run(1);
        play.Game.Homebase.gdprAcceptedBool = true;
        // OrderBy is stable, so preparations with equal Order run in ordinal name order, however
        // reflection lists them. Each needs a parameterless constructor.
        foreach (var area in typeof(IPreparation).Assembly.GetTypes().Where(t => t.IsClass && !t.IsAbstract && t.IsAssignableTo(typeof(IPreparation))).OrderBy(t => t.Name, StringComparer.Ordinal).Select(t => (IPreparation)Activator.CreateInstance(t)!).OrderBy(area => area.Order)) area.Prepare(play, Progress.Early);
        GuideProgress.Forget(play);
        for (int i = 0; i < 12; i++) play.Game.Homebase.resourceCount[i] += 20000;
        play.Stage.Quit();
        foreach (var dir in new[] { "/tmp/replay/data-ja-guide2", "/tmp/replay/data-de-guide2" })
        {
            Directory.CreateDirectory(dir);
            // Files of the same name are overwritten, but other files left in the folder stay.
            foreach (var (name, bytes) in play.Files.Snapshot()) File.WriteAllBytes(Path.Combine(dir, name), bytes);
        }
    }
}
