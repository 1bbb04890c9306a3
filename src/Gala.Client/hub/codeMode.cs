using Game.Sockets;

namespace Gala.Client.Hub;

/// <summary>The record of "use_activation_code": the code typed and whether a returning player sends it.</summary>
public class codeMode : SerializeMode
{
    public string key_id = "";
    public int is_veteran;

    public codeMode() { }

    public codeMode(string id, int isveteran)
    {
        Set();
        key_id = id;
        is_veteran = isveteran;
    }
}
