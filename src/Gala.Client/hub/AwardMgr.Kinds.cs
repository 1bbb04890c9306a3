using Gala.Client.Net;

namespace Gala.Client.Hub;

// The reward kinds and their handlers. A least form: the kinds a loot group brings (intelligence, cloth,
// experience) have a handler; the others have none until the reward display is built.
public static partial class AwardMgr
{
    public const int Material = 1, Intelligence = 2, Cloth = 3, Lottery = 4, Blueprint = 5, MonthCard = 6,
        Prestige = 7, NpcFavor = 8, Exp = 9;

    private static readonly Dictionary<string, int> Kinds = new(StringComparer.Ordinal)
    {
        ["cloth"] = Cloth, ["material"] = Material, ["intelligence"] = Intelligence, ["lottery"] = Lottery,
        ["blueprint"] = Blueprint, ["ticket"] = Lottery, ["info"] = Intelligence, ["month_card"] = MonthCard,
        ["prestige"] = Prestige, ["npc_favor"] = NpcFavor, ["exp"] = Exp,
    };

    /// <summary>The reward kind of a type text, else the kind of a currency key, else 0.</summary>
    public static int GetType(string? type)
    {
        if (type is null) return 0;
        if (Kinds.TryGetValue(type, out int kind)) return kind;
        return MonetaryMgr.Instance.Get(type) is { } currency ? currency.monetary_id : 0;
    }

    /// <summary>The handler of a reward kind, or none.</summary>
    public static IAwardType? Get(int kind, int value = 0) => kind switch
    {
        Intelligence => new AwardGift(AwardGift.IntelligenceText),
        Cloth => new AwardGift(AwardGift.ClothText),
        Exp => new AwardExp(),
        _ => null,
    };
}
