namespace Pilamo.Challenges;

/// <summary>What kind of thing a challenge asks for.</summary>
public class Type
{
    /// <summary>The trick that it is about, if any.</summary>
    public virtual string GetTrickPreviewName() => "";
}
