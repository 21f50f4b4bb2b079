namespace Pilamo.Challenges;

/// <summary>A challenge about one of the player's bought tricks, which is picked once for the period.</summary>
public abstract class TypeWithSpecialSelect : Type
{
    public int countStart = 3;
    public float countMultiplier = 0.2f;
    public int rewardByCount;

    private string tempCustom = "";

    protected static IEnumerable<TrickInfo> BoughtTricks =>
        JSONBaseManager.getDatabase<TrickInfo>().data.Values.Where(trick => trick is { IsSold: true, userData: > 0 });

    protected int Count => countStart + (int)(Completions * countMultiplier);

    /// <summary>The trick as the player knows it: the arguments of a text are shown as they stand.</summary>
    protected string SpecialTitle => GetSpecial() is { Length: > 0 } trick ? LanguageManager.Instance.Translated(trick) : "";

    public override int GetReward() => reward + rewardByCount * Completions;

    public override string GetTrickPreviewName() => GetSpecial();

    /// <summary>The name of a trick, or empty if none fits.</summary>
    public abstract string PickCustom();

    public string GetSpecial()
    {
        if (ChallengeManager.LastChallengeTime != ChallengeManager.ChallengeCustomTime && Parent is { } parent && parent.id == ChallengeManager.ActualChallengeId)
        {
            tempCustom = PickCustom();

            // The period now belongs to another challenge, which makes its own pick.
            if (tempCustom.Length == 0 && GiveWay(parent)) return "";

            ChallengeManager.ChallengeCustomValue = tempCustom;
            ChallengeManager.ChallengeCustomTime = ChallengeManager.LastChallengeTime;
        }

        if (tempCustom.Length == 0) tempCustom = ChallengeManager.ChallengeCustomValue;
        return tempCustom;
    }

    private static bool GiveWay(Challenge challenge)
    {
        challenge.userData2++;
        return ChallengeManager.RandomPickChallenge() is not null;
    }
}
