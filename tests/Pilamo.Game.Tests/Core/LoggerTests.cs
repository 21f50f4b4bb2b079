/*
 * Checks which OLogger lines get through: with globalAllow on, the plain warning does, but the one
 * for Invoker, a type without a row in the settings, does not. Errors pass either way, with the
 * type name between hash signs in front.
 */
using Pilamo.OrvaneLogger;

namespace Pilamo.Tests;

public sealed class LoggerTests : GameTest
{
    [Theory]
    [InlineData(true, new[] { "w 2", "#Invoker#e 3" })]
    [InlineData(false, new[] { "#Invoker#e 3" })]
    public void ErrorsAreAlwaysWrittenAndTheRestAsTheSettingsSay(bool globalAllow, string[] written)
    {
        World.Resources.Register(OLogger.ResourceName, () => new OLogger { globalAllow = globalAllow });

        OLogger.LogFormat("i {0}", 1);
        OLogger.LogWarningFormat("w {0}", 2);
        OLogger.LogWarning<Invoker>("has no row");
        OLogger.LogErrorFormat<Invoker>("e {0}", 3);

        Assert.Equal(written, Logged.Select(entry => entry.Message));
    }
}
