using System.Collections;
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The dressing room with a partner's expressions offered: the partners' list opened through the menus, the
/// first partner put on with a press on its cell, as a player would, and its first expression chosen.
/// </summary>
public class PartnerEmoteShow : Behaviour
{
    public const string Scene = "DevPartnerEmotes";
    public const int PartnerButton = 8;

    public static void Build()
    {
        PartModleData.Init();
        PartModleData.instance.plane = PanelEnum.MianEnum;
        GameClothScene.Build();
        _ = new SceneObject(nameof(PartnerEmoteShow)).AddComponent<PartnerEmoteShow>();
    }

    protected override void Start() => StartRoutine(Open());

    private IEnumerator Open()
    {
        for (int i = 0; i < WardrobeMenuShow.FramesBeforeOpening; i++) yield return Wait.NextFrame;
        if (SceneObject.Find(Ui.ScenceName.SNParty) is not { } room) yield break;
        GameClothLayout.MenuButton.Get(room, MenuLevel1.AccessoriesButton).OnClick.Invoke();
        GameClothLayout.Level2Button.Get(room, PartnerButton).OnClick.Invoke();
        for (int i = 0; i < WardrobeMenuShow.FramesBeforeOpening; i++) yield return Wait.NextFrame;
        var cell = GameClothLayout.Cell.Get(room, 0);
        GameClothLayout.Grid.Get(room).ChangeIconSelectState(cell, cell.id);
        yield return Wait.NextFrame;
        if (GameClothLayout.EmotePanel.Find(room).GetComponentInChildren<Npc.Emotion.NpcEmote>() is { btn: { } first }) first.OnClick.Invoke();
    }
}
