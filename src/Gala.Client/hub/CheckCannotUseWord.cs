using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The nickname window "PlayerInfo/FirstChangeUserName": the name box at child 1, the confirm button at
/// child 3. A least stub of the hub's window: it checks the name and sends it.
/// </summary>
public class CheckCannotUseWord : Behaviour
{
    public const string TemplatePath = FirstChangeUserNameLayout.Template;

    /// <summary>The longest name the window takes, in characters.</summary>
    public int limit = 12;

    private Button? _confirm;

    protected override void Start()
    {
        _confirm = FirstChangeUserNameLayout.Confirm.Get(SceneObject);
        _confirm.OnClick.AddListener(CheckWord);
    }

    public void CheckWord()
    {
        string name = FirstChangeUserNameLayout.NameBox.Get(SceneObject).Text;
        int? refusal = name.Trim().Length == 0 ? 21400
            : new System.Globalization.StringInfo(name).LengthInTextElements > limit ? 21401
            : CheckNamePbz(name) != name ? 20154
            : null;
        if (refusal is { } id)
        {
            HttpLoop.ErrorInfoShow(Language.Instance.Get(id.ToString(System.Globalization.CultureInfo.InvariantCulture)), 0);
            return;
        }
        if (_confirm.IsAlive()) _confirm!.Interactable = false;
        _ = new SendNewName(UserPlayer.Instance.uid, name);
    }

    /// <summary>The name with every blocked word replaced by stars.</summary>
    public static string CheckNamePbz(string name)
    {
        var result = name.ToCharArray();
        for (int i = 0; i < name.Length; i++)
        {
            if (!CannotUseWord.mDicPbz.TryGetValue(name[i], out var words)) continue;
            foreach (string word in words)
                if (word.Length > 0 && string.CompareOrdinal(name, i, word, 0, word.Length) == 0)
                    Array.Fill(result, '*', i, word.Length);
        }
        return new string(result);
    }

    protected override void OnDestroy() => _confirm?.OnClick.RemoveListener(CheckWord);
}
