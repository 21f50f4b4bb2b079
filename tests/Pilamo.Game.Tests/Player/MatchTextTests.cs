namespace Pilamo.Tests;

/// <summary>The text of a clip's `match` event: a faulty one is told of and dropped, and the clip plays on without it.</summary>
public sealed class MatchTextTests : GameTest
{
    [Theory]
    [InlineData("LH;0.25;=0>0;1.05", true)]
    [InlineData("RF;0.3;=0<0=0;2.2;FH;of=0.5;distance=7", true)]
    [InlineData("LH;quick;=0>0;1.05", false)]
    [InlineData("LH;0.25;=0>0;far", false)]
    [InlineData("LH;0.25;=0>0;1.05;of=half", false)]
    [InlineData("LH;0.25;=0>0;1.05;distance=1.5", false)]
    [InlineData("XX;0.25;=0>0;1.05", false)]
    [InlineData("LH;0.25", false)]
    public void IsReadOrToldOfAndDropped(string text, bool isSound)
    {
        var match = Matcher.MatchData.Parse(text, 1);

        Assert.Equal(isSound, match is not null);
        Assert.Equal(isSound ? 0 : 1, LoggedErrors.Count());
    }
}
