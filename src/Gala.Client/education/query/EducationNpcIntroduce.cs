using System.Globalization;
using Gala.Client.Ball;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>
/// The partner card inside the partner query: the partner's name and on-top toggle, its ten attributes, its growth
/// rewards (each replaying its story and claimed once) and its painting. Hidden after a pin the server confirmed,
/// it orders the query's list again.
/// </summary>
public partial class EducationNpcIntroduce : Behaviour
{
    public const string infoStr = "PartyClothInfomation";
    public const string UITask = GetAwardProproperty.UITask, Materia = GetAwardProproperty.Materia,
        Lottery = GetAwardProproperty.Lottery, GenList = GetAwardProproperty.GenList;

    public Toggle? Stick;
    public new Text? Name;
    public SceneObject? PropertyList, AwardList;
    public Button? Painting, Award, Propfind;
    public EducationQuery? educationQuery;
    public SceneObject? Npc_painting, Tip;
    public Button? Npc_paintingClose;
    public Image? Npc_Top, Npc_Btn;

    public NpcModle? npcModle;
    public int Npc_id;
    public EducationPartner? partnerList;
    public PartnerStory? sto;
    public int awardnum;
    /// <summary>A pin change the server confirmed since the card was last hidden.</summary>
    public bool istip;
    public PartyTaskDialog? dialogTrees;
    public Gift_Info? gift_Info;

    private SceneObject Root => EducationQueryLayout.NpcIntroduce.RootOf(SceneObject);

    protected override void Awake() => Bind();

    // The card is filled by a row before it has ever run a frame, so it binds on its first use too.
    private void Bind()
    {
        if (Stick is not null) return;
        var root = Root;
        educationQuery ??= root.GetComponent<EducationQuery>();
        Stick = EducationQueryLayout.Stick.Get(root);
        Name = EducationQueryLayout.IntroduceName.Get(root);
        PropertyList = EducationQueryLayout.PropertyList.Find(root);
        AwardList = EducationQueryLayout.AwardList.Find(root);
        Painting = EducationQueryLayout.Painting.Get(root);
        Award = EducationQueryLayout.Award.Get(root);
        Propfind = EducationQueryLayout.Propfind.Get(root);
        Npc_painting = EducationQueryLayout.Npc_painting.Find(root);
        Npc_paintingClose = EducationQueryLayout.Npc_paintingClose.Get(root);
        Npc_Top = EducationQueryLayout.Npc_Top.Get(root);
        Npc_Btn = EducationQueryLayout.Npc_Btn.Get(root);
        Tip = EducationQueryLayout.Tip.Find(root);
        Npc_paintingClose.OnClick.AddListener(() => Npc_painting.Active = false);
        gift_Info = new Gift_Info();
    }

    /// <summary>Fills the card for the NPC; the toggle shows her stored pin and sends nothing.</summary>
    public void SetNpcIntroduce(NpcModle npc)
    {
        Bind();
        npcModle = npc;
        Npc_id = int.TryParse(npc.npc_id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        var partner = EducationView._PartnerNpcList.GetValueOrDefault(Npc_id);
        Stick!.SetIsOnWithoutNotify(partner?.top == 1);
        Name!.Content = EducationNpcItem.PartnerName(Npc_id);
        var table = educationQuery?._educationPartnerList is { Count: > 0 } own ? own : EducationView._educationPartnerList;
        partnerList = table.GetValueOrDefault(Npc_id);
        Painting!.OnClick.RemoveAllListeners();
        Painting.OnClick.AddListener(PaintingOnclick);
        Award!.OnClick.RemoveAllListeners();
        Award.OnClick.AddListener(AwardOnclick);
        Propfind!.OnClick.RemoveAllListeners();
        Propfind.OnClick.AddListener(PropfindOnclick);
        var tipOk = EducationQueryLayout.TipOk.Get(Root);
        tipOk.OnClick.RemoveAllListeners();
        tipOk.OnClick.AddListener(() => Tip!.Active = false);
        int partnerId = partnerList?.education_partner_id ?? 0;
        Stick.OnValueChanged.RemoveAllListeners();
        Stick.OnValueChanged.AddListener(on => TypeValueChangeOnclick(on, partnerId));
        Award.SceneObject.Active = false;
        SetPropertyListItem(Npc_id);
        SetAwardListItem(Npc_id);
        Stick.SceneObject.Active = partner?.owner == 1;
    }

    /// <summary>The NPC's painting: its standing picture in two layers over the card.</summary>
    public void PaintingOnclick()
    {
        string npc = Npc_id.ToString(CultureInfo.InvariantCulture);
        Npc_Top!.Material = AssetsBundleManage.Instance.LoadAbundleNpcMateStand(npc, "_0");
        Npc_Btn!.Material = AssetsBundleManage.Instance.LoadAbundleNpcMateStand(npc, "");
        Npc_painting!.Active = true;
    }

    public void AwardOnclick() => ShowTab(rewards: true);

    public void PropfindOnclick() => ShowTab(rewards: false);

    private void ShowTab(bool rewards)
    {
        AwardList!.Active = rewards;
        PropertyList!.Active = !rewards;
        Propfind!.SceneObject.Active = rewards;
        Award!.SceneObject.Active = !rewards;
    }

    protected override void OnDisable()
    {
        if (Stick is null) return;
        ShowTab(rewards: false);
        if (!istip) return;
        istip = false;
        if (educationQuery.IsAlive()) educationQuery.Resort();
    }
}
