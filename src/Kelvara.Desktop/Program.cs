/*
 * Reads the data folder from the command line and runs the game on it. The exit code is 0 after a
 * normal end and 1 when a StartupException stops the game.
 */
using System.CommandLine;
using Kelvara.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder that holds the save, the settings and the log",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Kelvara"),
};

var command = new RootCommand("Kelvara, an idle space-mining game") { dataDir };
command.SetAction(options =>
{
    try
    {
        DesktopGame.Run(options.GetRequiredValue(dataDir));
        return 0;
    }
    catch (StartupException error)
    {
        // The terminal gets the message first, because the box blocks until it is closed.
        Console.Error.WriteLine(error.Message);
        RefusalBox.Show(error.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();
