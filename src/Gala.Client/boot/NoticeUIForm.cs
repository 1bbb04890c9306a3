using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The login screen. Least form until the login screen is built: made from its template under "BackGround"
/// by the first scene, it shows the notice text on its board; logging in is not part of it yet.
/// </summary>
[TemplateRequires(TemplatePath, "1", "1/0:Button")]
public class NoticeUIForm : Behaviour
{
    public const string TemplatePath = "TaskView/NoticeUIForm";

    static NoticeUIForm() => ProcessState.Register(() => Inistance = null);

    /// <summary>The registered login screen.</summary>
    public static NoticeUIForm? Inistance;

    /// <summary>The notice text, set in the screen template.</summary>
    public Text? contentNotice;

    protected override void Awake() => Inistance = this;

    /// <summary>Shows the notice text.</summary>
    public void NoticeView(string smgs)
    {
        if (contentNotice.IsAlive()) contentNotice!.Content = smgs;
    }

    /// <summary>Makes the login screen under the parent and hands it the notice; none when the template is missing.</summary>
    public static NoticeUIForm? Create(Transform? parent, string notice)
    {
        var made = HttpInitCreat.InitHttpInitCreat(TemplatePath, parent, Vector3.Zero, 1);
        if (made is null) return null;
        var form = made.GetComponent<NoticeUIForm>() ?? made.AddComponent<NoticeUIForm>();
        form.NoticeView(notice);
        return form;
    }

    protected override void OnDestroy()
    {
        if (Inistance == this) Inistance = null;
    }
}
