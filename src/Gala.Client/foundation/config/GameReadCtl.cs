using Gala.Client.Data.Items;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Foundation.Config;

/// <summary>The cache of table models, one per model type, on an object that survives scene changes.</summary>
public sealed class GameReadCtl : Behaviour
{
    static GameReadCtl() => ProcessState.Register(() => instatic = null);

    public static GameReadCtl? instatic;

    public Dictionary<string, GameBaseMdl> mDicReadCsv = new(StringComparer.Ordinal);

    public static GameReadCtl Instatic
    {
        get
        {
            if (instatic.IsAlive()) return instatic;
            var carrier = new SceneObject(nameof(GameReadCtl));
            Scenes.KeepAcrossScenes(carrier);
            instatic = carrier.AddComponent<GameReadCtl>();
            instatic.mDicReadCsv = new Dictionary<string, GameBaseMdl>(StringComparer.Ordinal);
            return instatic;
        }
    }

    /// <summary>The cached model of a type, made and loaded on first use; false reloads it at every call.</summary>
    public T ReadCsv<T>(bool isReset) where T : GameBaseMdl, new()
    {
        string name = typeof(T).Name;
        if (!mDicReadCsv.TryGetValue(name, out var model))
        {
            model = new T();
            mDicReadCsv[name] = model;
            model.ResetData(isReset);
        }
        if (!isReset) model.ResetData(false);
        return (T)model;
    }

    /// <summary>
    /// Drops every model so the next reads start afresh, clears the portrait counts and asks the server for
    /// them anew.
    /// </summary>
    public void ResetReadCsv()
    {
        mDicReadCsv.Clear();
        PlayerHeadMgr.ResetHeadData();
        HeadCollectControl.isReset = true;
        GameControl.GetControl<HeadCollectControl>(nameof(HeadCollectControl))?.HeadCollectDataPost();
    }
}
