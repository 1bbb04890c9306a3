using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>
/// The championship's arena: the player's standing, her challenge and day tasks, and the way to the challengers,
/// the rankings and the defence outfit. Its class-wide state steers the dress-change screen and the next fight,
/// and outlives the screen and the scene.
/// </summary>
public partial class ChampionshipCircusView : Behaviour
{
    static ChampionshipCircusView() => ProcessState.Register(() =>
    {
        eChampionshipType = EChampionshipType.None;
        target_id = "";
        is_defender = 0;
        isTokenBuy = false;
    });

    /// <summary><see cref="EChampionshipType.Defense"/> saves the defence outfit, <see cref="EChampionshipType.Change"/> dresses a fight.</summary>
    public static EChampionshipType eChampionshipType;

    /// <summary>Whom the next fight is against: a challenger's player id, or a defence record's id when she strikes back.</summary>
    public static string target_id = "";

    /// <summary>1 when <see cref="target_id"/> is a defence record's id, 0 when it is a player id.</summary>
    public static int is_defender;

    /// <summary>Raised by the challenger panel's ticket button when it opens the ticket-purchase poster.</summary>
    public static bool isTokenBuy;

    /// <summary>
    /// Whether the ticket-purchase poster was opened from the challengers. Lowering it asks for the challengers
    /// again, so the panel shows the tickets just bought; raising it through here does nothing.
    /// </summary>
    public static bool IsTokenBuy
    {
        get => isTokenBuy;
        set
        {
            if (value) return;
            isTokenBuy = false;
            SendChampionshipArenaChallenger();
        }
    }
}
