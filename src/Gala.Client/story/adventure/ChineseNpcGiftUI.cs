using System.Globalization;
using Gala.Client.Data.Items;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The gift window of an adventure NPC: her line, her favour and up to ten gifts with the favour each brings and
/// how many the player holds; a gift pressed opens the count chooser over the window.
/// </summary>
public class ChineseNpcGiftUI : Behaviour
{
    public const string EventNpcGiftShow = "EventNpcGiftShow";
    /// <summary>The value that makes the NPC greet the player; any other names the gift whose line she says.</summary>
    public const int Greeting = -1;
    public const string MateriaFolder = "UI/UIPartyMain/Materia/";
    // Text ids: the favour now, and the favour a piece of a gift brings.
    public const string FavorText = "60283", GiftFavorText = "60284";

    public Text? words, currFavor;
    public Image? npcTopds;
    public Transform? materialBack;
    public NpcModle? mCurrNpcMdl;
    public SceneObject? giftFavor;

    protected override void Awake()
    {
        var root = SceneObject;
        words = ChineseNpcGiftUILayout.Words.Get(root);
        currFavor = ChineseNpcGiftUILayout.CurrFavor.Get(root);
        npcTopds = ChineseNpcGiftUILayout.Head.Get(root);
        materialBack = ChineseNpcGiftUILayout.MaterialBack.Find(root).Transform;
        ChineseNpcGiftUILayout.Exit.Get(root).OnClick.AddListener(Exit);
        EventDispatch.Instance.AddEvent<NpcModle?, int>(EventNpcGiftShow, EventNpcGiftUIShow);
    }

    protected override void OnDestroy() => EventDispatch.Instance.RemoveEvent<NpcModle?, int>(EventNpcGiftShow, EventNpcGiftUIShow);

    /// <summary>"EventNpcGiftShow": the window for the NPC, saying her greeting (-1) or her line for a gift (a place or a material id).</summary>
    public void EventNpcGiftUIShow(NpcModle? npc, int value)
    {
        if (npc is null) return;
        mCurrNpcMdl = npc;
        SceneObject.SetActive(true);
        npcTopds!.Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(npc.npc_npc_head);
        if (ChineseNpcGift.GetChineseNpcGift(FontTool.tryParse(npc.npc_id)) is not { } gifts) return;
        if (value == Greeting) words!.Content = gifts.NpcFavorText;
        else if (gifts.GetChineseGiftItem(value) is { } said) words!.Content = said.NpcWork;
        currFavor!.Content = Format(FavorText, npc.level);
        for (int i = 0; i < ChineseNpcGift.Slots; i++) ShowSlot(i, i < gifts.npcGiftItemList.Count ? gifts.npcGiftItemList[i] : null);
    }

    private void ShowSlot(int i, ChineseNpcGift.ChineseGiftItem? item)
    {
        var root = SceneObject;
        var slot = ChineseNpcGiftUILayout.Slot.Get(root, i);
        slot.SceneObject.SetActive(item is not null);
        if (item is null) return;
        string id = item.Id.ToString(CultureInfo.InvariantCulture);
        var picture = ChineseNpcGiftUILayout.SlotPicture.Get(root, i);
        picture.Material = AssetsBundleManage.Instance.LoadETC1Material(MateriaFolder, id);
        slot.OnClick.RemoveAllListeners();
        slot.OnClick.AddListener(() => ChooseGift(item, picture));
        ChineseNpcGiftUILayout.SlotFavor.Get(root, i).Content = Format(GiftFavorText, item.AddFriendship);
        // A gift the material table does not know keeps the name and count the slot showed before.
        if (MateriaStream.Instance.GetMateria(item.Id) is not { } material) return;
        ChineseNpcGiftUILayout.SlotName.Get(root, i).Content = material.MateriaName;
        ChineseNpcGiftUILayout.SlotCount.Get(root, i).Content = string.Format(CultureInfo.InvariantCulture, "{0}", material.HoldNum);
    }

    private static string Format(string textId, int n) => string.Format(CultureInfo.InvariantCulture, Language.Instance.Get(textId), n);

    /// <summary>A gift pressed: the count chooser over the window, made the first time.</summary>
    public void ChooseGift(ChineseNpcGift.ChineseGiftItem item, Image picture)
    {
        if (giftFavor.IsAlive()) giftFavor!.SetActive(true);
        else giftFavor = Resources.Load<Template>(ChineseGiftFavorUILayout.Template)?.Instantiate(Transform);
        EventDispatch.Instance.TriggerEvent(ChineseGiftFavorUI.EventNpcFavorShow, mCurrNpcMdl, item.AddFriendship, item.Id, picture.Material);
    }

    /// <summary>Closes a favour or prestige pop-up left over the window first; else back to the information panel.</summary>
    public void Exit()
    {
        foreach (string popUp in new[] { PrestigeUpLayout.ChineseTemplate, NpcFavorUpLayout.ChineseTemplate })
        {
            string name = popUp[(popUp.LastIndexOf('/') + 1)..] + "(Clone)";
            if (Transform.Find(name) is { } shown)
            {
                Destroy(shown.SceneObject);
                return;
            }
        }
        SceneObject.SetActive(false);
        EventDispatch.Instance.TriggerEvent(ChineseNpcInfo.EventNpcInfoShow, mCurrNpcMdl);
    }
}
