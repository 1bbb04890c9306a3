using System.Text;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// A naming window's random-name button: a first or last name of the table with a random suffix that fills
/// the name to about 14 bytes, redrawn while it holds a blocked word.
/// </summary>
public class RandomNameGet : Behaviour
{
    public const string LettersVariable = "player_new_name_random";
    /// <summary>Draws before the button gives up and leaves the field as it was.</summary>
    public const int MaxDraws = 100;

    public InputField? namefield;
    public bool Containletters;
    public string? FourNum;

    /// <summary>The random source; a test may seed it.</summary>
    public Random random = new();

    private Button? _button;

    protected override void Start()
    {
        Containletters = FontTool.tryParse(ZhLanguage.GetVariable(LettersVariable)) == 1;
        _button = GetComponent<Button>();
        _button?.OnClick.AddListener(OnClickSetName);
    }

    public void OnClickSetName()
    {
        var names = RandomName.Instance;
        if (names.firstnamelist.Count == 0 || names.lastnamelist.Count == 0) return;
        // The list is read once a press: the blocked words cannot change between draws of one press.
        string[] blocked = CannotUseWord.LoadStreamingText(CannotUseWord.File);
        for (int draw = 0; draw < MaxDraws; draw++)
        {
            var list = random.Next(2) == 1 ? names.lastnamelist : names.firstnamelist;
            string entry = list[random.Next(list.Count)];
            string name = entry + Suffix(Encoding.UTF8.GetByteCount(entry));
            if (isPBZ(name, blocked)) continue;
            if (namefield is not null) namefield.Text = name;
            return;
        }
    }

    // The suffix fills a name to 14 bytes; a longer entry reuses the last suffix drawn.
    private string Suffix(int bytes)
    {
        int length = bytes switch { <= 10 => 4, 11 => 3, 12 => 2, 13 => 1, 14 => 0, _ => -1 };
        if (length >= 0) FourNum = ContainLetters(length);
        return FourNum ?? "";
    }

    /// <summary>True when <paramref name="name"/> holds any of the blocked words.</summary>
    public static bool isPBZ(string name, IEnumerable<string> blocked) =>
        blocked.Any(word => name.Contains(word, StringComparison.Ordinal));

    public string ContainLetters(int randomlength)
    {
        var suffix = new StringBuilder(randomlength);
        for (int i = 0; i < randomlength; i++) suffix.Append(Randomnames(Containletters ? random.Next(3) : 0));
        return suffix.ToString();
    }

    /// <summary>One random character: kind 0 a digit, 1 an upper-case letter, 2 a lower-case letter.</summary>
    public string Randomnames(int num) => num switch
    {
        1 => ((char)('A' + random.Next(26))).ToString(),
        2 => ((char)('a' + random.Next(26))).ToString(),
        _ => ((char)('0' + random.Next(10))).ToString(),
    };

    protected override void OnDestroy() => _button?.OnClick.RemoveListener(OnClickSetName);
}
