using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Engine;
using Main.SuitSpace;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>
/// Fixture clothes, bodies and suits for the suit doll and its body types, over the shipped screens: three
/// bodies (the initial one and A and B), each with its own default hair and face; the detail screen placed on
/// the host canvas.
/// </summary>
public abstract class SuitDollTest : SuitProgressTest
{
    public const int Body0 = 1005062, BodyA = 1005100, BodyB = 1005101;
    public const int Hair0 = 1000001, Face0 = 1000002, HairA = 1000003, FaceA = 1000004, HairB = 1000005, FaceB = 1000006;
    public const int Dress = 1000010, AnnexHair = 1000011, AnnexDress = 1000012, FloorDress = 1000013, AnimFace = 1000014;
    public const int Background = 1000015, Partner = 1000016, Emotion = 1000017, PartnerFront = 1000018, DressA = 1000019;
    /// <summary>Plain dresses, for the suit of nine layers.</summary>
    public static readonly int[] Dresses = Enumerable.Range(1000020, 5).ToArray();

    public const int Plain = 8000001, OnBody = 8000002, Animated = 8000003, Skipped = 8000004, Floors = 8000005,
        Nine = 8000006, Four = 8000007, Bodies = 8000008, OneBody = 8000009;

    protected SuitDollTest()
    {
        var rows = new List<string>
        {
            Row(Hair0, "hair"), Row(Face0, "face"), Row(HairA, "hair"), Row(FaceA, "face"), Row(HairB, "hair"), Row(FaceB, "face"),
            Row(Dress, "dress"), Row(AnnexHair, "hair", annex: "a1000011"), Row(AnnexDress, "dress", annex: "a1000012"),
            Row(FloorDress, "dress", annex: "a1000013", floor: 5), Row(AnimFace, "face_anim", master: "1000116"),
            Row(Background, "background"), Row(Partner, "partner"), Row(Emotion, "emotion"), Row(PartnerFront, "partner_front"),
            Row(DressA, "dress"), Row(Body0, "body"), Row(BodyA, "body"), Row(BodyB, "body"),
        };
        rows.AddRange(Dresses.Select(id => Row(id, "dress")));
        WriteTable("Cloth", "clothes\r\nhead\r\n" + string.Join("\r\n", rows) + "\r\n");
        WriteTable("BodyBaseCloth", "body types\r\nid,num,parts_list,body_in_shop,note\r\n"
            + $"{Body0},1,{Hair0};{Face0},shop_body,x\r\n{BodyA},1,{HairA};{FaceA},shop_body,x\r\n{BodyB},1,{HairB};{FaceB},shop_body,x\r\n");
        WriteSuits(
            Suit(Plain, [Dress]),
            Suit(OnBody, [Dress, BodyA]),
            Suit(Animated, [AnimFace, Hair0]),
            Suit(Skipped, [Background, Partner, Emotion, PartnerFront, Dress, Hair0, Face0]),
            Suit(Floors, [AnnexHair, AnnexDress, FloorDress, Face0]),
            Suit(Nine, [.. Dresses, AnnexDress, Hair0, Face0]),
            Suit(Four, [Dress, DressA, Hair0, Face0]),
            Suit(Bodies, [Dress], $"{BodyA}#{BodyB}", $"{DressA}#{Dress}"),
            Suit(OneBody, [Dress], $"{BodyB}", $"{DressA}"));
        // The suit table registers the suits' body lists as it is read.
        _ = SuitModleMgr.Instance;
        Screen = Resources.Load<Template>(SuitInfomationLayout.Template)!.Instantiate(Host.Transform);
        Stage.Step();
    }

    /// <summary>The detail screen, without its own component: the doll and the panel stand alone in it.</summary>
    protected SceneObject Screen { get; }

    protected SuitShow Doll => SuitInfomationLayout.Doll.Get(Screen);
    protected SuitPanelBodyMode Panel => SuitInfomationLayout.BodyPanel.Get(Screen);

    /// <summary>A line of "Cloth.csv" of a part kind, its picture and, optionally, a second layer on a floor.</summary>
    protected static string Row(int id, string part, string? master = null, string annex = "0", int floor = 0)
    {
        var row = new string[45];
        Array.Fill(row, "");
        row[0] = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        row[1] = "Cloth " + id;
        row[3] = "3";
        row[15] = part;
        row[19] = master ?? "p" + id;
        row[20] = annex;
        row[21] = floor.ToString(System.Globalization.CultureInfo.InvariantCulture);
        row[22] = "0";
        row[23] = "0";
        row[26] = row[27] = "0";
        row[28] = row[29] = "100";
        row[31] = "c1000002";
        row[32] = "i1000002";
        row[33] = "1";
        row[40] = "general";
        row[44] = "0";
        return string.Join(",", row);
    }

    /// <summary>Frames enough for a drawing of every fixture suit: one end-of-frame wait per piece.</summary>
    protected void Draw() => Stage.Step(20);

    /// <summary>The pool layers the last drawing shows, each with its cloth and sort order.</summary>
    protected (int Cloth, int Order)[] ShownLayers() =>
        Doll.listSuitPartModle!.Where(l => l.SceneObject.ActiveSelf).Select(l => (l.Cloth_id, l.pv!.order)).ToArray();

    protected static int LayerOf(int kind) => PartModleMgr.Instance.GetPartModleHierarchyId(kind) + 235;

    protected static ClothModle ClothOf(int id) => ClothModleMgr.Instance.ClothIdToClothModleGet(id)!;
}
