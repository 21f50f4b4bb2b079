using System.Text.Json;

namespace Orvane.Services.Tests;

public class DisplayNameTests : BackendTest
{
    private const string Smiley = "\U0001F600";

    [Theory]
    [InlineData("Ada", "Ada")]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxxxxxxxx", "xxxxxxxxxxxxxxxxxxxxxxxxx")]
    [InlineData("Adalbert Friedrich von Hohenstein", "Adalbert Friedrich von Ho")]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxx" + Smiley, "xxxxxxxxxxxxxxxxxxxxxxxx" + Smiley)]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxxx" + Smiley, "xxxxxxxxxxxxxxxxxxxxxxxxx")]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxxe\u0301", "xxxxxxxxxxxxxxxxxxxxxxxxe\u0301")]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxxxe\u0301", "xxxxxxxxxxxxxxxxxxxxxxxxx")]
    public void ALongNameIsShortenedBetweenLettersToTheLongestThatFits(string name, string shortened) =>
        Assert.Equal(shortened, DisplayNames.Shortened(name));

    [Theory]
    [InlineData(Smiley, false)]
    [InlineData(Smiley + Smiley, false)]
    [InlineData(Smiley + Smiley + Smiley, true)]
    [InlineData("Ae\u0301", false)]
    [InlineData("Ren\u00e9", true)]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxx" + Smiley, true)]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxxx" + Smiley, false)]
    public void ANameIsCountedInLettersAsAReaderSeesThem(string name, bool fits) => Assert.Equal(fits, DisplayNames.Fits(name));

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
