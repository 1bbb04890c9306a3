using Gala.Client.Ball.State;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Dressing;

// Listing a category: collecting its kinds, narrowing by the search selection, ordering and showing.
public partial class IconManger
{
    /// <summary>Lists the open category in the last chosen order.</summary>
    public void IconList()
    {
        CollectMenu();
        isMatch = false;
        gameSroce?.SetActive(true);
        TagNatureNameSelectList();
        switch (sortUsing)
        {
            case 3: BodyFit(); break;
            case 2: TagOrder(); break;
            case 1: Rarity(); break;
            default:
                dataHavList = IconPartyLogic.StarSort(dataHavList, []);
                UpdateIconShowPos();
                break;
        }
    }

    /// <summary>A group lists each of its kinds in the group's order; any other id is a kind of its own.</summary>
    private void CollectMenu()
    {
        dataHavList = new List<IconModle>();
        var store = iconList ??= IconModleMgr.Intante;
        if (store.OrnamentsDic.TryGetValue(menuId, out var kinds))
            foreach (int kind in kinds) OneTypeAddToDanceHaveList(kind);
        else OneTypeAddToDanceHaveList(menuId);
    }

    public void OneTypeAddToDanceHaveList(int kind)
    {
        var store = iconList ??= IconModleMgr.Intante;
        var source = kind == ChapterOutfits ? OldSuitsView.Instance.mListSet
            : kind == SavedOutfits ? _SetFrame.PlayerSet.mListSet
            : PartModleData.instance.plane == PanelEnum.MatchEnum
            ? store.FindIconListFromMatchClothList(kind)
            : store.FindListIconModle(kind);
        if (kind == SuitMenu)
            foreach (var suit in source)
            {
                int body = ClothBodyMgr.getInstance()?.GetSuitCurBodyId(suit.id) ?? -1;
                suit.bodyId = body == -1 ? ClothModleMgr.InitId : body;
            }
        // A named or chapter outfit brings its own body type, so it fits whatever body is worn; marking it by
        // its cloth, which it has none of, would mask it and it could never be put on.
        else if (kind is SavedOutfits or ChapterOutfits)
            foreach (var whole in source) whole.IsContain = true;
        else if (kind != ClothIdiosomaMgr.BodyKind) SelectClothModelByPrototype(source);
        var closed = PartManage.Instance?.PartManage_Closeid_list;
        foreach (var icon in source)
            if (closed is null || !closed.Contains(icon.id)) dataHavList.Add(icon);
    }

    /// <summary>An icon fits when its body-type list holds the current body's first body type.</summary>
    public static void SelectClothModelByPrototype(List<IconModle> list)
    {
        var body = IconModleMgr.Intante.FindIconId(ClothModleMgr.Instance.CurIdiosomaId);
        string? bodyType = body?.Cloth?.UsedField is { Count: > 0 } own ? own[0] : null;
        foreach (var icon in list)
            icon.IsContain = bodyType is not null && icon.Cloth?.UsedField is { } used && used.Contains(bodyType);
    }

    /// <summary>Keeps the icons that match at least one non-empty search slot.</summary>
    private void TagNatureNameSelectList()
    {
        if (!isTagNatureNameSelect) return;
        bool outfits = menuId is SavedOutfits or ChapterOutfits or SuitMenu;
        for (int i = dataHavList.Count - 1; i >= 0; i--)
            if (!Matches(dataHavList[i], outfits)) dataHavList.RemoveAt(i);
    }

    private static bool Matches(IconModle icon, bool outfit)
    {
        var slots = mTagNatureNameSelect;
        var tags = outfit ? icon.SuitCloth?.tag : icon.listTitle;
        for (int s = 0; s < 4; s++)
            if (!string.IsNullOrEmpty(slots[s]) && tags is not null && tags.Contains(slots[s])) return true;
        for (int s = 5; s < 8; s++)
        {
            if (string.IsNullOrEmpty(slots[s])) continue;
            var nature = FontTool.NatureStringToEnum(slots[s]);
            if (outfit ? icon.SuitCloth?.ForenThreeNatureIsHave(nature) == true : icon.Cloth?.ForenTwoIsHaveNature(nature) == true) return true;
        }
        return !string.IsNullOrEmpty(slots[4]) && (icon.clothName ?? "").ToLowerInvariant().Contains(slots[4].ToLowerInvariant());
    }

    /// <summary>Shows the list from its saved place; the initial body always leads the body types.</summary>
    private void UpdateIconShowPos()
    {
        if (menuId == ClothIdiosomaMgr.BodyKind && dataHavList.FindIndex(i => i.id == ClothModleMgr.InitId) is > 0 and var at)
        {
            var initial = dataHavList[at];
            dataHavList.RemoveAt(at);
            dataHavList.Insert(0, initial);
        }
        RaiseNoSelection();
        m_NpcManage?.SetAmount(dataHavList.Count, menuId, null);
    }

    private void OnCell(int index, Transform item)
    {
        if (index < 0 || index >= dataHavList.Count || item.SceneObject.GetComponent<IconView>() is not { } cell) return;
        UpdateIconView(cell, dataHavList[index], index);
    }

    /// <summary>Fills one cell with an icon and binds its tap.</summary>
    public void UpdateIconView(IconView cell, IconModle icon, int index)
    {
        var button = cell.iconFrame?.GetComponent<Button>();
        button?.OnClick.RemoveAllListeners();
        var sprite = icon.Rarity switch { 3 or 4 => frame[1], 5 or 6 => frame[2], _ => frame[0] };
        Material? picture = HttpPublishClient.loadMode == eLoadMode.Abundle
            ? AssetsBundleManage.Instance.LoadAbundleIcon(icon.loadAbundle ?? "", icon.clothSprName ?? "", icon.kindId)
            : null;
        cell.SetText(index, icon.Rarity, icon.id, icon.clothName, picture, sprite, icon.clothWear);
        cell.SetClothNew(icon.IsNewGetIcon == 0);
        cell.SetStarShow(icon);
        cell.SetCardDan(icon);
        bool isBody = icon.kindId == ClothIdiosomaMgr.BodyKind;
        cell.SetUsedField(icon.kindId, icon.Cloth?.UsedField);
        if (isBody) cell.SetText(icon.id == ClothModleMgr.Instance.CurIdiosomaId);
        cell.SetMaskButton(icon.IsContain);
        button?.OnClick.AddListener(() => ChangeIconSelectState(cell, cell.IsAlive() ? cell.id : 0));
    }

    // The party in progress gives the tag order its title; without one the rarity order stands in.
    private static string? PartyTitle() => DanceLogic.Instance.CurrDance?.Title;
}
