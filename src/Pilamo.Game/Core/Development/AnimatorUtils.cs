using System.Globalization;

namespace Pilamo;

/// <summary>An animator's transitions as the development tools list them.</summary>
public static class AnimatorUtils
{
    public static TransitionInfo[] getTransitionsOfState(string name, TransitionInfo[] source, bool incoming) =>
        Array.FindAll(source, transition => (incoming ? transition.target : transition.source) == name);

    /// <summary>One transition and the states at its ends, by name and by hash.</summary>
    public readonly struct TransitionInfo(string name, string source, string target)
    {
        public readonly string name = name;
        public readonly string source = source;
        public readonly string target = target;
        public readonly int nameHash = NameHash.Of(name);
        public readonly int sourceHash = NameHash.Of(source);
        public readonly int targetHash = NameHash.Of(target);

        public TransitionInfo(int hash, string source, string target)
            : this(hash.ToString(CultureInfo.InvariantCulture), source, target) => nameHash = hash;

        public override string ToString() => name;
    }
}
