namespace Game.Sockets;

/// <summary>A player id and a start number; no part of the client makes one.</summary>
public class ClientTrees
{
    public string uid;
    public int start;

    public ClientTrees(string id, int number)
    {
        uid = id;
        start = number;
    }
}
