/*
 * Gives table tests a minimal row type that reads itself.
 */
using Vantorelle.Game.Data;

namespace Vantorelle.Game.Tests.Data;

/// <summary>A two-column table (id, name) read from the file "Probe_table".</summary>
public sealed class ProbeRow : LocalBean
{
    public int id { get; private set; }

    public string name { get; private set; } = string.Empty;

    public override string GetFilename() => "Probe_table";

    public override LocalBean createBean() => new ProbeRow();

    protected override bool readImpl()
    {
        // The reads follow the column order, id before name; swapping them would misread both.
        id = readInt();
        name = readLocalString();
        return true;
    }
}
