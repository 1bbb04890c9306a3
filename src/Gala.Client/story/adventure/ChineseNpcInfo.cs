using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// One adventure NPC's information panel: name, hobbies, family, her story or the mother's opinion of her, favour
/// stars and stand picture; from here the gift window and the NPC's story book open. An NPC of the kind without
/// favour takes no gifts and has no story book.
/// </summary>
public class ChineseNpcInfo : Behaviour
{
    public const string EventNpcInfoShow = "EventNpcInfoShow";
    public const string Folder = "UI/Chinese/Enter/Npc/Infomation/";
    public const string StarOn = Folder + "2_star_1", StarOff = Folder + "2_star_2";
    public const string NoStoryPicture = Folder + "3_mark_negative_1", StoryPicture = Folder + "3_button_story_1";
    public const string WordAllPicture = Folder + "5_text_1", WordLittlePicture = Folder + "5_text_2";

    public Image? npcPic, npcStand, stroy;
    public Text? titleName, nature1, nature2, npcFamliy, wordAll, wordLittle;
    public Image[] npcStar = [];
    public Button? giftShow, btn1, btn2;
    public SceneObject? NpgGiftGame;
    public NpcModle? mCurrNpcMdl;
    public bool isAll;
    public string longWord = "";

    /// <summary>Replies of "get_material_list" read so far; a test waits on it.</summary>
    public int MaterialsRead { get; private set; }

    protected override void Awake()
    {
        var root = SceneObject;
        npcPic = ChineseNpcInfoLayout.NpcPic.Get(root);
        npcStand = ChineseNpcInfoLayout.NpcStand.Get(root);
        stroy = ChineseNpcInfoLayout.StoryPicture.Get(root);
        titleName = ChineseNpcInfoLayout.TitleName.Get(root);
        nature1 = ChineseNpcInfoLayout.Nature1.Get(root);
        nature2 = ChineseNpcInfoLayout.Nature2.Get(root);
        npcFamliy = ChineseNpcInfoLayout.Family.Get(root);
        wordAll = ChineseNpcInfoLayout.WordAll.Get(root);
        wordLittle = ChineseNpcInfoLayout.WordLittle.Get(root);
        npcStar = [.. Enumerable.Range(0, ChineseNpcInfoLayout.Stars).Select(i => ChineseNpcInfoLayout.Star.Get(root, i))];
        giftShow = ChineseNpcInfoLayout.Gift.Get(root);
        btn1 = ChineseNpcInfoLayout.StoryTab.Get(root);
        btn2 = ChineseNpcInfoLayout.OpinionTab.Get(root);
        ChineseNpcInfoLayout.Exit.Get(root).OnClick.AddListener(Exit);
        ChineseNpcInfoLayout.NpcPicButton.Get(root).OnClick.AddListener(() => CheckNpcStand(false));
        giftShow.OnClick.AddListener(NpcGiftShow);
        ChineseNpcInfoLayout.Story.Get(root).OnClick.AddListener(NpcStroyShow);
        btn1.OnClick.AddListener(NpcStoryWordShow);
        btn2.OnClick.AddListener(NpcLongShow);
        var toggle = ChineseNpcInfoLayout.WordTogglePicture.Get(root);
        ChineseNpcInfoLayout.WordToggle.Get(root).OnClick.AddListener(() => NpcWordShow(toggle));
        ChineseNpcInfoLayout.NoteClose.Get(root).OnClick.AddListener(ChineseType5);
        EventDispatch.Instance.AddEvent<NpcModle?>(EventNpcInfoShow, NpcInfomationShow);
        // The gift window shows what the player holds now.
        var materials = SceneObject.AddComponent<NetMateria>();
        materials.MsgSendCheak(() =>
        {
            MaterialsRead++;
            Destroy(materials);
        });
    }

    protected override void OnDestroy() => EventDispatch.Instance.RemoveEvent<NpcModle?>(EventNpcInfoShow, NpcInfomationShow);

    private static bool WithoutFavor(NpcModle npc) => NpcCount.Instance is { } collection && npc.mTypeFavor == collection.typeNoNpc;

    /// <summary>"EventNpcInfoShow": the panel filled for the NPC, on her story.</summary>
    public void NpcInfomationShow(NpcModle? npc)
    {
        if (npc is null) return;
        mCurrNpcMdl = npc;
        SceneObject.SetActive(true);
        titleName!.Content = npc.npc_true_name;
        nature1!.Content = FontTool.MateHobbyType(npc.npc_hobby1);
        nature2!.Content = FontTool.MateHobbyType(npc.npc_hobby2);
        npcFamliy!.Content = FontTool.NpcFactionTool(npc.npc_faction);
        ShowWords(npc.npc_story ?? "");
        ShowFrame(all: false);
        var bundles = AssetsBundleManage.Instance;
        npcPic!.Material = bundles.LoadAbundleNpcMateStand(npc.npc_id, "_0");
        npcStand!.Material = bundles.LoadAbundleNpcMateStand(npc.npc_id, "");
        btn1!.Interactable = false;
        btn2!.Interactable = true;
        bool noFavor = WithoutFavor(npc);
        giftShow!.SceneObject.SetActive(!noFavor);
        stroy!.Sprite = HttpInitCreat.LoadSprite(noFavor ? NoStoryPicture : StoryPicture);
        for (int i = 0; i < npcStar.Length; i++) npcStar[i].Sprite = HttpInitCreat.LoadSprite(i < npc.Npc_Favor ? StarOn : StarOff);
        isAll = false;
    }

    private void ShowWords(string words) => (wordAll!.Content, wordLittle!.Content) = (words, words);

    private void ShowFrame(bool all)
    {
        ChineseNpcInfoLayout.WordAllFrame.Find(SceneObject).SetActive(all);
        ChineseNpcInfoLayout.WordLittleFrame.Find(SceneObject).SetActive(!all);
    }

    /// <summary>The story tab: the NPC's story in both texts.</summary>
    public void NpcStoryWordShow()
    {
        ShowWords(mCurrNpcMdl?.npc_story ?? "");
        btn1!.Interactable = false;
        btn2!.Interactable = true;
    }

    /// <summary>The opinion tab: the mother's opinion of the NPC; an NPC she has none of keeps the last one shown.</summary>
    public void NpcLongShow()
    {
        if (ReadNpcOpinionCsv.Opinion.TryGetValue(FontTool.tryParse(mCurrNpcMdl?.npc_id), out var opinion)) longWord = opinion.txt;
        ShowWords(longWord);
        btn1!.Interactable = true;
        btn2!.Interactable = false;
    }

    /// <summary>The toggle between the short and the full text; its picture says which is up.</summary>
    public void NpcWordShow(Image picture)
    {
        isAll = !isAll;
        ShowFrame(isAll);
        picture.Sprite = HttpInitCreat.LoadSprite(isAll ? WordAllPicture : WordLittlePicture);
    }

    /// <summary>
    /// The information block, or in its place the large stand view; the small picture that opens it goes with the
    /// block, so that no tap on the large view falls through to it.
    /// </summary>
    public void CheckNpcStand(bool show)
    {
        ChineseNpcInfoLayout.Info.Find(SceneObject).SetActive(show);
        ChineseNpcInfoLayout.NpcPic.Find(SceneObject).SetActive(show);
        ChineseNpcInfoLayout.StandView.Find(SceneObject).SetActive(!show);
    }

    /// <summary>Back from the large stand view to the information, or from the panel to the collection.</summary>
    public void Exit()
    {
        if (!ChineseNpcInfoLayout.Info.Find(SceneObject).ActiveSelf)
        {
            CheckNpcStand(true);
            return;
        }
        SceneObject.SetActive(false);
        EventDispatch.Instance.TriggerEvent<NpcModle?>(ChineseNpc.EventNpcShow, null);
    }

    public void ChineseType5() => ChineseNpcInfoLayout.Note.Find(SceneObject).SetActive(false);

    /// <summary>The gift window in place of the panel, made beside it the first time.</summary>
    public void NpcGiftShow()
    {
        SceneObject.SetActive(false);
        if (NpgGiftGame.IsAlive()) NpgGiftGame!.SetActive(true);
        else NpgGiftGame = Resources.Load<Template>(ChineseNpcGiftUILayout.Template)?.Instantiate(Transform.Parent);
        EventDispatch.Instance.TriggerEvent(ChineseNpcGiftUI.EventNpcGiftShow, mCurrNpcMdl, ChineseNpcGiftUI.Greeting);
    }

    /// <summary>The NPC's story book; an NPC without favour has none, and a note says so.</summary>
    public void NpcStroyShow()
    {
        if (mCurrNpcMdl is { } npc && WithoutFavor(npc))
        {
            ChineseNpcInfoLayout.Note.Find(SceneObject).SetActive(true);
            return;
        }
        if (mCurrNpcMdl is not null) ChineseStoryUI.OpenBook(SceneObject, mCurrNpcMdl);
    }
}
