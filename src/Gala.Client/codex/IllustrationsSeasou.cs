using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>
/// The codex page's ways to get the selected cloth, its ownership and recipe toggles, and its search, reset
/// and confirmation panels. It also holds the one shared codex logic, which lives on when no page exists.
/// </summary>
public partial class IllustrationsSeasou : Behaviour
{
    public const int ToggleCount = 4, FilterButtons = 2, OwnershipGroup = 3;

    static IllustrationsSeasou() => ProcessState.Register(() => logic = null);

    private static IllustrationsLogic? logic;

    public static IllustrationsLogic IllustrationsLgc => logic ??= new IllustrationsLogic();

    /// <summary>The buttons under it in hierarchy order: the four toggles, the two filter buttons, the six ways.</summary>
    public Button[] btnArr = [];
    /// <summary>The ownership and recipe group: its code, owned only, missing only, recolourable, restylable, two unused.</summary>
    public int[] INDEXARR = [OwnershipGroup, 0, 0, 0, 0, 0, 0];
    public Sprite? rarity1, rarity2;
    public SceneObject? buyPrompt;

    private SceneObject Page => SceneObject.Parent ?? SceneObject;

    protected override void Awake()
    {
        var gifts = UserPlayer.Instance.LotteryGift;
        indexDamGift = gifts.Getindex(DiamondGiftList);
        indexLoveGift = gifts.Getindex(HeartGiftList);
        buyPrompt = IllustrationsLayout.BuyPrompt.FindOrNull(Page);
        btnArr = GetComponentsInChildren<Button>(true);
        for (int i = 0; i < btnArr.Length && i < IllustrationsLayout.FirstWay + IllustrationsLayout.Ways; i++)
        {
            int index = i;
            btnArr[i].OnClick.AddListener(i < IllustrationsLayout.FirstWay ? () => OnClickChange(index) : WayAction(i - IllustrationsLayout.FirstWay));
        }
        IllustrationsLayout.Search.GetOrNull(Page)?.OnClick.AddListener(OnClickSearch);
        IllustrationsLayout.Reset.GetOrNull(Page)?.OnClick.AddListener(() => EventDispatch.Instance.TriggerEvent(IllustrationsLogic.ClearEvent));

        var events = EventDispatch.Instance;
        events.AddEvent(IllustrationsLogic.WayEvent, IllustrationsWay);
        events.AddEvent(IllustrationsLogic.ClearEvent, IllustrationsClear);
        events.TriggerEvent(IllustrationsLogic.ClearEvent);
    }

    protected override void OnDestroy()
    {
        var events = EventDispatch.Instance;
        events.RemoveEvent(IllustrationsLogic.WayEvent, IllustrationsWay);
        events.RemoveEvent(IllustrationsLogic.ClearEvent, IllustrationsClear);
        foreach (var button in btnArr) button.OnClick.RemoveAllListeners();
    }

    /// <summary>
    /// Buttons 0 to 3 flip their toggle and list again; buttons 4 and 5 show or hide the rarity and source groups.
    /// </summary>
    public void OnClickChange(int i)
    {
        if (i >= ToggleCount)
        {
            int child = IllustrationsLayout.RarityPanel + i - ToggleCount;
            if (child < SceneObject.ChildCount) SceneObject.GetChild(child).SetActive(!SceneObject.GetChild(child).ActiveSelf);
            return;
        }
        if (IllustrationsLayout.ToggleMark.GetOrNull(Page, i) is not { } mark) return;
        INDEXARR[i + 1] = INDEXARR[i + 1] == 0 ? 1 : 0;
        mark.Sprite = INDEXARR[i + 1] != 0 ? rarity2 : rarity1;
        EventDispatch.Instance.TriggerEvent(IllustrationsLogic.SearouEvent, INDEXARR);
    }

    /// <summary>The reset: the four toggles off; a page that has chosen no category yet starts at the first.</summary>
    public void IllustrationsClear()
    {
        if (IllustrationsLgc.IconType == 0) IllustrationsLgc.IconType = 1;
        for (int i = 0; i < ToggleCount; i++)
        {
            INDEXARR[i + 1] = 0;
            if (IllustrationsLayout.ToggleMark.GetOrNull(Page, i) is { } mark) mark.Sprite = rarity1;
        }
    }

    private void OnClickSearch()
    {
        if (IllustrationsLayout.SearchPanel.FindOrNull(Page) is { } panel) panel.SetActive(true);
    }
}
