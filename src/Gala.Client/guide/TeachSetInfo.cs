namespace Gala.Client.Guide;

/// <summary>The record of "set_greenhand_info": one guide flag and its new value.</summary>
public sealed class TeachSetInfo
{
    public string uid = "";
    public string step = "";
    public int stepvalue;
}
