using System.Numerics;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>
/// The friends' tab of a ball's dressing room: no tab before level 4, a glow on it up to level 16; choosing it
/// asks the server whose outfits can be borrowed.
/// </summary>
public class BorrowManage : Behaviour
{
    public const int FirstLevel = 4, LastGlowLevel = 16;
    public const string GlowEffect = "Effect/Eft_Par/UI/Eft_UI_Prompt_04";
    public const float GlowScale = 192;

    protected override void Start()
    {
        // A new visit of the room starts in her own outfit: a lender of an earlier ball is not named again.
        SaveFriendsInformation.frienduid = 0;
        int level = UserPlayer.Instance.Level;
        if (level < FirstLevel)
        {
            Destroy(SceneObject);
            return;
        }
        if (level > LastGlowLevel || GameClothLayout.BorrowTab.RootOrNull(SceneObject) is not { } room || GameClothLayout.FriendsTabLabel.FindOrNull(room) is not { } label) return;
        var glow = HttpInitCreat.InitHttpInitCreat(GlowEffect, label.Transform, Vector3.Zero, 1);
        if (glow is not null) glow.Transform.LocalScale = new Vector3(GlowScale);
    }

    protected override void OnEnable() => ButtonsTabBar.sendButtonEvent += HandleButtonEvent;

    protected override void OnDisable() => ButtonsTabBar.sendButtonEvent -= HandleButtonEvent;

    /// <summary>The tab bar's report of a list tab: this tab shows the borrow list and asks for it; the other hides it.</summary>
    public void HandleButtonEvent(string getName)
    {
        bool mine = getName == SceneObject.Name;
        ShowList(mine);
        if (mine) _ = new BorrowGetter();
    }

    // The two list tabs share one panel: the borrow list stands in the new clothes' place while its tab is chosen.
    private void ShowList(bool borrow)
    {
        if (GameClothLayout.BorrowTab.RootOrNull(SceneObject) is not { } room) return;
        GameClothLayout.BorrowList.FindOrNull(room)?.SetActive(borrow);
        GameClothLayout.NewClothesView.FindOrNull(room)?.SetActive(!borrow);
    }
}
