namespace Gala.Server.Boot;

/// <summary>
/// The account form's rules, held again on the server: 6 to 20 letters and digits, and a password with at
/// least one of each. The client checks first; the server does not trust it to.
/// </summary>
public static class AccountRules
{
    public const int MinLength = 6;
    public const int MaxLength = 20;
    public const int MaxNicknameLength = 20;

    public static bool IsValidUsername(string? name) => HasFormLength(name) && name!.All(char.IsAsciiLetterOrDigit);

    public static bool IsValidPassword(string? password) =>
        IsValidUsername(password) && password!.Any(char.IsAsciiLetter) && password!.Any(char.IsAsciiDigit);

    /// <summary>
    /// Which rule a nickname breaks, in words for the refusal; null when it keeps them all. Quotes, equals signs
    /// and the like are letters like any other: the name is stored as typed, never made part of a query.
    /// </summary>
    public static string? NicknameFault(string? name)
    {
        if (name is null) return "The new nickname goes in \"text\", as text.";
        if (name.Trim().Length == 0) return "A nickname may not be empty or only blanks.";
        if (name.Length > MaxNicknameLength) return $"A nickname has at most {MaxNicknameLength} characters; this one has {name.Length}.";
        if (name.Any(char.IsControl)) return "A nickname may not hold control characters, such as a line break or a tab.";
        return null;
    }

    private static bool HasFormLength(string? text) => text is { Length: >= MinLength and <= MaxLength };
}
