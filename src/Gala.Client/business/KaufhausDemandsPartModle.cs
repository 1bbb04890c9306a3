namespace Gala.Client.Business;

/// <summary>One demand sentence: a template holding S1 to S5 for the customer's tags, part kind and budget.</summary>
public sealed class KaufhausDemandsPartModle
{
    public string id = "";
    public string text = "";
}
