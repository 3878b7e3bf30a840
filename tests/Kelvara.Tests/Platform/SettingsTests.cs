/*
 * Checks how settings and preferences cope with files that a person or a broken write has left
 * behind, each in a folder of the test's own.
 */
namespace Kelvara.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void A_hand_edited_setting_is_read_and_its_file_left_alone()
    {
        using var folder = new TestFolder();
        // Holds both a trailing comma and a comment, which strict JSON refuses.
        byte[] edited = """{ "ForumAddress": "https://example.org/", /* mine */ }"""u8.ToArray();
        folder.Write("settings.json", edited);
        // Assert.Fail takes the messages, so a single complaint fails the test.
        var settings = Settings.Load(folder, Assert.Fail);
        Assert.Equal(("https://example.org/", ""), (settings.ForumAddress, settings.ChatAddress));
        Assert.Equal(edited, folder.Read("settings.json"));
    }

    [Fact]
    public void Damaged_preferences_are_set_aside_and_new_ones_are_kept()
    {
        using var folder = new TestFolder();
        var logged = new List<string>();
        folder.Write("preferences.json", "{ \"half"u8);
        new Preferences(folder, logged.Add).SetInt("volume", 3);
        // A second instance must get the 3 from the folder, and adds no second message.
        Assert.Equal(3, new Preferences(folder, logged.Add).GetInt("volume"));
        Assert.True(folder.Exists("preferences.json.damaged"));
        Assert.Single(logged);
    }
}
