/*
 * Gives prompt tests a small world to open prompts in. A derived test calls Start, which writes
 * the templates and tables first, then picks the language, installs the scripted host, and places
 * the root and the pump. After that the test opens prompts and reads them through Window and
 * TextOf.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;

namespace Gala.Client.Tests.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// The shared prompts' templates as small fixtures (the children the code reads, in place), a few texts and
/// variables in the English column, the persistent root, a pump and a scripted host.
/// </summary>
public abstract class PromptTest : UiClientTest
{
    /// <summary>
    /// Two components without enclosing brackets, to be spliced into a template's component array.
    /// </summary>
    protected const string Button = """{ "type": "Image" }, { "type": "Button" }""";

    protected ScriptedHost Host { get; } = new();
    /// <summary>
    /// Root and Loop are null until Start has run, whereas Host exists from construction and can be
    /// scripted before it.
    /// </summary>
    protected GameObjectDont Root { get; private set; } = null!;
    protected HttpLoop Loop { get; private set; } = null!;

    /// <summary>
    /// Called by the test rather than by a constructor, so that each test can add rows of its own.
    /// The rows are appended as they are: each needs all the columns of its table and its own line
    /// end.
    /// </summary>
    protected void Start(string texts = "", string variables = "")
    {
        // With two dollar signs a single brace is plain JSON and only double braces insert a
        // value. The child names must match those the prompt's code and layouts look for.
        WriteTemplate(PromptPaths.PromptInfoView, $$"""
        { "name": "_PromptInfoView", {{Stretch}}, "components": [ { "type": "_PromptInfo" } ], "children": [
          { "name": "Title", "components": [ { "type": "Text" } ] },
          { "name": "_PromptInfo_Info", "components": [ { "type": "Text" } ] },
          { "name": "_PromptInfo_Btn", "rect": { "size": [300, 110] }, "components": [ {{Button}} ] },
          { "name": "Hidden", "active": false, "children": [ { "name": "Deep", "components": [ { "type": "Text" } ] } ] } ] }
        """);
        WriteTemplate(PromptPaths.NetErrorInfomation, """
        { "name": "NetErrorInfomation", "components": [ { "type": "ErrorRpomptInfo" } ], "children": [
          { "name": "Info", "components": [ { "type": "Text" } ] } ] }
        """);
        WriteTemplate(PromptPaths.NetworkPrompt, $$"""
        { "name": "NetworkPrompt", {{Stretch}}, "children": [
          { "name": "Title", "components": [ { "type": "Text" } ] },
          { "name": "Body", "components": [ { "type": "Text" } ] },
          { "name": "Retry", "rect": { "pos": [-200, 0], "size": [300, 110] }, "components": [ {{Button}} ] },
          { "name": "Back", "rect": { "pos": [200, 0], "size": [300, 110] }, "components": [ {{Button}} ] } ] }
        """);
        WriteTemplate(PromptPaths.PromptInfomation, """
        { "name": "PromptInfomation", "components": [ { "type": "Canvas", "overrideSorting": true, "sortingOrder": 1100 } ],
          "children": [ { "name": "Info", "components": [ { "type": "Text" } ] } ] }
        """);
        WriteTemplate(PromptPaths.TokenBuyInterfaceView, """
        { "name": "TokenBuyInterfaceView", "components": [ { "type": "TokenBuyInterfaceView" } ],
          "children": [ { "name": "Poster", "components": [ { "type": "Image" } ] } ] }
        """);
        // Each table starts with a title line and a line of column names, and the rows follow.
        // Extra texts take four cells: ID, Chinese, English, Korean.
        WriteTable(ShippedFolder, "La_zhCN", "texts\r\nID,eZhCh,eZhEn,eZhKr\r\n"
            + "21017,错误代码,Error code,오류 코드\r\n21468,失败,The connection failed.,실패\r\n21418,别处,Signed in elsewhere.,다른 곳\r\n" + texts);
        WriteTable(ShippedFolder, "Variable", "variables\r\nid,num,note\r\n" + variables);
        // The posters have no areas here: every area column empty.
        string areas = string.Concat(Enumerable.Range(1, 15).Select(n => $",interface_area_{n:00}_commodity_id"))
            + string.Concat(Enumerable.Range(1, 15).Select(n => $",interface_area_{n:00}_jump_position"));
        // Thirty commas after a row's seven own cells add thirty empty ones, matching the 15
        // commodity and 15 jump columns. Changing either count means changing this one too.
        string none = new(',', 30);
        WriteTable(ShippedFolder, "TokenBuyInterface", "posters\r\ninterface_id,interface_text,interface_open,interface_open_only_once,"
            + "interface_icon,interface_package,interface_off_button_XY" + areas + "\r\n4120003,diamonds,1,0,p,posters,445#662" + none
            + "\r\n4120005,power,1,0,p,posters,1#2" + none + "\r\n");
        // Language and host are static, so they hold for the whole process and not just for this
        // object.
        Language.LaZH = "English";
        HostApplication.Current = Host;
        Root = PlaceRoot();
        Loop = new SceneObject("Pump").AddComponent<HttpLoop>();
    }

    /// <summary>The tip level's window of a key, none when it was never made.</summary>
    protected static SceneObject? Window(int key) =>
        UIViewWindows.mDicWindows.TryGetValue(key, out var w) && w.windows.IsAlive() ? w.windows : null;

    /// <summary>
    /// Takes the first text found, hidden ones included, so in a window with a title above its body
    /// this is the title. It throws if the window has no text.
    /// </summary>
    protected static string TextOf(SceneObject window) => window.GetComponentsInChildren<Text>(true).First().Content;
}
