namespace Gala.Client.Net;

// The server codes the error prompt knows itself, with the text each shows.
public partial class HttpLoop
{
    /// <summary>What the error prompt shows for one of its codes: a text id (none shows nothing) and the tip id.</summary>
    public readonly record struct PromptCode(int? TextId, int TipId);

    // (first code, last code, text id of the first; consecutive codes take consecutive ids). Codes between the
    // rows go to the error-code table.
    private static readonly (int From, int To, int? Text)[] CodeRows =
    [
        (-1, -1, 21192),
        (-2, -2, null), (-74005, -74005, null),
        (10001, 10002, 21193),
        (19001, 19003, 21195),
        (19101, 19102, 21198),
        (20001, 20012, 21200),
        (32001, 32002, 21466),
        (61001, 61001, 80026),
        (61004, 61004, 21255), (61005, 61005, 21254), (61007, 61007, 21256),
        (62001, 62001, 21257), (62002, 62002, 80024),
        (63001, 63001, 21265), (63005, 63005, 21261),
        (64001, 64003, 21262),
        (65002, 65002, 21260),
        (66001, 66005, 21430),
        (66102, 66102, 80048),
        (66401, 66402, 80022), (66403, 66403, 80041),
        (66501, 66504, 70033),
        (68001, 68014, 103075),
        (70001, 70006, 21241),
        (70008, 70011, 21247),
        (73101, 73102, 80045),
        (74004, 74004, 21251),
        (80001, 80007, 21228),
        (80008, 80008, 21011),
        (80009, 80014, 21235),
        (80015, 80015, 21437),
        (90001, 90016, 21212),
        (100001, 100002, 21252), (100003, 100003, 21266),
        (789001, 789002, 21258),
        (790001, 790005, 790001),
    ];

    // The shortages that are followed by a purchase offer keep their code as the tip id.
    private static readonly HashSet<int> CodesKeptAsTip = [20004, 66502];

    /// <summary>The prompt's own entry for a code; none when the code is not in its table.</summary>
    public static PromptCode? FindPromptCode(int code)
    {
        foreach (var (from, to, text) in CodeRows)
        {
            if (code < from || code > to) continue;
            int? id = text is { } first ? first + (code - from) : null;
            return new PromptCode(id, CodesKeptAsTip.Contains(code) ? code : 0);
        }
        return null;
    }

    /// <summary>Every code of the table with its text id, for the content check.</summary>
    public static IEnumerable<(int Code, int TextId)> PromptCodes() =>
        CodeRows.Where(r => r.Text is not null).SelectMany(r => Enumerable.Range(r.From, r.To - r.From + 1).Select(c => (c, r.Text!.Value + c - r.From)));
}
