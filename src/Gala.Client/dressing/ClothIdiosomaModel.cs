namespace Gala.Client.Dressing;

/// <summary>One row of "BodyBaseCloth.csv": a body type and the pieces it wears where nothing covers it.</summary>
public class ClothIdiosomaModel
{
    /// <summary>The cloth id of the body cloth (part kind 41).</summary>
    public int id;
    /// <summary>Read, not used.</summary>
    public int num;
    /// <summary>The default pieces, in the order they are listed.</summary>
    public List<int> parts_list = new();
    /// <summary>The figure shops show for this body type.</summary>
    public string body_in_shop = "";
}
