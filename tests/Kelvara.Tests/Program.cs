namespace Kelvara.Tests;

/// <summary>
/// The tests' own program, which a test starts to check in a process of its own what other tests in the same process would
/// spoil, such as which assemblies the game loads.
/// </summary>
static class Program
{
    static int Main(string[] args)
    {
        switch (args)
        {
            case ["late-tour"]:
                PicturePackTests.LateTour();
                return 0;
            default:
                Console.Error.WriteLine("Run the tests with dotnet test; this program only runs checks that a test asks for.");
                return 2;
        }
    }
}
