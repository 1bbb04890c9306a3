using Gala.Engine;

namespace Gala.Client.Activity;

// The prices of one draw of the timed event screen, written when such a draw starts. A least form: the event
// screen that sets them comes with the activities.
public static partial class MenuActiveUIForm
{
    /// <summary>One draw in the event currency "money_duel".</summary>
    public static int LotSingle;
    /// <summary>The same draw in diamonds, paid when the player holds less than <see cref="LotSingle"/>.</summary>
    public static int LotDia;
    /// <summary>Ten draws in "money_duel", and the same in diamonds, shown by the ten list's draw-again prompt.</summary>
    public static int LotTens, LotTensDia;

    static MenuActiveUIForm() => ProcessState.Register(() => (LotSingle, LotDia, LotTens, LotTensDia, EvendId) = (0, 0, 0, 0, ""));
}
