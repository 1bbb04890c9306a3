using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The perfume shop's workroom, with two tabs: perfume modulation from exactly ten units of materials, counted
/// down and collected as gifts, and incense making from recipes. From here the player opens the perfume
/// collection, which keeps the room (and its countdown) alive off screen, or goes back to the reception. The
/// tabs, the modulation and the incense making are told in the other parts of the class.
/// </summary>
public partial class IncenseFragranceRoomView : Behaviour
{
    public const string PerfumePlayText = "100002", IncensePlayText = "100003";
    public static readonly Vector3 PerfumeMarker = new(170, 832, 0), IncenseMarker = new(400, 832, 0), OffScreen = new(5000, 0, 0);
    public static readonly Color ActiveLabel = Color.FromBytes(0, 0, 0, 255), OtherLabel = Color.FromBytes(253, 246, 234, 255);
    public const string HeadIconVariable = "incense_head_icon";

    public string playId = PerfumePlayText;

    private static CustomsIncensePageControl? Control => GameControl.GetControl<CustomsIncensePageControl>(nameof(CustomsIncensePageControl));

    protected override void Awake()
    {
        Bind(IncenseFragranceRoomLayout.PerfumeTab.Get(SceneObject), PerfumeExperiment);
        Bind(IncenseFragranceRoomLayout.IncenseTab.Get(SceneObject), MakingIncense);
        Bind(IncenseFragranceRoomLayout.ModulateButton.Get(SceneObject), PerfumeInvestment);
        // The buttons the screen itself wires up in its template.
        Bind(IncenseFragranceRoomLayout.ShowAll.Get(SceneObject), () => PerfumeAllShow(IncenseFragranceRoomLayout.ShowAllIcon.Get(SceneObject)));
        Bind(IncenseFragranceRoomLayout.Instant.Get(SceneObject), () => ImmediateAccess());
        Bind(IncenseFragranceRoomLayout.Collection.Get(SceneObject), IncenseFragranceRoomPrefumEnter);
        Bind(IncenseFragranceRoomLayout.Help.Get(SceneObject), PlayInstructionsBtn);
        Bind(IncenseFragranceRoomLayout.InstructionsClose.Get(SceneObject), PlayInstructionsExit);
        Bind(IncenseFragranceRoomLayout.Exit.Get(SceneObject), IncenseFragranceRoomExit);
        Bind(IncenseFragranceRoomLayout.BuyCoin.Get(SceneObject), BuyCoin);

        incenseCustomerCsv = GameReadCtl.Instatic.ReadCsv<IncenseListCsv>(true);
        csvt = GameReadCtl.Instatic.ReadCsv<MadeIncenseOrPerfumeMaterialListCsv>(true);
        PerfumeExperiment();
        var keeper = IncenseFragranceRoomLayout.KeeperPicture.Get(SceneObject);
        keeper.Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(ZhLanguage.GetVariable(HeadIconVariable));
        if (keeper.Sprite is not null) keeper.SetNativeSize();
        EventDispatch.Instance.AddEvent<string, int>(CustomsIncensePageControl.ModulateInfoCommand, Get_modulate_info);
        EventDispatch.Instance.AddEvent<string, int>(CustomsIncensePageControl.ModulateCommand, Modulate_perfume);
        EventDispatch.Instance.AddEvent<string, int>(CustomsIncensePageControl.ModulateResultCommand, Get_modulate_result);
        ReadBonusMaterials();
        Control?.Get_modulate_info();
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<string, int>(CustomsIncensePageControl.ModulateInfoCommand, Get_modulate_info);
        EventDispatch.Instance.RemoveEvent<string, int>(CustomsIncensePageControl.ModulateCommand, Modulate_perfume);
        EventDispatch.Instance.RemoveEvent<string, int>(CustomsIncensePageControl.ModulateResultCommand, Get_modulate_result);
        StopAllRoutines();
    }

    private static void Bind(Button button, Action action)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => action());
    }

    /// <summary>The weight bonus's materials, from row 1 of the modulation settings: every piece that reads as a number other than 0.</summary>
    private void ReadBonusMaterials()
    {
        materialUp.Clear();
        csv = GameReadCtl.Instatic.ReadCsv<MadeIncenseOrPerfumeCsv>(true).FindToIdIncenseCustomer(MadeIncenseOrPerfumeCsv.ModulationRow);
        if (csv is null || string.IsNullOrEmpty(csv.perfume_weight_add_material)) return;
        foreach (string piece in csv.perfume_weight_add_material.Split('#'))
            if (FontTool.tryParse(piece) is var id and not 0) materialUp.Add(id);
    }

    /// <summary>Which tab shows: its marker, its instructions, its button not pressable and its label black.</summary>
    private void ShowTab(bool perfume)
    {
        playId = perfume ? PerfumePlayText : IncensePlayText;
        IncenseFragranceRoomLayout.Marker.Find(SceneObject).Transform.AnchoredPosition3D = perfume ? PerfumeMarker : IncenseMarker;
        IncenseFragranceRoomLayout.PerfumeTab.Get(SceneObject).Interactable = !perfume;
        IncenseFragranceRoomLayout.IncenseTab.Get(SceneObject).Interactable = perfume;
        IncenseFragranceRoomLayout.PerfumeTabLabel.Get(SceneObject).Color = perfume ? ActiveLabel : OtherLabel;
        IncenseFragranceRoomLayout.IncenseTabLabel.Get(SceneObject).Color = perfume ? OtherLabel : ActiveLabel;
        IncenseFragranceRoomLayout.Keeper.Find(SceneObject).SetActive(!perfume);
        IncenseFragranceRoomLayout.Perfume.Find(SceneObject).SetActive(perfume);
        IncenseFragranceRoomLayout.Incense.Find(SceneObject).SetActive(!perfume);
    }

    public void PlayInstructionsBtn()
    {
        IncenseFragranceRoomLayout.Instructions.Find(SceneObject).SetActive(true);
        IncenseFragranceRoomLayout.InstructionsText.Get(SceneObject).Content(Language.Instance.Get(playId), 0, true);
    }

    public void PlayInstructionsExit() => IncenseFragranceRoomLayout.Instructions.Find(SceneObject).SetActive(false);

    /// <summary>The collection over the room, which waits off screen with its state and countdown until the collection closes.</summary>
    public void IncenseFragranceRoomPrefumEnter()
    {
        if (Control?.IncenseFragranceRoomPrefumEnter() is null) return;
        Transform.AnchoredPosition3D = OffScreen;
    }

    public void IncenseFragranceRoomExit()
    {
        Destroy(SceneObject);
        GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl))
            ?.CustomsHospitalityPageCreat(BackMainManage.Instance?.parentPlane, CustomsHospitalityPageControl.PerfumeKind);
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static JsonObject? DataOf(string smg) => Net.ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
}
