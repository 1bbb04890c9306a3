namespace Gala.Client.Data.Clothes;

/// <summary>A style tag of clothes and suits; the fields are the column names of "Tag.csv".</summary>
public class TagModel
{
    /// <summary>The tag word, as in the titles of clothes and the tags of suits.</summary>
    public string theme_name = "";
    /// <summary>The text id of the tag's display name.</summary>
    public string theme_language_id = "";
    public string theme_resource_name = "";
    /// <summary>List order; 0 or less keeps the tag out of the tag list.</summary>
    public int theme_weight;
    public string theme_type = "";
    public int theme_id;
}
