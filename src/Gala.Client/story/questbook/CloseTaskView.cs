/*
 * Works out what a back press means from which of six list objects is active, keeping no record of
 * its own. A visible group list is tested first and closes the book; otherwise the first visible
 * entry list is handed to Back, which swaps it for its group list. With none visible the press
 * does nothing.
 */
using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>
/// The quest book's back button: from an entry list back to its tab's group list, from a group list out of the
/// quest book.
/// </summary>
public class CloseTaskView : Behaviour
{
    public SceneObject? storylevel1, storylevel2, npclevel1, npclevel2, speciallevel1, speciallevel2;
    public SceneObject? btnGroup;
    public SceneObject? imagetitle1, imagetitle2, imagetitle3;

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(OnClickClose);

    public void OnClickClose()
    {
        if (Shown(storylevel1) || Shown(npclevel1) || Shown(speciallevel1))
        {
            if (TaskViewBackGroundLayout.Open() is { } book) Destroy(book);
            return;
        }
        if (Shown(storylevel2)) Back(storylevel2!, storylevel1, imagetitle1);
        else if (Shown(npclevel2)) Back(npclevel2!, npclevel1, imagetitle2);
        else if (Shown(speciallevel2)) Back(speciallevel2!, speciallevel1, imagetitle3);
    }

    private void Back(SceneObject entries, SceneObject? groups, SceneObject? title)
    {
        entries.SetActive(false);
        groups?.SetActive(true);
        // Leaves one heading on: returning from the NPC entries shows imagetitle2 and hides the
        // other two.
        foreach (var other in new[] { imagetitle1, imagetitle2, imagetitle3 }) other?.SetActive(other == title);
        btnGroup?.SetActive(true);
    }

    private static bool Shown(SceneObject? level) => level is not null && level.IsAlive() && level.Active;
}
