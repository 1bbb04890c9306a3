namespace Gala.Client.Business;

/// <summary>One row of "IncenseCharacterList.csv": a character an incense can carry.</summary>
public class IncenseCharacterList
{
    public int incense_character_id;
    public string incense_character_type = "";
    public string incense_character_name = "";
    public string incense_character_text = "";
    public int incense_character_gift_up;
    public int incense_character_extra_loot;
    public string incense_character_dt = "";
}
