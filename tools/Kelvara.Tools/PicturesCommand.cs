namespace Kelvara.Tools;

/// <summary>Reads every SVG of the art and every ship of the game's tables into the pack that the game draws them from.</summary>
public static class PicturesCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = "Where the pack goes", DefaultValueFactory = _ => Pictures.PackFile };
        var command = new Command("pictures", "Write the pack of the game's pictures, after a change to the art or to a ship") { file };
        command.SetAction(given => Run(given.GetRequiredValue(file)));
        return command;
    }

    static int Run(string file)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        if (!Directory.Exists(folder))
        {
            Console.Error.WriteLine($"There is no folder {folder}: run the command from the repository's root, or name the file.");
            return 1;
        }
        var pack = Pictures.Pack();
        File.WriteAllBytes(file, pack);
        Console.WriteLine($"{Pictures.Packed.Count()} pictures, {pack.Length / 1024} KB, in {file}");
        return 0;
    }
}
