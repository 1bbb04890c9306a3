using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using static ChampionShip.ChampionShipMainMenu;

namespace Gala.Client.Championship;

/// <summary>
/// The championship's cloth source: her owned clothes, her named outfit sets, her old challenge dresses and
/// the game's fully collected suits. It keeps no state of its own.
/// </summary>
public class ChampionShipCloth : BaseControl, IGeneralReplacement
{
    public ChampionShipCloth() : base(nameof(ChampionShipCloth)) { }

    public ClothModle? GetClothModleObject(int id) => ClothModleMgr.Instance.ClothIdToClothModleGet(id);

    /// <summary>Ids 1 to 9999 are saved outfits; every other id is a suit of the suit table.</summary>
    public Suit? GetSuitModleObject(int id) =>
        id is >= 1 and <= 9999 ? SuitModleMgr.Instance.DicSetSuit.GetValueOrDefault(id) : SuitModleMgr.Instance.GetSuit(id);

    public List<int> GetClothCustomizeProductsType(IllustrationsClothTypeEnum[] kinds, BodyTypeEnum bodyType, List<string>? bodyTags) =>
        kinds is [var first, ..] && GeneralReplacemenlControl.IsSuitKind(first) ? GetAllSuit(first) : GetAllCloth(kinds, bodyTags);

    /// <summary>Her owned clothes of the kinds, kind by kind in table order; those that fit the body stand first.</summary>
    public static List<int> GetAllCloth(IllustrationsClothTypeEnum[]? kinds, List<string>? bodyTags)
    {
        var collected = new List<ClothModle>();
        foreach (var kind in kinds ?? [])
            foreach (var cloth in ClothModleMgr.Instance.DicClothes.Values)
                if (cloth.cCDType == (int)kind && cloth.Num > 0) collected.Add(cloth);
        var result = new List<int>();
        for (int i = collected.Count - 1; i >= 0; i--)
        {
            if (!GeneralReplacemenlControl.Fits(collected[i], bodyTags)) continue;
            result.Insert(0, collected[i].cCDid);
            collected.RemoveAt(i);
        }
        for (int i = collected.Count - 1; i >= 0; i--) result.Add(collected[i].cCDid);
        return result;
    }

    /// <summary>The outfits a suit menu offers, in table order.</summary>
    public static List<int> GetAllSuit(IllustrationsClothTypeEnum kind)
    {
        var suits = SuitModleMgr.Instance;
        return kind switch
        {
            IllustrationsClothTypeEnum.UnitSuitPer =>
                [.. suits.DicSetSuit.Values.Where(s => s.suitPartModle.Count > 0 && s.id is >= 2000 and <= 2999).Select(s => s.id)],
            IllustrationsClothTypeEnum.UnitSuitMy =>
                [.. suits.DicSetSuit.Values.Where(s => s.suitPartModle.Count > 0 && s.id <= 20).Select(s => s.id)],
            IllustrationsClothTypeEnum.UinitSuitSys =>
                [.. suits.DicSuit.Values.Where(s => s.set_open == 1 && s.nFinish >= 1000).Select(s => s.id)],
            _ => [],
        };
    }

    public int GetClothId(int index) => 0;

    public void IExit() => EventDispatch.Instance.TriggerEvent(CircusEvent);
}
