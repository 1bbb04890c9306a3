using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>The NPC menu of a "chinese" party. A least form: its buttons and their texts come with the NPC menus.</summary>
public class DanceSpecialChinese : Behaviour, IMuenNpcOption
{
    public event NpcOptionDelegate? EventNpcOption;

    /// <summary>Reports the button at that position.</summary>
    public void Press(int option) => EventNpcOption?.Invoke(option);
}
