namespace Gala.Client.Data.Items;

/// <summary>An intelligence item (gen) as the hub's list holds it.</summary>
public class PartyMainGen
{
    public string Genid = "";
    public string Gentype = "";
    public int Genrare;
    public string Genname = "";
    public string Genincontent = "";
    public int Geninnum;
    public string GenIconUI = "";

    public string GenId { get => Genid; set => Genid = value; }
    public string GenType { get => Gentype; set => Gentype = value; }
    public int GenRare { get => Genrare; set => Genrare = value; }
    public string GenName { get => Genname; set => Genname = value; }

    /// <summary>The table writes commas in a text as '^', since its cells are split at commas.</summary>
    public string GeninContent
    {
        get => Genincontent;
        set => Genincontent = string.IsNullOrEmpty(value) ? "" : value.Replace('^', ',');
    }

    public int GeninNum { get => Geninnum; set => Geninnum = value; }
}
