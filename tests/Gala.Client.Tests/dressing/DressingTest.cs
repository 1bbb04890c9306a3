using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Net;
using Gala.Client.Tests.Data.Clothes;
using Gala.Engine;

namespace Gala.Client.Tests.Dressing;

/// <summary>
/// A small wardrobe: two body types with their default pieces, a few pieces of the kinds that have rules of
/// their own, the layer templates, and every piece owned, so the owned-icon store knows it.
/// </summary>
public abstract class DressingTest : SuitTest
{
    protected const int ClassicBody = 1005062, SlimBody = 1005063;
    protected const int Hair = 1000001, Face = 1000026, Bra = 1000015, Pants = 1000020;
    protected const int HatA = 1000101, HatB = 1000102, Dress = 1000201, Shirt = 1000202, Trousers = 1000203, Coat = 1000204,
        FaceAnim = 1000205, PlainShirt = 1000206, Blouse = 1000207;
    protected const int SuitId = 8000001;

    protected DressingTest() : this([])
    {
    }

    /// <summary>The wardrobe with further pieces of the test's own.</summary>
    protected DressingTest(string[] extra)
    {
        WriteClothes(
        [
            Piece(ClassicBody, "body", used: "general"), Piece(SlimBody, "body", used: "slim"),
            Piece(Hair, "hair"), Piece(Face, "face"), Piece(Bra, "bra"), Piece(Pants, "underpants"),
            Piece(HatA, "hat", tag: "vogue"), Piece(HatB, "hat"), Piece(Dress, "dress", tag: "vogue"),
            Piece(Shirt, "shirt", annex: "1000202_1", annex1: "1000202_2"), Piece(Trousers, "trousers1"),
            Piece(Coat, "coat", used: "classic"), Piece(FaceAnim, "face_anim"), Piece(PlainShirt, "shirt", annex: "0"),
            Piece(Blouse, "shirt", annex: "1000207_1"), .. extra,
        ]);
        WriteTable(ShippedFolder, "BodyBaseCloth", "bodies\r\nid,num,parts_list,body_in_shop,note\r\n" +
            $"{ClassicBody},1,{Hair};{Face};{Bra};{Pants},shop_classic,x\r\n{SlimBody},2,{Hair};{Face};1999999,shop_slim,x\r\n1999998,3,{Hair},none,x\r\n");
        WriteSuits(SetRow(SuitId, [Dress, HatA]));
        WriteTemplate(PartManage.LayerTemplate, """
            { "name": "Object", "components": [ { "type": "BodyItem" } ],
              "children": [ { "name": "Picture", "components": [ { "type": "Image" }, { "type": "BodyCloth" } ] } ] }
            """);
        UserPlayer.Instance.ClothPlayerList = [.. ClothModleMgr.Instance.DicClothes.Keys, SuitId];
        IconModleMgr.Intante.ReaderData();
        PartModleData.Init();
    }

    protected static PartModleData Outfit => PartModleData.instance;

    protected static IconModle Icon(int id) => IconModleMgr.Intante.FindIconId(id)!;

    /// <summary>A piece of a part kind placed at (x, y) with size 100 × 100, its picture named after it.</summary>
    protected static string Piece(int id, string kind, string tag = "", string used = "general", string annex = "", string annex1 = "") =>
        Row(id, (15, kind), (16, tag), (19, id.ToString()), (20, annex), (21, annex.Length > 1 ? "5" : "0"), (22, annex1),
            (23, annex1.Length > 0 ? "6" : "0"), (26, "10"), (27, "20"), (28, "100"), (29, "100"), (40, used));

    /// <summary>A tap of the wardrobe grid on an owned piece: the old one of its kind off, then this one on.</summary>
    protected static int Tap(int id)
    {
        var icon = Icon(id);
        int result = Outfit.MathKind(icon);
        if (result == 0) return 0;
        icon.clothWear = true;
        Outfit.AddWear(icon);
        return result;
    }

    protected void WriteTemplate(string path, string json)
    {
        string file = Path.Combine(ShippedFolder, Resources.FolderName, path + Template.Extension);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
    }
}
