using System.Globalization;
using System.Text.Json;

namespace Gala.Server.Tables;

/// <summary>The least and the most one feature of a dialogue tree can change a player's amount by.</summary>
public readonly record struct GainRange(int Least, int Most)
{
    public bool Holds(int amount) => amount >= Least && amount <= Most;
}

/// <summary>
/// What the ball's dialogue trees can give in one feature: the coins of "coin", the diamonds of "diamond" and
/// the favour of "lovepoint" (the ball reads its amount from the second parameter). An amount the client reports
/// for one of them is believed only within these bounds; a word no tree uses gives nothing at all. Beside them, the
/// NPCs the trees give lines to, whom a dialogue may have her meet though no NPC table lists them.
/// </summary>
public sealed class DialogGains
{
    public const string Coin = "coin", Diamond = "diamond", Favour = "lovepoint";

    public static readonly DialogGains None = new([], []);

    private readonly Dictionary<string, GainRange> _ranges;

    private DialogGains(Dictionary<string, GainRange> ranges, HashSet<string> speakers) => (_ranges, Speakers) = (ranges, speakers);

    /// <summary>The NPC ids that stand in a tree's lines.</summary>
    public IReadOnlySet<string> Speakers { get; }

    /// <summary>The range a word's feature gives; nothing but 0 for a word no tree uses.</summary>
    public GainRange Of(string word) => _ranges.GetValueOrDefault(word, new GainRange(0, 0));

    public static DialogGains Read(IEnumerable<string> trees)
    {
        var ranges = new Dictionary<string, GainRange>(StringComparer.Ordinal);
        var speakers = new HashSet<string>(StringComparer.Ordinal);
        foreach (string text in trees)
        {
            JsonDocument document;
            try { document = JsonDocument.Parse(text.TrimStart('\uFEFF')); }
            catch (JsonException) { continue; }
            using (document)
            {
                if (!document.RootElement.TryGetProperty("Item", out var items) || items.ValueKind != JsonValueKind.Array) continue;
                foreach (var node in items.EnumerateArray())
                {
                    foreach (string stand in new[] { Cell(node, "left_NPC_Stand"), Cell(node, "right_NPC_Stand") })
                        if (stand.Length > 0 && stand.All(char.IsAsciiDigit)) speakers.Add(stand);
                    string word = Cell(node, "features");
                    string amount = word switch
                    {
                        Coin or Diamond => Cell(node, "features_Par_X"),
                        Favour => Cell(node, "features_Par_Y"),
                        _ => "",
                    };
                    if (!int.TryParse(amount, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) continue;
                    // A tree that gives nothing in a word still lets a 0 through; every range holds 0.
                    var range = ranges.GetValueOrDefault(word, new GainRange(0, 0));
                    ranges[word] = new GainRange(Math.Min(range.Least, n), Math.Max(range.Most, n));
                }
            }
        }
        return new DialogGains(ranges, speakers);
    }

    private static string Cell(JsonElement node, string name) =>
        node.ValueKind == JsonValueKind.Object && node.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString()!.Trim() : "";
}
