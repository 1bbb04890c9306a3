using System.Globalization;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

// The adventure's own art, from its bundle "AbundleUI/{map row id}.vexa3d": the main-icon cell names the
// background first, then the button pictures in their order.
public partial class EnterMainUI
{
    public const string TeamButtonDefault = "5_button_team_1";

    public void SetAbundleUI()
    {
        if (adventureMap is null) return;
        string bundle = adventureMap.Id.ToString(CultureInfo.InvariantCulture);
        string[] parts = (adventureMap.MainIcon ?? "").Split('#');
        var root = SceneObject;
        var bundles = AssetsBundleManage.Instance;
        // A cell short of a part leaves that picture as the template drew it.
        for (int i = 0; i < EnterMainUILayout.ArtButtons - 1 && i + 1 < parts.Length; i++)
        {
            var picture = EnterMainUILayout.ArtButton.Get(root, i);
            picture.Sprite = bundles.LoadAbundleChineseEnter(bundle, parts[i + 1]);
            picture.SetNativeSize();
        }
        string team = parts.Length > EnterMainUILayout.ArtButtons ? StreamTool.DelNullString(parts[EnterMainUILayout.ArtButtons]) : "";
        EnterMainUILayout.ArtButton.Get(root, EnterMainUILayout.ArtButtons - 1).Sprite =
            bundles.LoadAbundleChineseEnter(bundle, team.Length > 0 ? team : TeamButtonDefault);
        EnterMainUILayout.Background.Get(root).Texture = bundles.LoadAbundleChineseEnters(bundle, parts[0]);
    }
}
