namespace Pilamo;

/// <summary>Turns names into the hashes that address animator parameters and states.</summary>
public static class Hasher
{
    public static int stringToHash(string str) => NameHash.Of(str);

    public static int[] stringToHash(string[] str) => Array.ConvertAll(str, stringToHash);
}
