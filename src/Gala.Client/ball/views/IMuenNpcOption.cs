using Gala.Client.Data.Npcs;

namespace Gala.Client.Ball.Views;

public delegate void DelNpcOption(int option);

/// <summary>An NPC menu of the ball: laid out for an NPC, shown or hidden, and reporting the position of the pressed button.</summary>
public interface IMuenNpcOption
{
    event DelNpcOption? EventNpcOption;

    /// <summary>Lays the menu out for this NPC; the name is the party's.</summary>
    void MuenNpcOptionShow(DanceNPC? danceNpc, string danceName);

    /// <summary>Shows or hides the menu.</summary>
    void MuenNpcOptionAction(bool isSelfAction);
}
