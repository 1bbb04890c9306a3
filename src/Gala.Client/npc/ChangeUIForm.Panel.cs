/*
 * Opens the trade from the entry button. OnClickOpen plays a dialogue through TakeDialog, and the
 * event raised at its end brings ShowPanel, which builds the panel on first use and refills it on
 * later ones. FillWanted and FillGoods lay out the two rows from tradeVersion, and a tap on a
 * wanted cell goes through OnClickGen to FillLikers. changNpcInfo holds the tapped cell's index,
 * or -1 for none. OnTradeInfo must have set tradeVersion and registered ShowPanel first; without a
 * row nothing opens.
 */
using Gala.Client.Ball;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Npc;

// Opening: the NPC's dialogue, then the panel with the wanted items, who likes them, and the goods.
public partial class ChangeUIForm
{
    public const string DialogTemplate = "Prefab/MainMenu/Dialogs_Task_Plane";
    public const string GoodsTemplate = "Prefab/MainMenu/SuitIconItem";
    /// <summary>
    /// Language key of the text put between the type and the rarity in a wanted item's name.
    /// </summary>
    public const string RareText = "21168";
    public const string MaterialFolder = "UI/UIPartyMain/Materia/";
    public const string StoryIcon = "5_renwu_1";
    public const float CellStep = 280, PointerStep = 286;

    /// <summary>
    /// Read afresh at each use, and null while there is no BackMainManage instance.
    /// </summary>
    private static Transform? HubPanel => BackMainManage.Instance?.parentPlane;

    private NpcModle? Npc => tradeVersion is null ? null : NpcModleMgr.Instance.GetNpcModle(tradeVersion.npcId);

    /// <summary>The scene's dialogue player, made over the hub's panel when there is none.</summary>
    private PartyTaskDialog? TakeDialog()
    {
        changeDialog = PartyTaskDialog.Instance;
        if (changeDialog is null)
        {
            // Only a newly made dialogue raises Blurback; an existing one is just activated. If
            // the template gives no dialogue the result is null, and callers must handle that.
            var made = HttpInitCreat.InitHttpInitCreat(DialogTemplate, HubPanel, System.Numerics.Vector3.Zero, 0);
            changeDialog = made?.GetComponentInChildren<PartyTaskDialog>(true);
            EventDispatch.Instance.TriggerEvent("Blurback", true, false);
        }
        else changeDialog.SceneObject.SetActive(true);
        return changeDialog;
    }

    public void OnClickOpen()
    {
        if (tradeVersion is not { } row || TakeDialog() is not { } dialog) return;
        // ShowPanel ignores an end event whose id is not 1, so the id has to be set before the
        // dialogue plays.
        dialog.eventID = 1;
        // The opening dialogue plays once a run; later openings play the repeated one.
        string tree = row.isFinish ? row.AgainDialog : row.StartDialog;
        // Set only after the tree is chosen; set earlier, it would make the first opening skip
        // StartDialog.
        row.isFinish = true;
        dialog.Windows_Action(tree, Npc, false, true, false, false, false);
    }

    /// <summary>Shows the panel when the opening dialogue, played with event id 1, ends.</summary>
    public void ShowPanel(int id)
    {
        changNpcInfo = -1;
        if (id != 1 || tradeVersion is not { } row) return;
        // Cleared so that the end of a later dialogue does not bring the panel back.
        if (changeDialog is not null) changeDialog.eventID = 0;
        if (!changeInfoGame.IsAlive())
        {
            // The listeners are attached only when the panel is made. A reused panel keeps them,
            // so reopening does not stack a second set.
            changeInfoGame = HttpInitCreat.InitHttpInitCreat(ChangeUIFormLayout.PanelTemplate, HubPanel, System.Numerics.Vector3.Zero, 0);
            if (changeInfoGame is null) return;
            ChangeUIFormLayout.Cover.Get(changeInfoGame).OnClick.AddListener(() => { changeInfoGame.SetActive(false); GiveUp(); });
            ChangeUIFormLayout.Close.Get(changeInfoGame).OnClick.AddListener(GiveUp);
            ChangeUIFormLayout.Trade.Get(changeInfoGame).OnClick.AddListener(OnClickChange);
        }
        else changeInfoGame!.SetActive(true);
        MoveMenu(true);
        var panel = changeInfoGame!;
        // The template keeps its body (a canvas of its own) hidden until the panel stands under its parent.
        ChangeUIFormLayout.Body.Find(panel).SetActive(true);
        ChangeUIFormLayout.NpcPicture.Get(panel).Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(row.npcId);
        ChangeUIFormLayout.Favor.Get(panel).Content = row.AddFavor;
        // Closing hides the liker list but does not bring back the cover that a selected item hid,
        // so a reused panel needs both reset here.
        ChangeUIFormLayout.NpcList.Find(panel).SetActive(false);
        ChangeUIFormLayout.Cover.Find(panel).SetActive(true);
        FillWanted(panel, row);
        FillGoods(panel, row);
        panel.Transform.SetAsLastSibling();
    }

    /// <summary>
    /// Called with true when the panel opens, and with false after a trade or on giving up. Does
    /// nothing without the hub or a MoveMainMenu on its parent.
    /// </summary>
    private static void MoveMenu(bool aside)
    {
        if (PartyMainDown.Instance is { } hub) hub.SceneObject.Parent?.GetComponent<MoveMainMenu>()?.MovePosition(aside);
    }

    private void FillWanted(SceneObject panel, TradeVersion row)
    {
        var parent = ChangeUIFormLayout.Wanted.Find(panel).Transform;
        var wanted = row.TeadeGens ?? [];
        for (int i = 0; i < wanted.Length; i++)
        {
            var gen = wanted[i];
            SceneObject cell;
            // Cells are kept between openings, and cell i belongs to wanted item i. One whose
            // scene object is gone is replaced at the same index to keep that match.
            if (i < changeForeGen.Count && changeForeGen[i].IsAlive())
            {
                cell = changeForeGen[i];
                // A new listener is added below on every fill. With the old one left in place, a
                // single tap would call OnClickGen twice, opening the liker list and closing it
                // again.
                cell.GetComponent<Button>()!.OnClick.RemoveAllListeners();
            }
            else
            {
                cell = HttpInitCreat.InitHttpInitCreat(ChangeUIFormLayout.GenTemplate, parent, System.Numerics.Vector3.Zero, 0)!;
                // An invisible hit area over the cell takes the tap.
                cell.AddComponent<TouchArea>();
                cell.AddComponent<Button>();
                if (i < changeForeGen.Count) changeForeGen[i] = cell; else changeForeGen.Add(cell);
            }
            cell.SetActive(true);
            // Cells stand 280 apart from 20, so the first three have x at 20, 300 and 580.
            cell.Transform.AnchoredPosition3D = new System.Numerics.Vector3(20 + CellStep * i, -6, 0);
            // The lambda needs its own copy. The loop's i is shared and ends at wanted.Length,
            // which OnClickGen rejects as out of range.
            int index = i;
            cell.GetComponent<Button>()!.OnClick.AddListener(() => OnClickGen(index));
            // Adds up the held entries of the same type and rarity; no match gives 0.
            // OnIntelligence refreshes these counts through Recount before it asks for the trade.
            int held = SendMessageGen.smgSortGen.Where(g => g.GenType == gen.Id && g.GenRare == gen.rate && g.GeninNum > 0).Sum(g => g.GeninNum);
            FillGen(cell, gen, path, held);
        }
        // Hides cells left from a longer list: after three wanted items, a row with two hides cell
        // 2.
        for (int i = wanted.Length; i < changeForeGen.Count; i++)
            if (changeForeGen[i].IsAlive()) changeForeGen[i].SetActive(false);
    }

    /// <summary>Fills a wanted-item cell: name, count, pictures, and the mark when the heroine holds too few.</summary>
    public static void FillGen(SceneObject cell, TradeVersion.TeadeGen gen, string folder, int held)
    {
        Log.Info($"wanted {gen.Id} {gen.rate}");
        ChangeUIFormLayout.GenName.Get(cell).Content = FontTool.MateType(gen.Id) + Language.Instance.Get(RareText) + FontTool.MateRare(gen.rate);
        ChangeUIFormLayout.GenCount.Get(cell).Content = "x" + gen.Num;
        // Holding 2 of a wanted 3 shows the mark; holding exactly 3 hides it.
        ChangeUIFormLayout.GenShort.Find(cell).SetActive(held < FontTool.tryParse(gen.Num));
        string back = gen.rate + "_di";
        // Rate 3 with Id "4" gives the icon "3_4" on the back "3_di". Rate 99 takes the one story
        // icon whatever the Id, while its back is still named by rate.
        string icon = gen.rate == 99 ? StoryIcon : gen.rate + "_" + gen.Id;
        SetPicture(ChangeUIFormLayout.GenBack.Get(cell), folder, back);
        SetPicture(ChangeUIFormLayout.GenIcon.Get(cell), folder, icon);
        Log.Info($"wanted pictures {back} {icon}");
    }

    private static void SetPicture(Image image, string folder, string name)
    {
        // Cleared first so that a reused cell does not keep the earlier item's picture when no
        // material is loaded.
        image.Material = null;
        if (AssetsBundleManage.Instance.LoadETC1Material(folder, name) is { } material) image.Material = material;
    }

    /// <summary>
    /// Works as a toggle: a tap on the selected item closes the liker list, and a tap on another
    /// one moves the list to it. The cover is active just when the list is not.
    /// </summary>
    private void OnClickGen(int i)
    {
        if (!changeInfoGame.IsAlive() || tradeVersion?.TeadeGens is not { } wanted || i >= wanted.Length) return;
        var list = ChangeUIFormLayout.NpcList.Find(changeInfoGame!);
        var cover = ChangeUIFormLayout.Cover.Find(changeInfoGame!);
        if (changNpcInfo == i)
        {
            list.SetActive(false);
            cover.SetActive(true);
            changNpcInfo = -1;
            return;
        }
        list.SetActive(true);
        cover.SetActive(false);
        changNpcInfo = i;
        // Puts the pointer at x -286, 0 and 286 for items 0, 1 and 2.
        ChangeUIFormLayout.NpcPointer.Find(changeInfoGame!).Transform.AnchoredPosition = new System.Numerics.Vector2(PointerStep * i - PointerStep, 342);
        FillLikers(changeInfoGame!, wanted[i].Id, ChangeUIFormLayout.NpcSlot, ChangeUIFormLayout.NpcSlotName);
    }

    /// <summary>
    /// The NPCs whose hobby is the item's type, in table order, at most four; the slots past them are hidden so
    /// none shows an earlier item's NPC.
    /// </summary>
    public static void FillLikers(SceneObject panel, string type, ChildPath<Image>[] slots, ChildPath<Text>[] names)
    {
        string hobby = FontTool.Set_Hobby(type);
        var likers = NpcModleMgr.Instance.Npc.Where(n => n.mTypeFavor == 1 && (n.npc_hobby1 == hobby || n.npc_hobby2 == hobby))
            .Take(ChangeUIFormLayout.NpcSlots).ToList();
        for (int s = 0; s < ChangeUIFormLayout.NpcSlots; s++)
        {
            var slot = slots[s].Get(panel);
            slot.SceneObject.SetActive(s < likers.Count);
            if (s >= likers.Count) continue;
            slot.Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(likers[s].npc_npc_head);
            names[s].Get(panel).Content = likers[s].npc_firstname;
        }
    }

    private void FillGoods(SceneObject panel, TradeVersion row)
    {
        var parent = ChangeUIFormLayout.Goods.Find(panel);
        // Empty slots are dropped before placing, so the goods close up: a row with only its first
        // and third slots filled shows cells at x 20 and 300.
        var ids = row.TeadeCloths.Where(id => !string.IsNullOrEmpty(id) && id != "JSONNode").ToList();
        for (int i = ids.Count; i < parent.ChildCount; i++) parent.GetChild(i).SetActive(false);
        for (int i = 0; i < ids.Count; i++)
        {
            SceneObject cell;
            // The parent's own children serve as the pool of cells, so each one reused here must
            // already carry a SuitClothIcon; only new cells get one added.
            if (i < parent.ChildCount) cell = parent.GetChild(i);
            else
            {
                cell = HttpInitCreat.InitHttpInitCreat(GoodsTemplate, parent.Transform, System.Numerics.Vector3.Zero, 0)!;
                if (cell.GetComponent<SuitClothIcon>() is null) cell.AddComponent<SuitClothIcon>();
                cell.Transform.LocalScale = sizeCloth;
            }
            cell.SetActive(true);
            cell.Transform.AnchoredPosition3D = new System.Numerics.Vector3(20 + CellStep * i, 270, 0);
            ShowGood(cell.GetComponent<SuitClothIcon>()!, FontTool.tryParse(ids[i]));
        }
    }

    /// <summary>
    /// The clothes are searched first, so an id known to both tables shows as a cloth. An id of 0
    /// is not looked up as a material.
    /// </summary>
    private static void ShowGood(SuitClothIcon icon, int id)
    {
        if (ClothModleMgr.Instance.ClothIdToClothModleGet(id) is { } cloth)
        {
            var material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
            icon.SetClothesIcon(id, material, cloth.CCDrarity, cloth.Num, cloth.CCDname ?? "", null, SuitClothIcon.RewardMode);
        }
        else if (id != 0 && MateriaStream.Instance.GetMateria(id) is { } materia)
        {
            var picture = HttpInitCreat.LoadSprite(MaterialFolder + materia.Icon);
            icon.SetClothesIcon(0, null, 0, 0, materia.MateriaName ?? "", picture, SuitClothIcon.ItemMode);
        }
    }
}
