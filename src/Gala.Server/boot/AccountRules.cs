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

    /// <summary>A nickname: not blank, not too long, no control characters.</summary>
    public static bool IsValidNickname(string? name) =>
        name is not null && name.Trim().Length > 0 && name.Length <= MaxNicknameLength && !name.Any(char.IsControl);

    private static bool HasFormLength(string? text) => text is { Length: >= MinLength and <= MaxLength };
}
