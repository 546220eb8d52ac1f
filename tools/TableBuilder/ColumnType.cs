namespace Vantorelle.Tools.TableBuilder;

/// <summary>The column kinds the game's tables use.</summary>
public enum ColumnType
{
    Int,
    Float,
    Text,
}
