using Gala.Client.Net;
using Gala.Engine;

namespace Game.Sockets;

// The box pop-up: its gift previewed, its claim button set from the box's marks, and the claim.
public partial class _FestivalActivit
{
    public const string BoxClaimText = "20004";
    public const int FirstBoxError = 790001, LastBoxError = 790004;

    /// <summary>The box whose pop-up is open, 1 to 4.</summary>
    public int BoxNum;

    /// <summary>A tap on a box: the pop-up shown; a box named "1" to "4" fills it.</summary>
    public void OpenBox(SceneObject tapped)
    {
        var root = SceneObject;
        FestivalActivitLayout.PopUp.Find(root).SetActive(true);
        string name = tapped.Name;
        if (name.Length != 1 || name[0] is < '1' or > '4') return;
        int b = name[0] - '0';
        bool claimed = FestivalActivitLayout.BoxPart(tapped, FestivalActivitLayout.BoxGot)?.ActiveSelf == true,
            claimable = FestivalActivitLayout.BoxPart(tapped, FestivalActivitLayout.BoxCan)?.ActiveSelf == true;
        var get = FestivalActivitLayout.PopUpGet.Get(root);
        var label = FestivalActivitLayout.PopUpGetText.Get(root);
        if (claimable && !claimed) (get.Interactable, label.Content) = (true, Say(BoxClaimText));
        else if (claimed && !claimable) (get.Interactable, label.Content) = (false, Say(ClaimedText));
        else if (!claimed && !claimable) (get.Interactable, label.Content) = (false, Say(BoxClaimText));
        // The screen's own gift line belongs to one preview: the one before it goes first.
        FestivalActivitLayout.GiftItem.Find(root).SetActive(false);
        if (Row is { } row && b <= row.festival_box.Length) Preview(row.festival_box[b - 1].gift_id, row.festival_box[b - 1].gift_type, 1);
        BoxNum = b;
    }

    /// <summary>Hides the pop-up and destroys its preview.</summary>
    public void ClosePopUp()
    {
        var root = SceneObject;
        FestivalActivitLayout.PopUp.Find(root).SetActive(false);
        FestivalActivitLayout.GiftItem.Find(root).SetActive(false);
        var content = FestivalActivitLayout.PopUpContent.Find(root);
        for (int i = content.ChildCount - 1; i >= 0; i--) Destroy(content.GetChild(i));
    }

    /// <summary>The pop-up's claim button: asks for box <see cref="BoxNum"/>.</summary>
    public void SendBox()
    {
        int box = BoxNum;
        Post(BoxCommand, JsonRecords.ToJson(new GetBox(FestivalId, box)), (smg, error) => BoxReply(box, smg, error));
    }

    /// <summary>The claim's reply, for the box its request was sent for.</summary>
    public void BoxReply(int box, string smg, int error)
    {
        if (error is >= FirstBoxError and <= LastBoxError)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform, "", 0, 0);
            return;
        }
        if (error != 0) return;
        var root = SceneObject;
        if (box == BoxNum)
        {
            FestivalActivitLayout.PopUpGet.Get(root).Interactable = false;
            FestivalActivitLayout.PopUpGetText.Get(root).Content = Say(ClaimedText);
        }
        if (!box_got.Contains(box)) box_got.Add(box);
        if (box >= 1 && box <= _boxes.Count) BoxMarks(box);
        lotteryList = Rewards(smg);
        ShowRewards();
    }
}
