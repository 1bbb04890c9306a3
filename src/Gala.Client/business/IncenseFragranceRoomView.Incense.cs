using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Data.Items;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Business;

// The incense tab: the recipe list, the recipe of the chosen incense in five slots (the incense, then its four
// materials), the two price boxes, the make button and the shopkeeper's line. The server checks and takes
// what a making costs; the client shows what it answers.
public partial class IncenseFragranceRoomView
{
    public const string KeptOutVariable = "unexpend_incense", RemarkPoolVariable = "made_incense_text_pool";
    public const string CostText = "20150", MakeCommand = "make_incense";
    public const int PlaceholderMaterial = 2040001, PlaceholderNeed = 9999;
    public const float RecipeWidth = 1036, ShortRecipes = 1065, RecipeRow = 242, RecipeMargin = 277;
    private const int ShortRecipeList = 9, RecipeColumns = 4;

    public IncenseListCsv? incenseCustomerCsv;
    public SceneObject? selectInsenceTrean;
    public int selectInsenceId;
    public List<SceneObject> recipeCells = [];

    /// <summary>The recipe list's height for a table of <paramref name="incenses"/> incenses, listed or not.</summary>
    public static float RecipeHeight(int incenses) => incenses < ShortRecipeList ? ShortRecipes : incenses / RecipeColumns * RecipeRow + RecipeMargin;

    public void MakingIncense()
    {
        ShowTab(perfume: false);
        SetMoney();
        for (int slot = 0; slot < IncenseFragranceRoomLayout.Slots; slot++)
        {
            FormulaMaterialShow(PlaceholderMaterial, PlaceholderNeed, slot);
            FormulaMaterialShow(0, PlaceholderNeed, slot);
        }
        string keptOut = ZhLanguage.GetVariable(KeptOutVariable);
        var incenses = incenseCustomerCsv?.GetTypeIncenseList("") ?? [];
        foreach (var cell in recipeCells) cell.SetActive(false);
        var grid = IncenseFragranceRoomLayout.RecipeGrid.Get(SceneObject);
        for (int p = 0; p < incenses.Count; p++)
        {
            var model = incenses[p];
            if (Number(model.Incense.material_id) == keptOut || model.Incense.incense_made_open == 0) continue;
            while (recipeCells.Count <= p)
            {
                if (HttpInitCreat.InitHttpInitCreat(IncenseListItemLayout.Template, grid.Transform, Vector3.Zero, 0) is not { } made) return;
                made.SetActive(false);
                recipeCells.Add(made);
            }
            var cell = recipeCells[p];
            cell.SetActive(true);
            var materia = MateriaStream.Instance.GetMateria(model.Incense.material_id);
            model.incense_num = materia?.HoldNum ?? 0;
            IncenseListItemLayout.Count.Get(cell).Content = Language.Instance.Format(HeldText, Number(model.incense_num));
            IncenseListItemLayout.Name.Get(cell).Content = model.Incense.material_name;
            IncenseListItemLayout.Icon.Get(cell).Material = materia is null ? null : AssetsBundleManage.Instance.LoadETC1Material(MateriaFolder, Number(materia.Icon));
            IncenseListItemLayout.Frame.Find(cell).SetActive(false);
            IncenseListItemLayout.Hint.Find(cell).SetActive(false);
            SetRecipeBack(cell, cell == selectInsenceTrean);
            int incenseId = model.Incense.incense_id;
            Bind(IncenseListItemLayout.Button.Get(cell), () => SelectRecipe(cell, incenseId));
        }
        if (selectInsenceTrean.IsAlive() && selectInsenceTrean!.ActiveSelf) MakingIncenseFormula();
        grid.Transform.Size = new Vector2(RecipeWidth, RecipeHeight(incenses.Count));
        Make_incense();
        SetCreatInscenseDefault(incenseCustomerCsv?.FindToIdIncenseList(selectInsenceId)?.Incense.material_id ?? 0);
    }

    private static void SetRecipeBack(SceneObject cell, bool selected)
    {
        if (HttpInitCreat.SpritePackerGet(IncenseHouseView.Sheet, selected ? IncenseHouseView.ItemBurnt : IncenseHouseView.ItemPlain) is { } back)
            IncenseListItemLayout.Back.Get(cell).Sprite = back;
    }

    private void SelectRecipe(SceneObject cell, int incenseId)
    {
        if (selectInsenceTrean.IsAlive()) SetRecipeBack(selectInsenceTrean!, false);
        selectInsenceTrean = cell;
        SetRecipeBack(cell, true);
        selectInsenceId = incenseId;
        MakingIncenseFormula();
    }

    public void MakingIncenseFormula()
    {
        if (incenseCustomerCsv?.FindToIdIncenseList(selectInsenceId) is not { } model) return;
        var incense = model.Incense;
        SetCreatInscenseDefault(incense.material_id);
        model.incense_num = MateriaStream.Instance.GetMateria(incense.material_id)?.HoldNum ?? 0;
        FormulaMaterialShow(incense.material_id, 0, 0);
        FormulaMaterialShow(incense.incense_made_material_01_id, incense.incense_made_material_01_num, 1);
        FormulaMaterialShow(incense.incense_made_material_02_id, incense.incense_made_material_02_num, 2);
        FormulaMaterialShow(incense.incense_made_material_03_id, incense.incense_made_material_03_num, 3);
        FormulaMaterialShow(incense.incense_made_material_04_id, incense.incense_made_material_04_num, 4);
        SetMoney();
        string cost = Language.Instance.Get(CostText).Replace(new string(' ', 24), "", StringComparison.Ordinal);
        // A blank after the colon, so the label does not run into the price.
        IncenseFragranceRoomLayout.EnchantPrice.Get(SceneObject).Content = cost + ": " + Number(incense.incense_made_enchant_price);
        IncenseFragranceRoomLayout.CoinPrice.Get(SceneObject).Content = cost + ": " + Number(incense.incense_made_coin_price);
    }

    // A slot without a material's picture shows its frame (or its empty marker), not a white square.
    private void ShowIcon(int slot, Material? picture)
    {
        var icon = IncenseFragranceRoomLayout.SlotIcon.Get(SceneObject, slot);
        icon.Material = picture;
        icon.SceneObject.SetActive(picture is not null);
    }

    /// <summary>One slot: the material's icon, held over needed, and name; a tap on a recipe material buys or describes it.</summary>
    public void FormulaMaterialShow(int materialId, int need, int slot)
    {
        IncenseFragranceRoomLayout.SlotEmpty.Find(SceneObject, slot).SetActive(materialId == 0);
        var button = IncenseFragranceRoomLayout.Slot.Get(SceneObject, slot);
        if (slot > 0) button.OnClick.RemoveAllListeners();
        if (MateriaStream.Instance.GetMateria(materialId) is not { } materia)
        {
            IncenseFragranceRoomLayout.SlotCount.Get(SceneObject, slot).Content = "";
            IncenseFragranceRoomLayout.SlotName.Get(SceneObject, slot).Content = "";
            ShowIcon(slot, null);
            return;
        }
        IncenseFragranceRoomLayout.SlotCount.Get(SceneObject, slot).Content = Number(materia.HoldNum) + "/" + Number(need);
        IncenseFragranceRoomLayout.SlotName.Get(SceneObject, slot).Content = materia.MateriaName;
        ShowIcon(slot, AssetsBundleManage.Instance.LoadETC1Material(MateriaFolder, Number(materia.Icon)));
        if (slot == 0) return;
        if (materia.Price != 0) button.OnClick.AddListener(() => BuyMaterialInfo(materia));
        else button.OnClick.AddListener(() => PriceZeroMaterialIntroduce(materia));
    }

    private void SetMoney()
    {
        IncenseFragranceRoomLayout.EnchantHeld.Get(SceneObject).Content = Number(UserPlayer.Instance.Ingot);
        SetCoin();
    }

    public void SetCoin() => IncenseFragranceRoomLayout.CoinHeld.Get(SceneObject).Content = Number(UserPlayer.Instance.Coin);

    /// <summary>Arms the make button: pressable, and bound to the make step.</summary>
    public void Make_incense()
    {
        var make = IncenseFragranceRoomLayout.Make.Get(SceneObject);
        make.Interactable = true;
        Bind(make, MakeStep);
    }

    /// <summary>The make step: the button rests until the answer; with no recipe chosen it is armed again and nothing is sent.</summary>
    private void MakeStep()
    {
        var make = IncenseFragranceRoomLayout.Make.Get(SceneObject);
        make.Interactable = false;
        make.OnClick.RemoveAllListeners();
        if (incenseCustomerCsv?.FindToIdIncenseList(selectInsenceId) is not { } model)
        {
            Make_incense();
            return;
        }
        _ = new HttpPublishClient(JsonRecords.ToJson(new make_incense(model.Incense.material_id)), MakeCommand, Make_incenseReceived, HttpPublishClient.GamePort);
    }

    private void Make_incenseReceived(string smg, int code)
    {
        if (!this.IsAlive()) return;
        if (code != 0)
        {
            Make_incense();
            HttpLoop.ErrorSmgPrompt(code, null, null, 0, 0);
            return;
        }
        var data = DataOf(smg);
        foreach (var cost in (data?["costs"] as JsonArray ?? []).OfType<JsonObject>())
        {
            int result = ReplyText.Int(cost["result"]);
            switch (ReplyText.Text(cost["type"]))
            {
                case "material":
                    if (MateriaStream.Instance.GetMateria(ReplyText.Int(cost["id"])) is { } materia) materia.HoldNum = result;
                    break;
                case "money_enchant": UserPlayer.Instance.Ingot = result; break;
                case "coin": UserPlayer.Instance.Coin = result; break;
            }
        }
        SetMoney();
        if ((data?["result_num"] as JsonArray)?.FirstOrDefault() is JsonObject made)
        {
            AwardMgr.Creat();
            // Under the room itself: the room draws on a canvas of its own above its parent, which would hide a
            // pop-up without a canvas of its own, as the material pop-up is.
            if (AwardMgr.Get(ReplyText.Text(made["type"]), 0) is { } award)
                award.AwardShow(ReplyText.Int(made["id"]), Transform, null, ReplyText.Int(made["num"]), false, false, 0, 0);
        }
        MakingIncense();
    }

    /// <summary>The shopkeeper's line: the incense's own words, or a remark drawn from her chat pool; empty where neither is found.</summary>
    public void SetCreatInscenseDefault(int materialId)
    {
        string line = "";
        if (incenseCustomerCsv?.GetTypeIncenseList(materialId) is { } model) line = model.Incense.incense_text;
        else if (LovePools.initPools().GetRandomChatPool(ZhLanguage.GetVariable(RemarkPoolVariable)) is { } pool
            && DialogLogic.Instance.Dialog_Logic_Tree_First(pool.GetRandomTrees()) is { } first)
            line = first.Word ?? "";
        IncenseFragranceRoomLayout.KeeperWords.Get(SceneObject).Content(line, 0, false);
    }
}
