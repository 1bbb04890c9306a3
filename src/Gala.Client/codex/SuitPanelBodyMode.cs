/*
 * Keeps one pair of body-type cards per body of the suit in the detail. A suit arrives through
 * SetBodyMode, which resets the cards, collects the suit's body ids and sets what the button does;
 * SetBodyItem then fills the pairs, building those that are lacking. Other code reaches the panel
 * through the static SuitBodyEvent handlers, joined in Awake and left in OnDestroy. Cards are
 * addressed by ids counted from 1, so 0 in curClothIdOn or tryWearId means no card.
 */
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>
/// The body types of the suit in the detail: one card pair (simple and detailed) per body the suit exists
/// for. Pairs are kept for the panel's life and reused by the next suit in card-id order.
/// </summary>
public partial class SuitPanelBodyMode : Behaviour
{
    public const string InfoName = "SuitIdiosomaInfo";
    public const int NoBodiesText = 103021, ChangeOwnText = 103019, ChangeSuitText = 103020;

    public Transform? parent;
    public SceneObject? mask;
    public Button? btnOpenBodyInfo;
    public SceneObject? infoPanel;
    public string? mPath = "Prefab/MainMenu/";
    public string? prefab_simple = "Body_Simple";
    public string? prefab_detailed = "Body_Detailed";
    public Dictionary<int, BodySimple>? ItemSimpleList;
    public Dictionary<int, BodyDetailed>? ItemDetailedList;
    /// <summary>
    /// Ids handed out for the current suit; since they start at 1, this is also the highest id in
    /// use.
    /// </summary>
    public int countId;
    /// <summary>
    /// Id of the card marked as worn, a key of the two dictionaries and not a cloth id.
    /// </summary>
    public int curClothIdOn;
    public int tryWearId;
    public PanleInfoView? showBodyModelInfo;

    protected override void Awake()
    {
        countId = 0;
        btnOpenBodyInfo = SceneObject.GetComponent<Button>() ?? SceneObject.AddComponent<Button>();
        infoPanel = SceneObject.Transform.Find(InfoName)?.SceneObject;
        SuitBodyEvent.changeSuitPanel += SetBodyMode;
        SuitBodyEvent.showDetailedInfo += ShowDetailedInfo;
        SuitBodyEvent.showBodyClothModelInfo += ShowBodyClothModelInfo;
        SuitBodyEvent.showInformation += ShowInformation;
        SuitBodyEvent.getCurClothIdOn += GetCurClothIdOn;
        SuitBodyEvent.showInformationToSure += ShowInformationToSure;
        SuitBodyEvent.getTryWearID += GetTryWearID;
    }

    /// <summary>
    /// The events are static, so a handler left on them would keep this panel referenced and still
    /// be called after its destruction. A handler added in Awake needs its removal here.
    /// </summary>
    protected override void OnDestroy()
    {
        mPath = prefab_simple = prefab_detailed = null;
        btnOpenBodyInfo?.OnClick.RemoveAllListeners();
        SuitBodyEvent.changeSuitPanel -= SetBodyMode;
        SuitBodyEvent.showDetailedInfo -= ShowDetailedInfo;
        SuitBodyEvent.showBodyClothModelInfo -= ShowBodyClothModelInfo;
        SuitBodyEvent.showInformation -= ShowInformation;
        SuitBodyEvent.getCurClothIdOn -= GetCurClothIdOn;
        SuitBodyEvent.showInformationToSure -= ShowInformationToSure;
        SuitBodyEvent.getTryWearID -= GetTryWearID;
        countId = 0;
        ClearData(true);
    }

    /// <summary>Builds the cards of a suit's bodies; key 0 of its body data is the suit's own list, no body.</summary>
    public void SetBodyMode(Suit? suit)
    {
        // A null suit leaves the cards and the button as they were; SuitShow passes null when it
        // finds no suit for its id.
        if (suit is null) return;
        ClearData(false);
        var bodies = ClothIdiosomaMgr.Instance.GetSuitDataByClothId(suit.id)?.data.Keys.Where(k => k != 0).ToList() ?? [];
        // Only one handler may remain. If the toggle were added again for each suit, two of them
        // would open and close the information panel in a single tap.
        btnOpenBodyInfo?.OnClick.RemoveAllListeners();
        if (bodies.Count == 0)
        {
            btnOpenBodyInfo?.OnClick.AddListener(ShowNoIdiosomaToUse);
            return;
        }
        btnOpenBodyInfo?.OnClick.AddListener(OnClickBtnOpenBodyInfo);
        SetBodyItem(bodies, suit.id);
    }

    private void SetBodyItem(List<int> bodies, int suitId)
    {
        ItemSimpleList ??= new();
        ItemDetailedList ??= new();
        // Counted once, before the loop: cards are made two at a time under the parent, so 4
        // children are 2 pairs.
        int pairs = (parent?.ChildCount ?? 0) / 2;
        countId = 0;
        var owned = UserPlayer.Instance.ClothPlayerList;
        var idiosoma = ClothIdiosomaMgr.Instance;
        foreach (int bodyId in bodies)
        {
            // A body without a model uses up no id, so the ids stay contiguous: of three bodies
            // with the second missing, the others get 1 and 2.
            if (idiosoma.GetBodyClothModel(bodyId) is not { } body) continue;
            int id = countId + 1;
            // With 2 pairs present and 3 bodies, ids 1 and 2 are reused, and id 3 is built because
            // countId is then 2.
            if (countId >= pairs || !ItemSimpleList.ContainsKey(id) || !ItemDetailedList.ContainsKey(id)) CreateBodyItems(id);
            countId++;
            // Building can fail; the id stays spent and this body is left out.
            if (!ItemSimpleList.TryGetValue(id, out var simple) || !ItemDetailedList.TryGetValue(id, out var detailed)) continue;
            bool isOwned = owned.Contains(body.cCDid);
            // SuitShow stores the suit's chosen body in bodyId before it raises changeSuitPanel,
            // so the comparison here already sees it.
            bool isWear = body.cCDid == ClothBodyMgr.Instance.bodyId;
            if (isWear) curClothIdOn = id;
            simple.GetData(isOwned, isWear, body, suitId);
            detailed.GetData(isOwned, isWear, body, suitId);
            simple.SceneObject.SetActive(true);
            detailed.SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// The dictionaries must exist, which SetBodyItem ensures. Each half is stored only if it was
    /// made, so the caller looks both up again.
    /// </summary>
    private void CreateBodyItems(int id)
    {
        if (CreateBodySingleItem<BodySimple>(prefab_simple) is { } simple)
        {
            simple.ID = id;
            ItemSimpleList![id] = simple;
        }
        if (CreateBodySingleItem<BodyDetailed>(prefab_detailed) is { } detailed)
        {
            detailed.ID = id;
            ItemDetailedList![id] = detailed;
        }
    }

    private T? CreateBodySingleItem<T>(string? name) where T : BodySimple
    {
        var made = HttpInitCreat.InitHttpInitCreat(mPath + name, parent, Vector3.Zero, 1);
        return made?.GetComponent<T>();
    }

    /// <summary>
    /// Acts only when both halves exist, so a card is never hidden without its counterpart to take
    /// its place.
    /// </summary>
    public void ShowDetailedInfo(int id, bool isShowDetailed)
    {
        if (ItemSimpleList?.GetValueOrDefault(id) is not { } simple || ItemDetailedList?.GetValueOrDefault(id) is not { } detailed) return;
        simple.SceneObject.SetActive(!isShowDetailed);
        detailed.SceneObject.SetActive(isShowDetailed);
    }

    public void OnClickBtnOpenBodyInfo()
    {
        if (infoPanel is null) return;
        infoPanel.SetActive(!infoPanel.ActiveSelf);
        // Panel and mask each flip their own state, so they must start alike to open and close
        // together.
        mask?.SetActive(!mask.ActiveSelf);
    }

    public void ShowNoIdiosomaToUse() => ShowInformation(Language.Instance.Get(NoBodiesText.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>
    /// Stores the id rather than returning one. Going from card 1 to card 2 clears the flag on
    /// detailed card 1; repeating the same id leaves the flag alone.
    /// </summary>
    public void GetTryWearID(int id)
    {
        if (tryWearId != 0 && tryWearId != id && ItemDetailedList?.GetValueOrDefault(tryWearId) is { } tried) tried.isTryToWear = false;
        tryWearId = id;
    }

    /// <summary>
    /// Moves the worn mark: the previous card loses it in both forms, and the new one gains it here
    /// in its simple form. An id without a card, such as 0, only clears the old mark.
    /// </summary>
    public void GetCurClothIdOn(int id)
    {
        if (curClothIdOn != 0 && curClothIdOn != id)
        {
            ItemDetailedList?.GetValueOrDefault(curClothIdOn)?.SetWearImg(false);
            ItemSimpleList?.GetValueOrDefault(curClothIdOn)?.SetWearImg(false);
        }
        ItemSimpleList?.GetValueOrDefault(id)?.SetWearImg(true);
        curClothIdOn = id;
    }

    /// <summary>Frees every card; <paramref name="isDestroy"/> also destroys them and the information pop-up.</summary>
    public void ClearData(bool isDestroy)
    {
        if (isDestroy)
        {
            // The list is copied first, so destroying children cannot alter it during the walk.
            if (parent.IsAlive())
                foreach (var child in parent!.SceneObject.ChildrenList.ToList()) Destroy(child);
            ItemSimpleList = null;
            ItemDetailedList = null;
            if (showBodyModelInfo.IsAlive()) Destroy(showBodyModelInfo!.SceneObject);
            return;
        }
        foreach (var card in ItemDetailedList?.Values ?? Enumerable.Empty<BodyDetailed>()) card.InitData();
        foreach (var card in ItemSimpleList?.Values ?? Enumerable.Empty<BodySimple>()) card.InitData();
        // These ids name cards, not bodies. One kept over would point at whichever body of the
        // next suit takes that card.
        tryWearId = countId = curClothIdOn = 0;
    }
}
