using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Npc.Emotion;

/// <summary>
/// The dressing room's partner-emotion panel: when a partner whose picture has expressions is put on while a
/// cloth list is open, one button per expression takes the sort bar's place; a press puts that expression on
/// the doll. The server keeps the expression last chosen for each partner picture, and the panel sends the
/// choice each time it closes. It talks to the dressing room only through <see cref="NpcEvent"/>.
/// </summary>
public class NpcEmoteManager : IManager
{
    /// <summary>The kind's name with the expression's number, as each language writes a number after a word.</summary>
    public const string EmotionNumbered = "983080";
    public const string Background = "UI/NpcChange/9_face_1", Mark = "UI/NpcChange/7_xuanzhong_1";
    public const string ChineseBackground = "UI/NpcChange/8_border_face_1", ChineseMark = "UI/NpcChange/6_mark_2";
    /// <summary>The cloth list opened from the wardrobe's second level: the only place the panel opens.</summary>
    public const int ClothListLevel = MenuManage.Level2 + 1;

    /// <summary>The button template; the shipped one when the scene sets none.</summary>
    public Template? emoteTemplate;
    /// <summary>The buttons' parent.</summary>
    public SceneObject? parent;

    /// <summary>Partner picture id to the emotion entry in use; absent until the server answers or a choice is kept.</summary>
    public Dictionary<string, string>? allNpcEmoteDatas;
    public readonly List<NpcEmote> activeButton = new();
    public SocketToHttp? httpHandler;
    public Sprite? emoteBG, emoteMark;
    public string? npc_part_id;
    public string[]? data;
    public string? curUsedId;

    // A choice to send once the request still out has its answer, whatever it is: the sender carries one
    // request at a time and would drop a second.
    private NpcEmotion? _waitingChange;

    protected override void Awake()
    {
        bool chinese = ImageGetTool.isChinese;
        emoteBG = HttpInitCreat.LoadSprite(chinese ? ChineseBackground : Background);
        emoteMark = HttpInitCreat.LoadSprite(chinese ? ChineseMark : Mark);
        emoteTemplate ??= Resources.Load<Template>(NpcEmoteLayout.Template);
        InitDataNpcEmote();
        LoginEvent();
        httpHandler = SceneObject.AddComponent<SocketToHttp>();
        httpHandler.SendMsg(JsonRecords.ToJson(new NpcEmotion()), HttpTcpPort.Npc_Emotion_Data, Transform, nameof(GetALLNpcEmotesFromHttpSuccess));
    }

    protected override void OnDestroy() => LogoutEvent();

    public override void LoginEvent()
    {
        NpcEvent.getNpcIdDataToOpenEmotionPanel += GetData;
        NpcEvent.npcImageChangeInNpcDisplay += GetMessageFromChildren;
        NpcEvent.initDataNpcEmote += InitDataNpcEmote;
        NpcEvent.returnNpcIconPanel += ReturnNpcIcon;
    }

    public override void LogoutEvent()
    {
        NpcEvent.getNpcIdDataToOpenEmotionPanel -= GetData;
        NpcEvent.npcImageChangeInNpcDisplay -= GetMessageFromChildren;
        NpcEvent.initDataNpcEmote -= InitDataNpcEmote;
        NpcEvent.returnNpcIconPanel -= ReturnNpcIcon;
        if (httpHandler.IsAlive()) Destroy(httpHandler!);
        httpHandler = null;
    }

    /// <summary>
    /// The answer of "npc_emotion_data". An entry chosen before it came is newer than the server's and is kept.
    /// </summary>
    public void GetALLNpcEmotesFromHttpSuccess(string smg)
    {
        allNpcEmoteDatas ??= new Dictionary<string, string>(StringComparer.Ordinal);
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is JsonObject reply)
            foreach (var (picture, entry) in reply)
                if (ReplyText.Text(entry) is { } text) allNpcEmoteDatas.TryAdd(picture, text);
    }

    protected override void Update()
    {
        if (_waitingChange is not { } change || httpHandler is not { isAcceptSever: false }) return;
        _waitingChange = null;
        SendChange(change);
    }

    /// <summary>A partner went on the doll with picture <paramref name="id"/>.</summary>
    public void GetData(string id)
    {
        npc_part_id = id;
        if (NpcEventDatasMgr.Instance.GetNpcSetChangeDTO(id) is { } row)
            data = row.partner_Emoticon.Length == 0 ? null : row.partner_Emoticon.Split(';');
        else if (data is not null)
        {
            NpcEvent.changeNpcEmotion?.Invoke(id + "_0");
            data = null;
        }
        OpenEmotionPanel();
    }

    public void OpenEmotionPanel()
    {
        if (data is null)
        {
            NpcEvent.changeNpcEmotion?.Invoke(npc_part_id + "_0");
            return;
        }
        if (npc_part_id is not null && allNpcEmoteDatas?.TryGetValue(npc_part_id, out var used) == true) curUsedId = used;
        if (MenuManage.Instance is not { } menu || menu.GetMenuLevel() != ClothListLevel) return;
        menu.Set_Index(MenuManage.EmoteLevel);
        SetBttons();
    }

    private void SetBttons()
    {
        if (data is null || emoteTemplate is null || !parent.IsAlive()) return;
        for (int i = 0; i < data.Length; i++)
        {
            var made = emoteTemplate.Instantiate(parent!.Transform);
            made.Transform.LocalScale = Vector3.One;
            made.Transform.LocalPosition = made.Transform.LocalPosition with { Z = 0 };
            if (made.GetComponent<NpcEmote>() is not { } button) continue;
            if (button.emoteTex is { } label)
                label.Content = Language.Instance.Format(EmotionNumbered, (i + 1).ToString(CultureInfo.InvariantCulture));
            button.EmoteId = data[i];
            if (data[i] == curUsedId)
            {
                button.SetIsWear(true);
                NpcEvent.changeNpcEmotion?.Invoke(data[i]);
            }
            button.SetSprite(emoteBG, emoteMark);
            made.SetActive(true);
            activeButton.Add(button);
        }
    }

    /// <summary>An expression button was pressed with its entry.</summary>
    public void GetMessageFromChildren(string id)
    {
        if (id == curUsedId) return;
        if (curUsedId is not null)
            foreach (var button in activeButton)
            {
                if (button.EmoteId == id) button.SetIsWear(true);
                if (button.EmoteId == curUsedId) button.SetIsWear(false);
            }
        else activeButton.FirstOrDefault(b => b.EmoteId == id)?.SetIsWear(true);
        curUsedId = id;
        NpcEvent.changeNpcEmotion?.Invoke(id);
    }

    /// <summary>The wardrobe left the emotion level: the buttons go and the choice is sent and remembered.</summary>
    public void InitDataNpcEmote()
    {
        foreach (var button in activeButton)
            if (button.IsAlive()) Destroy(button.SceneObject);
        activeButton.Clear();
        data = null;
        if (httpHandler.IsAlive()) SendChange(new NpcEmotion(npc_part_id ?? "", curUsedId ?? ""));
        if (npc_part_id is not null && curUsedId is not null)
        {
            // Made here when the server has not answered yet, so the choice is not lost.
            allNpcEmoteDatas ??= new Dictionary<string, string>(StringComparer.Ordinal);
            allNpcEmoteDatas[npc_part_id] = curUsedId;
        }
        curUsedId = null;
        npc_part_id = null;
    }

    /// <summary>The doll was undressed: an open panel closes, which sends the choice.</summary>
    public void ReturnNpcIcon()
    {
        if (MenuManage.Instance is { } menu && menu.GetMenuLevel() == MenuManage.EmoteLevel) menu.Ret_Index();
    }

    private void SendChange(NpcEmotion change)
    {
        if (httpHandler is not { } sender) return;
        if (sender.isAcceptSever)
        {
            _waitingChange = change;
            return;
        }
        sender.SendMsg(JsonRecords.ToJson(change), HttpTcpPort.Npc_Emotion_Change_Id, Transform, "");
    }
}
