using Gala.Client.Foundation.Config;

namespace Gala.Client.Business;

/// <summary>The perfume-list table model. A least stub: the table is not shipped yet, so loading reads nothing.</summary>
public sealed class PerfumeListCsv : GameBaseMdl
{
}
