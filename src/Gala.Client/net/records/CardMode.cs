namespace Game.Sockets;

/// <summary>The request record of "use_mooncard_moneybag": the uid and the card whose bag is collected.</summary>
public class CardMode : SerializeMode
{
    public string card_id = "";

    public CardMode() { }

    public CardMode(string card_id)
    {
        Set();
        this.card_id = card_id;
    }
}
