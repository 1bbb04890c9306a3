using System.Collections;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing.Search;

/// <summary>
/// The search panel that six screens share: the player picks up to three natures, up to four tags and a piece
/// of a name; OK writes the choice into the host's filter array and asks the host to list again. The panel
/// filters nothing itself. <see cref="UIMenu"/> says which host it serves.
/// </summary>
public partial class SearouUIPanle : Behaviour
{
    public const string TagItemFolder = "Prefab/Party/";
    public const string TagItem = "SearouTagItem", ChineseTagItem = "SearouChineseTagItem";
    public const string SelectedSprite = "UI/Searou/1_sousuo_4", NormalSprite = "UI/Searou/1_sousuo_3";
    public const int MaxNatures = 3, MaxTags = 4, Natures = 10, Chips = 4;
    public const float NoticeSeconds = 1f;
    // Text ids of the panel's own labels.
    private const string SearchLabel = "20159", NatureTitle = "20156", TagTitle = "20157", ClearLabel = "20158", OkLabel = "20008";

    /// <summary>0 wardrobe, 1 lottery goods, 2 suit codex, 3 dress-change module and custom shop, 4 design house, 5 perfume room.</summary>
    public int UIMenu;
    public Queue<string> queueNatureSelect = new();
    public Queue<string> queueTagSelect = new();
    public string mSelectName = "";
    /// <summary>True when the panel was last closed with its close button: the next opening rebuilds from the filter array.</summary>
    public bool isOk;

    private SceneObject _root = null!, _natures = null!, _tags = null!, _tagGrid = null!, _notice = null!;
    private int _natureT;
    private InputField? _field;
    private Template? _tagItem;

    protected override void Awake()
    {
        _root = SceneObject;
        queueNatureSelect.Clear();
        queueTagSelect.Clear();
        Label(SearouUIPanleLayout.SearchLabel.Find(_root), SearchLabel);
        _field = SearouUIPanleLayout.Field.Get(_root);
        SearouUIPanleLayout.SearchClear.Get(_root).OnClick.AddListener(() => _field?.SetTextWithoutNotify(""));

        _natures = SearouUIPanleLayout.Natures.Find(_root);
        _natureT = TitleOffset(SearouUIPanleLayout.NatureTitle.GetOrNull(_root), NatureTitle);
        for (int i = 0; i < Natures && _natureT + i < _natures.ChildCount; i++)
        {
            var button = _natures.GetChild(_natureT + i);
            var image = button.GetComponent<Image>();
            button.GetComponent<Button>()?.OnClick.AddListener(() => { if (image is not null) NatureClick(image); });
            if (button.GetComponentInChildren<Text>(true) is { } label) label.Content = FontTool.NatureTool(button.Name);
        }

        _tags = SearouUIPanleLayout.Tags.Find(_root);
        _tagGrid = SearouUIPanleLayout.TagGrid.Find(_root);
        TitleOffset(SearouUIPanleLayout.TagTitle.GetOrNull(_root), TagTitle);
        FillTagGrid(_tagGrid);

        Label(SearouUIPanleLayout.ClearAll.Find(_root), ClearLabel);
        Label(SearouUIPanleLayout.Ok.Find(_root), OkLabel);
        SearouUIPanleLayout.ClearAll.Get(_root).OnClick.AddListener(ClearAll);
        SearouUIPanleLayout.Ok.Get(_root).OnClick.AddListener(OnClickOk);
        SearouUIPanleLayout.Close.Get(_root).OnClick.AddListener(OnClickClose);
        _notice = SearouUIPanleLayout.Notice.Find(_root);

        SetUpTagTip();
    }

    protected override void OnEnable() => Open();

    /// <summary>Each showing: the notice goes; after a close the choice is rebuilt from what the host last applied.</summary>
    private void Open()
    {
        _notice.SetActive(false);
        if (!isOk) return;
        var select = FilterArray();
        if (ClearFlag) ClearAll();

        foreach (string word in queueNatureSelect) SetNormal(NatureButtonImage(word));
        queueNatureSelect.Clear();
        foreach (string id in queueTagSelect) SetTagHighlight(id, false);
        queueTagSelect.Clear();

        for (int k = 0; k < MaxTags; k++)
        {
            if (string.IsNullOrEmpty(select[k])) continue;
            string id = FontTool.TagToolLa_ID(select[k]);
            queueTagSelect.Enqueue(id);
            SetTagHighlight(id, true);
        }
        for (int k = 5; k < 8; k++)
        {
            if (string.IsNullOrEmpty(select[k])) continue;
            queueNatureSelect.Enqueue(select[k]);
            SetSelected(NatureButtonImage(select[k]));
        }
        mSelectName = select[4] ?? "";
        _field?.SetTextWithoutNotify(mSelectName);
    }

    private void OnClickOk()
    {
        mSelectName = (_field?.Text ?? "").ToLowerInvariant();
        var select = FilterArray();
        ClearFlag = false;
        Array.Fill(select, null!);
        select[4] = mSelectName;
        int slot = 5;
        foreach (string word in queueNatureSelect) select[slot++] = word;
        slot = 0;
        foreach (string id in queueTagSelect)
        {
            string name = FontTool.TagValueTool(id);
            select[slot++] = name.Length == 0 ? null! : name;
        }
        isOk = false;
        _notice.SetActive(true);
        StartRoutine(HideAfterNotice());
        Apply();
        HandToMenus(select);
    }

    private IEnumerator HideAfterNotice()
    {
        yield return Wait.Seconds(NoticeSeconds);
        _notice.SetActive(false);
        SceneObject.SetActive(false);
    }

    private void OnClickClose()
    {
        isOk = true;
        SceneObject.SetActive(false);
    }

    /// <summary>Empties the field, the natures, the tags and the chips.</summary>
    public void ClearAll()
    {
        _field?.SetTextWithoutNotify("");
        for (int i = 0; i < Natures && _natureT + i < _natures.ChildCount; i++)
            SetNormal(_natures.GetChild(_natureT + i).GetComponent<Image>());
        queueNatureSelect.Clear();
        foreach (string id in queueTagSelect)
            if (int.TryParse(id, out int n) && ItemHighlight(_tagGrid, TagMgr.Instance.GetTagListIndex(n)) is { } highlight) highlight.Enabled = false;
        queueTagSelect.Clear();
        foreach (var chip in TagTip_clothtag) chip.SceneObject.SetActive(false);
    }

    // A titled group holds its title first; the group's items then start at 1.
    private static int TitleOffset(Text? text, string title)
    {
        if (text is null) return 0;
        text.Content = Language.Instance.Get(title);
        return 1;
    }

    private static void Label(SceneObject at, string id)
    {
        if (at.GetComponentInChildren<Text>(true) is { } text) text.Content = Language.Instance.Get(id);
    }
}
