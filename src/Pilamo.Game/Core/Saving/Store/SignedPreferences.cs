using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pilamo.OrvaneDataStore;

/// <summary>Preferences with a signature beside each value. That shows tampering; it hides nothing.</summary>
public static class SignedPreferences
{
    public const string SignatureSuffix = ".signature";

    private static readonly JsonSerializerOptions ArrayFormat = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };
    // The first key signs; every key verifies, so that a save signed before the keys were changed is still read.
    private static byte[] signingKey = [];
    private static byte[][] verifyingKeys = [signingKey];

    /// <summary>The first key signs what is written from now on, and a value signed with any of them verifies.</summary>
    /// <remarks>Saves signed before each key signed alone were signed with all of them joined, which verifies too.</remarks>
    public static void SetKeys(string[] keys)
    {
        var joined = Encoding.UTF8.GetBytes(string.Join('\n', keys));
        verifyingKeys = [.. keys.Where(key => key.Length > 0).Select(Encoding.UTF8.GetBytes), joined];
        signingKey = verifyingKeys[0];
    }

    public static void SetInt(string key, int value)
    {
        Preferences.SetInt(key, value);
        Sign(key, Describe(value));
    }

    public static void SetFloat(string key, float value)
    {
        Preferences.SetFloat(key, value);
        Sign(key, Describe(Preferences.GetFloat(key)));
    }

    public static void SetString(string key, string value)
    {
        Preferences.SetString(key, value);
        Sign(key, Describe(value));
    }

    public static void SetArray<T>(string key, T[] values)
    {
        var text = JsonSerializer.Serialize(values, ArrayFormat);
        Preferences.SetString(key, text);
        Sign(key, DescribeArray<T>(text));
    }

    /// <summary>Null unless the key holds a signed array of this type.</summary>
    public static T[]? GetArray<T>(string key) => VerifyArray<T>(key) ? JsonSerializer.Deserialize<T[]>(Preferences.GetString(key), ArrayFormat) : null;

    public static bool VerifyInt(string key) => Verify(key, Describe(Preferences.GetInt(key)));

    public static bool VerifyFloat(string key) => Verify(key, Describe(Preferences.GetFloat(key)));

    public static bool VerifyString(string key) => Verify(key, Describe(Preferences.GetString(key)));

    public static bool VerifyArray<T>(string key) => Verify(key, DescribeArray<T>(Preferences.GetString(key)));

    /// <summary>Whether a string kept elsewhere, with the signature it had, is what was signed under this key.</summary>
    public static bool VerifiesAs(string key, string value, string signature) => Matches(key, Describe(value), signature);

    /// <summary>Whether an int kept elsewhere, with the signature it had, is what was signed under this key.</summary>
    public static bool VerifiesAs(string key, int value, string signature) => Matches(key, Describe(value), signature);

    private static string Describe(int value) => "int:" + value.ToString(CultureInfo.InvariantCulture);

    private static string Describe(float value) => "float:" + value.ToString(CultureInfo.InvariantCulture);

    private static string Describe(string value) => "string:" + value;

    private static string DescribeArray<T>(string text) => $"{typeof(T).Name}[]:{text}";

    private static void Sign(string key, string typedValue) => Preferences.SetString(key + SignatureSuffix, Signature(signingKey, key, typedValue));

    private static bool Verify(string key, string typedValue) =>
        Preferences.Has(key) && Matches(key, typedValue, Preferences.GetString(key + SignatureSuffix));

    private static bool Matches(string key, string typedValue, string signature) =>
        signature.Length > 0 && verifyingKeys.Any(secret => Signature(secret, key, typedValue) == signature);

    // The name is signed too, so that a value cannot be moved to another key with its signature.
    private static string Signature(byte[] secret, string key, string typedValue) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(secret, Encoding.UTF8.GetBytes($"{key.Length}:{key}{typedValue}")));
}
