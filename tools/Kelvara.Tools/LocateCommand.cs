namespace Kelvara.Tools;

/// <summary>Tells a script that drives the real window where to click, so that the script does not depend on the layout.</summary>
public static class LocateCommand
{
    public static Command Create()
    {
        var ids = new Argument<string[]>("ID") { Description = "Controls to tap in turn, from a first start", Arity = ArgumentArity.OneOrMore };
        var command = new Command("locate", "Print each control's x and y in a window of 540 x 960") { ids };
        command.SetAction(given =>
        {
            using var play = Playtest.NewGame();
            foreach (string id in given.GetRequiredValue(ids))
            {
                play.Run(0.5).Tap(id);
                var pixel = play.Stage.Screen.ToPixels(play.Stage.Input.Pointer);
                Console.WriteLine($"{pixel.X:0} {pixel.Y:0}");
            }
        });
        return command;
    }
}
