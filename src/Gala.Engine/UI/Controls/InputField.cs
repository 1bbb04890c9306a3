using System.Globalization;

namespace Gala.Engine;

/// <summary>
/// A one-line text entry. A tap focuses it; while focused it takes the characters typed each frame (already
/// composed: no composition is shown), Backspace removes the last character and Enter ends the edit, as does
/// a tap elsewhere. Text is kept to the content type and the character limit, counted in characters as the
/// player sees them (a surrogate pair or combined mark is one).
/// </summary>
public class InputField : Selectable, ISelectHandler, IDeselectHandler
{
    public const char PasswordChar = '*';

    private string _text = "";
    private int _limit;
    private InputContentType _type;

    public UiEvent<string> OnValueChanged { get; } = new();
    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>The text widget that shows the text (it implements <see cref="ITextContent"/>).</summary>
    public Graphic? TextComponent { get; set; }
    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    public bool IsFocused { get; private set; }
    public bool ReadOnly { get; set; }

    public int CharacterLimit { get => _limit; set { _limit = Math.Max(0, value); Text = _text; } }
    public InputContentType ContentType { get => _type; set { _type = value; Text = _text; } }

    /// <summary>The text; what is set is cut to the content type and the limit.</summary>
    public string Text { get => _text; set => SetText(value, notify: true); }
    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    protected override bool IsSelectedLook => IsFocused;

    private void SetText(string? value, bool notify)
    {
        var accepted = new System.Text.StringBuilder();
        foreach (var ch in Elements(value ?? "")) if (Accepts(accepted.ToString(), ch)) accepted.Append(ch);
        var next = accepted.ToString();
        if (next == _text) { UpdateDisplay(); return; }
        _text = next;
        UpdateDisplay();
        if (notify) OnValueChanged.Invoke(_text);
    }

    private bool Accepts(string current, string ch)
    {
        if (_limit > 0 && new StringInfo(current).LengthInTextElements >= _limit) return false;
        if (ch.Length == 1 && char.IsControl(ch[0])) return false;
        char c = ch[0];
        return _type switch
        {
            InputContentType.IntegerNumber => char.IsAsciiDigit(c) || (c == '-' && current.Length == 0),
            InputContentType.DecimalNumber => char.IsAsciiDigit(c) || (c == '-' && current.Length == 0) || (c == '.' && !current.Contains('.')),
            InputContentType.Alphanumeric => char.IsAsciiLetterOrDigit(c),
            _ => true,
        };
    }

    private static IEnumerable<string> Elements(string s)
    {
        var e = StringInfo.GetTextElementEnumerator(s);
        while (e.MoveNext()) yield return (string)e.Current;
    }

    private void UpdateDisplay()
    {
        if (TextComponent is ITextContent t)
            t.Text = _type == InputContentType.Password ? new string(PasswordChar, new StringInfo(_text).LengthInTextElements) : _text;
        if (Placeholder.IsAlive()) Placeholder.Enabled = _text.Length == 0;
    }

    protected override void OnEnable() { base.OnEnable(); UpdateDisplay(); }

    protected override void OnDisable()
    {
        if (IsFocused) DeactivateInputField();
        base.OnDisable();
    }

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (IsInteractable()) EventSystem.Current.SetSelected(SceneObject);
    }

    public void OnSelect(EventData e) => ActivateInputField();
    public void OnDeselect(EventData e) => DeactivateInputField();

    public void ActivateInputField()
    {
        if (!IsInteractable() || ReadOnly || IsFocused) return;
        IsFocused = true;
        Refresh();
    }

    /// <summary>Ends the edit and tells the end-of-edit listeners.</summary>
    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        IsFocused = false;
        Refresh();
        if (Stage.HasCurrent && EventSystem.Current.CurrentSelected == SceneObject) EventSystem.Current.SetSelected(null);
        OnEndEdit.Invoke(_text);
    }

    protected override void Update()
    {
        if (!IsFocused) return;
        if (!IsInteractable()) { DeactivateInputField(); return; }
        if (Input.GetKeyDown(Key.Backspace) && _text.Length > 0)
        {
            var parts = Elements(_text).ToList();
            SetText(string.Concat(parts.Take(parts.Count - 1)), notify: true);
        }
        var typed = Input.InputString;
        if (typed.Length > 0) SetText(_text + typed, notify: true);
        if (Input.GetKeyDown(Key.Return) || Input.GetKeyDown(Key.KeypadEnter)) DeactivateInputField();
    }
}
