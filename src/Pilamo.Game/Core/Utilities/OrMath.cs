using System.Globalization;

namespace Pilamo;

/// <summary>Wrapping remainders and the digits of gesture codes.</summary>
public static class OrMath
{
    /// <summary>The remainder in 0 .. m - 1, also for a negative x.</summary>
    public static int mod(int x, int m)
    {
        var remainder = x % m;
        return remainder < 0 ? remainder + m : remainder;
    }

    /// <summary>One value for each character; 'A' follows '9' as 10.</summary>
    public static int[] stringToDigits(string num) => [.. num.Select(digit => digit > '9' ? digit - 'A' + 10 : digit - '0')];

    public static int[] intToDigits(int num) => stringToDigits(num.ToString(CultureInfo.InvariantCulture));
}
