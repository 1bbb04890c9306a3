using Game.Sockets;

namespace Gala.Client.Activity.Retro;

/// <summary>The request of "get_retro_info": the boxes and recharge of one retro group.</summary>
public sealed class get_retro_info : SerializeMode
{
    public int retro_id;

    public get_retro_info() { }

    public get_retro_info(int retro_id)
    {
        Set();
        this.retro_id = retro_id;
    }
}
