using System.Text.Json.Nodes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// One day cell of the month: its state's look, its gift (icon, name, amount, VIP bonus) and, while it takes
/// clicks, a hit area that raises "ReceiveSgin" with the cell.
/// </summary>
public class SignReceiveState : Behaviour
{
    public const string CellName = "SignItem";
    public const string VipText = "20217", PrestigeText = "30247";
    public const string MaterialFolder = "UI/UIPartyMain/Materia/", TicketFolder = "UI/UIPartyMain/Lottery/", PrestigeSprite = "UI/UIPartyMain/UITask/1_huobi_11";
    private static readonly Color Grey = new(0.65f, 0.65f, 0.65f, 1);

    public string mClothGame = "SignItem5";
    public bool isOnClick;
    public eSignState eSignStates;
    public int Num;
    public int mGoodId;
    public string mType = "";

    private bool IsCloth => SceneObject.Name == mClothGame;

    public void SignReceiveShow(eSignState state, int goodId, JsonObject? e, int vip)
    {
        eSignStates = state;
        SceneObject.SetActive(true);
        switch (state)
        {
            case eSignState.eNone: NoneState(); break;
            case eSignState.eReceive: ReceiveState(); break;
            case eSignState.eRetroactive: RetroactiveState(); break;
            default: ReceivedState(); break;
        }
        if (e is null) return;
        Num = ReplyText.Int(e["checkin_gift_num"]) + (vip >= ReplyText.Int(e["checkin_vip"]) ? ReplyText.Int(e["checkin_vip_plus"]) : 0);
        RewardUIShow(goodId, e);
    }

    private Image? Badge => IsCloth ? SignClothItemLayout.Badge.GetOrNull(SceneObject) : SignItemLayout.Badge.GetOrNull(SceneObject);

    private void SetBadge(eSignState state, bool shown)
    {
        if (Badge is not { } badge) return;
        badge.SceneObject.SetActive(shown);
        if (SignUIForm.SignTypeSprite(state, 0) is { } sprite) badge.Sprite = sprite;
    }

    private void Tint(Color color)
    {
        if (IsCloth) return;
        if (SignItemLayout.Back.GetOrNull(SceneObject) is { } back) back.Color = color;
        if (SignItemLayout.Icon.GetOrNull(SceneObject) is { } icon) icon.Color = color;
    }

    public void NoneState()
    {
        eSignStates = eSignState.eNone;
        isOnClick = false;
        DropClickArea();
        SetBadge(eSignState.eNone, false);
        Tint(Color.White);
        ClothState(false);
    }

    public void ReceiveState()
    {
        eSignStates = eSignState.eReceive;
        isOnClick = true;
        OnClickReceive();
        SetBadge(eSignState.eReceive, true);
        Tint(Color.White);
        ClothState(false);
    }

    public void RetroactiveState()
    {
        eSignStates = eSignState.eRetroactive;
        isOnClick = true;
        OnClickReceive();
        SetBadge(eSignState.eRetroactive, true);
        Tint(Color.White);
        ClothState(false);
    }

    public void ReceivedState()
    {
        eSignStates = eSignState.eReceived;
        isOnClick = false;
        DropClickArea();
        SetBadge(eSignState.eReceived, true);
        Tint(Grey);
        ClothState(true);
    }

    /// <summary>The signed mark of a clothing cell.</summary>
    public void ClothState(bool shown)
    {
        if (IsCloth) SignClothItemLayout.Signed.FindOrNull(SceneObject)?.SetActive(shown);
    }

    /// <summary>The gift: its id, type, icon and name, the VIP bonus label and the amount without the bonus.</summary>
    public void RewardUIShow(int goodId, JsonObject e)
    {
        mType = ReplyText.Value(e["checkin_giift_type"]);
        if (mType != "cloth") goodId = ReplyText.Int(e["checkin_gift_id"]);
        mGoodId = goodId;
        var vip = IsCloth ? SignClothItemLayout.Vip.GetOrNull(SceneObject) : SignItemLayout.Vip.GetOrNull(SceneObject);
        if (vip is not null) vip.Content = Language.Instance.Get(VipText) + ReplyText.Value(e["checkin_vip"]) + " +" + ReplyText.Value(e["checkin_vip_plus"]);
        // A day with no VIP bonus has no label: "VIP0+0" promised nothing.
        bool bonus = ReplyText.Int(e["checkin_vip_plus"]) > 0;
        vip?.SceneObject.SetActive(bonus);
        (IsCloth ? SignClothItemLayout.VipBack.GetOrNull(SceneObject) : SignItemLayout.VipBack.GetOrNull(SceneObject))?.SceneObject.SetActive(bonus);
        if (mType == "cloth") ShowCloth(goodId);
        // A cloth's cell whose day gives no cloth shows none.
        else if (IsCloth) ShowCloth(0);
        else ShowItem(goodId);
        var amount = IsCloth ? SignClothItemLayout.Amount.GetOrNull(SceneObject) : SignItemLayout.Amount.GetOrNull(SceneObject);
        if (amount is not null) amount.Content = "x" + ReplyText.Value(e["checkin_gift_num"]);
    }

    private void ShowCloth(int id)
    {
        if (!IsCloth || SignClothItemLayout.Cloth.GetOrNull(SceneObject) is not { } view) return;
        // A day with no cloth of the table shows none, where its empty icon stood as a white box.
        bool shown = ClothIconFill.Fill(view, id);
        view.iconImage?.SceneObject.SetActive(shown);
        view.iconFrame?.SceneObject.SetActive(shown);
    }

    private void ShowItem(int id)
    {
        if (IsCloth) return;
        var icon = SignItemLayout.Icon.GetOrNull(SceneObject);
        var name = SignItemLayout.Name.GetOrNull(SceneObject);
        // A day whose gift the tables do not know shows no picture, where its empty icon stood as a white box.
        icon?.SceneObject.SetActive(true);
        switch (mType)
        {
            case "material" when MateriaStream.Instance.GetMateria(id) is { } material:
                if (icon is not null)
                {
                    icon.Sprite = null;
                    icon.Material = AssetsBundleManage.Instance.LoadETC1Material(MaterialFolder, material.icon.ToString(System.Globalization.CultureInfo.InvariantCulture));
                }
                if (name is not null) name.Content = material.name;
                break;
            case "lottery" or "ticket" when Tickets.GetTicketToID(id) is { } ticket:
                if (icon is not null) icon.Sprite = HttpInitCreat.LoadSprite(TicketFolder + ticket.TextureId);
                if (name is not null) name.Content = ticket.Name;
                break;
            case "prestige":
                if (icon is not null) icon.Sprite = HttpInitCreat.LoadSprite(PrestigeSprite);
                if (name is not null) name.Content = Language.Instance.Get(PrestigeText);
                break;
            case var currency when MonetaryMgr.Instance.IsCurrencyType(currency):
                if (icon is not null) icon.Sprite = MonetaryMgr.Instance.GetCurrencyIcon(currency);
                if (name is not null) name.Content = MonetaryMgr.Instance.GetCurrencyName(currency);
                break;
            default:
                icon?.SceneObject.SetActive(false);
                break;
        }
        if (icon is not null) NativeWithin(icon);
    }

    // The icon at its own size, shrunk to the cell's icon box when the picture is larger.
    private static void NativeWithin(Image icon)
    {
        var box = icon.Transform.SizeDelta;
        icon.SetNativeSize();
        var native = icon.Transform.SizeDelta;
        float k = Math.Min(1, Math.Min(box.X / Math.Max(1, native.X), box.Y / Math.Max(1, native.Y)));
        icon.Transform.SizeDelta = native * k;
    }

    /// <summary>Gives the cell an invisible hit area and a button while it takes clicks.</summary>
    public void OnClickReceive()
    {
        if (!isOnClick || GetComponent<Button>() is not null) return;
        if (GetComponent<Image>() is null) SceneObject.AddComponent<Image>().Color = new Color(1, 1, 1, 0.01f);
        var button = SceneObject.AddComponent<Button>();
        button.OnClick.AddListener(() =>
        {
            EventDispatch.Instance.TriggerEvent(SignUIForm.ReceiveEvent, this);
            if (eSignStates == eSignState.eReceive) RemoveOnClick();
        });
    }

    /// <summary>Takes the hit area away and shows the cell as signed.</summary>
    public void RemoveOnClick()
    {
        DropClickArea();
        ReceivedState();
    }

    private void DropClickArea()
    {
        if (GetComponent<Button>() is { } button)
        {
            button.OnClick.RemoveAllListeners();
            DestroyImmediate(button);
        }
        if (GetComponent<Image>() is { } area) DestroyImmediate(area);
    }
}
