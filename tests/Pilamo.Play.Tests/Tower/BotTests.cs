/*
 * Has a bot play the zoma scene, immortal, and judges the run by the one state reading the script
 * yields.
 */
namespace Pilamo.Play.Tests;

public class BotTests
{
    [Fact]
    public async Task TheRunnerKeepsUpWithTheTowerAndIsNeverLostBuriedOrStuck()
    {
        var end = (await Script.Play("taught\nload zoma\nimmortal\nwatch\nbot 150\nstate")).Single();

        Assert.True(end.Get<int>("towerFloor") >= 6, end.ToString());
        Assert.True(end.Get<int>("maxFloor") > end.Get<int>("towerFloor"), end.ToString());
    }
}
