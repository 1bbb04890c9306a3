namespace Game.Sockets;

/// <summary>Asking for the trade while the new-player guide runs; a plain record of its own.</summary>
public class tradeChangeTeach
{
    public string uid = "";
    public int is_noob;

    public tradeChangeTeach() { }

    public tradeChangeTeach(string uid, int is_noob)
    {
        this.uid = uid;
        this.is_noob = is_noob;
    }
}
