using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Foundation.Assets;

using Gala.Engine;

// Sprites through the guarded lookup: null when the bundle or the sprite is missing.
public partial class AssetsBundleManage
{
    private const string UiFolder = "AbundleUI/";
    private const string NpcPictureFallback = "special npc_2";
    private const int NpcPictureBase = 4000000;
    private const int NpcPicturesPerBundle = 20;

    public Sprite? LoadAbundleUI(string _package, string _Image) => LoadRecAbundle(UiFolder + _package, _Image);

    public Sprite? LoadScratchCard(string _Image, string _package) => LoadRecAbundle(UiFolder + _package, _Image);

    public Sprite? LoadAbundleTableShopImage(string _image) => LoadRecAbundle(UiFolder + _image + ConfigFile.bundleExt, _image);

    public Sprite? LoadFestival(string _Image) => LoadRecAbundle(UiFolder + "festivalactivit" + ConfigFile.bundleExt, _Image);

    public Sprite? LoadNpcCardDan(string _Image) => LoadRecAbundle(UiFolder + "npccarddan" + ConfigFile.bundleExt, _Image);

    public Sprite? LoadAbundleShopImage(string _image, string _package) => LoadRecAbundle("AbundleShop/" + _package, _image);

    public Sprite? LoadAbundleCG(string _image) => LoadRecAbundle("AbundleCG/cgbundle" + ConfigFile.bundleExt, _image);

    /// <summary>One bundle per invitation picture, named after the picture without its extension.</summary>
    public Sprite? LoadAbundleInviImage(string _image) =>
        LoadRecAbundle("AbundleCG/" + _image.Replace(".png", "", StringComparison.Ordinal).Replace(".jpg", "", StringComparison.Ordinal) + ConfigFile.bundleExt, _image);

    /// <summary>
    /// NPC pictures lie 20 to a bundle named by the number that closes their group; a picture missing from
    /// its bundle shows the shared stand-in.
    /// </summary>
    public Sprite? LoadAbundleNpcPic(string _pic)
    {
        var sprite = LoadRecAbundle(NpcPicturePath(_pic), _pic);
        return sprite ?? LoadRecAbundle(ConfigFile.bundlePic + NpcPictureBase + ConfigFile.bundleExt, NpcPictureFallback);
    }

    private static string NpcPicturePath(string _pic)
    {
        long n = FontTool.tryParse(_pic);
        // In 64 bits, so that a far-off number names a missing bundle instead of wrapping round.
        long number = n == 0 ? NpcPictureBase : n - (n - NpcPictureBase) % NpcPicturesPerBundle + NpcPicturesPerBundle;
        return ConfigFile.bundlePic + number.ToString(CultureInfo.InvariantCulture) + ConfigFile.bundleExt;
    }

    /// <summary>Background sprites; numbered backgrounds share the bundle of their stem before the first '_'.</summary>
    public Sprite? LoadAbundleBack(string bundleName, string name)
    {
        string stem = name.Contains("100", StringComparison.Ordinal) ? name.Split('_')[0] : name;
        return LoadRecAbundle(ConfigFile.bundleBack + stem + ConfigFile.bundleExt, name);
    }

    public Sprite? LoadAbundleNpcStand(string _pic, string _top) =>
        LoadRecAbundle(ConfigFile.bundleStand + _pic + ConfigFile.bundleExt, _pic + _top);
}
