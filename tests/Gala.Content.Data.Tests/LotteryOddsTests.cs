/*
 * Compares what players are shown of a lottery pool with the rows of LotteryPrize.csv. PrizesOf
 * gathers a pool's rows, and each test derives from them what should be shown: names with
 * percentages for a fixed pool, a clothes share and a remainder for an activity pool, a set of
 * cloth ids for a preview. Both odds tests format their shares through Percent, so a change to its
 * rounding changes what the content files must say.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Gala.Content.Data.Tests;

/// <summary>
/// What a pool gives has one source, the prize rows the server draws from: the odds a player reads (a fixed pool's
/// odds table, an activity pool's odds text in every language) and a pool's preview pages agree with them.
/// </summary>
public partial class LotteryOddsTests
{
    private static readonly Table Prizes = ContentFolder.Table("LotteryPrize.csv");
    private static readonly Table Activity = ContentFolder.Table("LotteryActivity.csv");

    /// <summary>
    /// Weight is relative: a prize's share is its weight over the sum of its pool's weights, so
    /// changing one row shifts the shares of the others.
    /// </summary>
    private record Prize(string Type, string Id, int Num, int Weight);

    /// <summary>
    /// Keeps the file order, which the fixed pool test depends on. An unknown pool gives an empty
    /// list, while a num or weight that is not a whole number throws.
    /// </summary>
    private static List<Prize> PrizesOf(string pool) =>
        [.. Prizes.Rows.Where(r => Prizes.Cell(r, "pool") == pool)
            .Select(r => new Prize(Prizes.Cell(r, "type"), Prizes.Cell(r, "id"), int.Parse(Prizes.Cell(r, "num"), CultureInfo.InvariantCulture),
                int.Parse(Prizes.Cell(r, "weight"), CultureInfo.InvariantCulture)))];

    /// <summary>
    /// The decimal 100m keeps the division from being cut to an integer, and at most one decimal is
    /// shown: 1 of 8 gives 12.5%, 1 of 3 gives 33.3%, 1 of 4 gives 25%. A whole of zero throws.
    /// </summary>
    private static string Percent(int part, int whole) => (100m * part / whole).ToString("0.#", CultureInfo.InvariantCulture) + "%";

    private static string NameOf(Prize p)
    {
        var (file, key, name) = p.Type switch
        {
            "cloth" => ("Cloth.csv", "cloth_id", "cloth_name"),
            "material" => ("Material.csv", "item_id", "item_name"),
            "ticket" => ("ticket.csv", "ticket_id", "ticket_name"),
            _ => throw new InvalidDataException("no name for a prize of type " + p.Type),
        };
        var table = ContentFolder.Table(file);
        // The count is added only above one, so a single item reads "Name" and three read "Name
        // x3".
        return table.Cell(table.RowWhere(key, p.Id), name) + (p.Num > 1 ? " x" + p.Num.ToString(CultureInfo.InvariantCulture) : "");
    }

    [Theory]
    [InlineData("heart")]
    [InlineData("diamond")]
    public void A_fixed_pools_odds_table_lists_its_prizes_with_their_share_of_the_weights(string pool)
    {
        var prizes = PrizesOf(pool);
        Assert.NotEmpty(prizes);
        int total = prizes.Sum(p => p.Weight);
        var expected = prizes.Select(p => NameOf(p) + "," + Percent(p.Weight, total));

        var shown = CsvText.Lines(ContentFolder.Text("AbundleLottery/" + pool + ".csv")).Skip(1).Where(l => l.Length > 0);

        // Compares whole lines in sequence, so the order, the name with its count and the rounded
        // share must all agree.
        Assert.Equal(expected, shown);
    }

    [Fact]
    public void An_activity_pools_odds_text_gives_its_clothes_and_its_other_prizes_shares_in_every_language()
    {
        var texts = ContentFolder.Table("La_zhCN.csv");
        foreach (var row in Activity.Rows)
        {
            string pool = Activity.Cell(row, "lottery_activity_id");
            var prizes = PrizesOf(pool);
            Assert.True(prizes.Count > 0, $"pool {pool} gives nothing");
            int total = prizes.Sum(p => p.Weight), clothes = prizes.Where(p => p.Type == "cloth").Sum(p => p.Weight);
            // A side without weight is left out: clothes of 30 in 120 expect 25% and then 75%,
            // while a pool of clothes alone expects only 100%.
            string[] expected = [.. new[] { clothes, total - clothes }.Where(w => w > 0).Select(w => Percent(w, total))];

            var text = texts.RowWhere(texts.Header[0], Activity.Cell(row, "lottey_lazch_id"));
            // The first cell is the text's id and is skipped. In each other cell the percentages
            // must be exactly the expected ones, clothes first, so an extra percentage elsewhere
            // in the text fails too.
            foreach (string words in text.Skip(1))
                Assert.True(expected.SequenceEqual(PercentWords().Matches(words).Select(m => m.Value.Replace(" ", "", StringComparison.Ordinal))),
                    $"pool {pool} reads \"{words}\", but gives clothes and the rest as {string.Join(" and ", expected)}");
        }
    }

    [Fact]
    public void A_pools_preview_shows_exactly_the_clothes_it_gives()
    {
        var pages = ContentFolder.Table("LotteryPreview.csv");
        foreach (var row in Activity.Rows.Where(r => Activity.Cell(r, "lottery_preview").Length > 0))
        {
            string pool = Activity.Cell(row, "lottery_activity_id");
            // Each page id leads to a preview row, whose columns ending in _subtitle_content list
            // cloth ids. Sets are compared, so order and repeats do not matter, but a missing or
            // surplus id does.
            var shown = Activity.Cell(row, "lottery_preview").Split('#')
                .SelectMany(page => pages.Header.Where(h => h.EndsWith("_subtitle_content", StringComparison.Ordinal))
                    .SelectMany(column => pages.Cell(pages.RowWhere("lottery_preview_id", page), column).Split('#', StringSplitOptions.RemoveEmptyEntries)))
                .ToHashSet(StringComparer.Ordinal);
            var given = PrizesOf(pool).Where(p => p.Type == "cloth").Select(p => p.Id).ToHashSet(StringComparer.Ordinal);

            Assert.True(given.SetEquals(shown), $"pool {pool} previews {string.Join(" ", shown.Order())} but gives {string.Join(" ", given.Order())}");
        }
    }

    /// <summary>
    /// Takes a dot as the decimal mark and allows space before the sign: "12.5 %" matches whole,
    /// but "12,5%" yields only "5%".
    /// </summary>
    [GeneratedRegex(@"\d+(\.\d+)?\s*%")]
    private static partial Regex PercentWords();
}
