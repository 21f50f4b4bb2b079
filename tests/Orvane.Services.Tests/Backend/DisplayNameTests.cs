using System.Text.Json;

namespace Orvane.Services.Tests;

public class DisplayNameTests : BackendTest
{
    private const string Smiley = "\U0001F600";

    [Theory]
    [InlineData("Ada", "Ada")]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxxxxxxxx", "xxxxxxxxxxxxxxxxxxxxxxxxx")]
    [InlineData("Adalbert Friedrich von Hohenstein", "Adalbert Friedrich von Ho")]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxx" + Smiley, "xxxxxxxxxxxxxxxxxxxxxxxx")]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxxe\u0301", "xxxxxxxxxxxxxxxxxxxxxxxx")]
    public void ALongNameIsShortenedBetweenLettersToTheLongestThatFits(string name, string shortened) =>
        Assert.Equal(shortened, DisplayNames.Shortened(name));

    [Theory]
    [InlineData(" Al ", null)]
    [InlineData(" Ada ", "Ada")]
    [InlineData("Adalbert Friedrich von Hohenstein", "Adalbert Friedrich von Ho")]
    public void AnAccountOnThisComputerIsNamedAsTheBackendShowsIt(string typed, string? name)
    {
        var device = NewDevice();
        device.NamePrompt = new Typist(typed);
        var login = Assert.IsType<SocialResult>(Answer<SocialResult>((ok, _) => device.Social.LogIn([], ok)));
        var me = Assert.IsType<SocialResult>(Answer<SocialResult>((ok, _) => device.Social.Get("/me", ok)));

        Assert.Equal(name is null, login.Error is not null);
        Assert.Equal(name, me.Error is null ? JsonDocument.Parse(me.Raw).RootElement.GetProperty("name").GetString() : null);
    }
}
