/*
 * Ties the controls of the picker's filter panel to their paths in the template named by
 * EducationPartnerSelect. NpcSelectView resolves these paths against its own scene object when it
 * binds the panel, and asks for the level rows by index.
 */
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>The picker's filter: the name box, the maximum-level buttons (a tick and a label each) and OK, clear and close.</summary>
public static class NpcNameAndLevelLayout
{
    public const string Template = EducationPartnerSelect.FilterTemplate;
    public const int Levels = 10;
    public static readonly TemplateLayout Of = new(nameof(NpcNameAndLevelLayout), Template);

    public static readonly ChildPath<InputField> InputName = Of.Child<InputField>("Panel/Input");
    public static readonly ChildPath LevelCont = Of.Child("Panel/Levels");
    /// <summary>
    /// Button, tick and label share one row index, so index 2 gives all three parts of the level 3
    /// row.
    /// </summary>
    public static readonly ChildPath<Button> LevelList = Of.Rows<Button>("Panel/Levels/*", Levels);
    public static readonly ChildPath LevelTick = Of.Rows("Panel/Levels/*/Tick", Levels);
    public static readonly ChildPath<Text> LevelLabel = Of.Rows<Text>("Panel/Levels/*/Label", Levels);
    public static readonly ChildPath<Button> OkBtn = Of.Child<Button>("Panel/Ok");
    public static readonly ChildPath<Button> ClearBtn = Of.Child<Button>("Panel/Clear");
    public static readonly ChildPath<Button> CloseBtn = Of.Child<Button>("Panel/Close");
}
