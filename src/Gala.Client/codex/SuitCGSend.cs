namespace Main.SuitSpace;

/// <summary>The story picture of a suit was watched; both ids are sent as text, so this is no plain suit command.</summary>
public class SuitCGSend
{
    public string uid = "";
    public string suit_id = "";
}
