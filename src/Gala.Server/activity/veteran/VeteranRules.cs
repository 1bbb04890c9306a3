using System.Globalization;
using Gala.Server.Net;

namespace Gala.Server.Activity.Veteran;

/// <summary>
/// The one rule of the returning-player event: who returns, who recruits, what each player's recall code is and
/// whose a code is. A code is the event's head and the account number, so it needs no store of its own.
/// </summary>
public static class VeteranRules
{
    public const string New = "new", Active = "active", Returning = "veteran", ReturningUsed = "veteran_used";
    private const int Digits = 6;

    /// <summary>Called at login before the login's time is stored: a long enough absence makes her a returning player.</summary>
    public static void NoteLogin(PlayerState state, VeteranTable table, DateTimeOffset now)
    {
        if (table.Id == 0 || state.ReturnedAt != 0 || state.LastLoginAt == 0) return;
        var previous = DateTimeOffset.FromUnixTimeSeconds(state.LastLoginAt);
        if (now - previous >= TimeSpan.FromDays(Math.Max(1, table.AwayDays))) state.ReturnedAt = now.ToUnixTimeSeconds();
    }

    public static string PlayerType(PlayerState state, VeteranTable table)
    {
        if (table.Id == 0) return New;
        if (state.RecallCodeUsed.Length > 0) return ReturningUsed;
        if (state.ReturnedAt != 0 && state.Level >= table.Level) return Returning;
        return state.Level >= table.ConscriptLevel ? Active : New;
    }

    /// <summary>The account's recall code; empty while the event has no table.</summary>
    public static string Code(long accountId, VeteranTable table) =>
        table.Id == 0 ? "" : table.Head + accountId.ToString("D" + Digits, CultureInfo.InvariantCulture);

    /// <summary>The account a code names, as typed (any case, spaces around); null for a text that is no recall code.</summary>
    public static long? Owner(string code, VeteranTable table)
    {
        string text = code.Trim().ToUpperInvariant();
        if (table.Id == 0 || table.Head.Length == 0 || !text.StartsWith(table.Head, StringComparison.Ordinal)) return null;
        string digits = text[table.Head.Length..];
        if (digits.Length < Digits || !digits.All(char.IsAsciiDigit)) return null;
        return long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out long id) ? id : null;
    }
}
