namespace Gala.Client.Dressing;

// Opening a page by its index. A least form: every index opens its category; the saved-outfit page is
// remembered as showing, so a save or a deletion redraws it.
public partial class MenuManage
{
    public void Set_Index(int index)
    {
        _SetFrame.PlayerSet.isSetShow = index == IconManger.SavedOutfits;
        OpenCategory(index);
    }
}
