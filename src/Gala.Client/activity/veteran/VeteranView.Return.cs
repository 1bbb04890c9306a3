using System.Collections;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Game.Sockets;
using L = Gala.Client.Activity.VeteranViewLayout;
using S = Gala.Client.Activity.VeteranSlotLayout;

namespace Gala.Client.Activity;

// The return panel: the home page with the introduction, the code page with its gifts turning every three
// seconds, and the success panel over it.
public partial class VeteranView
{
    public const string AwardText = "103126", TipText = "103127", PlaceholderText = "103128", SuccessText = "103129", StepText = "103134",
        UsedText = "103137", EmptyCodeText = "21414", NameMark = "{name}";
    public const float CarouselSeconds = 3f;

    private Routine? carousel;

    private void InfoReturn()
    {
        AddOnclickReturn();
        SetReturnInfo();
        L.ReturnPanel.Find(Root).SetActive(true);
        L.ActivePanel.Find(Root).SetActive(false);
    }

    private void AddOnclickReturn()
    {
        Wire(L.Return_Home_Close.Get(Root), () => Destroy(SceneObject));
        Wire(L.Return_Home_AwardBox.Get(Root), OpenCodePage);
        Wire(L.Return_Way_Close.Get(Root), () =>
        {
            L.Return_Way.Find(Root).SetActive(false);
            L.Return_Way_Key.Get(Root).Text = "";
            L.Return_Home.Find(Root).SetActive(true);
        });
        Wire(L.Return_Way_Ok.Get(Root), SendCode);
        Wire(L.Return_Way_GetAward.Get(Root), () => L.Return_Way_GetAward.Find(Root).SetActive(false));
    }

    private static void Wire(Button button, Action action)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    private void SetReturnInfo()
    {
        L.Return_Way_Step.Get(Root).Content = Language.Instance.Get(StepText);
        L.Return_Home_AwardBox_Text.Get(Root).Content = Language.Instance.Get(AwardText);
        L.Return_Way_Tip_Tex.Get(Root).Content = Language.Instance.Get(TipText);
        L.Return_Way_Key_Placeholder.Get(Root).Content = Language.Instance.Get(PlaceholderText);
        L.Return_Way_GetAward_Tex.Get(Root).Content = Language.Instance.Get(SuccessText);
        L.Return_Home_Introduce.Get(Root).Content = (Row?.veteran_return_intro ?? "").Replace(NameMark, UserPlayer.Instance.Nick, StringComparison.Ordinal);
        if (Row is { } row && BigBagVersion.mDicBigBag.TryGetValue(row.veteran_return_bigbag, out var bag)) big_Reward = [.. bag.mLisBigBag];
        if (Player_type == UsedType) AwardGiven();
    }

    // A code has been given: the home page's award button stays off.
    private void AwardGiven()
    {
        L.Return_Home_AwardBox.Get(Root).Interactable = false;
        L.Return_Home_AwardBox_Text.Get(Root).Content = Language.Instance.Get(UsedText);
    }

    private void OpenCodePage()
    {
        L.Return_Way.Find(Root).SetActive(true);
        L.Return_Home.Find(Root).SetActive(false);
        // One carousel at a time: the code page opened again soon after it was left must not turn twice as fast.
        if (carousel is not null) StopRoutine(carousel);
        Return_Way_index = 0;
        carousel = StartRoutine(SetReturnAward());
    }

    // The code is a secret of the player's: neither it nor the request that carries it is logged.
    private void SendCode()
    {
        var key = L.Return_Way_Key.Get(Root);
        if (key.Text.Length == 0)
        {
            HttpLoop.ErrorSmgPrompt(0, null, Language.Instance.Get(EmptyCodeText), 0, 0);
            key.Text = "";
            return;
        }
        _ = new HttpPublishClient(JsonRecords.ToJson(new codeMode(key.Text, 1)), HttpTcpPort.Use_Activation_Code, ReturnActiveCode, HttpPublishClient.GamePort);
    }

    /// <summary>The answer to a code: an error leaves the page for an edit; success shows the success panel. The server credits the bag.</summary>
    public void ReturnActiveCode(string smg, int error)
    {
        if (!SceneObject.IsAlive()) return;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, null, null, 0, 0);
            return;
        }
        L.Return_Way_GetAward.Find(Root).SetActive(true);
        AwardGiven();
    }

    /// <summary>
    /// The code page's gifts: each pass fills the slots from the cursor's place among them to the last, going round
    /// the bag, then waits three seconds; it ends when the page is hidden or gone.
    /// </summary>
    public IEnumerator SetReturnAward()
    {
        while (true)
        {
            if (!SceneObject.IsAlive() || L.Return_Way.FindOrNull(Root) is not { ActiveSelf: true }) break;
            var slots = L.Return_Way_Slots.Find(Root);
            // An empty bag has nothing to turn; its slots stay hidden.
            if (big_Reward.Count == 0)
                for (int s = 0; s < slots.ChildCount; s++) slots.GetChild(s).SetActive(false);
            else
                for (int s = Return_Way_index % slots.ChildCount; s < slots.ChildCount; s++)
                {
                    if (Return_Way_index >= big_Reward.Count) Return_Way_index = 0;
                    slots.GetChild(s).SetActive(true);
                    ShowReward(slots.GetChild(s), big_Reward[Return_Way_index]);
                    Return_Way_index++;
                }
            yield return Wait.Seconds(CarouselSeconds);
        }
        Return_Way_index = 0;
        carousel = null;
    }

    /// <summary>One reward in a slot or item: a cloth in the cloth icon with its stars, anything else in the plain icon.</summary>
    public static void ShowReward(SceneObject slot, RewardTask reward)
    {
        string type = reward.rewardType ?? "";
        bool cloth = type == SetCommonItem.ClothType;
        var clothIcon = S.Cloth.Get(slot);
        var icon = S.Icon.Get(slot);
        clothIcon.SceneObject.SetActive(cloth);
        icon.SceneObject.SetActive(!cloth);
        SetCommonItem.Set_Item(type, FontTool.tryParse(reward.rewardId ?? ""), reward.rewardNum ?? "", S.Name.Get(slot), cloth ? clothIcon : icon,
            cloth ? S.Stars.Find(slot) : null, S.Count.Get(slot));
    }
}
