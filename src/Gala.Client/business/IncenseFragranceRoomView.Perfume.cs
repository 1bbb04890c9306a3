using System.Numerics;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Business;

// The perfume tab: the material grid, choosing units (the first tap selects, later taps add, the minus badge
// takes one away), the pips and the weight of the recipe, and the modulate button that needs exactly ten.
public partial class IncenseFragranceRoomView
{
    public const int Units = 10, Stars = 6;
    public const string CellSheet = "UI/UIPartyMain/CustomsHospitality/FragranceRoom", CellChosen = "5_icon_3", CellPlain = "5_icon_1";
    public const string AllIcon = "UI/UIPartyMain/Illustrations/1_tujian_3", HeldIcon = "UI/UIPartyMain/Illustrations/1_tujian_4";
    public const string MateriaFolder = "UI/UIPartyMain/Materia/";
    public const string BeyondHeldText = "101101", HeldText = "101102", TenChosenText = "101103", FewerThanTenText = "101104", ChooseText = "101116";
    public const float GridWidth = 1036, ShortGrid = 850, RowHeight = 321, GridMargin = 366;
    private const int ShortList = 7, Columns = 3;

    public MadeIncenseOrPerfumeMaterialListCsv? csvt;
    public MadeIncenseOrPerfume? csv;
    public Dictionary<int, int> mDicReduce = [];
    public List<int> materialUp = [];
    public bool isAllShow = true;
    public SceneObject? selectTrans;
    public List<SceneObject> perfumeCells = [];

    /// <summary>The grid's height for a material table of <paramref name="rows"/> rows, shown or not.</summary>
    public static float GridHeight(int rows) => rows < ShortList ? ShortGrid : rows / Columns * RowHeight + GridMargin;

    /// <summary>The units chosen of every material.</summary>
    public int ChosenUnits => mDicReduce.Values.Sum();

    public void PerfumeExperiment()
    {
        if (selectTrans.IsAlive()) PerfumeItemLayout.Frame.Find(selectTrans!).SetActive(false);
        selectTrans = null;
        ShowTab(perfume: true);
        IncenseFragranceRoomLayout.Info.Get(SceneObject).Content = Language.Instance.Get(ChooseText);
        IncenseFragranceRoomLayout.ShowAllIcon.Get(SceneObject).Sprite = Resources.Load<Sprite>(isAllShow ? AllIcon : HeldIcon);

        var rows = csvt?.GetMadeIncenseOrPerfumeMaterialList() ?? [];
        foreach (var cell in perfumeCells) cell.SetActive(false);
        var grid = IncenseFragranceRoomLayout.MaterialGrid.Get(SceneObject);
        for (int p = 0; p < rows.Count; p++)
        {
            var row = rows[p];
            // A row whose material the material table lacks has no picture or holding to show; it is left out.
            if (MateriaStream.Instance.GetMateria(row.material_id) is not { } materia) continue;
            if (!isAllShow && materia.HoldNum <= 0) continue;
            while (perfumeCells.Count <= p)
            {
                if (HttpInitCreat.InitHttpInitCreat(PerfumeItemLayout.Template, grid.Transform, Vector3.Zero, 0) is not { } made) return;
                made.SetActive(false);
                perfumeCells.Add(made);
            }
            FillCell(perfumeCells[p], row, materia);
        }
        SetNumShow();
        grid.Transform.Size = new Vector2(GridWidth, GridHeight(rows.Count));
    }

    private void FillCell(SceneObject cell, MadeIncenseOrPerfumeMaterialList row, Materia materia)
    {
        cell.SetActive(true);
        for (int i = 0; i < Stars; i++) PerfumeItemLayout.Star.Find(cell, i).SetActive(i < row.material_rarity);
        PerfumeItemLayout.Bonus.Find(cell).SetActive(materialUp.Contains(row.material_id));
        PerfumeItemLayout.Count.Get(cell).Content = Language.Instance.Format(HeldText, Number(materia.HoldNum));
        PerfumeItemLayout.Name.Get(cell).Content = row.material_name;
        PerfumeItemLayout.Icon.Get(cell).Material = AssetsBundleManage.Instance.LoadETC1Material(MateriaFolder, Number(materia.Icon));
        PerfumeItemLayout.Frame.Find(cell).SetActive(false);

        int id = row.material_id;
        if (!isCreatting && mDicReduce.TryGetValue(id, out int chosen))
        {
            // Idle, the recipe follows her holding: what she no longer holds leaves it.
            if (materia.HoldNum < 1) mDicReduce.Remove(id);
            else if (chosen > materia.HoldNum) mDicReduce[id] = materia.HoldNum;
        }
        ShowUnits(cell, mDicReduce.GetValueOrDefault(id));
        Bind(PerfumeItemLayout.Button.Get(cell), () => AddUnit(cell, row, materia));
        Bind(PerfumeItemLayout.Minus.Get(cell), () => RemoveUnit(cell, id));
    }

    private static void ShowUnits(SceneObject cell, int units)
    {
        PerfumeItemLayout.Units.Find(cell).SetActive(units > 0);
        PerfumeItemLayout.Minus.Find(cell).SetActive(units > 0);
        if (units > 0) PerfumeItemLayout.UnitsText.Get(cell).Content = Number(units);
        if (HttpInitCreat.SpritePackerGet(CellSheet, units > 0 ? CellChosen : CellPlain) is { } back) PerfumeItemLayout.Back.Get(cell).Sprite = back;
    }

    /// <summary>A tap on a cell: the first selects it and shows its description; each later one adds a unit while she is idle.</summary>
    private void AddUnit(SceneObject cell, MadeIncenseOrPerfumeMaterialList row, Materia materia)
    {
        if (!isCreatting && selectTrans == cell)
        {
            if (ChosenUnits >= Units) HttpLoop.ErrorSmgPrompt(int.Parse(TenChosenText), null, null, HttpLoop.CodeIsTextId, 0);
            else if (mDicReduce.GetValueOrDefault(row.material_id) < materia.HoldNum)
            {
                mDicReduce[row.material_id] = mDicReduce.GetValueOrDefault(row.material_id) + 1;
                ShowUnits(cell, mDicReduce[row.material_id]);
                SetNumShow();
            }
            else HttpLoop.ErrorSmgPrompt(int.Parse(BeyondHeldText), null, null, HttpLoop.CodeIsTextId, 0);
        }
        if (selectTrans != cell)
        {
            if (selectTrans.IsAlive()) PerfumeItemLayout.Frame.Find(selectTrans!).SetActive(false);
            selectTrans = cell;
            PerfumeItemLayout.Frame.Find(cell).SetActive(true);
            IncenseFragranceRoomLayout.Info.Get(SceneObject).Content = row.material_txt;
        }
    }

    /// <summary>The minus badge: one unit less; the last one gone, the cell stays selected without its frame, so the next tap adds again.</summary>
    private void RemoveUnit(SceneObject cell, int id)
    {
        if (isCreatting) return;
        if (selectTrans.IsAlive()) PerfumeItemLayout.Frame.Find(selectTrans!).SetActive(false);
        int left = mDicReduce.GetValueOrDefault(id) - 1;
        if (left <= 0) mDicReduce.Remove(id);
        else mDicReduce[id] = left;
        ShowUnits(cell, Math.Max(left, 0));
        selectTrans = cell;
        if (left > 0) PerfumeItemLayout.Frame.Find(cell).SetActive(true);
        SetNumShow();
    }

    /// <summary>The recipe's weight: each unit's, a bonus material's times the factor; a material without a row adds nothing.</summary>
    public int Weight()
    {
        csv ??= GameReadCtl.Instatic.ReadCsv<MadeIncenseOrPerfumeCsv>(true).FindToIdIncenseCustomer(MadeIncenseOrPerfumeCsv.ModulationRow);
        int weight = 0;
        foreach (var (id, units) in mDicReduce)
        {
            int add = (csvt?.GetMadeIncenseOrPerfumeMaterialList(id)?.material_add_perfume_weight ?? 0) * units;
            if (csv is not null && materialUp.Contains(id)) add *= csv.perfume_weight_add_multiple;
            weight += add;
        }
        return weight;
    }

    public void SetNumShow()
    {
        int units = ChosenUnits;
        if (!isCreatting) IncenseFragranceRoomLayout.Weight.Get(SceneObject).Content = Number(Weight());
        for (int i = 0; i < Units; i++) IncenseFragranceRoomLayout.Pip.Find(SceneObject, i).SetActive(units > i);
        IncenseFragranceRoomLayout.Ready.Find(SceneObject).SetActive(units >= Units);
    }

    /// <summary>The modulate button: ten units start a modulation (the choice locks at once); a finished one is collected.</summary>
    public void PerfumeInvestment()
    {
        if (ChosenUnits < Units)
        {
            HttpLoop.ErrorSmgPrompt(int.Parse(FewerThanTenText), null, null, HttpLoop.CodeIsTextId, 0);
            return;
        }
        if (status != 0)
        {
            Control?.Get_modulate_result(0, 0);
            return;
        }
        if (isCreatting) return;
        Control?.ModulatePerfume(mDicReduce);
        isCreatting = true;
    }

    public void PerfumeAllShow(Image image)
    {
        _ = image;
        isAllShow = !isAllShow;
        PerfumeExperiment();
    }
}
