using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

public delegate void ChatOrGrilNameDelegate(int option, string id);

/// <summary>
/// The option box of three choices: the chat topics of an NPC (with an exit) and the name question of a "maid"
/// party (without one). A choice closes the box and is answered through the static event, with the menu it was
/// opened for.
/// </summary>
public class TalkOption : Behaviour
{
    static TalkOption() => ProcessState.Register(() => EventChatOrGrilNameOption = null);

    public const int ExitButton = 3;

    /// <summary>The label of each chat topic pool.</summary>
    public static readonly IReadOnlyDictionary<string, string> HobbyTexts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["5000001"] = "21361", ["5000002"] = "21362", ["5000003"] = "21363", ["5000004"] = "21364", ["5000005"] = "21365",
        ["5000006"] = "21366", ["5000007"] = "21367", ["5000008"] = "21368", ["5000009"] = "20104", ["5000010"] = "21369",
    };

    public static event ChatOrGrilNameDelegate? EventChatOrGrilNameOption;

    public Text?[] option = new Text?[3];
    public Button[] OptionBtn = [];
    public string[] optionChatOrName = ["", "", ""];
    public int menuId;

    public static void Choose(int option, string id) => EventChatOrGrilNameOption?.Invoke(option, id);

    /// <summary>The label of a hobby id; any other text stands as it is.</summary>
    public static string? GetHobby(string? id) =>
        id is not null && HobbyTexts.TryGetValue(id, out string? text) ? Language.Instance.Get(text) : id;

    protected override void Awake()
    {
        OptionBtn = GetComponentsInChildren<Button>(true).ToArray();
        for (int i = 0; i < OptionBtn.Length && i <= ExitButton; i++)
        {
            int index = i;
            if (i < ExitButton)
            {
                OptionBtn[i].OnClick.AddListener(() => OptionChatOrGrilName(index));
                option[i] ??= OptionBtn[i].GetComponentInChildren<Text>(true);
            }
            else OptionBtn[i].OnClick.AddListener(Exit);
        }
    }

    protected override void OnDestroy()
    {
        EventChatOrGrilNameOption = null;
        foreach (var button in OptionBtn)
            if (button.IsAlive()) button.OnClick.RemoveAllListeners();
    }

    public void SetOption(int id, string[] str, string[]? selId, bool isExit)
    {
        SceneObject.Active = true;
        if (OptionBtn.Length > ExitButton) OptionBtn[ExitButton].SceneObject.Active = isExit;
        menuId = id;
        var answers = selId ?? str;
        for (int i = 0; i < 3; i++)
        {
            if (i >= str.Length) break;
            if (option[i].IsAlive()) option[i]!.Content = GetHobby(str[i]) ?? "";
            if (i < answers.Length) optionChatOrName[i] = answers[i];
        }
    }

    public void OptionChatOrGrilName(int i)
    {
        SceneObject.Active = false;
        EventChatOrGrilNameOption?.Invoke(menuId, optionChatOrName[i]);
    }

    public void Exit() => SceneObject.Active = false;
}
