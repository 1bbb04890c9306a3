/*
 * Opens the body panel's pop-ups beside the panel, under its parent. The information window is
 * kept and toggled, while each message or confirmation is a new object that its own buttons
 * destroy. Confirming first updates the matching list item, then sends and stores the choice
 * through ClothBodyMgr.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Main.SuitSpace;

// The panel's pop-ups: the body's information, a message, and the confirmation of a body choice.
public partial class SuitPanelBodyMode
{
    public const string ConfirmTemplate = "Prefab/BodyChangeSure";

    public void ShowBodyClothModelInfo(ClothModle body)
    {
        // Makes the window on first use, or again once the kept one has been destroyed; a failed
        // creation leaves the field as it was, so the next call retries.
        if (!showBodyModelInfo.IsAlive())
        {
            var made = HttpInitCreat.InitHttpInitCreat(PanleInfoLayout.Template, Transform, new Vector3(-150, 775, 0), 1);
            if (made is null) return;
            // Reparenting without keeping the world placement comes first, because the position
            // and scale below are relative to the new parent.
            made.SetParent(SceneObject.Parent, keepWorld: false);
            made.Transform.LocalPosition = new Vector3(-197, 51, 0);
            made.Transform.LocalScale = new Vector3(0.8f, 0.8f, 0.8f);
            // Starts hidden so that the toggle below turns the first call into a showing.
            made.SetActive(false);
            showBodyModelInfo = made.GetComponent<PanleInfoView>() ?? made.AddComponent<PanleInfoView>();
        }
        var info = showBodyModelInfo!;
        info.SceneObject.SetActive(!info.SceneObject.ActiveSelf);
        int[] natures = body.SortNature();
        info.SetPanleInfo(body.cCDname, body.cCDbrief, body.cCDrarity, natures.ElementAtOrDefault(0), natures.ElementAtOrDefault(1), -1, null, null);
        info.SetTag(body.CCDcolor);
    }

    public void ShowInformation(string content)
    {
        var notice = HttpInitCreat.InitHttpInitCreat(IconView.NoticeTemplate, SceneObject.Parent?.Transform, Vector3.Zero, 1);
        if (notice is null) return;
        if (SuitBodyPromptLayout.NoticeText.GetOrNull(notice) is { } text)
        {
            text.Content = content;
            text.Alignment = TextAnchor.MiddleCenter;
        }
        // The listener captures this call's notice, so closing one message leaves others open.
        SuitBodyPromptLayout.NoticeClose.GetOrNull(notice)?.OnClick.AddListener(() => Destroy(notice));
    }

    public void ShowInformationToSure(string name, int ID, int bodyid, int suitId)
    {
        var sure = HttpInitCreat.InitHttpInitCreat(ConfirmTemplate, SceneObject.Parent?.Transform, Vector3.Zero, 1);
        if (sure is null) return;
        // A suitId of -1 selects the own-body text, any other value the suit text; "#" in it
        // becomes the name.
        int textId = suitId == -1 ? ChangeOwnText : ChangeSuitText;
        if (SuitBodyPromptLayout.SureText.GetOrNull(sure) is { } text)
            text.Content = Language.Instance.Get(textId.ToString(CultureInfo.InvariantCulture)).Replace("#", name, StringComparison.Ordinal);
        SuitBodyPromptLayout.SureCancel.GetOrNull(sure)?.OnClick.AddListener(() => Destroy(sure));
        SuitBodyPromptLayout.SureConfirm.GetOrNull(sure)?.OnClick.AddListener(() =>
        {
            // ID only finds the list item, whereas bodyid is the value sent and stored.
            SureToChangeOn(ID);
            SendDataToHttp(bodyid, suitId);
            Destroy(sure);
        });
    }

    /// <summary>
    /// Does nothing when the list is null or has no entry for the ID.
    /// </summary>
    public void SureToChangeOn(int ID) => ItemDetailedList?.GetValueOrDefault(ID)?.SureToChangeOn();

    /// <summary>Stores the choice on the server and, at once, locally.</summary>
    public void SendDataToHttp(int bodyid, int suitId)
    {
        var bodies = ClothBodyMgr.Instance;
        // The suit goes before the body in this array, the same order as the local call.
        bodies.SendDataToHttp([suitId, bodyid]);
        bodies.ChangeSuitCurBodyId(suitId, bodyid);
    }
}
