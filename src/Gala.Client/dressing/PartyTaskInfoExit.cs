using System.Numerics;
using _SetFrame;
using Gala.Client.Ball.State;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Dressing;

/// <summary>
/// The dressing room's exit panel: how the player leaves depends on the outfit mode. From the hub the outfit
/// is saved with "change_dress"; in the dress competition it is named and saved; from a party she goes back
/// where the party was chosen. Its buttons in child order: task (the random outfit in the competition),
/// leave, save and leave, share.
/// </summary>
public partial class PartyTaskInfoExit : UIBaseMono
{
    public const string ChangeDressCommand = "change_dress";
    public const string TransitionScreen = "Prefab/Party/Screenshot", TaskPanel = "Prefab/MainMenu/Task_Plane";
    public const string ChinesePrompt = "Prefab/Chinese/ChinesePrompt";
    public const string ChineseMarker = "ChineseArr", ClothExitMarker = "ClothExit";
    public const int ShareLevel = 4, ChineseLoadingBackground = 5;
    public const string ShareRewardText = "21047", ShareRewardTailText = "21048", ShareReward = "Reward", ShareImage = "Image";

    public Button?[] PTIEbutton = new Button?[4];
    public SceneObject? PTIEtask;
    public GameStartLogic? PTIEstart;
    public PartModleData? PartModle_data;

    private PanelEnum Mode => PartModle_data?.plane ?? PanelEnum.MianEnum;

    protected override void Awake()
    {
        PartModleData.Init();
        PartModle_data = PartModleData.Instance;
        PTIEstart = GameStartLogic.Instance;
        var room = GameClothLayout.ExitPanel.RootOf(SceneObject);
        for (int i = 0; i < PTIEbutton.Length; i++) PTIEbutton[i] = GameClothLayout.ExitButton.GetOrNull(room, i);
        switch (Mode)
        {
            case PanelEnum.MianEnum: SetUpHub(); break;
            case PanelEnum.MatchEnum: SetUpMatch(); break;
            default: SetUpParty(); break;
        }
        PTIEbutton[1]?.OnClick.AddListener(PTIEexitPartyNoSave);
    }

    private bool _leaving;

    protected override void OnDestroy() => EventDispatch.Instance.RemoveEvent<string>(UserPlayer.UserMatch.NameEvent, MatchYesUpdata);

    private void SetUpHub()
    {
        PTIEbutton[2]?.OnClick.AddListener(() => PTIEexitParty(true));
        if (PTIEbutton[3] is not { } share) return;
        if (UserPlayer.Instance.Level >= ShareLevel)
        {
            share.OnClick.AddListener(PTIShare);
            if (UserPlayer.Instance.IsShare == 1) ShowShareAward(true);
        }
        else DestroyButton(3);
    }

    private void SetUpParty()
    {
        if (PTIEbutton[0] is { } task)
        {
            task.SceneObject.SetActive(!ImageGetTool.isChinese);
            if (!ImageGetTool.isChinese) task.OnClick.AddListener(PTIEtaskParty);
        }
        DestroyButton(2);
        DestroyButton(3);
    }

    private void DestroyButton(int index)
    {
        if (PTIEbutton[index] is { } button) DestroyImmediate(button.SceneObject);
        PTIEbutton[index] = null;
    }

    /// <summary>Leaves the room, saving the outfit where the mode saves it.</summary>
    public void PTIEexitParty(bool isSave)
    {
        // The room is left once: a second tap while the transition plays would save the outfit the first one
        // has already cleared from the doll, and so undress her. The competition may keep her in the room.
        if (_leaving) return;
        _leaving = Mode != PanelEnum.MatchEnum;
        var clothes = ClothModleMgr.Instance;
        if (isSave) clothes.CurIdiosomaId = clothes.InitBodyId;
        EventDispatch.Instance.TriggerEvent("GetEnchantClothesList");
        var room = PartManage.Instance;
        switch (Mode)
        {
            case PanelEnum.MianEnum:
                SaveHubOutfit(room);
                MakeTransition(room);
                break;
            case PanelEnum.MatchEnum:
                AskMatchName();
                break;
            default:
                room?.OnDestroyExit();
                bool toAddress = DanceLogic.Instance.ClearCurrDance();
                string next;
                if (Mode == PanelEnum.ScenarioEnum) next = ScenceName.SNmain;
                else if (ImageGetTool.DanceJumpArr == ChineseMarker)
                {
                    ImageGetTool.DanceJumpArr = "";
                    next = ScenceName.SNChinese;
                }
                else next = toAddress ? ScenceName.SNaddr : ScenceName.SNinvat;
                PTIEbutton[0]?.OnClick.RemoveAllListeners();
                var nav = GameStartLogic.Instance;
                nav.LoadScence(next);
                nav.loadOverDo();
                break;
        }
    }

    /// <summary>
    /// The hub outfit becomes the player's dress and is sent to the server; should the server refuse it, its
    /// prompt shows and the dress the server still keeps is the player's again.
    /// </summary>
    private void SaveHubOutfit(PartManage? room)
    {
        var player = UserPlayer.Instance;
        var before = player.ClothFreeChangeList is { } kept ? new List<ClothModle>(kept) : null;
        room?.OnDestroyExit();
        room?.ClothDanceSave();
        var worn = PartModle_data?.DicCurrClothes.Values.ToList() ?? new List<ClothModle>();
        player.ClothFreeChangeList = worn;
        room?.PersistenceClothPos();
        PartModle_data?.ClearCurrClothes();
        var record = new ChangeDress(player.ClothFreeChangeIDGet());
        record.SetIdiosomaId(ClothModleMgr.Instance.CurIdiosomaId);
        _ = new HttpPublishClient(JsonRecords.ToJson(record), ChangeDressCommand, (smg, error) =>
        {
            if (error == 0) return;
            HttpLoop.ErrorSmgPrompt(error, null, "", 0, 0);
            player.ClothFreeChangeList = before;
        }, HttpPublishClient.GamePort);
    }

    private static void MakeTransition(PartManage? room)
    {
        var parent = room?.ui_Root.OrNull()?.Transform;
        HttpInitCreat.InitHttpInitCreat(TransitionScreen, parent, Vector3.Zero, 1);
    }

    /// <summary>Leaves without saving: nothing is sent.</summary>
    public void PTIEexitPartyNoSave()
    {
        // The effect switches go to the server whether or not the outfit is saved.
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_GetEnchantClothesList);
        var room = PartManage.Instance;
        switch (Mode)
        {
            case PanelEnum.MianEnum:
                room?.OnDestroyExit();
                PTIEbutton[1]?.OnClick.RemoveAllListeners();
                MakeTransition(room);
                break;
            case PanelEnum.MatchEnum:
                room?.OnDestroyExit();
                ClothModleMgr.Instance.IsFirstEnterMatch = false;
                MatchLaod();
                break;
            case PanelEnum.ChineseEnum:
                AskLeaveAdventure();
                break;
            default:
                PTIEexitParty(false);
                break;
        }
    }

    private void AskLeaveAdventure()
    {
        var prompt = HttpInitCreat.InitHttpInitCreat(ChinesePrompt, SceneObject.Parent?.Transform, Vector3.Zero, 1);
        if (prompt is null) return;
        ChinesePromptLayout.Confirm.Get(prompt).OnClick.AddListener(() =>
        {
            Destroy(prompt);
            PartManage.Instance?.OnDestroyExit();
            ImageGetTool.DanceJumpArr = ClothExitMarker;
            LoadingBackground.Instance.Count = ChineseLoadingBackground;
            Scenes.Load(ScenceName.SNChinese);
        });
        ChinesePromptLayout.Cancel.Get(prompt).OnClick.AddListener(() => Destroy(prompt));
    }

    /// <summary>The share button: the share starts and its reward badge goes.</summary>
    public void PTIShare()
    {
        PartManage.Instance?.OnClickShare();
        ShowShareAward(false);
    }

    public void ShowShareAward(bool isFirst)
    {
        if (PTIEbutton[3] is not { } share) return;
        var reward = GetObject<Text>(ShareReward, share.SceneObject);
        reward?.SceneObject.SetActive(isFirst);
        GetObject<Image>(ShareImage, share.SceneObject)?.SceneObject.SetActive(isFirst);
        string amount = ZhLanguage.GetVariable("share_clothing_diamond");
        if (isFirst && amount.Length > 0 && reward is not null)
            reward.Content = Language.Instance.Format(ShareRewardText, amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The task panel, made on first use.</summary>
    public void PTIEtaskParty()
    {
        if (!PTIEtask.IsAlive()) PTIEtask = HttpInitCreat.InitHttpInitCreat(TaskPanel, SceneObject.Parent?.Transform, Vector3.Zero, 1);
        PTIEtask?.SetActive(true);
    }
}
