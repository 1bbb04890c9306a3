/*
 * Displays one picture or placeholder and keeps the state the panel reads back from it.
 * NpcChangeManager creates it, sets NpcId and PartnerId and calls ShowIcon; later it changes
 * btnState and the highlight. Input comes from Operation through GetState, which passes it on as
 * NpcEvent calls, so the icon never calls the panel directly.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Npc.Ravelle;

/// <summary>One icon of the pictures panel: an alternative picture (its partner cloth) or a placeholder for one not released yet.</summary>
public class NpcImgeIcon : Behaviour
{
    public const string PlaceholderName = "?????";

    public Image? img, init;
    public Text? iconName;
    public Transform? star;
    public SceneObject? on, ununlocked, NoHaveIcon;

    public NpcInfoDTO? dto;
    public bool IsWait;
    /// <summary>
    /// The icon's key in the panel's dictionary; for a placeholder a running number, not a picture
    /// id.
    /// </summary>
    public string NpcId = "";
    public string? PartnerId;
    public ButtonState btnState = ButtonState.ToUnlockingImage;

    public void ShowIcon(bool isHave, bool isWait, bool isLock, NpcInfoDTO? data)
    {
        DealWithIconShowInfo(isWait, data);
        if (!isWait) ununlocked?.SetActive(isLock);
        NoHaveIcon?.SetActive(!isWait && !isHave);
    }

    public void DealWithIconShowInfo(bool isWait, NpcInfoDTO? data)
    {
        img?.SceneObject.SetActive(!isWait);
        init?.SceneObject.SetActive(isWait);
        IsWait = isWait;
        if (isWait)
        {
            if (iconName is not null) iconName.Content = PlaceholderName;
            ShowStars(0);
            return;
        }
        // Null when the clothing table has no such cloth: the name is then blank, no star shows
        // and the image keeps its material.
        dto = data;
        if (iconName is not null) iconName.Content = data?.name ?? "";
        if (img is not null && data is not null
            && ClothModleMgr.Instance.ClothIdToClothModleGet(FontTool.tryParse(data.partner_id)) is { } cloth)
            img.Material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
        ShowStars(data?.starCount ?? 0);
    }

    private void ShowStars(int count)
    {
        if (star is null) return;
        // With five star children and a count of 3, children 0 to 2 show and 3 and 4 hide; a count
        // above the number of children shows them all.
        for (int i = 0; i < star.ChildCount; i++) star.GetChild(i).SceneObject.SetActive(i < count);
    }

    public void IsSelectedOn(bool show) => on?.SetActive(show);

    /// <summary>
    /// The highlight object itself is the selection state, so without one the icon never counts as
    /// selected and its button stays disabled.
    /// </summary>
    public bool IsWorking => on is not null && on.ActiveSelf;

    public void SetUnunlocked()
    {
        ununlocked?.SetActive(false);
        // Leaves the not-owned mark alone, as owning the partner is separate from unlocking the
        // picture. A picture already in use must be set to AlreadyUsed after this call.
        btnState = ButtonState.ToUse;
    }

    public void GetState(InteractiveState state)
    {
        switch (state)
        {
            case InteractiveState.START_LONG_PRESS: NpcEvent.showInfomation?.Invoke(IsWait, dto); break;
            case InteractiveState.END_LONG_PRESS: NpcEvent.closeInfomation?.Invoke(); break;
            case InteractiveState.CLICK: NpcEvent.imageFitting?.Invoke(IsWait, NpcId); break;
        }
    }
}
