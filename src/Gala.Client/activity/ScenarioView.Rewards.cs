using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Activity;

// The name and count of a cost or reward, which the NPC letters also show.
public partial class ScenarioView
{
    static ScenarioView() => ProcessState.Register(() => posterPending = false);

    /// <summary>
    /// "name x count" of a cost or reward, with what the player holds of it (0 where the client does not count it).
    /// Intelligence and information items have no name of their own here.
    /// </summary>
    public static string GetAwardStr(string? type, int id, string? num, out int have) =>
        Language.Instance.Count(GetAwardName(type, id, out have), $"{num}");

    /// <summary>The display name of a cost or reward and how many of it the player holds.</summary>
    public static string GetAwardName(string? type, int id, out int have)
    {
        have = 0;
        switch (type)
        {
            case "cloth":
                var cloth = ClothModleMgr.Instance.ClothIdToClothModleGet(id);
                have = cloth?.Num ?? 0;
                return cloth?.CCDname ?? "";
            case "ticket":
                var ticket = Tickets.GetTicketToID(id);
                have = ticket?.num ?? 0;
                return ticket?.name ?? "";
            case "material":
                var materia = MateriaStream.Instance.GetMateria(id);
                have = materia?.HoldNum ?? 0;
                return materia?.MateriaName ?? "";
            case "blueprint":
                var made = ClothModleMgr.Instance.ClothIdToClothModleGet(id > SetCommonItem.BlueprintIds ? Workshop.ClothDesignMgr.Instance.BuleIDDesignGet(id) : id);
                have = made?.Num ?? 0;
                return (made?.CCDname ?? "") + Language.Instance.Get(BlueprintText);
            case "month_card":
                return MoonCards.GetMoonCard(id)?.name ?? "";
            case "intelligence":
            case "info":
                return "";
            default:
                have = type is null ? 0 : MonetaryMgr.Instance.GetCurrency(type);
                return MonetaryMgr.Instance.GetCurrencyName(type ?? "");
        }
    }
}
