using System.Text;
using System.Text.RegularExpressions;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Ball;

/// <summary>
/// A line of the story player as it is shown. Its NPC placeholders speak of the dialogue's NPC; a dialogue played
/// without one (a review, a book) fills them from the NPC a speaker of the line pictures, and where no NPC is
/// pictured either, with plain words that fit anyone: a brace never reaches the screen.
/// </summary>
public static partial class SpokenLine
{
    /// <summary>Neutral words: an address ("{sir}", "{lord}"), a pronoun, a self-reference, and a name.</summary>
    public const string AddressText = "983000", PronounText = "983001", SelfText = "983002", NameText = "983003";

    public static string Prepare(string? text, Trees? node, NpcModle? npc, out bool shake)
    {
        var speaker = npc ?? Pictured(node?.Right_NPC_Stand) ?? Pictured(node?.Left_NPC_Stand);
        string line = FontTool.WordsSplit(text, speaker, out shake) ?? "";
        return speaker is null && text is { Length: > 0 } && text[0] == FontTool.firstChar ? Neutral(line) : line;
    }

    /// <summary>The NPC a stand draws: an NPC's id or its picture; none for the heroine or a "-1" left unfilled.</summary>
    public static NpcModle? Pictured(string? stand)
    {
        if (string.IsNullOrEmpty(stand) || stand is PartyTaskDialog.StrZero or PartyTaskDialog.HeroineStand) return null;
        var table = NpcModleMgr.Instance;
        return table.GetNpcModle(stand) ?? table.Npc.Find(n => string.Equals(n.npc_pic, stand, StringComparison.Ordinal));
    }

    private static string Neutral(string line) => Placeholder().Replace(line, m =>
    {
        string word = Language.Instance.Get(m.Groups[1].Value switch
        {
            "sir" or "lord" => AddressText,
            "he" => PronounText,
            "me" => SelfText,
            _ => NameText,
        });
        bool capital = m.Groups[1].Value == "me" && FontTool.AtSentenceStart(new StringBuilder(line, 0, m.Index, m.Index));
        return capital ? FontTool.Capitalised(word) : word;
    });

    [GeneratedRegex(@"\{(sir|lord|he|me|name1|name2|name3|title)\}")]
    private static partial Regex Placeholder();
}
