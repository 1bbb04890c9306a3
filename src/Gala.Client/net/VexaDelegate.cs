namespace Game.Sockets;

/// <summary>Delegate types the senders hand replies through.</summary>
public static class VexaDelegate
{
    /// <summary>Takes a reply text.</summary>
    public delegate void DelGoodsLottery(string smg);
}
