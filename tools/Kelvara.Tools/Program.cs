/*
 * Sets the default culture for threads before any command runs, then returns the chosen command's
 * result as exit code.
 */
using System.Globalization;
using Kelvara.Tools;

CultureInfo.DefaultThreadCurrentCulture = Stage.Culture;
var tools = new RootCommand("Tools for Kelvara's developers")
{
    GalleryCommand.Create(),
    SaveCommand.Create(),
    BenchCommand.Create(),
    SoakCommand.Create(),
    LocateCommand.Create(),
    IconsCommand.Create(),
    PicturesCommand.Create(),
};
return tools.Parse(args).Invoke();
