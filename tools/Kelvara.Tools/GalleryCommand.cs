/*
 * Picks a language and the screens by prefix, plays the screens in parallel, and saves and audits
 * each one. The results then come together on one thread, which lays out the contact sheets,
 * prints the faults and sets the exit code: 0 for no faults, 1 for some, 2 for arguments that
 * match nothing.
 */
namespace Kelvara.Tools;

/// <summary>Draws every screen of the gallery to a picture, and reports what the layout audit finds on it.</summary>
public static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var language = new Option<string>("--language") { Description = "A language's name or code", HelpName = "NAME" };
        var only = new Option<string>("--only") { Description = "Only the screens whose name starts with this", HelpName = "PREFIX" };
        var command = new Command("gallery", "Draw every screen to a PNG and audit its layout") { folder, language, only };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(language) ?? "en", given.GetValue(only) ?? ""));
        return command;
    }

    static int Run(string folder, string languageName, string prefix)
    {
        var language = Languages.All.FirstOrDefault(one => Same(one.Name, languageName) || Same(one.Code, languageName));
        if (language is null) return Refuse($"No such language. There are: {string.Join(", ", Languages.All.Select(one => one.Name))}.");
        var shots = Gallery.All.Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (shots.Count == 0) return Refuse($"No screen's name starts with \"{prefix}\".");

        Directory.CreateDirectory(folder);
        // AsOrdered keeps the gallery's order whichever screen finishes first, so sheets and fault
        // lines come out in the same order on each run. ToList finishes the drawing before the
        // sheets read the pictures back from disk.
        var results = shots.AsParallel().AsOrdered().Select(shot => Draw(shot, language, folder)).ToList();
        var pictures = results.Select(result => result.Picture).OfType<string>().ToList();
        // Without a prefix the name would be "contact-", so the trim leaves "contact" and the
        // first sheet is contact-01.png.
        var sheets = ContactSheets.Write(pictures, Path.Combine(folder, FileName($"contact-{prefix}").TrimEnd('-')));

        var faults = results.SelectMany(result => result.Faults).ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{pictures.Count} pictures in {folder}, {faults.Count} faults. Contact sheets: {string.Join(" ", sheets)}");
        return faults.Count == 0 ? 0 : 1;
    }

    static (string? Picture, string[] Faults) Draw(Shot shot, Language language, string folder)
    {
        string path = Path.Combine(folder, FileName(shot.Name) + ".png");
        try
        {
            // Removing the old picture first means that a screen which fails before saving does
            // not leave one from an earlier run to be taken for new.
            File.Delete(path);
            using var play = shot.Play(language).SavePng(path, shot.Width);
            return (path, [.. LayoutAudit.Of(play).Select(fault => $"{shot.Name}: {fault}")]);
        }
        catch (Exception error)
        {
            // One screen that cannot be reached should not hide the state of all the others.
            return (null, [$"{shot.Name}: {(error is PlaytestException ? error.Message : error)}"]);
        }
    }

    /// <summary>
    /// A slash in a screen's name would otherwise point into a subfolder that nobody has created.
    /// </summary>
    static string FileName(string name) => name.Replace('/', '-');

    static bool Same(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);

    static int Refuse(string why)
    {
        Console.Error.WriteLine(why);
        return 2;
    }
}
