/*
 * Checks a typed name and either sends the worn outfit to the server under it or stores it as the
 * competition outfit's name. Enter reads the mode from its content, and the save button's SetInput
 * branches on it. In mode 1 PlayerSet.GetSmg builds the request and keeps it pending; SaveSmgCall
 * then has PlayerSet.AddDress enter it locally and asks for the full list again. Mode 2 sends
 * nothing itself.
 */
using Gala.Client.Boot;
using Gala.Client.Championship;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace _SetFrame;

/// <summary>
/// The naming popup: saves the worn outfit under a name (mode 1), or names the competition outfit (mode 2).
/// It is entered with a content of name and value pairs; "type" sets the mode, the others fill texts.
/// </summary>
public class _SetNameView : UIBaseMono
{
    public const string SaveDressCommand = "save_dress";
    /// <summary>
    /// The default icon id is sent when neither a dress nor a shirt is worn.
    /// </summary>
    public const int NameLength = 20, DefaultIcon = 1000015;
    public const string TypeKey = "type", EnchantSuitEvent = "GetEnchantSuitList";
    public const string MatchEmptyText = "21389", MatchBlockedText = "21390", EmptyText = "21391", BlockedText = "21392",
        NothingWornText = "21393", NoNumberText = "21394", SavedText = "21395";

    static _SetNameView() => ProcessState.Register(() => content = new UIContent(""));

    public static UIContent content = new("");
    /// <summary>
    /// True from sending a save until its reply; MenuLvSet does not re-enter the popup meanwhile.
    /// </summary>
    public bool isSetSave;
    public int typeInput;

    public bool IsSetSave => isSetSave;

    protected override void Awake()
    {
        var root = SceneObject;
        _SetNameViewLayout.Set_Save.Get(root).OnClick.AddListener(SetInput);
        _SetNameViewLayout.Set_Exit.Get(root).OnClick.AddListener(SetExit);
        _SetNameViewLayout.Set_Input.Get(root).CharacterLimit = NameLength;
    }

    public override void Enter(UIContent? value)
    {
        SceneObject.SetActive(true);
        // Content that yields no pairs still shows the popup, with its earlier mode and texts.
        if (UIContent.GetUISemeegs(value?.SmgUpdata) is not { } pairs) return;
        foreach (var (name, text) in pairs)
        {
            if (name == TypeKey) typeInput = FontTool.tryParse(text);
            else if (GetObject<Text>(name, SceneObject) is { } widget) widget.Content = text;
        }
    }

    /// <summary>
    /// Any mode other than 1 or 2, including the initial 0, makes the save button do nothing.
    /// </summary>
    public void SetInput()
    {
        if (typeInput == 1) SetSave();
        else if (typeInput == 2) SetName();
    }

    private string TypedName() => _SetNameViewLayout.Set_Input.Get(SceneObject).Text;

    private void Message(string textId, Transform? under) => HttpLoop.ErrorSmgPrompt(0, under, Language.Instance.Get(textId), 0, 0);

    public void SetSave()
    {
        string name = TypedName();
        if (name.Length == 0)
        {
            Message(EmptyText, Transform);
            return;
        }
        // A name passes only if the word check hands it back unchanged; any difference counts as
        // blocked.
        if (CheckCannotUseWord.CheckNamePbz(name) != name)
        {
            Message(BlockedText, Transform);
            return;
        }
        // The popup is hidden from here on, so later messages hang under its parent instead of
        // under the popup itself.
        SceneObject.SetActive(false);
        var parent = SceneObject.Parent?.Transform;
        // The championship scene has its own worn list. Elsewhere a missing PartModleData gives an
        // empty list, which ends in the nothing-worn message.
        var worn = Scenes.Active == ScenceName.SNChampionship
            ? GameControl.GetControl<GeneralReplacemenlControl>(nameof(GeneralReplacemenlControl))!.GetCurrentCloth()
            : PartModleData.Instance?.cWDlist ?? new List<IconModle>();
        if (worn.Count == 0)
        {
            Message(NothingWornText, parent);
            return;
        }
        // A list of its own, because GetSmg deletes the ids of 1000 and below from the list it is
        // given; the worn list must not shrink with it.
        var ids = worn.Select(i => i.id).ToList();
        // The last dress worn supplies the icon, else the first shirt: with one shirt and two
        // dresses, the second dress is taken.
        var icon = worn.LastOrDefault(i => i.kindId == PartManage.DressKind) ?? worn.FirstOrDefault(i => i.kindId == PartManage.ShirtKind);
        string iconId = (icon?.id ?? DefaultIcon).ToString(System.Globalization.CultureInfo.InvariantCulture);
        string smg = PlayerSet.GetSmg(name, iconId, ids, ClothModleMgr.Instance.CurIdiosomaId);
        if (smg.Length == 0) Message(NoNumberText, parent);
        else
        {
            isSetSave = true;
            _ = new HttpPublishClient(smg, SaveDressCommand, SaveSmgCall, HttpPublishClient.GamePort);
        }
        // The list passed on is the one GetSmg has trimmed. The number still matches the request,
        // because a slot is marked only by AddDress or a list reply: with 1 and 2 taken, both
        // carry 3.
        EventDispatch.Instance.TriggerEvent(EnchantSuitEvent, ids, PlayerSet.FirstFreeNumber());
    }

    public void SaveSmgCall(string text, int error)
    {
        isSetSave = false;
        // The popup may have been destroyed before the reply came; the message then gets no
        // parent.
        var parent = SceneObject.IsAlive() ? SceneObject.Parent?.Transform : null;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, parent, "", 0, 0);
            return;
        }
        // The local entry comes first so the page can show the outfit at once; the list asked for
        // next rebuilds the whole store from the server's answer.
        PlayerSet.AddDress();
        AddToSuitView();
        Message(SavedText, parent);
    }

    /// <summary>Names the competition outfit; the dressing room's exit hears of it and saves the outfit.</summary>
    public void SetName()
    {
        string name = TypedName();
        if (name.Length == 0)
        {
            Message(MatchEmptyText, Transform);
            return;
        }
        if (CheckCannotUseWord.CheckNamePbz(name) != name)
        {
            Message(MatchBlockedText, Transform);
            return;
        }
        UserPlayer.Instance.userMatch.Name = name;
    }

    public void SetExit() => SceneObject.SetActive(false);

    /// <summary>Asks for the outfit list again.</summary>
    public static void AddToSuitView() => PlayerSet.AskList(PlayerSet.GetAllDressSmg);
}
