using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>
/// The shop window's lottery component, which the hub adds when the window lacks one. A least form: the lottery
/// data that filters the mall's posters comes with the shop's own screens.
/// </summary>
public class LotteryManage : Behaviour
{
}
