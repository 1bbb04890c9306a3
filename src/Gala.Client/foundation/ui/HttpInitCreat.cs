using System.Numerics;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>
/// Screen creation on the persistent root: the static services every feature calls to make screens from
/// templates, and the overlays ("SocketLoad", "LotteryAnim") that features show and remove by bus events
/// without holding a reference to them. It also sets the frame rate and plays the touch effect.
/// </summary>
public partial class HttpInitCreat : Behaviour
{
    /// <summary>Overlays made through "InitCreat", by the path as given (without its folder).</summary>
    public Dictionary<string, SceneObject?> dicInitCreat = new(StringComparer.Ordinal);

    public int targetFrameRate = 45;

    protected override void Start()
    {
        EventDispatch.Instance.AddEvent<LoadEnumPath, Transform?, string, Vector3>(HandlerID.Hand_CreatInit, OnInitCreat);
        EventDispatch.Instance.AddEvent<string>(HandlerID.Handle_Destroy, OnInitDestroy);
        Time.TargetFrameRate = targetFrameRate;
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<LoadEnumPath, Transform?, string, Vector3>(HandlerID.Hand_CreatInit, OnInitCreat);
        EventDispatch.Instance.RemoveEvent<string>(HandlerID.Handle_Destroy, OnInitDestroy);
    }

    /// <summary>Shows the overlay once: while the one made for this path lives, a repeat is ignored.</summary>
    private void OnInitCreat(LoadEnumPath ePath, Transform? parent, string path, Vector3 pos)
    {
        if (dicInitCreat.TryGetValue(path, out var shown))
        {
            if (shown.IsAlive()) return;
            dicInitCreat.Remove(path);
        }
        var made = Make(FolderOf(ePath) + path, parent, parent, pos, asScreen: false);
        if (made is not null) dicInitCreat[path] = made;
    }

    private void OnInitDestroy(string path)
    {
        if (!dicInitCreat.TryGetValue(path, out var shown)) return;
        DestroyCreat(shown);
        // Destruction waits for the end of the frame; forgetting the object now lets a request raised in the
        // same frame show a fresh overlay instead of finding the dying one.
        dicInitCreat[path] = null;
    }

    /// <summary>The folder an overlay path is taken from; none for a value outside the enumeration.</summary>
    public static string FolderOf(LoadEnumPath ePath) => ePath switch
    {
        LoadEnumPath.Prefabs => "Prefab/",
        LoadEnumPath.Invitation => "Prefab/Invitation/",
        LoadEnumPath.Loots => "Prefab/Award/",
        LoadEnumPath.MainMenu => "Prefab/MainMenu/",
        LoadEnumPath.Party => "Prefab/Party/",
        LoadEnumPath.Rival => "Prefab/Rival/",
        LoadEnumPath.ScenePath => "Prefab/ScenePath/",
        LoadEnumPath.Shop => "Prefab/Shop/",
        LoadEnumPath.Talk => "Prefab/Talk/",
        LoadEnumPath.Systems => "Prefab/System/",
        _ => "",
    };
}
