namespace Game.Sockets;

/// <summary>Delegate types the senders hand replies through.</summary>
public static class VexaDelegate
{
    /// <summary>Takes a reply text.</summary>
    public delegate void DelGoodsLottery(string smg);

    /// <summary>A flag and a number, passed between panels.</summary>
    public delegate void VexaAction(bool isAction, int value);
}
