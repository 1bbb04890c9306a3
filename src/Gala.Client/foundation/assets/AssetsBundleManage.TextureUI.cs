using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;

namespace Gala.Client.Foundation.Assets;

using Gala.Engine;

// UI pictures that "TextureUI.csv" may move into a bundle; the rest come from the built-in resources.
public partial class AssetsBundleManage
{
    public const string fileTextureUI = "TextureUI.csv";
    private const string UiColour = "_RGB";
    private const string UiAlpha = "_Alpha";

    /// <summary>Rows of "TextureUI.csv" by picture name; the third cell names the bundle under "AbundleUI/".</summary>
    public Dictionary<string, string[]>? mDicTextureUI;

    private Dictionary<string, string[]> ReadTextureUI()
    {
        if (mDicTextureUI is not null) return mDicTextureUI;
        mDicTextureUI = new Dictionary<string, string[]>(StringComparer.Ordinal);
        string[] lines = StreamTool.LoadStreamingText(fileTextureUI);
        if (lines.Length < 3) return mDicTextureUI;
        for (int i = 2; i < lines.Length; i++)
        {
            // Only the line end goes: the bundle name is the last cell of a CRLF table.
            string[] cells = lines[i].TrimEnd('\r').Split(',');
            if (cells.Length >= 3) mDicTextureUI.TryAdd(cells[0], cells);
        }
        return mDicTextureUI;
    }

    private string? ListedBundle(string name) => ReadTextureUI().TryGetValue(name, out var row) ? row[2] : null;

    public Sprite? LoadUISprite(string path, string name, bool isPacker)
    {
        if (ListedBundle(name) is { } bundle) return LoadRecAbundle(UiFolder + bundle, name);
        if (!IsBuiltInPath(path + name)) return null;
        return isPacker ? HttpInitCreat.SpritePackerGet(path, name) : HttpInitCreat.LoadSprite(path + name);
    }

    /// <summary>A texture; a listed one lies in the bundle <paramref name="p_PATH"/> + its third cell.</summary>
    public Texture2D? LoadTexture(string path, string name, string p_PATH)
    {
        if (ListedBundle(name) is { } bundle) return LoadFrom<Texture2D>(LoadRecAbundleSave(p_PATH + bundle), name);
        return BuiltIn<Texture2D>(path + name);
    }

    /// <summary>A UI split-alpha material, spelled "_RGB" and "_Alpha"; none when either texture is missing.</summary>
    public Material? LoadETC1Material(string strUrl, string strName)
    {
        Texture2D? colour, alpha;
        if (ListedBundle(strName) is { } bundle)
        {
            var opened = LoadRecAbundleSave(UiFolder + bundle);
            colour = LoadFrom<Texture2D>(opened, strName + UiColour);
            alpha = LoadFrom<Texture2D>(opened, strName + UiAlpha);
        }
        else
        {
            colour = BuiltIn<Texture2D>(strUrl + strName + UiColour);
            alpha = BuiltIn<Texture2D>(strUrl + strName + UiAlpha);
        }
        return colour is null || alpha is null ? null : SplitAlpha(colour, alpha);
    }

    private static T? BuiltIn<T>(string path) where T : class => IsBuiltInPath(path) ? Resources.Load<T>(path) : null;

    // Resource paths are joined from table cells too (the loading backgrounds), and must stay in the resources.
    private static bool IsBuiltInPath(string path)
    {
        if (ContentPath.Resolve(Resources.Root, path.TrimStart('/')) is not null) return true;
        Log.Error($"resource path \"{path}\" refused: it would read outside {Resources.FolderName}");
        return false;
    }
}
