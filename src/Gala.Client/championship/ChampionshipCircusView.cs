using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>
/// The championship's arena. For now only what others need of it: the flag raised while its challenge purchase
/// poster is open, which the poster lowers when it is done, and what the next dress change is for, with the
/// target of the fight it leads to.
/// </summary>
public class ChampionshipCircusView : Behaviour
{
    static ChampionshipCircusView() => ProcessState.Register(() =>
    {
        IsTokenBuy = false;
        eChampionshipType = EChampionshipType.None;
        target_id = "";
        is_defender = 0;
    });

    /// <summary>True while the challenge purchase poster is open.</summary>
    public static bool IsTokenBuy;

    /// <summary>What the dress-change screen confirms: the defence outfit or a fight's; it outlives the scene.</summary>
    public static EChampionshipType eChampionshipType;

    /// <summary>The next fight's target: a challenger's player id, or a defence record's id when she strikes back.</summary>
    public static string target_id = "";

    /// <summary>1 when <see cref="target_id"/> is a defence record's id, 0 when it is a player id.</summary>
    public static int is_defender;
}
