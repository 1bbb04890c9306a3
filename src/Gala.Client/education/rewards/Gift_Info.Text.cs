/*
 * Builds the reward line in two steps: Name turns the type and id into a display name, from the
 * language table or the item's own data, and SetType joins prefix, name and amount. Currencies get
 * their name from MonetaryMgr in SetType.
 */
using System.Globalization;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Client.Workshop;

namespace Gala.Client.Education;

// The one-line reward text: a prefix, the reward's name, then the plus sign and amount set apart from the name so
// "Coins +500" does not read as one word.
public partial class Gift_Info
{
    /// <summary>
    /// Gives a language key, not the text itself; null tells Name to go on to the other types.
    /// </summary>
    private static string? ExpText(string type) => type switch
    {
        "sexy_exp" => "103052",
        "pure_exp" => "103053",
        "lively_exp" => "103054",
        "grace_exp" => "103055",
        "simple_exp" => "103056",
        "mature_exp" => "103057",
        "lovely_exp" => "103058",
        "warm_exp" => "103059",
        "cool_exp" => "103060",
        "gorgeous_exp" => "103061",
        _ => null,
    };

    public const string PrestigeText = "30247", AchievementText = "60289", IntelligenceText = "21169", BlueprintText = "21000";

    /// <summary>
    /// An empty prefix, a currency named "Coins" and 500 give "Coins +500"; a type without a name
    /// still shows its amount.
    /// </summary>
    public string SetType(string str, string type, string id, int num)
    {
        string name = Name(type, FontTool.tryParse(id), id);
        if (MonetaryMgr.Instance.IsCurrencyType(type)) name += MonetaryMgr.Instance.GetCurrencyName(type);
        return str + name + " +" + num.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Takes the id twice because intelligence items are looked up by its text, the others by
    /// number. A blueprint's id is first turned into its clothing id; the brackets there keep the
    /// suffix on a found name too, since + binds tighter than ??.
    /// </summary>
    private static string Name(string type, int id, string idText)
    {
        if (ExpText(type) is { } text) return Language.Instance.Get(text);
        return type switch
        {
            "cloth" => ClothModleMgr.Instance.ClothIdToClothModleGet(id)?.CCDname ?? "",
            "ticket" => Tickets.GetTicketToID(id)?.name ?? "",
            "material" => MateriaStream.Instance.GetMateria(id)?.MateriaName ?? "",
            "prestige" => Language.Instance.Get(PrestigeText),
            "money_achievement" => Language.Instance.Get(AchievementText),
            "intelligence" => FontTool.MateType(GetAwardProproperty.Field(idText, 1)) + Language.Instance.Get(IntelligenceText),
            "blueprint" => (ClothModleMgr.Instance.ClothIdToClothModleGet(ClothDesignMgr.Instance.BuleIDDesignGet(id))?.CCDname ?? "")
                           + Language.Instance.Get(BlueprintText),
            _ => "",
        };
    }
}
