namespace Quillan.Server.Security;

/// <summary>What the server accepts as an account name, a password and a nickname.</summary>
public static class Names
{
    public const int MaxAccountLength = 64;
    public const int MaxPasswordLength = 128;
    public const int MaxNicknameLength = 18;

    /// <summary>No blank, no control character and no '&amp;', which would split a form text.</summary>
    public static bool IsAccount(string name) =>
        name.Length is > 0 and <= MaxAccountLength && !name.Any(c => char.IsWhiteSpace(c) || char.IsControl(c) || c == '&');

    public static bool IsPassword(string password) =>
        password.Length is > 0 and <= MaxPasswordLength && !password.Any(c => char.IsControl(c) || c == '&');

    /// <summary>
    /// A nickname other players see: no control character, no markup brackets (the game's rich text would read them as
    /// colour tags), no '&amp;' (a line-up text carries the name verbatim in a form text), and not only blanks.
    /// </summary>
    public static bool IsNickname(string name) =>
        name.Length is > 0 and <= MaxNicknameLength
        && !string.IsNullOrWhiteSpace(name)
        && !name.Any(c => char.IsControl(c) || c is '<' or '>' or '&');
}
