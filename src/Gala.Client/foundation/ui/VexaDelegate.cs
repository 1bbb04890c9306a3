namespace Gala.Client.Foundation.Ui;

/// <summary>Delegate types shared across the feature screens.</summary>
public class VexaDelegate
{
    /// <summary>Shows (true) or hides (false) something for a value, such as a cloth's information.</summary>
    public delegate void VexaAction(bool isAction, int value);

    /// <summary>Refreshes a lottery's buttons: whether a free draw is there, and which event.</summary>
    public delegate void VexaLottery(int isFree, int nEvent);

    /// <summary>A server command's reply text.</summary>
    public delegate void DelGoodsLottery(string content);
}
