using System.Text.Json;
using static Orvane.Services.BackendErrorCode;

namespace Orvane.Services.Tests;

public class DisplayNameTests : BackendTest
{
    private const string Smiley = "\U0001F600";

    /// <summary>Lengths count UTF-16 units, so a smiley counts twice.</summary>
    private static readonly (string Name, bool Fits)[] Names =
    [
        ("", false), ("Al", false), ("Ada", true), (new string('x', 25), true), (new string('x', 26), false), (string.Concat(Enumerable.Repeat(Smiley, 13)), false),
    ];

    [Fact]
    public void ANameThatTheHostedBackendWouldRefuseIsRefusedBeforeSendingAndByTheFile()
    {
        var (anna, _) = NewPlayer();
        using var database = new BackendDatabase(BackendFile);
        var file = new EmbeddedBackend(database, anna);
        var ticket = (string?)file.Send("LoginWithAndroidDeviceID", Wire.Write(DeviceLogin(anna)), null)["SessionTicket"];

        foreach (var (name, fits) in Names)
        {
            var request = new DisplayNameRequest { DisplayName = name };
            var byClient = Answer<EmptyMessage>((ok, error) => anna.Backend.UpdateUserTitleDisplayName(request, ok, error));
            var byFile = Record.Exception(() => file.Send("UpdateUserTitleDisplayName", Wire.Write(request), ticket));

            Assert.Equal(fits ? (null, null) : (InvalidParams, InvalidParams), ((byClient as BackendError)?.Code, (byFile as BackendException)?.Error.Code));
        }

        Assert.Equal(new string('x', 25), Ask<ProfileRequest, ProfileResult>(anna.Backend.GetPlayerProfile, new()).PlayerProfile.DisplayName);
    }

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
