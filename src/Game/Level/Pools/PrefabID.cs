namespace Vantorelle.Game.Level.Pools;

/// <summary>
/// The key a pooled object is asked for and given back with: its template's kind and name and a
/// null flag. Two ids are equal when all three fields are; there is no ordering.
/// </summary>
public readonly record struct PrefabID
{
    /// <summary>The id that names no template; tiles without ground geometry carry it.</summary>
    public static readonly PrefabID Null = new(PrefabType.Null, PrefabName.Null, true);

    public PrefabID(PrefabType prefabType, PrefabName prefabName)
        : this(prefabType, prefabName, false)
    {
    }

    public PrefabID(PrefabType prefabType, PrefabName prefabName, bool isNull)
    {
        this.prefabType = prefabType;
        this.prefabName = prefabName;
        IsNull = isNull;
    }

    public readonly PrefabType prefabType;

    public readonly PrefabName prefabName;

    public readonly bool IsNull;

    public bool IsNotNull => !IsNull;

    /// <summary>"Null" for a null id whatever it holds, else "Kind.Name"; a value without a name prints as its number.</summary>
    public override string ToString() => IsNull ? "Null" : prefabType.ToString() + "." + prefabName.ToString();
}
