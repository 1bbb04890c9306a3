using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Foundation.Config;

/// <summary>Base of feature controllers: registered under its class name, with the views it created.</summary>
public class BaseControl
{
    public string? mControlName;
    public Dictionary<string, SceneObject?>? mViewDic;

    public BaseControl() { }

    public BaseControl(string key)
    {
        Log.Info(key);
        mControlName = key;
        GameControl.AddControl(key, this);
        mViewDic = new Dictionary<string, SceneObject?>(StringComparer.Ordinal);
    }

    public string? ControlName => mControlName;

    /// <summary>The live view of a screen template, created under the parent when missing; null when the template is missing.</summary>
    public SceneObject? GetViewGameObject(string key, Transform? parent)
    {
        // An unnamed controller gets its map on first use rather than failing.
        var views = mViewDic ??= new Dictionary<string, SceneObject?>(StringComparer.Ordinal);
        if (views.TryGetValue(key, out var view) && view.IsAlive()) return view;
        views.Remove(key);
        view = HttpInitCreat.InitHttpInitCreat(key, parent, Vector3.Zero, 0);
        if (view.IsAlive()) views[key] = view;
        return view;
    }
}
