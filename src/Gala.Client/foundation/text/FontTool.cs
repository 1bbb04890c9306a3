using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Foundation.Text;

/// <summary>
/// Small helpers that table readers and screens share: lenient numbers, the game's fixed vocabularies with
/// their display texts, and the null rewriting of replies. None of them reports an error; bad input gives the
/// neutral value of the operation.
/// </summary>
public static partial class FontTool
{
    /// <summary>Marks a dialogue line that holds placeholders.</summary>
    public const char firstChar = '@';
    public const char Json_str1 = '"';
    public const char Json_str2 = ':';
    public const char Json_str3 = ',';

    /// <summary>The built-in sprite at <paramref name="_path"/> + <paramref name="str"/>; null when there is none.</summary>
    public static Sprite? SpriteTool(string _path, string str) => Resources.Load<Sprite>(_path + str);

    /// <summary>A deciphered text without the zero fill of the cipher.</summary>
    public static string UserPass(string s_value) => UEncrypt.Decrypt(s_value).Replace("\0", "");

    /// <summary>
    /// The display text of a customer star gift written as kind '#' amount; null for no gift or an unknown
    /// kind. A gift without '#' has an empty amount. The word stands apart from its "+", which reads as the
    /// amount's sign: "Budget +20".
    /// </summary>
    public static string? CustomerStarGiftTool(string? value)
    {
        if (string.IsNullOrEmpty(value)) return null;
        string[] parts = value.Split('#');
        string amount = parts.Length > 1 ? parts[1] : "";
        return parts[0] switch
        {
            "budget_num" => "Budget +" + amount,
            "inspire_num" => "Inspiration +" + amount,
            "budget_percent" => "Budget +" + Percent(amount) + "%",
            "inspire_percent" => "Inspiration +" + Percent(amount) + "%",
            "all_buy" => "Buy all items",
            _ => null,
        };
    }

    // Single precision on purpose: the shares are written as 0.15 and must show as 15, not 14.
    private static int Percent(string amount) => (int)(tryFloatParse(amount) * 100f);
}
