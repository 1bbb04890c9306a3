using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// A set of sprites a screen's template hands to its code, in the order the template lists them; and, for the
/// growth plan, the pictures of a loaded art bundle, which the template's <see cref="CurrChangeUI"/> images take.
/// </summary>
public class SpritePackerAtla : Behaviour
{
    public Sprite[] Packer = [];
    /// <summary>The assets of the art bundle loaded last.</summary>
    public Asset[] objPacker = [];
    /// <summary>The images that take the bundle's pictures, image i the picture of index i + 5.</summary>
    public Image[] CurrChangeUI = [];

    // The bundle's picture names by index; 3 and 7, and 8 and 9, share one.
    private static readonly string[] Names = ["1_chengzhanglibao_4", "1_chengzhanglibao_5", "1_chengzhanglibao_6", "1_chengzhanglibao_7",
        "1_chengzhanglibao_7_1", "1_chengzhanglibao_2", "1_chengzhanglibao_10", "1_chengzhanglibao_7", "1_chengzhanglibao_8",
        "1_chengzhanglibao_8", "1_chengzhanglibao_9", "1_chengzhanglibao_11", "1_chengzhanglibao_3"];

    /// <summary>Loads the bundle at <paramref name="path"/> and gives each of <see cref="CurrChangeUI"/> its picture at its natural size.</summary>
    public void SetPacker(string path)
    {
        objPacker = AssetsBundleManage.Instance.LoadAbundleGrowing(path);
        for (int i = 0; i < CurrChangeUI.Length; i++)
        {
            if (CurrChangeUI[i].OrNull() is not { } image) continue;
            image.Sprite = GetPacker(i + 5);
            image.SetNativeSize();
        }
    }

    /// <summary>The first picture of the bundle whose name holds <paramref name="name"/>, or the index's name when none is given.</summary>
    public Sprite? GetPacker(int index, string name = "")
    {
        if (string.IsNullOrEmpty(name)) name = index >= 0 && index < Names.Length ? Names[index] : "";
        return name.Length == 0 ? null : HttpInitCreat.LoadPackerSprite(objPacker, name);
    }
}
