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
    private static byte[] secret = [];

    public static void SetKeys(string[] keys) => secret = Encoding.UTF8.GetBytes(string.Join('\n', keys));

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

    private static string Describe(int value) => "int:" + value.ToString(CultureInfo.InvariantCulture);

    private static string Describe(float value) => "float:" + value.ToString(CultureInfo.InvariantCulture);

    private static string Describe(string value) => "string:" + value;

    private static string DescribeArray<T>(string text) => $"{typeof(T).Name}[]:{text}";

    private static void Sign(string key, string typedValue) => Preferences.SetString(key + SignatureSuffix, Signature(key, typedValue));

    private static bool Verify(string key, string typedValue) =>
        Preferences.Has(key) && Preferences.GetString(key + SignatureSuffix) == Signature(key, typedValue);

    // The name is signed too, so that a value cannot be moved to another key with its signature.
    private static string Signature(string key, string typedValue) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(secret, Encoding.UTF8.GetBytes($"{key.Length}:{key}{typedValue}")));
}
