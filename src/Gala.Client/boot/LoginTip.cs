using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>The short message popup of the account form: one text for 2 s under the background.</summary>
[TemplateRequires(TemplatePath, "0:Text")]
public static class LoginTip
{
    public const string TemplatePath = "Prefab/NetErrorInfomation";
    public const float Seconds = 2;

    /// <summary>Shows the text of <paramref name="textId"/> under the parent; none when the template is missing.</summary>
    public static SceneObject? Show(int textId, Transform? parent)
    {
        var popup = HttpInitCreat.InitHttpInitCreat(TemplatePath, parent, Vector3.Zero, 1);
        if (popup is null) return null;
        if (popup.ChildCount > 0 && popup.GetChild(0).GetComponent<Text>() is { } label)
            label.Content = Language.Instance.Get(textId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        popup.AddComponent<Expiry>();
        return popup;
    }

    /// <summary>Removes the popup after its time, on its own timer so that a hidden form does not keep it.</summary>
    public sealed class Expiry : Behaviour
    {
        protected override void Start() => Invoke(nameof(Expire), Seconds);

        private void Expire() => Destroy(SceneObject);
    }
}
