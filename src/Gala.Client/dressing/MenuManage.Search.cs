namespace Gala.Client.Dressing;

// The search panel hands its filter to the category menus after OK, so they re-enable only the buttons whose
// categories still hold clothes that pass it.
public partial class MenuManage
{
    /// <summary>The filter of the last search applied in this wardrobe; none before one.</summary>
    public string[]? lastSearch;

    public void SearchSelected(string[] select)
    {
        lastSearch = (string[])select.Clone();
        menuBtnSet?.GetSelectedState(lastSearch);
    }
}
