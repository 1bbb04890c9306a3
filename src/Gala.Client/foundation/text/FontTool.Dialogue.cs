namespace Gala.Client.Foundation.Text;

using System.Text;
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

// Preparing a dialogue line: the heroine's name, and the speaking NPC's names and forms of address.
public static partial class FontTool
{
    /// <summary>The heroine's default name in each text language (Chinese, English, Korean).</summary>
    public static readonly string[] DefaultHeroineNames = ["萨贝琳", "Sabeline", "사벨린"];

    /// <summary>What "{shock}" stands for: the line is spoken in surprise and the marker itself is not shown.</summary>
    public const string ShockMarker = "shock";

    private const string Male = "男", SelfReference = "{me}";

    /// <summary>
    /// The line as it is shown: with the name setting on, the default name becomes the nickname; a line that
    /// starts with '@' loses it and has its placeholders filled from the NPC.
    /// </summary>
    public static string? WordsSplit(string? str, NpcModle? NPC, out bool isShock)
    {
        isShock = false;
        if (str is null) return null;
        if (str.Length == 0) return "";
        string line = str;
        var player = UserPlayer.Instance;
        if (player.playerName)
            foreach (string name in DefaultHeroineNames) line = line.Replace(name, player.Nick, StringComparison.Ordinal);
        if (str[0] != firstChar) return line;
        var output = new StringBuilder(line.Length);
        StringBuilder? open = null;
        for (int i = 1; i < line.Length; i++)
        {
            char c = line[i];
            if (open is not null && c == '}')
            {
                open.Append(c);
                string value = Set_NpcWord(open, NPC);
                if (value == ShockMarker)
                {
                    isShock = true;
                    value = "";
                }
                // A self-reference such as "a Valcourt" stands where "I" stood, and a sentence starts with a capital.
                output.Append(open.ToString() == SelfReference && AtSentenceStart(output) ? Capitalised(value) : value);
                open = null;
            }
            else if (c == '{')
            {
                // A brace left open stays as written.
                if (open is not null) output.Append(open);
                // The character after a brace always belongs to the placeholder, even a closing brace.
                open = new StringBuilder().Append(c);
                if (i + 1 < line.Length) open.Append(line[++i]);
            }
            else if (open is not null) open.Append(c);
            else output.Append(c);
        }
        if (open is not null) output.Append(open);
        return output.ToString();
    }

    /// <summary>True where the next word begins a sentence: the line's start, a new line, or after ". ", "! ", "? ".</summary>
    public static bool AtSentenceStart(StringBuilder shown)
    {
        int n = shown.Length;
        if (n == 0 || shown[n - 1] == '\n') return true;
        return n >= 2 && shown[n - 1] == ' ' && shown[n - 2] is '.' or '!' or '?';
    }

    /// <summary>The value with its first letter a capital, for a word that begins a sentence.</summary>
    public static string Capitalised(string value) =>
        value.Length == 0 || !char.IsLower(value[0]) ? value : char.ToUpperInvariant(value[0]) + value[1..];

    /// <summary>The value of one placeholder (braces included); the placeholder itself when it has none.</summary>
    public static string Set_NpcWord(StringBuilder _word, NpcModle? m_Npc)
    {
        string word = _word.ToString();
        try
        {
            return word switch
            {
                "{shock}" => ShockMarker,
                "{}" => "{}",
                _ when m_Npc is null => word,
                "{name1}" => m_Npc.npc_firstname,
                "{name2}" => m_Npc.npc_familyname,
                "{name3}" => NpcFactionTool(m_Npc.npc_nickname),
                "{me}" => m_Npc.npc_selfname,
                "{title}" => m_Npc.npc_title,
                "{sir}" => Say(m_Npc.npc_sex == Male ? "21402" : "21403"),
                "{lord}" => Say(m_Npc.npc_sex == Male ? "21404" : "21405"),
                "{he}" => Say(m_Npc.npc_sex == Male ? "21406" : "21407"),
                _ => word,
            };
        }
        catch (Exception e)
        {
            // A line with a placeholder left in is better than a dialogue that stops.
            Log.Warning($"placeholder {word} not filled: {e.Message}");
            return word;
        }
    }

    /// <summary>True in the chinese-style scenes, and at a ball of the chinese party type.</summary>
    public static bool IsChinese()
    {
        string scene = Scenes.Active;
        if (scene is ScenceName.SNEnterChinese or ScenceName.SNChinese) return true;
        return scene == ScenceName.SNdance && DanceLogic.Instance.CurrDance is { } dance && dance.Type == Data.Parties.Dance.rChineseType;
    }
}
