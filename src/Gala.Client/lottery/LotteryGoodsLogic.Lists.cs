using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Lottery;

// The prize list: the server's offer put on the tabs, the tab clicks, owned order, the filter and the rarity sort.
public partial class LotteryGoodsLogic
{
    /// <summary>The tab id of a cloth category: its own tab for 1, 3 to 8, tab 6 also for 31, tab 104 for every other.</summary>
    public static int TabOf(int typePath) => typePath switch
    {
        1 or 3 or 4 or 5 or 6 or 7 or 8 => typePath,
        31 => 6,
        _ => 104,
    };

    /// <summary>Takes the reply of either list command: the offered clothes by tab and the offered materials, then tab 1.</summary>
    public void SetLotteryGoodsList(string content)
    {
        currentMate.Clear();
        currentClothType.Clear();
        isRarity = false;
        if (string.IsNullOrEmpty(content) || content == HttpJsonParse.FailedReply) return;
        var reply = ReplyText.Parse(content);
        var data = reply?["data"] as JsonObject;
        // The list type may ride beside the data or inside it.
        if (ReplyText.Int(reply?["type"] ?? data?["type"]) != 1) return;
        if (data?["cloth"] is JsonObject clothes)
            foreach (var (key, value) in clothes)
            {
                if (!int.TryParse(key, out int id) || id == 0) continue;
                var offer = new LotteryIcon(id) { LottIcon = null };
                if (offer.lottIcon is null)
                {
                    Log.Warning($"prize list: cloth {id} is not in the cloth table; skipped");
                    continue;
                }
                offer.SetSelectNum(ReplyText.Int(value?["snum"]));
                offer.lottIcon.clothWear = false;
                int tab = TabOf(offer.TypeIcon);
                if (!currentClothType.TryGetValue(tab, out var list)) currentClothType[tab] = list = new List<LotteryIcon>();
                list.Add(offer);
            }
        if (data?["material"] is JsonObject materials)
            foreach (var (key, value) in materials)
            {
                if (!int.TryParse(key, out int id)) continue;
                var offer = new LotteryMateria(id) { LotMateria = null };
                if (offer.materia is null)
                {
                    Log.Warning($"prize list: material {id} is not in the material table; skipped");
                    continue;
                }
                offer.materia.HoldNum = ReplyText.Int(value?["num"]);
                offer.SetSelectNum(ReplyText.Int(value?["snum"]));
                currentMate.Add(offer);
            }
        SelectTab(0);
        indexCurrArr = TabIds[0];
        ChangeClothesType(indexCurrArr);
    }

    private void OnClickTab(int position)
    {
        if (isEnable) return;
        indexCurrArr = TabIds[position];
        SelectTab(position);
        if (indexCurrArr == MaterialTab) ChangeMateriaType(MaterialTab);
        else ChangeClothesType(indexCurrArr);
    }

    private void SelectTab(int position)
    {
        if (TypeSelShow.IsAlive()) TypeSelShow!.Interactable = true;
        TypeSelShow = typeGoods[position];
        if (TypeSelShow is null) return;
        TypeSelShow.Interactable = false;
        if (typeSelTrans is null) return;
        typeSelTrans.SetParent(TypeSelShow.Transform, false);
        typeSelTrans.LocalPosition = selTypePos;
    }

    /// <summary>Shows a cloth tab: unowned clothes first on its first showing, then the filter pass, then the list.</summary>
    public void ChangeClothesType(int type)
    {
        SetExitSelect();
        if (!clothHooked && listClothesShow is not null)
        {
            listClothesShow.updateChildrenCallback += UpdateLotteryClothesShow;
            clothHooked = true;
        }
        clothLottery?.SceneObject.SetActive(true);
        dollArea?.SetActive(false);
        dollArea?.SetActive(true);
        materiaLottery?.SceneObject.SetActive(false);
        materialPreview?.SceneObject.SetActive(false);
        if (!currentClothType.TryGetValue(type, out var list)) currentClothType[type] = list = new List<LotteryIcon>();
        if (!typeOnly.Contains(type))
        {
            list = [.. list.Where(i => i.lottIcon?.Num == 0), .. list.Where(i => i.lottIcon?.Num > 0)];
            currentClothType[type] = list;
            typeOnly.Add(type);
        }
        currentList = list;
        TagNatureNameSelectList();
        listClothesShow?.SetAmount(isTagNatureNameSelect ? tagMum : currentList.Count, -1, null);
    }

    /// <summary>Puts the entries that match the filter first, each group in the reverse of its order before.</summary>
    public void TagNatureNameSelectList()
    {
        if (!isTagNatureNameSelect || !currentClothType.TryGetValue(indexCurrArr, out var list)) return;
        var matches = new List<LotteryIcon>();
        var others = new List<LotteryIcon>();
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var entry = list[i];
            bool match = false;
            for (int slot = 0; slot < 4; slot++) match = TagSelect(match, entry, slot);
            for (int slot = 5; slot < 8; slot++) match = NatureSelect(match, entry, slot);
            if (!match && !string.IsNullOrEmpty(mTagNatureNameSelect[4]) && entry.lottIcon?.clothName is { } name)
                match = name.ToLowerInvariant().Contains(mTagNatureNameSelect[4].ToLowerInvariant(), StringComparison.Ordinal);
            (match ? matches : others).Add(entry);
        }
        list.Clear();
        if (isRarity)
        {
            RaritySort(matches);
            RaritySort(others);
        }
        tagMum = matches.Count;
        list.AddRange(matches);
        list.AddRange(others);
    }

    /// <summary>The match so far, or whether the tag of <paramref name="i"/> is one of the cloth's tags.</summary>
    public static bool TagSelect(bool isTagNatureNamecloth, LotteryIcon tagValue, int i)
    {
        if (isTagNatureNamecloth || string.IsNullOrEmpty(mTagNatureNameSelect[i])) return isTagNatureNamecloth;
        return tagValue.lottIcon?.listTitle?.Contains(mTagNatureNameSelect[i]) == true;
    }

    /// <summary>The match so far, or whether the nature of <paramref name="i"/> is one of the cloth's first two.</summary>
    public static bool NatureSelect(bool isTagNatureNamecloth, LotteryIcon tagValue, int i)
    {
        if (isTagNatureNamecloth || string.IsNullOrEmpty(mTagNatureNameSelect[i])) return isTagNatureNamecloth;
        return tagValue.lottIcon?.cloth?.ForenTwoIsHaveNature(FontTool.NatureStringToEnum(mTagNatureNameSelect[i])) == true;
    }

    /// <summary>Higher rarity first; equal rarity, the lower id first.</summary>
    public static void RaritySort(List<LotteryIcon> listSort) => listSort.Sort(IClothSortRarity.Instance);

    /// <summary>Sorts every cloth tab by rarity and redraws the shown one.</summary>
    public void SortRarity()
    {
        isRarity = true;
        foreach (var list in currentClothType.Values) RaritySort(list);
        if (indexCurrArr != MaterialTab) listClothesShow?.SetAmount(isTagNatureNameSelect ? tagMum : currentList.Count, -1, null);
    }

    /// <summary>The search panel: made under the window on the first press, shown again later.</summary>
    public void SorTag()
    {
        if (gameSearouUIPanle.IsAlive())
        {
            gameSearouUIPanle!.SetActive(true);
            return;
        }
        gameSearouUIPanle = Resources.Load<Template>(SearchTemplate)?.Instantiate(Transform);
        if (gameSearouUIPanle is null) return;
        if (gameSearouUIPanle.GetComponent<Dressing.Search.SearouUIPanle>() is { } panel) panel.UIMenu = Dressing.Search.SearouUIPanle.LotteryGoods;
        var canvas = gameSearouUIPanle.GetComponent<Canvas>() ?? gameSearouUIPanle.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = SearchOrder;
        if (gameSearouUIPanle.GetComponent<GraphicRaycaster>() is null) gameSearouUIPanle.AddComponent<GraphicRaycaster>();
    }

    /// <summary>The search panel wrote the filter: it is on when any slot is set; the shown tab is drawn again.</summary>
    public void SourouSelectIconManger()
    {
        isTagNatureNameSelect = mTagNatureNameSelect.Any(s => !string.IsNullOrEmpty(s));
        if (indexCurrArr == MaterialTab) ChangeMateriaType(MaterialTab);
        else ChangeClothesType(indexCurrArr);
    }

    /// <summary>Shows the material tab; with the filter on only materials whose name holds the name text are drawn.</summary>
    public void ChangeMateriaType(int type)
    {
        _ = type;
        SetExitSelect();
        currentId = 0;
        materiaSelTrans?.SceneObject.SetActive(false);
        clothLottery?.SceneObject.SetActive(false);
        dollArea?.SetActive(false);
        materiaLottery?.SceneObject.SetActive(true);
        if (!materialHooked && listMateriaShow is not null)
        {
            listMateriaShow.updateChildrenCallback += UpdateLotteryMateriaShow;
            materialHooked = true;
        }
        MaterailSort();
        listMateriaShow?.SetAmount(isTagNatureNameSelect ? tagMum : currentMate.Count, -1, null);
    }

    /// <summary>With the filter on, the materials whose name holds the name text move to the front, in their order.</summary>
    public void MaterailSort()
    {
        if (!isTagNatureNameSelect) return;
        string word = mTagNatureNameSelect[4] ?? "";
        if (word.Length == 0)
        {
            tagMum = 0;
            return;
        }
        var moved = currentMate.Where(m => m.materia?.MateriaName.Contains(word, StringComparison.Ordinal) == true).ToList();
        var rest = currentMate.Where(m => !moved.Contains(m)).ToList();
        currentMate.Clear();
        currentMate.AddRange(moved);
        currentMate.AddRange(rest);
        tagMum = moved.Count;
    }

    /// <summary>The rarity order of offered clothes.</summary>
    public sealed class IClothSortRarity : IComparer<LotteryIcon>
    {
        public static readonly IClothSortRarity Instance = new();

        public int Compare(LotteryIcon? x, LotteryIcon? y)
        {
            int byRarity = (y?.lottIcon?.rarity ?? 0).CompareTo(x?.lottIcon?.rarity ?? 0);
            return byRarity != 0 ? byRarity : (x?.lottIcon?.id ?? 0).CompareTo(y?.lottIcon?.id ?? 0);
        }
    }
}
