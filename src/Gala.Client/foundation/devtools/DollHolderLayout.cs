using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>The dressing room's doll holder alone: the holder at the root, its doll and the doll's dresser.</summary>
public static class DollHolderLayout
{
    public const string Template = "Prefab/DevTools/DollHolder";
    public static readonly TemplateLayout Of = new(nameof(DollHolderLayout), Template);

    public static readonly ChildPath<PartyPlayerDont> Holder = Of.Child<PartyPlayerDont>("");
    public static readonly ChildPath<DollShow> Dresser = Of.Child<DollShow>("");
}
