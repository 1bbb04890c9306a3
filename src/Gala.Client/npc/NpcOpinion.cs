using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The NPC card's "Mother" button: opens and closes a bubble with the mother's opinion of the NPC. While the
/// bubble is open the back key closes it.
/// </summary>
public class NpcOpinion : Behaviour
{
    public const string BubbleSprite = "UI/UIPartyMain/Npc/5_mamadeyijian_3";
    /// <summary>The box is this much taller than its text.</summary>
    private const float BoxMargin = 80;

    public Button? mather;
    public SceneObject? opinion;
    public Text? txt;
    public string value = "";
    public bool isOn;
    public NpcModle? npcMod;
    public int id;
    public AndroidBackButton? andback;
    public Transform? _rect;

    protected override void Awake()
    {
        ReadNpcOpinionCsv.ReadCsvOp();
        mather = GetComponent<Button>();
        opinion = NpcOpinionLayout.Bubble.Find(SceneObject);
        txt = NpcOpinionLayout.Text.Get(SceneObject);
        _rect = NpcOpinionLayout.Box.Find(SceneObject).Transform;
    }

    protected override void Start() => mather?.OnClick.AddListener(BtnSwitch);

    protected override void OnDestroy() => mather?.OnClick.RemoveListener(BtnSwitch);

    public void SetNpcId(NpcModle npc)
    {
        npcMod = npc;
        // Kind 4 keeps the bubble the template gives.
        if (npc.mTypeFavor != 4 && opinion?.Parent?.GetComponent<Image>() is { } back)
            back.Sprite = HttpInitCreat.LoadSprite(BubbleSprite);
        id = FontTool.tryParse(npc.npc_id);
    }

    public void BtnSwitch()
    {
        if (!ReadNpcOpinionCsv.Opinion.TryGetValue(id, out var row) || opinion is null || txt is null) return;
        txt.Content = row.txt;
        value = row.txt;
        if (_rect is not null)
            _rect.OffsetMin = new System.Numerics.Vector2(_rect.OffsetMin.X, _rect.OffsetMax.Y - txt.PreferredHeight - BoxMargin);

        opinion.SetActive(!opinion.ActiveSelf);
        if (isOn)
        {
            Refresh();
            if (andback.IsAlive()) andback!.Enabled = false;
        }
        else
        {
            andback = GetComponent<AndroidBackButton>();
            if (andback is null)
            {
                andback = SceneObject.AddComponent<AndroidBackButton>();
                // Hiding and showing the object has the new component register the button at once.
                SceneObject.SetActive(false);
                SceneObject.SetActive(true);
            }
            else andback.Enabled = true;
        }
        isOn = !isOn;
    }

    // The card's row beside the button lays itself out again when shown anew.
    private void Refresh()
    {
        if (NpcDisplayLayout.Mother.RootOrNull(SceneObject) is not { } card || NpcDisplayLayout.Texts[8].FindOrNull(card) is not { } row) return;
        row.SetActive(false);
        row.SetActive(true);
    }
}
