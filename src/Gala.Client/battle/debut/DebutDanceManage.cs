using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Battle.Debut;

// The dance mini-game's namespace, a sibling of this one, would hide the party's dance kind.
using Dance = Gala.Client.Data.Parties.Dance;

/// <summary>
/// The debut scene's director. A chapter debut sends the outfit with "enter_chapter" and counts up four natures;
/// a dance with an NPC plays its dance first and counts up the two natures the ball has already been given.
/// Either way the continue button returns to the ball.
/// </summary>
public partial class DebutDanceManage : Behaviour
{
    public const int ChapterNatures = 4, DanceNatures = 2;
    public const string DanceAnim = "Prefab/Debut/Debut_Dance_Anim", DanceGame = "Prefab/Debut/Debut_Dance_Game";
    public const string ChineseBackground = "UI/Debut/6_battle_background_1";
    public const int ChineseLoadingCount = 5;
    public static readonly Vector3 DollAt = new(-340, 100, 0), DanceDollAt = new(-470, 100, 0);
    /// <summary>
    /// The frame the debut places the doll in. The dressing room's frame draws her over the whole screen, and there
    /// a pet worn at her feet ran off the right edge and under the score board; this one leaves her and her pet
    /// between the flower board, the banner and the score board.
    /// </summary>
    public static readonly Vector2 DollAnchor = new(0.95f, 0.54f);
    public const float DollScale = 0.78f;

    public DecutFlowerView? decutFlower;
    public DecutScoreView? decutScore;
    public DebutDanceLogic? debutLofic;
    public HttpCheckClient? netSocket;
    public PartyPlayerDont? playerPartModle;
    public DanceLogic? dances;
    public EnterDance debutScore = new();
    public List<int> listSCore = [];
    public int[] flowerArray = new int[10];
    public bool isEnd;
    public int natureNum = ChapterNatures;
    private int borrowHearts;
    public float baseScore = 1000;
    public int MaxScore = 1000;
    public int currIndex;
    public SceneObject?[] arrChineseUI = new SceneObject?[7];
    public Font? font;

    private Vector3 dollAt = DollAt;

    private bool IsChinese => dances?.CurrDance?.Type == Dance.rChineseType;

    protected override void Awake()
    {
        debutLofic = DebutDanceLogic.Instance;
        dances = DanceLogic.Instance;
        if (dances.CurrDance is { } party) baseScore = party.Diff;
        if (dances.SprBackTuextur is { } back && Child(0)?.GetComponent<Image>() is { } background) background.Material = back;
        if (debutLofic.NameType == DebutDanceLogic.DanceMode)
        {
            natureNum = DanceNatures;
            Child(1)?.SceneObject.SetActive(false);
            Child(3)?.SceneObject.SetActive(false);
            Child(2)?.SceneObject.SetActive(true);
            ShowNpcStand(debutLofic.NpcStand);
            dollAt = DanceDollAt;
        }
        if (IsChinese)
        {
            Child(1)?.SceneObject.SetActive(false);
            if (Child(0)?.GetComponent<Image>() is { } chineseBack && HttpInitCreat.LoadSprite(ChineseBackground) is { } chinese) chineseBack.Sprite = chinese;
            ChineseReset();
        }
        EventDispatch.Instance.AddEvent<DecutFlowerView>(HandlerID.Ha_DecutFlower, OnFlowerView);
        EventDispatch.Instance.AddEvent<int>(HandlerID.Hand_DebutJump, OnJump);
        ResetPlayerDebut(dollAt);
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<DecutFlowerView>(HandlerID.Ha_DecutFlower, OnFlowerView);
        EventDispatch.Instance.RemoveEvent<int>(HandlerID.Hand_DebutJump, OnJump);
    }

    private Transform? Child(int i) => i < Transform.ChildCount ? Transform.GetChild(i) : null;

    private void ShowNpcStand(string npc)
    {
        if (Child(2) is not { } stand) return;
        for (int i = 0; i < 2 && i < stand.ChildCount; i++)
            StandPicture.Show(stand.GetChild(i).GetComponent<Image>(), StandPicture.Of(npc, i == 0 ? "_0" : ""));
    }

    private void OnFlowerView(DecutFlowerView view)
    {
        decutFlower = view;
        view.InitReset(natureNum);
        StartDecut();
    }

    private void OnJump(int value)
    {
        switch (value)
        {
            case 1: JumpBarScoreDebut(); break;
            case 2: LaodSceneDebut(); break;
            case 3: DancesScoreBar(); break;
            case 4: DacnesEndScore(); break;
        }
    }

    public void StartDecut()
    {
        decutScore?.UpdataJump(false);
        if (natureNum == ChapterNatures)
        {
            // Without a party there is no chapter to enter and the server could only refuse: the player is
            // offered the way back straight away.
            if (dances?.CurrDance is null) decutScore?.UpdataJump(true);
            else SendEnterChapter();
            return;
        }
        baseScore = 2 * (dances?.CurrDance?.Diff ?? 0);
        debutScore = debutLofic!.DanceDebut;
        flowerArray = debutScore.Nature_Flower_Array;
        // The ball's dialogue chose between the dance game and the dance animation; either ends with "DebutJump" 4.
        var parent = decutFlower.OrNull()?.Transform.Parent;
        HttpInitCreat.InitHttpInitCreat(DanceSelect.PlayDanceGame ? DanceGame : DanceAnim, parent, Vector3.Zero, 1);
    }

    public void SendEnterChapter()
    {
        netSocket = HttpCheckClient.Intance;
        if (netSocket is null)
        {
            netSocket = SceneObject.AddComponent<HttpCheckClient>();
        }
        netSocket.delNetGoodsList = ReceiveDebutInfoDebut;
        netSocket.SetParent(Transform);
        var mate = DebutEnterMate.FromBall(dances!, netSocket.ClothList());
        borrowHearts = Social.SaveFriendsInformation.frienduid > 0 ? Social.OnBorrowEnable.BorrowPrice() : 0;
        netSocket.SendMessage(JsonRecords.ToJson(mate), 0, HttpTcpPort.Enter_Chapter, "");
    }

    /// <summary>
    /// The scores of the outfit. A failed or refused entry leaves nothing to count: skip and continue then lead
    /// straight back to the ball.
    /// </summary>
    public void ReceiveDebutInfoDebut(string content)
    {
        decutScore?.UpdataJump(true);
        netSocket?.SetParent(Transform);
        if (content == HttpJsonParse.FailedReply)
        {
            netSocket?.ReceiveSucces(HttpJsonParse.NetworkFailedCode, 0, "");
            return;
        }
        var reply = ReplyText.Parse(content);
        int result = reply is null ? HttpJsonParse.NetworkFailedCode : ReplyText.Int(reply[HttpKeys.Key_result]);
        if (result != 0)
        {
            netSocket?.ReceiveSucces(result, 0, "");
            return;
        }
        // The server has taken the borrow's hearts with the entry; the top bar shows them gone at once.
        if (borrowHearts > 0) UserPlayer.Instance.Love -= borrowHearts;
        borrowHearts = 0;
        var data = reply![HttpKeys.Key_data] as JsonObject;
        debutScore = DebutDanceLogic.ReadScores(data);
        dances!.DanceInfluence = 0;
        if (data?["flower"] is JsonArray { Count: <= 10 } flowers)
            for (int i = 0; i < flowers.Count && i <= 3; i++) dances.AddInfluence(ReplyText.Int(flowers[i]));
        flowerArray = debutScore.Nature_Flower_Array;
        try
        {
            if (data?["feeling_changed_npc"] is JsonObject won) dances.DecutLoveNpc = won.Select(p => p.Key).ToArray();
        }
        catch (InvalidOperationException e)
        {
            Log.Info("the NPCs won at the debut were not read: " + e.Message);
        }
        PlayScoreShowDebut();
    }

    /// <summary>The dance animation ended: the board shows and the natures count up.</summary>
    public void DancesScoreBar()
    {
        Child(1)?.SceneObject.SetActive(true);
        PlayScoreShowDebut();
    }

    /// <summary>The dance was skipped (or its game closed): the board shows at its final state.</summary>
    public void DacnesEndScore()
    {
        Child(1)?.SceneObject.SetActive(true);
        PlayScoreShowDebut();
        decutScore?.UpdataLoadJump();
        JumpBarScoreDebut();
    }

    /// <summary>Leaves for the ball.</summary>
    public void LaodSceneDebut()
    {
        if (natureNum == ChapterNatures) SoundMusic.Get(eSoundMusic.BackMusic).Stop();
        if (IsChinese) LoadingBackground.Instance.Count = ChineseLoadingCount;
        var start = GameStartLogic.Instance;
        start.LoadScence(ScenceName.SNdance);
        start.loadOverDo();
        playerPartModle.OrNull()?.DanceBoyEnable(false);
    }

    /// <summary>Places the persistent doll beside the board.</summary>
    public void ResetPlayerDebut(Vector3 at)
    {
        playerPartModle = GameObjectDont.GDInstance.OrNull()?.PlayerDont;
        if (!playerPartModle.IsAlive()) return;
        var doll = playerPartModle!;
        doll.ActiveEnable(false);
        doll.PartModleSize(Vector3.One);
        doll.PartModleCamera(-1);
        doll.PartModleRectPos(at);
        doll.PartModlePos(new Vector3(0, 1, 90));
        doll.PartModleRotation(Vector3.Zero);
        doll.PartModleFrame(DollAnchor, DollScale);
        doll.PartModleEnable(true);
        doll.ActiveEnable(true);
        doll.SetEffectPosSize(at.X == DollAt.X ? new Vector3(161, 0, 71808) : new Vector3(30, 0, 71808), new Vector3(192, 192, 216));
    }

    /// <summary>The adventure's look, on the objects the template lists.</summary>
    public void ChineseReset()
    {
        SetSprite(0, "UI/Debut/Chinese/4_tips_1");
        if (arrChineseUI[1]?.GetComponent<Text>() is { } text)
        {
            if (font is not null) text.Font = font;
            text.Color = DecutFlowerView.ChineseInk;
            text.Transform.AnchoredPosition = new Vector2(-336, -85);
        }
        SetSprite(2, "UI/Debut/Chinese/3_battle_3_progress");
        SetSprite(3, "UI/Debut/Chinese/3_battle_2_progress");
        SetSprite(5, "UI/Debut/Chinese/3_battle_1_progress");
        if (SetSprite(4, "UI/Debut/Chinese/1_battle_score_2") is { } score) score.Transform.AnchoredPosition = new Vector2(343, 855);
        arrChineseUI[6].OrNull()?.SetActive(false);
    }

    private Image? SetSprite(int index, string path)
    {
        if (index >= arrChineseUI.Length || arrChineseUI[index].OrNull()?.GetComponent<Image>() is not { } image) return null;
        image.Sprite = HttpInitCreat.LoadSprite(path);
        image.SetNativeSize();
        return image;
    }
}
