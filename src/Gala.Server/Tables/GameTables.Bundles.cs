using Gala.Server.Social.Mail;

namespace Gala.Server.Tables;

// The gift bundles of "BigBag.csv": a bundle id and up to ten (type, id, amount) triples.
public sealed partial class GameTables
{
    private const int BundleRewards = 10;

    /// <summary>The rewards of each bundle, in table order; empty without the table. The first row of an id stands.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<MailAttachment>> Bundles { get; private init; } = new Dictionary<int, IReadOnlyList<MailAttachment>>();

    private static Dictionary<int, IReadOnlyList<MailAttachment>> ReadBundles(ITableSource source)
    {
        var bundles = new Dictionary<int, IReadOnlyList<MailAttachment>>();
        if (source.ReadText("BigBag.csv") is not { } text) return bundles;
        var table = CsvTable.Parse(text, quoted: false);
        int idColumn = table.Column("ID");
        if (idColumn < 0) return bundles;
        foreach (string[] row in table.Rows)
        {
            if (Cell(row, idColumn) == "") continue;
            var rewards = new List<MailAttachment>();
            for (int i = 1; i <= BundleRewards; i++)
            {
                int type = table.Column("type" + i), id = table.Column("id" + i), num = table.Column("num" + i);
                if (type < 0 || Cell(row, type) == "") continue;
                rewards.Add(new MailAttachment(Cell(row, type), Num(row, num), Num(row, id)));
            }
            bundles.TryAdd(Num(row, idColumn), rewards);
        }
        return bundles;
    }
}
