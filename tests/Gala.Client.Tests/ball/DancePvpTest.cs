using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing.Effects;
using Gala.Client.Tests.Data.Clothes;
using Gala.Client.Tests.Foundation.Assets;
using Gala.Engine;

namespace Gala.Client.Tests.Ball;

/// <summary>
/// A small wardrobe for the doll show: two bodies, each with its own default top and bottom; clothes that cover
/// the upper body, the lower body or both; dance partners, a background and an emotion; each of the kinds that
/// take effects with an effect of its own; the layer, partner and doll templates.
/// </summary>
public abstract class DancePvpTest : ClothTest
{
    protected const int BodyA = 1005062, BodyB = 1005063;
    protected const int TopA = 1000001, BottomA = 1000002, TopB = 1000003, BottomB = 1000004;
    protected const int Dress = 1000010, Underdress = 1000011, Skirt = 1000012, LongSkirt = 1000013, Shirt = 1000014;
    /// <summary>A hat whose effect can stand in for its picture.</summary>
    protected const int EffectHat = 1000015;
    protected const int Partner = 1000020, PartnerFront = 1000021, Background = 1000022, Emotion = 100002102;
    /// <summary>The layer order of the front partner's part kind.</summary>
    protected const int FrontLayer = 77;

    protected DancePvpTest()
    {
        WriteClothes(
            Row(BodyA, (15, "body")), Row(BodyB, (15, "body")),
            Row(TopA, (15, "bra")), Row(BottomA, (15, "underpants")), Row(TopB, (15, "bra")), Row(BottomB, (15, "underpants")),
            Row(Dress), Row(Underdress, (15, "underdress")), Row(Skirt, (15, "trousers1")), Row(LongSkirt, (15, "trousers2")),
            Row(Shirt, (15, "shirt")), Row(EffectHat, (15, "hat"), (44, "1")),
            Row(Partner, (15, "partner"), (19, "4000001")),
            Row(PartnerFront, (15, "partner_front"), (19, "4000002"), (26, "120"), (27, "-40"), (28, "500"), (29, "900")),
            Row(Background, (15, "background")), Row(Emotion, (15, "emotion")));
        WriteTable(ShippedFolder, "BodyBaseCloth", "bodies\r\nid,num,parts_list,body_in_shop,note\r\n" +
            $"{BodyA},1,{TopA};{BottomA},shop_a,x\r\n{BodyB},2,{TopB};{BottomB},shop_b,x\r\n");
        WriteTable(ShippedFolder, "Config_Unit", "name,hierarchy,hierarchy_id,part,base_speed,layer\r\n" +
            $"dress,23,3,dress,2,master\r\npartner_front,{FrontLayer},43,partner_front,0,master\r\n");
        int[] effected = [Dress, Partner, PartnerFront, Background, Emotion];
        WriteTable(ShippedFolder, "ClothEffect", "effects\r\nid,name,e1,e2,x1,y1,z1,x2,y2,z2\r\n" +
            string.Concat(effected.Select(id => $"{id},x,{EffectOf(id)},,1,2,3,,,\r\n")));
        BundleFiles.Write(ShippedFolder, "AbundEffect/clotheft0.vexa3d",
            effected.Select(id => BundleFiles.Text(EffectOf(id) + Template.Extension, """{ "name": "Effect" }""")).ToArray());
        EffectFile.Init();
        WriteTemplate(SuitShowLayer, """
            { "name": "Object", "components": [ { "type": "BodyItem" } ],
              "children": [ { "name": "Picture", "components": [ { "type": "Image" }, { "type": "BodyCloth" } ] } ] }
            """);
        WriteTemplate(DancePvp.PartnerTemplate, """
            { "name": "NpcObject", "components": [ { "type": "BodyItem" } ],
              "children": [ { "name": "Stand", "components": [ { "type": "Image" }, { "type": "BodyCloth" } ] },
                            { "name": "Expression", "components": [ { "type": "Image" }, { "type": "BodyCloth" } ] } ] }
            """);
        WriteDoll(0);
        Canvas = new SceneObject("Canvas");
        Canvas.AddComponent<Canvas>();
    }

    private const string SuitShowLayer = Main.SuitSpace.SuitShow.LayerTemplate;

    protected SceneObject Canvas { get; }

    /// <summary>The effect template of a cloth: one of its own, so each shows apart.</summary>
    protected static string EffectOf(int id) => "Eft_Cloth_1_" + id;

    /// <summary>The doll template, its scene code set in the template as a screen sets it.</summary>
    protected void WriteDoll(int code) => WriteTemplate(DancePvpLayout.Template, $$"""
        { "name": "Doll", "components": [ { "type": "DancePvp", "nAddrSence": {{code}} } ],
          "children": [
            { "name": "BodyGroup", "children": [ { "name": "Body", "components": [ { "type": "BodyItem" } ],
                "children": [ { "name": "Picture", "components": [ { "type": "Image" }, { "type": "BodyCloth" } ] } ] } ] },
            { "name": "Placeholder", "active": false } ] }
        """);

    /// <summary>A doll on the test's canvas, or on another parent (the canvas goes with a scene change).</summary>
    protected DancePvp NewDoll(SceneObject? parent = null) =>
        DancePvpLayout.Doll.Get(Resources.Load<Template>(DancePvpLayout.Template)!.Instantiate((parent ?? Canvas).Transform));

    protected static List<ClothModle> Clothes(params int[] ids) =>
        ids.Select(id => ClothModleMgr.Instance.ClothIdToClothModleGet(id)!).ToList();

    /// <summary>Frames enough for a drawing and its effects: one frame per piece, one fixed step per effect.</summary>
    protected void Draw() => Stage.Step(30);

    /// <summary>The pieces the doll shows as layers.</summary>
    protected static int[] Shown(DancePvp doll) =>
        (doll.listSuitPartModle ?? []).Where(l => l.SceneObject.ActiveSelf).Select(l => l.Cloth_id).Order().ToArray();

    protected static SceneObject? EffectObject() => SceneObject.Find(DancePvp.EffectObjName);

    protected void WriteTemplate(string path, string json)
    {
        string file = Path.Combine(ShippedFolder, Resources.FolderName, path + Template.Extension);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
    }
}
