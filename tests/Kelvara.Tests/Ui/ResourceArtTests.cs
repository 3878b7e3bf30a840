/*
 * Checks that each resource's displayed name, lowercased and hyphenated, names its picture; two
 * resources with the same name would make ToDictionary throw.
 */
namespace Kelvara.Tests;

public sealed class ResourceArtTests
{
    [Fact]
    public void Every_resource_has_a_name_of_its_own_and_the_picture_of_that_name()
    {
        using var play = Playtest.NewGame();
        var named = ResourceTable.Rows.ToDictionary(row => play.Stage.Texts[ResourceNames.Of(row.Id)], row => ResourceArt.Of(row.Id));

        Assert.All(named, pair => Assert.Equal("resources/" + pair.Key.ToLowerInvariant().Replace(' ', '-'), pair.Value.Name));
    }
}
