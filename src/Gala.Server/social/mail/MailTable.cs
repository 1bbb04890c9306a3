using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Social.Mail;

/// <summary>A mail the server sends by its key: its title and content ("{0}"... filled by the sender) and the gifts it always carries.</summary>
public sealed record MailTemplate(string Key, string Title, string Content, IReadOnlyList<MailAttachment> Gifts);

/// <summary>
/// The mails of "Mail.csv", the server's own table, by key: a line break of the content is written "\n". The first
/// row of a key stands; without the table the server sends no mail.
/// </summary>
public sealed class MailTable
{
    public const string FileName = "Mail.csv";
    public const int GiftSlots = 3;

    public static readonly MailTable Empty = new(new Dictionary<string, MailTemplate>());

    private MailTable(IReadOnlyDictionary<string, MailTemplate> mails) => Mails = mails;

    public IReadOnlyDictionary<string, MailTemplate> Mails { get; }

    public static MailTable Read(ITableSource source)
    {
        if (source.ReadText(FileName) is not { } text) return Empty;
        var table = CsvTable.Parse(text, quoted: true);
        string Cell(string[] row, string name) => table.Column(name) is >= 0 and var at && at < row.Length ? row[at].Trim() : "";
        var mails = new Dictionary<string, MailTemplate>(StringComparer.Ordinal);
        foreach (string[] row in table.Rows)
        {
            string key = Cell(row, "mail_key");
            if (key.Length == 0 || mails.ContainsKey(key)) continue;
            var gifts = Enumerable.Range(1, GiftSlots)
                .Select(n => (Type: Cell(row, $"mail_gift{n}_type"), Id: Number(Cell(row, $"mail_gift{n}_id")), Num: Number(Cell(row, $"mail_gift{n}_num"))))
                .Where(g => g.Type.Length > 0 && g.Num > 0).Select(g => new MailAttachment(g.Type, g.Num, g.Id)).ToList();
            mails[key] = new MailTemplate(key, Cell(row, "mail_title"), Cell(row, "mail_content").Replace("\\n", "\n", StringComparison.Ordinal), gifts);
        }
        return new MailTable(mails);
    }

    private static int Number(string cell) => int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
