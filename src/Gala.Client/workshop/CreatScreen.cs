using System.Numerics;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Workshop;

/// <summary>
/// What the workshop screens share: a creation step run as the shell adds them, the craft calls counted, the
/// short prompt of a failed check (one at a time, gone after 1.5 s with the busy cover), and the one sender
/// they all use.
/// </summary>
public abstract class CreatScreen : Behaviour, IHttpCreat
{
    public const float PromptSeconds = 1.5f;

    private SceneObject? _prompt;

    /// <summary>True once the screen's creation step has run.</summary>
    public bool Created { get; private set; }

    /// <summary>How many times the craft button asked this screen for its craft.</summary>
    public int CraftCalls { get; private set; }

    /// <summary>The shell of the scene the screen was added to.</summary>
    protected CreatChangeMgr? Shell => SceneObject.GetComponent<CreatChangeMgr>();

    /// <summary>The prompt now shown, if any.</summary>
    public SceneObject? Prompt => _prompt.IsAlive() ? _prompt : null;

    protected override void Awake() => Created = true;

    public virtual void HttpCreatSend() => CraftCalls++;

    /// <summary>
    /// The workshop plays under the music of the place it was opened from: its screens only make sure that track
    /// goes on (an empty name keeps the current one, starting it when it had stopped).
    /// </summary>
    protected static void KeepMusicPlaying() => SoundMusic.Get(eSoundMusic.BackMusic).Play("");

    /// <summary>Shows or hides the busy cover, which keeps the player's taps off the screen while a craft is under way.</summary>
    protected void Busy(bool shown) => Shell?.GameFore?.SetActive(shown);

    /// <summary>The shell's craft button, which the screens enable as their selection allows.</summary>
    // Found through the layout: the shell publishes the button only after it has added the screen.
    protected void CraftEnabled(bool on)
    {
        if (GameEnchantLayout.Craft.GetOrNull(SceneObject) is { } craft) craft.Interactable = on;
    }

    /// <summary>
    /// The short prompt of a failed check under the screen's parent; while one is shown a second shows nothing.
    /// After 1.5 s it goes and the busy cover with it.
    /// </summary>
    public void ShowPrompt(string text)
    {
        if (Prompt is not null) return;
        _prompt = HttpInitCreat.InitHttpInitCreat(PromptInfomationLayout.Template, Transform.Parent ?? Transform, Vector3.Zero, 0);
        if (_prompt is null)
        {
            Busy(false);
            return;
        }
        if (PromptInfomationLayout.Text.GetOrNull(_prompt) is { } line) line.Content = text;
        Invoke(ClosePrompt, PromptSeconds);
    }

    private void ClosePrompt()
    {
        if (_prompt.IsAlive()) Destroy(_prompt!);
        _prompt = null;
        Busy(false);
    }

    /// <summary>The one sender of the workshop, added to this screen's object when none lives, its spinner and prompts under the screen.</summary>
    protected HttpCheckClient Sender()
    {
        if (HttpCheckClient.Intance is { } client) return client;
        var made = SceneObject.AddComponent<HttpCheckClient>();
        made.SetParent(Transform);
        return made;
    }

    /// <summary>Gives a screen picture its sprite from the mode's sheet, at its own size; nothing for a missing image.</summary>
    /// <summary>
    /// Dresses the shell for a screen drawn from one sprite sheet: the mode switch hidden, the craft button, the
    /// title and the list panel's title given their pictures. The list panel, when the shell has one.
    /// </summary>
    protected CreatIconMgr? DressShell(string sheet, string craftPicture, string titlePicture, string listTitlePicture)
    {
        var root = SceneObject;
        var panel = GameEnchantLayout.ListPanel.GetOrNull(root);
        GameEnchantLayout.Switch.FindOrNull(root)?.SetActive(false);
        SetSheetPicture(GameEnchantLayout.Craft.GetOrNull(root)?.Image, sheet, craftPicture);
        SetSheetPicture(GameEnchantLayout.Title.GetOrNull(root), sheet, titlePicture);
        SetSheetPicture(panel?.Title, sheet, listTitlePicture);
        return panel;
    }

    protected static void SetSheetPicture(Image? image, string sheet, string name)
    {
        if (image is null) return;
        image.Sprite = Foundation.Ui.HttpInitCreat.SpritePackerGet(sheet, name);
        image.SetNativeSize();
    }
}
