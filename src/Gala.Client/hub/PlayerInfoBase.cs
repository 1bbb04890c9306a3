using System.Globalization;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// What the player window's pages share: a plain object that keeps its own fields between openings of the
/// window, and builds its page object under the window the first time it is shown in each opening.
/// </summary>
public abstract class PlayerInfoBase : IPlayerInfo
{
    public static readonly string InfoPath = "Prefab/PlayerInfo/";

    public string mTitle = "";
    public string mPath = "";
    /// <summary>The page object; a destroyed one (the window closed) counts as none.</summary>
    public SceneObject? game;
    public int index;

    protected bool HasPage => game.IsAlive();

    /// <summary>Takes every click listener off the page's buttons, hidden ones included; the window does it for each page as it closes.</summary>
    public virtual void RemoveAllPlaneOnClick()
    {
        if (!HasPage) return;
        var buttons = game!.GetComponentsInChildren<Button>(true).ToArray();
        Log.Info("page " + mTitle + " buttons " + buttons.Length.ToString(CultureInfo.InvariantCulture));
        foreach (var button in buttons) button.OnClick.RemoveAllListeners();
    }

    public abstract void PlayerInfoGet(Transform parent);

    public virtual void SetActive(bool isActive)
    {
        if (HasPage) game!.SetActive(isActive);
    }

    public virtual string TitleName => mTitle;
}
