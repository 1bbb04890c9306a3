namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// The one-button information prompt: its message names children and their texts; its button
/// "_PromptInfo_Btn" closes it.
/// </summary>
public class _PromptInfo : UIBaseMono
{
    public const string InfoName = "_PromptInfo_Info";
    public const string ButtonName = "_PromptInfo_Btn";

    public UIContent? contentInfo;

    protected override void Start() => AddOnClick(ButtonName, PromptInfo_Btn);

    public void Enter(string smg)
    {
        contentInfo ??= new UIContent(smg);
        contentInfo.SmgUpdata = smg;
        Enter(contentInfo);
    }

    /// <summary>
    /// Shows the panel and fills it. A message the panel cannot take (a name given twice) leaves it shown and
    /// unchanged; a name no child has is skipped; any other failure while filling leaves it shown as far as it got.
    /// </summary>
    public override void Enter(UIContent? content)
    {
        base.Enter(content);
        try
        {
            var texts = UIContent.GetUISemeegs(content?.SmgUpdata);
            if (texts is null) return;
            foreach (var (name, text) in texts)
            {
                var widget = GetObject<Text>(name, SceneObject);
                if (widget is not null) widget.Content = text;
            }
        }
        catch (Exception e)
        {
            // Whatever went wrong while filling, the player still gets the panel and its button.
            Log.Warning($"_PromptInfo message not shown: {e.Message}");
        }
    }

    public void PromptInfo_Btn() => Close(contentInfo);
}
