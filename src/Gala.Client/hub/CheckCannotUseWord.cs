using System.Diagnostics;
using System.Globalization;
using System.Text;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The confirm button of the new player's first-name window "PlayerInfo/FirstChangeUserName" (the name box at
/// child 1, this button at child 3); also the masking of blocked words and the weighted length every name check uses.
/// </summary>
public class CheckCannotUseWord : Behaviour
{
    public const string TemplatePath = FirstChangeUserNameLayout.Template;
    public const char starPbz = '*';
    /// <summary>The weighted length from which a name is too long: 14 letters or 7 wide characters still pass.</summary>
    public const int TooLong = 15;
    public const string EmptyText = "21400", LongText = "21401", BlockedText = "20154";

    public SceneObject? mErrorPromt;

    private Button? _confirm;

    protected override void Start()
    {
        _confirm = FirstChangeUserNameLayout.Confirm.Get(SceneObject);
        _confirm.OnClick.AddListener(CheckWord);
    }

    public void CheckWord()
    {
        var field = FirstChangeUserNameLayout.NameBox.Get(SceneObject);
        string name = field.Text;
        CannotUseWord.LoadStreamingText(CannotUseWord.File);
        // A name of blanks only is as empty as no name.
        if (name.Trim().Length == 0)
        {
            Prompt(EmptyText);
            return;
        }
        if (CheckLength(name) >= TooLong)
        {
            Prompt(LongText);
            return;
        }
        string masked = CheckNamePbz(name);
        field.Text = masked;
        if (masked != name)
        {
            Prompt(BlockedText);
            return;
        }
        if (_confirm.IsAlive()) _confirm!.Interactable = false;
        _ = new SendNewName(UserPlayer.Instance.uid, name);
    }

    private void Prompt(string textId)
    {
        HttpLoop.ErrorInfoShow(Language.Instance.Get(textId), 0);
        if (HttpLoop.Instance.IsAlive()) mErrorPromt = HttpLoop.Instance!.mErrorPromt;
    }

    /// <summary>
    /// The name with every blocked word masked by as many stars as it has characters; equal to the name exactly
    /// when no blocked word was found. At a position the first word of the list that matches wins.
    /// </summary>
    public static string CheckNamePbz(string name)
    {
        var watch = Stopwatch.StartNew();
        Log.Info("s.Length = " + name.Length.ToString(CultureInfo.InvariantCulture));
        var s = new StringBuilder(name);
        for (int i = 0; i < s.Length; i++)
        {
            if (s[i] == starPbz || !CannotUseWord.mDicPbz.TryGetValue(s[i], out var words)) continue;
            foreach (string word in words)
            {
                // Words are matched as literal text, wherever they stand in the name.
                s.Replace(word, new string(starPbz, word.Length));
                if (s[i] == starPbz)
                {
                    i += word.Length - 1;
                    break;
                }
            }
        }
        Log.Info("pbz check " + watch.Elapsed.TotalSeconds.ToString("0.####", CultureInfo.InvariantCulture) + " s");
        return s.ToString();
    }

    /// <summary>The weighted length of a text: 1 for each character up to code 127, 2 for each above.</summary>
    public static int CheckLength(string text) => text.Sum(c => c <= 127 ? 1 : 2);

    protected override void OnDestroy() => _confirm?.OnClick.RemoveListener(CheckWord);
}
