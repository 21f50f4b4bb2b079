namespace Pilamo;

/// <summary>A developer's panel for requests to the social network. It logs whole answers, so no player's scene may hold it.</summary>
public sealed class FacebookDebug : Component
{
    public string output = "";
    public string apiCall = "";
    public Label debugText = null!;
    public InputField? debugOutput;

    public void TestIt() => FacebookPlatformManager.CallApi(apiCall, viewOutput);

    public void TestItGui() => FacebookPlatformManager.CallApi(debugText.Text, viewOutput);

    public void Login() => GameserverManager.SignIn(Platform.Facebook, result => Report("loged in", result), error => Report($"loged failed: {error}", error));

    public void InitManager() => GameserverManager.Init();

    public void viewOutput(string text)
    {
        debugOutput.OrNull()?.Text = text;
        Log.Info(output = text);
    }

    private void Report(string line, string result)
    {
        Log.Info(line);
        viewOutput(result);
    }
}
