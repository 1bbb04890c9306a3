using Gala.Client.Battle.Dance.DanceGame;
using Gala.Client.Battle.Dance.RCSV;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>A tile of the dance list: a section's icon and name; touching it opens the section's pattern.</summary>
public class DanceItem : Behaviour
{
    public const string IconPath = "UI/Dance/Dances/DanceiCon/DanceiCon";

    public Button? danceBtn;
    public Image? danceiCon;
    public Text? danceName;
    private ReadCsvPoint readCsvP = new();
    private int danceId;

    public ReadCsvPoint ReadCsvP { set => readCsvP = value; }
    public int DanceID => danceId;
    public string DanceName => danceName?.Content ?? "";

    protected override void Awake() => FindChildren();

    // The list sets a tile up as it makes it, which may come before the tile's own start-up when the list itself
    // is still being made.
    private void FindChildren()
    {
        if (danceBtn != null) return;
        danceBtn = DanceItemLayout.Back.GetOrNull(SceneObject);
        danceiCon = DanceItemLayout.Icon.GetOrNull(SceneObject);
        danceName = DanceItemLayout.Name.GetOrNull(SceneObject);
        danceBtn?.OnClick.AddListener(OnClickDetail);
    }

    protected override void OnDestroy() => danceBtn?.OnClick.RemoveAllListeners();

    public void Set(int id)
    {
        FindChildren();
        danceId = id;
        if (danceiCon != null) danceiCon.Sprite = HttpInitCreat.LoadSprite(IconPath + id);
        if (danceName != null)
            danceName.Content = readCsvP.Section.TryGetValue(id, out var row) ? row.section_name : "";
    }

    public void OnClickDetail()
    {
        if (BackMainManage.Instance is { } back && PartyMainDown.Instance is { } hub)
            back.SetBlurTrue(hub.Transform, false);
        DanceListController.Instance?.CreatDanceInf(danceId);
    }
}
