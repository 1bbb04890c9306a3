using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

// What the "maid" and "chinese" menus share: every option starts hidden, no pass button, and the party's
// extra option, made once, which reports through "SpecialGirl".
public abstract partial class DanceMuenNpc
{
    /// <summary>Sets the menu up with all eight options hidden and no pass button; its back button's object.</summary>
    protected SceneObject? SetUpPartyKindMenu()
    {
        optionNum = 8;
        UpdateOption();
        if (dancePass.IsAlive()) dancePass!.SceneObject.Active = false;
        return OptionButton(BackButton)?.SceneObject;
    }

    /// <summary>The extra option under the menu at <paramref name="at"/>: it hides the menu and raises "SpecialGirl" with its option.</summary>
    protected SceneObject? MakeExtraOption(Vector3 at, string text, int option)
    {
        var made = HttpInitCreat.InitHttpInitCreat(DanceSpcailGrilLayout.Template, Transform, at, 0);
        if (made is null) return null;
        DanceSpcailGrilLayout.Label.Get(made).Content = Language.Instance.Get(text);
        DanceSpcailGrilLayout.Button.Get(made).OnClick.AddListener(() =>
        {
            if (gNpcOption.IsAlive()) gNpcOption!.Active = false;
            RaiseSpecialGirl(option);
        });
        return made;
    }

    protected static void ForgetExtraOption(SceneObject? extra)
    {
        if (extra.IsAlive() && extra!.GetComponent<Button>() is { } button) button.OnClick.RemoveAllListeners();
    }
}
