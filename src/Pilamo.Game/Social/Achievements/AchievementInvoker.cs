namespace Pilamo.Social;

/// <summary>Advances one achievement, for the controls and scene events that are wired to it.</summary>
public sealed class AchievementInvoker : Component
{
    public string key = "";

    /// <summary>The count that completes it.</summary>
    public int steps = 1;

    public void Unlock() => Unlock(key);

    public void Unlock(string key) => GameserverManager.LocalUser.UpdateAchievement(key, 1);

    /// <summary>From 0 to 1; the profile keeps only a rise.</summary>
    public void SetProgress(float progress) => GameserverManager.LocalUser.UpdateAchievement(key, progress);

    public void SetCount(int count) => SetProgress(Math.Clamp((float)count / steps, 0, 1));
}
