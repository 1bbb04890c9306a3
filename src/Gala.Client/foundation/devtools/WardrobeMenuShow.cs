using System.Collections;
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// Opens a category of the dressing room through its menus once the room has started, pressing the buttons
/// a player would: the accessories, then the head accessories, whose grid lists all five kinds.
/// </summary>
public class WardrobeMenuShow : Behaviour
{
    public const int FramesBeforeOpening = 2;

    protected override void Start() => StartRoutine(Open());

    private IEnumerator Open()
    {
        for (int i = 0; i < FramesBeforeOpening; i++) yield return Wait.NextFrame;
        if (SceneObject.Find(Foundation.Ui.ScenceName.SNParty) is not { } room) yield break;
        GameClothLayout.MenuButton.Get(room, MenuLevel1.AccessoriesButton).OnClick.Invoke();
        GameClothLayout.Level2Button.Get(room, 0).OnClick.Invoke();
    }
}
