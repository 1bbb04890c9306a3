using Game.Sockets;

namespace Gala.Client.Business;

/// <summary>The request of "get_modulate_result": <c>force</c> 1 finishes a modulation under way, with the price the room shows.</summary>
public sealed class get_modulate_result : SerializeMode
{
    public int force;
    public int diamond;

    public get_modulate_result() { }

    public get_modulate_result(int force, int diamond)
    {
        this.force = force;
        this.diamond = diamond;
        Set();
    }
}
