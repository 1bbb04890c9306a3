/*
 * On waking, takes the 1-based picture number left in LoadingBackground, puts that row's texture
 * on this object's RawImage, and clears the number.
 */
using Gala.Client.Foundation.Assets;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>The loading scene's background picture, chosen by the screen that started the change.</summary>
public class OverBackground : Behaviour
{
    private const string Folder = "UI/lodingBG/";

    protected override void Awake() => SetBackground(LoadingBackground.Instance.Count);

    public void SetBackground(int count)
    {
        // Counts 1 to 8 give bundles 3 to 10, so 1 becomes 1_loading_3; only rows with a non-zero
        // rec_type use it.
        string bundle = count is >= 1 and <= 8 ? string.Format("1_loading_{0}", count + 2) : "";
        var rows = LoadingBackground.Instance.Content;
        if (rows is { Length: > 0 } && count > 0 && count <= rows.Length)
        {
            var row = rows[count - 1];
            var texture = row.rec_type != 0
                ? AssetsBundleManage.Instance.LoadTexture(Folder + bundle, row.load_name, row.pack_parent)
                : Resources.Load<Texture2D>(Folder + row.load_name);
            var raw = GetComponent<RawImage>();
            if (raw is not null) raw.Texture = texture;
        }
        // Cleared even when nothing was loaded, so the next Awake without a new choice leaves the
        // RawImage untouched.
        LoadingBackground.Instance.Count = 0;
    }
}
