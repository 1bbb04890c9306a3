namespace Gala.Client.Hub;

// The reward kinds by type text. A least form: diamonds, which a shared outfit picture brings.
public static partial class AwardMgr
{
    public const string Diamond = "diamond";

    /// <summary>The handler of a reward type text; diamonds credit the player's purse, other types as their kind.</summary>
    public static IAwardType? Get(string type, int value) =>
        type == Diamond ? new AwardDiamond() : Get(GetType(type), value);
}
