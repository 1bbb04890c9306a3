namespace Gala.Server.Hub;

/// <summary>One reward of a gift code: a currency ("diamond", "coin", ...), or an item kind ("material", "cloth", "set") with its id.</summary>
public sealed record GiftReward(string Type, int Id, int Num)
{
    public bool IsMoney => Id == 0 && Type is not ("material" or "cloth" or "set");
}

/// <summary>The gift codes the local server honours, each usable once per player. Codes are compared ignoring case.</summary>
public static class GiftCodes
{
    public static readonly IReadOnlyDictionary<string, IReadOnlyList<GiftReward>> All =
        new Dictionary<string, IReadOnlyList<GiftReward>>(StringComparer.OrdinalIgnoreCase)
        {
            ["GALA2026"] = [new("diamond", 0, 100), new("coin", 0, 5000), new("material", 2000001, 3)],
            ["ROSEGARDEN"] = [new("diamond", 0, 50), new("material", 2000002, 2), new("set", 8000002, 1)],
            ["WELCOME"] = [new("coin", 0, 2000)],
        };
}
