/*
 * Keys probe rows by their id and supplies LocalModel's blank row.
 */
using Vantorelle.Game.Data;

namespace Vantorelle.Game.Tests.Data;

public sealed class ProbeModelImpl : LocalModel<ProbeRow, int>
{
    protected override ProbeRow GetBuilder() => new();

    protected override int GetBeanKey(ProbeRow bean) => bean.id;
}
