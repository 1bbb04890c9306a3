namespace TaskDialog;

/// <summary>What a cell scratched before the screen opened holds, as "get_scratch" tells it.</summary>
public class GiftGot
{
    public string gift_type = "";
    public string gift_rarity = "";
    public int gift_num;
    public int gift_id;
}
