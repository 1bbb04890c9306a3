using Game.Sockets;

namespace Gala.Client.Hub;

/// <summary>The record of "change_nickname" and "change_self_introduction": the player's uid and the new text.</summary>
public class NickName : SerializeMode
{
    public string text = "";

    public NickName() { }

    public NickName(string tex)
    {
        Set();
        text = tex;
    }
}
