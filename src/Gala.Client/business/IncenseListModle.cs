namespace Gala.Client.Business;

/// <summary>An incense with the player's holding of its material, as the screen that last listed it read it.</summary>
public sealed class IncenseListModle(IncenseList incense)
{
    public readonly IncenseList incense = incense;
    public int incense_num;

    public IncenseList Incense => incense;
}
