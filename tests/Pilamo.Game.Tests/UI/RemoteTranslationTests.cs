/*
 * Tests how a translation table named by the remote settings replaces the packaged one. Each test
 * publishes or serves a table, applies settings that point to it, and reads back the word for
 * "Play", which is "Go" in the downloaded table.
 */
using System.Text;
using Orvane.Services;

namespace Pilamo.Tests;

public sealed class RemoteTranslationTests : GameTest
{
    private const string Table = "key,en\nPlay,Go";

    private static string Play => LanguageManager.Instance.Translated("Play");

    [Fact]
    public void A_newer_table_is_used_at_once_and_at_the_next_start()
    {
        Offer(version: 2, Publish(Table), NameHash.Of(Table));
        Assert.Equal("Go", Play);

        // With the settings emptied and the manager destroyed, the next access builds a new
        // manager, which can have "Go" only from what was stored.
        RemoteSettings.Apply("{}");
        LanguageManager.Instance.Object.DestroyNow();
        Assert.Equal("Go", Play);
    }

    /// <summary>
    /// The cases are a version that is not newer, a wrong hash, an empty file and a web page in
    /// place of a table. A hash of 0 is not compared.
    /// </summary>
    [Theory]
    [InlineData(1, Table, 0)]
    [InlineData(2, Table, 12345)]
    [InlineData(2, "", 0)]
    [InlineData(2, "<html>Sign in, please</html>", 0)]
    public void The_packaged_table_outlasts_a_known_version_or_a_bad_download(int version, string text, int hash)
    {
        Offer(version, Publish(text), hash);
        // A good table offered under the same version is not taken up either.
        Offer(version, Publish(Table), hash: 0);

        Assert.Equal("Play", Play);
        Assert.False(Preferences.Has("languages.source"));
    }

    [Theory]
    [InlineData("https://example.org/languages.csv", "Go")]
    [InlineData("http://example.org/languages.csv", "Play")]
    [InlineData("file:///languages.csv", "Play")]
    public void Only_https_leaves_the_machine(string address, string expected)
    {
        // The server gives a good table for any address, so the scheme alone decides.
        Web.Remote = new Server();
        Offer(version: 2, address, hash: 0);
        Assert.Equal(expected, Play);
    }

    private static string Publish(string text) => Web.Local.Publish("languages", Encoding.UTF8.GetBytes(text));

    private void Offer(int version, string address, int hash)
    {
        // The manager has to exist before the settings arrive.
        _ = LanguageManager.Instance;
        RemoteSettings.Apply($$"""{"languages.version": {{version}}, "languages.source": "{{address}}", "languages.hash": {{hash}}}""");
        Step(2);
    }

    private sealed class Server : IWebSource
    {
        public Task<byte[]> Get(Uri address, int maxBytes, CancellationToken timeOut) => Task.FromResult(Encoding.UTF8.GetBytes(Table));
    }
}
