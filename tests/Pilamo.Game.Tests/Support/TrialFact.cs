namespace Pilamo.Tests;

/// <summary>
/// A long trial that is run by hand, never by the test suite: it runs only when the environment variable of that name is set,
/// as <c>tools/hosted-trial.sh</c> does.
/// </summary>
internal sealed class TrialFactAttribute : FactAttribute
{
    public TrialFactAttribute(string variable)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable))) Skip = $"A trial: set {variable} to run it.";
    }
}
