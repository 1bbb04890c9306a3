namespace Gala.Client.Ball.Views;

public delegate void NpcOptionDelegate(int option);

/// <summary>An NPC menu of the ball: it reports the position of the pressed button.</summary>
public interface IMuenNpcOption
{
    event NpcOptionDelegate? EventNpcOption;
}
