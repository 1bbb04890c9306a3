using Gala.Engine;

namespace Gala.Client.Dressing;

// What the wardrobe's tab bar asks of the doll besides drag mode.
public partial class PartManage
{
    /// <summary>Makes the grid's sort and search buttons pressable or not, and puts the sort choices away.</summary>
    public void SetRateState(bool isOpen)
    {
        if (IconManger.instance.OrNull() is not { } grid) return;
        grid.SetSortBtn(isOpen);
        grid.ShowChoices(false);
    }
}
