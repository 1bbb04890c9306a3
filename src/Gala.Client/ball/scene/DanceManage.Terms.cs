using Gala.Client.Data.Parties;

namespace Gala.Client.Ball.Scene;

// Jump terms, tree features and the checks run when a tree ends. A least form: the features the interpreter
// branches on and the term that applies to anyone; the server's terms and the checks come later.
public partial class DanceManage
{
    public const string HellearFeature = "hellear", EndPartyFeature = "endparty";
    public static readonly IReadOnlyList<string> RivalFeatures = ["end_talk", "beautybattle", "event_npc_competition"];

    public bool isHobbyAsk;

    /// <summary>1 for listening in, 8 for a rival battle, 0 for any other feature.</summary>
    public int TreesDialogFeatures(string? feature, string? parX, string? parY)
    {
        _ = (parX, parY);
        if (feature == HellearFeature) return ListenInFeature;
        if (feature is not null && RivalFeatures.Contains(feature)) return RivalFeature;
        if (feature == EndPartyFeature) isEndDance = true;
        return 0;
    }

    /// <summary>Chooses the target of the node's terms: the first one that asks for nothing.</summary>
    public void TreesDialogJumpTerms(Trees node)
    {
        var open = node.Terms.FirstOrDefault(t => string.IsNullOrEmpty(t.Terms_Reach)) ?? node.Terms.FirstOrDefault();
        mNextTreeId = open?.Terms_Goal ?? cNoneOne;
        nDialogJumpType = 2;
        ShowLine(node, 2);
    }

    public void isMeetFirstFavor() { }

    public int isNpcFavorOfCloth() => 0;

    public int isNpcLikeCloth() => 0;

    public void HttpNpcCorrect() { }

    public int isTreesDailogFavorAsk() => 0;

    /// <summary>The opening special dialogue has ended; the ball goes on from the player menu.</summary>
    public int isCurrTreesSpecialStart()
    {
        isStartSpecial = false;
        return 0;
    }

    public int isDanceNpcCorrect() => 0;
}
