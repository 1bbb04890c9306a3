using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;

namespace Gala.Client.Activity;

/// <summary>
/// The activity scenario screen. For now only its cost and reward text, which the NPC letters also use; the
/// activities build the screen here.
/// </summary>
public class ScenarioView
{
    /// <summary>The text id appended to a blueprint's cloth name.</summary>
    public const string BlueprintText = "21000";

    /// <summary>
    /// "name x count" of a cost or reward, with what the player holds of it (0 where the client does not count it).
    /// Intelligence and information items have no name of their own here.
    /// </summary>
    public static string GetAwardStr(string? type, int id, string? num, out int have)
    {
        have = 0;
        string name;
        switch (type)
        {
            case "cloth":
                var cloth = ClothModleMgr.Instance.ClothIdToClothModleGet(id);
                name = cloth?.CCDname ?? "";
                have = cloth?.Num ?? 0;
                break;
            case "ticket":
                var ticket = Tickets.GetTicketToID(id);
                name = ticket?.name ?? "";
                have = ticket?.num ?? 0;
                break;
            case "material":
                var materia = MateriaStream.Instance.GetMateria(id);
                name = materia?.MateriaName ?? "";
                have = materia?.HoldNum ?? 0;
                break;
            case "blueprint":
                name = (ClothModleMgr.Instance.ClothIdToClothModleGet(id)?.CCDname ?? "") + Language.Instance.Get(BlueprintText);
                break;
            case "month_card":
                name = MoonCards.GetMoonCard(id)?.name ?? "";
                break;
            case "intelligence":
            case "info":
                name = "";
                break;
            default:
                name = MonetaryMgr.Instance.GetCurrencyName(type ?? "");
                have = type is null ? 0 : MonetaryMgr.Instance.GetCurrency(type);
                break;
        }
        return Language.Instance.Count(name, $"{num}");
    }
}
