namespace Gala.Client.Business;

/// <summary>
/// One row of "IncenseList.csv": an incense, which is also a material (its picture, the player's holding and
/// the id the server knows it by), its type, its characters and what making it takes.
/// </summary>
public class IncenseList
{
    public const string SystemType = "system", StoryType = "story";

    public int incense_id;
    public int material_id;
    public string material_name = "";
    public string incense_type = "";
    public string incense_text = "";
    public int incense_character_01_id;
    public string incense_character_01_name = "";
    public int incense_character_02_id;
    public string incense_character_02_name = "";
    public int incense_character_03_id;
    public string incense_character_03_name = "";
    public int incense_character_04_id;
    public string incense_character_04_name = "";
    public int incense_character_05_id;
    public string incense_character_05_name = "";
    public int incense_made_open;
    public int incense_made_material_01_id;
    public int incense_made_material_01_num;
    public int incense_made_material_02_id;
    public int incense_made_material_02_num;
    public int incense_made_material_03_id;
    public int incense_made_material_03_num;
    public int incense_made_material_04_id;
    public int incense_made_material_04_num;
    public int incense_made_enchant_price;
    public int incense_made_coin_price;
}
