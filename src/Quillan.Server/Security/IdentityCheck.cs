using System.Globalization;

namespace Quillan.Server.Security;

/// <summary>
/// Checks an identity submission and tells the age it gives. Only the verdict is kept: neither the number nor the name
/// is stored or logged. Result texts: "0000" verified, "0001" no name, "0002" a name with other than letters, "0003" no
/// number, "0004" a number of the wrong form.
/// </summary>
public static class IdentityCheck
{
    public const string Verified = "0000";
    public const string NoName = "0001";
    public const string BadName = "0002";
    public const string NoNumber = "0003";
    public const string BadNumber = "0004";

    public const int AdultType = 1;
    public const int MinorType = 2;
    public const int AdultAge = 18;

    static readonly int[] Weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];
    const string CheckDigits = "10X98765432";

    public static (string Result, int Age) Check(string number, string name, DateTime today)
    {
        if (string.IsNullOrWhiteSpace(name))
            return (NoName, 0);
        if (!name.All(c => char.IsLetter(c) || c is '·' or '•'))
            return (BadName, 0);
        if (string.IsNullOrEmpty(number))
            return (NoNumber, 0);
        return BirthDate(number.ToUpperInvariant()) is { } born && born <= today.Date ? (Verified, Age(born, today)) : (BadNumber, 0);
    }

    public static int TypeFor(int age) => age >= AdultAge ? AdultType : MinorType;

    /// <summary>The birth date of an 18-character number with a sound check character, or of an old 15-digit number.</summary>
    static DateTime? BirthDate(string number)
    {
        if (number.Length == 18 && number[..17].All(char.IsAsciiDigit) && CheckCharacter(number) == number[17])
            return Date(number.Substring(6, 8));
        if (number.Length == 15 && number.All(char.IsAsciiDigit))
            return Date("19" + number.Substring(6, 6));
        return null;
    }

    static char CheckCharacter(string number)
    {
        var sum = 0;
        for (var i = 0; i < Weights.Length; i++)
            sum += (number[i] - '0') * Weights[i];
        return CheckDigits[sum % 11];
    }

    static DateTime? Date(string digits) =>
        DateTime.TryParseExact(digits, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) && date.Year >= 1900
            ? date
            : null;

    static int Age(DateTime born, DateTime today)
    {
        var age = today.Year - born.Year;
        return today.Date < born.AddYears(age) ? age - 1 : age;
    }
}
