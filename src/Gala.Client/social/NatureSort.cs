namespace Gala.Client.Social;

/// <summary>One ranked nature of an outfit: its shown name and its total.</summary>
public class NatureSort
{
    public string naturename = "";
    public int naturenum;
}
