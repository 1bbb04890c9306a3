using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The reward registry: a reward given as (type text, id, count) is handed to the one object of its kind, which
/// credits it to the client's copy of the player and shows it; the caller's action runs when the pop-up closes.
/// The server has already stored the reward.
/// </summary>
public static partial class AwardMgr
{
    static AwardMgr() => ProcessState.Register(() => (mDicAward, mDicCurrencyAwardType) = (null, null));

    /// <summary>The one object of each kind; none before the first <see cref="Creat"/>.</summary>
    public static Dictionary<eAwardType, IAwardType>? mDicAward;
    /// <summary>The value given to each registered currency.</summary>
    public static Dictionary<string, eAwardType>? mDicCurrencyAwardType;

    private static readonly Dictionary<string, eAwardType> Fixed = new(StringComparer.Ordinal)
    {
        ["cloth"] = eAwardType.eCloth, ["material"] = eAwardType.eMetaril, ["intelligence"] = eAwardType.eGen,
        ["info"] = eAwardType.eGen, ["lottery"] = eAwardType.eLottery, ["ticket"] = eAwardType.eLottery,
        ["blueprint"] = eAwardType.eDegian, ["month_card"] = eAwardType.eMonthCard, ["prestige"] = eAwardType.ePrestige,
        ["npc_favor"] = eAwardType.eNpcFavor, ["exp"] = eAwardType.eExp,
    };

    /// <summary>Builds the fixed kinds once; every call registers the currencies not registered yet.</summary>
    public static void Creat()
    {
        if (mDicAward is null)
        {
            mDicAward = new Dictionary<eAwardType, IAwardType>
            {
                [eAwardType.eGen] = new AwardIntelligence(),
                [eAwardType.eMetaril] = new AwardMetaril(),
                [eAwardType.eLottery] = new AwardLottery(),
                [eAwardType.eCloth] = new AwardCloth(),
                [eAwardType.eDegian] = new AwardDegian(),
                [eAwardType.eMonthCard] = new AwardMonthCard(),
                [eAwardType.ePrestige] = new AwardPrestige(),
                [eAwardType.eNpcFavor] = new AwardFavor(),
                [eAwardType.eExp] = new AwardExp(),
            };
        }
        UpdateMonetaryType();
    }

    /// <summary>A currency keeps its value for the run; one the table gains later takes the next free value.</summary>
    public static void UpdateMonetaryType()
    {
        mDicCurrencyAwardType ??= new Dictionary<string, eAwardType>(StringComparer.Ordinal);
        if (mDicAward is null) return;
        foreach (var (name, model) in MonetaryMgr.Instance.GetAllMonetary())
        {
            if (mDicCurrencyAwardType.ContainsKey(name)) continue;
            var e = eAwardType.eNextAwardType + mDicCurrencyAwardType.Count;
            mDicAward[e] = new AwardCurrency(model);
            mDicCurrencyAwardType[name] = e;
        }
    }

    /// <summary>The kind of a reward type text: the fixed names, then the registered currencies, else <see cref="eAwardType.eNone"/>.</summary>
    public static eAwardType GetType(string? type)
    {
        if (type is null) return eAwardType.eNone;
        if (Fixed.TryGetValue(type, out var kind)) return kind;
        return mDicCurrencyAwardType is not null && mDicCurrencyAwardType.TryGetValue(type, out var currency) ? currency : eAwardType.eNone;
    }

    /// <summary>The object of a kind, or none; with <paramref name="value"/> 0 its pending action is dropped first.</summary>
    public static IAwardType? Get(eAwardType eAward, int value = 0)
    {
        if (mDicAward is null || !mDicAward.TryGetValue(eAward, out var kind)) return null;
        if (value == 0 && kind is AwardBase award) award.ResetAction();
        return kind;
    }

    public static IAwardType? Get(string? type, int value) => Get(GetType(type), value);

    /// <summary>Credits and shows one reward by its type text; a type the registry does not know runs the action at once.</summary>
    /// <param name="smg">For "npc_favor": the reply's "data" holding the favour result, as JSON text.</param>
    /// <param name="npcId">For "npc_favor": the NPC.</param>
    public static void ShowAwardUI(int mGoodId, Transform? mParent, Action? action, int num, string? mGoodType, string? smg, string? npcId)
    {
        Creat();
        var e = GetType(mGoodType);
        if (e == eAwardType.eNone)
        {
            action?.Invoke();
            return;
        }
        if (e == eAwardType.eNpcFavor)
        {
            (Get(e, 0) as AwardFavor)?.ResolveSmg(smg, npcId, mParent, action);
            return;
        }
        Get(e, 0)!.AwardShow(mGoodId, mParent, action, num, false, false, 0, 0);
    }

    /// <summary>Drops the pending action of every kind.</summary>
    public static void ResetAction()
    {
        foreach (var kind in Kinds()) kind.ResetAction();
    }

    /// <summary>Destroys the live pop-up of every kind and drops its pending action.</summary>
    public static void ResetAwardGame()
    {
        foreach (var kind in Kinds()) kind.ResetAwardGame();
    }

    private static IEnumerable<AwardBase> Kinds() => mDicAward?.Values.OfType<AwardBase>().ToList() ?? [];
}
