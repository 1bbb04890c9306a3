using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The short message popup of the start-up road: the tip template under the scene object "ForeCanvas" (or
/// a parent of the caller's), showing one text for a few seconds.
/// </summary>
public static class NetErrorPopup
{
    public const string TemplatePath = NetErrorInfomationLayout.Template;
    public const string ForeCanvasName = "ForeCanvas";
    public const float Seconds = 3;

    /// <summary>Shows the text of <paramref name="textId"/>; none when the scene has no "ForeCanvas" or no template.</summary>
    public static SceneObject? Show(int textId, float seconds = Seconds) =>
        ShowText(Language.Instance.Get(textId.ToString()), seconds);

    public static SceneObject? ShowText(string text, float seconds = Seconds)
    {
        var fore = SceneObject.Find(ForeCanvasName);
        return fore.IsAlive() ? ShowUnder(fore.Transform, text, seconds) : null;
    }

    /// <summary>Shows a text under a parent of the caller's (the account form shows its own under the background).</summary>
    public static SceneObject? ShowUnder(Transform? parent, string text, float seconds)
    {
        var popup = HttpInitCreat.InitHttpInitCreat(TemplatePath, parent, Vector3.Zero, 1);
        if (popup is null) return null;
        if (NetErrorInfomationLayout.Text.GetOrNull(popup) is { } label) label.Content = text;
        // The template is also the pump's tip, which hides itself after 2 s and may offer a purchase; this
        // popup keeps its own time and offers nothing.
        if (popup.GetComponent<ErrorRpomptInfo>() is { } tip) tip.Enabled = false;
        popup.AddComponent<DestroyAfter>().seconds = seconds;
        return popup;
    }

    /// <summary>Removes its object after a delay of game time.</summary>
    public sealed class DestroyAfter : Behaviour
    {
        public float seconds = Seconds;

        protected override void Start() => Invoke(nameof(Expire), seconds);

        private void Expire() => Destroy(SceneObject);
    }
}
