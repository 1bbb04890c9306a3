using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Shop;
using Gala.Server.Tables;

namespace Gala.Server.Social.Mail;

/// <summary>Sending mail to a player, the reply form of a mail, and what taking its attachments credits.</summary>
public static class MailRules
{
    public const string PushField = "mail";
    /// <summary>The client's code of a full bag: the take is asked again with "is_force" 1.</summary>
    public const int BagFull = 20014;
    public const int NoSuchMail = ResultCodes.NoSuchMail, AlreadyTaken = 19612, NotTaken = 19613;
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";
    /// <summary>The keys of the mails of the server's table.</summary>
    public const string Welcome = "welcome", GoalReached = "goal", RankingClosed = "ranking", SeasonClosed = "grade", ArenaTask = "arena_task";

    /// <summary>Puts a new mail in her box with the next id and raises her mail flag; gives the id.</summary>
    public static long Send(PlayerState state, string title, string content, IEnumerable<MailAttachment> goods,
        IEnumerable<MailAttachment> currency, DateTimeOffset now)
    {
        var mail = new StoredMail
        {
            Id = state.NextMailId++,
            Title = title,
            Content = content,
            SendTime = now.UtcDateTime.ToString(TimeFormat, CultureInfo.InvariantCulture),
            Goods = [.. goods],
            Currency = [.. currency],
        };
        state.Mails.Add(mail);
        state.Push[PushField] = 1;
        return mail.Id;
    }

    /// <summary>
    /// Sends the table's mail of the key, its texts filled with <paramref name="args"/>, carrying the mail's own gifts and
    /// <paramref name="rewards"/>: currencies under "currency", everything else under "goods". No mail without the row.
    /// </summary>
    public static long? Send(PlayerState state, GameTables tables, string key, DateTimeOffset now, IEnumerable<MailAttachment> rewards,
        params object[] args)
    {
        if (!tables.Mails.Mails.TryGetValue(key, out var template)) return null;
        var all = template.Gifts.Concat(rewards).Where(a => a.Type.Length > 0 && a.Num > 0).ToList();
        return Send(state, Format(template.Title, args), Format(template.Content, args),
            all.Where(a => !tables.CurrencyKeys.Contains(a.Type)), all.Where(a => tables.CurrencyKeys.Contains(a.Type)), now);
    }

    private static string Format(string text, object[] args) => string.Format(CultureInfo.InvariantCulture, text, args);

    /// <summary>A mail as the list reply gives it; "receiver_id" is the protocol's null, since every mail is her own.</summary>
    public static JsonObject Entry(StoredMail mail) => new()
    {
        ["title"] = mail.Title,
        ["send_time"] = mail.SendTime,
        ["receiver_id"] = "-1",
        ["content"] = mail.Content,
        ["goods"] = Attachments(mail.Goods),
        ["currency"] = Attachments(mail.Currency),
    };

    private static JsonArray Attachments(IEnumerable<MailAttachment> list) =>
        [.. list.Select(a => (JsonNode)new JsonObject { ["extra_type"] = a.Type, ["extra_num"] = a.Num, ["extra_data"] = a.Id })];

    /// <summary>Credits every attachment of the mail and marks it read.</summary>
    public static void Take(PlayerState state, GameTables tables, StoredMail mail, DateTimeOffset now)
    {
        foreach (var attachment in mail.Goods.Concat(mail.Currency)) Credit(state, tables, attachment, now, expandBundles: true);
        mail.Read = true;
    }

    // A bundle's rewards are credited one by one; a bundle inside a bundle is not opened again.
    private static void Credit(PlayerState state, GameTables tables, MailAttachment a, DateTimeOffset now, bool expandBundles)
    {
        if (a.Num <= 0) return;
        if (a.Type != "bigbag")
        {
            RechargeRules.Credit(state, tables, a.Type, a.Id, a.Num, now);
            return;
        }
        if (!expandBundles || !tables.Bundles.TryGetValue(a.Id, out var rewards)) return;
        foreach (var reward in rewards) Credit(state, tables, reward, now, expandBundles: false);
    }
}
