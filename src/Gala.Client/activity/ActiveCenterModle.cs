namespace Gala.Client.Activity;

/// <summary>One row of the activity centre ("ActiveCenter.csv"): where its poster shows, its picture and where it leads.</summary>
public class ActiveCenterModle
{
    public int active_id;
    public string active_position = "";
    public string active_poster_icon = "";
    public string active_goto_scene = "";
    public int active_level_min;
    public string active_package = "";
    public string active_type = "";
    /// <summary>Table-shop ids separated by '#'.</summary>
    public string active_table_shop_list = "";

    public int Id => active_id;
    public string Position => active_position;
    public string PosterIcon => active_poster_icon;
    public string GotoScene => active_goto_scene;
    public int LevelMin => active_level_min;
    public string Package => active_package;
    public string Type => active_type;

    public List<int> TableShopList =>
        active_table_shop_list.Split('#', StringSplitOptions.RemoveEmptyEntries)
            .Select(s => int.TryParse(s, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int n) ? n : 0)
            .Where(n => n != 0).ToList();
}
