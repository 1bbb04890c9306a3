using System.Numerics;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

public partial class UIViewWindows
{
    static UIViewWindows() => ProcessState.Register(() =>
    {
        mDicWindows.Clear();
        mStack.Clear();
        layerLv.Clear();
        tips = null;
    });

    /// <summary>Every window ever opened, by key; entries outlive their objects.</summary>
    public static readonly Dictionary<int, UIViewWindows> mDicWindows = new();
    /// <summary>The open windows, the most recent on top.</summary>
    public static readonly Stack<UIViewWindows> mStack = new();
    /// <summary>Parent of the tip level.</summary>
    public static Transform? tips;
    /// <summary>Parents of levels 1 to 4 at positions 0 to 3.</summary>
    public static readonly List<Transform> layerLv = new();

    public const int LevelCount = 4;

    /// <summary>
    /// Opens the window of <paramref name="key"/>: first closes the open windows of this level and above, then
    /// shows the cached window of the key, or makes it from <paramref name="path"/> when it has none alive.
    /// Returns the window's object, or none when the template could not be made.
    /// </summary>
    public static SceneObject? ShowWindows(string path, Vector3 vPos, int key, IWindowsLayer winLayer,
        Transform? parent = null, bool isDestroy = false, bool isGetPush = false)
    {
        Unwind((int)winLayer);

        mDicWindows.TryGetValue(key, out var entry);
        if (entry is null || !entry.windows.IsAlive())
        {
            var made = HttpInitCreat.InitHttpInitCreat(path, parent.OrNull() ?? LevelParent(winLayer), vPos, 0);
            if (entry is null) mDicWindows[key] = entry = new UIViewWindows(made, (int)winLayer, isDestroy);
            else entry.windows = made;
        }
        mStack.Push(entry);

        if (!isGetPush) EventDispatch.Instance.TriggerEvent("BlurBack", false, true);
        entry.WindowShow();
        return entry.windows.OrNull();
    }

    // The windows of a lower level stay open with everything below them.
    private static void Unwind(int winLayer)
    {
        for (int n = mStack.Count; n > 0 && mStack.Count > 0; n--)
        {
            if (mStack.Peek().winLevel < winLayer) break;
            mStack.Pop().ActiveShow();
        }
    }

    private static Transform LevelParent(IWindowsLayer winLayer)
    {
        int level = (int)winLayer;
        var found = level == (int)IWindowsLayer.WinTip ? tips
            : level >= 1 && level <= layerLv.Count ? layerLv[level - 1]
            : null;
        return found.OrNull()
            ?? throw new ArgumentOutOfRangeException(nameof(winLayer), winLayer, "No window parent for this level; give a parent.");
    }

    /// <summary>Takes the level parents while no more than three are held, filling the positions not yet held.</summary>
    public static void SetLayerLv(params Transform[] trans)
    {
        if (layerLv.Count > LevelCount - 1) return;
        for (int i = layerLv.Count; i < trans.Length && i < LevelCount; i++) layerLv.Add(trans[i]);
    }

    /// <summary>Takes the tip parent when none is held.</summary>
    public static void SetTip(Transform _tips)
    {
        if (!tips.IsAlive()) tips = _tips;
    }

    /// <summary>Forgets the tip parent, and the level parents once all four are held (a new root brings fresh ones).</summary>
    public static void CrearLayerLv()
    {
        tips = null;
        if (layerLv.Count > LevelCount - 1) layerLv.Clear();
    }

    public static bool isTip() => tips.IsAlive();

    /// <summary>Empties the stack (the cache stays).</summary>
    public static void CrearStacl() => mStack.Clear();
}
