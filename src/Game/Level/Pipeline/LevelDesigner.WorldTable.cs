namespace Vantorelle.Game.Level.Pipeline;

public static partial class LevelDesigner
{
    /// <summary>
    /// The pacing of the 53 worlds: name, goal rows, start and maximum fractions of the global
    /// velocity range, the world fraction at which the maximum is reached and the beat in rows.
    /// Every world has a goal and the fixed difficulty rule.
    /// </summary>
    private static WorldData[] BuildWorldData() => new WorldData[]
    {
        new("1", 500, 0.525f, 0.525f, 1f, 6f),
        new("2", 1006, 0.7f, 0.75f, 1f, 7f),
        new("3", 1155, 0.85f, 0.9f, 0.9f, 6f),
        new("4", 720, 0.5f, 0.6f, 1f, 7f),
        new("5", 1481, 0.85f, 0.85f, 0.85f, 6f),
        new("6", 1200, 0.8f, 0.85f, 1f, 6f),
        new("7", 1265, 0.7f, 0.8f, 0.9f, 6f),
        new("8", 1319, 0.725f, 0.8f, 0.9f, 6f),
        new("9", 716, 0.5f, 0.55f, 1f, 6f),
        new("10", 1173, 0.625f, 0.625f, 1f, 7f),
        new("11", 410, 0.725f, 0.725f, 1f, 6f),
        new("12", 980, 1f, 1f, 1f, 6f),
        new("13", 650, 0.625f, 0.625f, 1f, 7f),
        new("14", 1590, 0.8f, 0.9f, 1f, 6f),
        new("15", 1385, 0.8f, 1f, 1f, 7f),
        new("16", 848, 0.8f, 0.9f, 1f, 5f),
        new("17", 1079, 0.875f, 0.875f, 1f, 7f),
        new("18", 780, 0.65f, 0.65f, 1f, 7f),
        new("19", 1022, 0.85f, 1f, 1f, 7f),
        new("20", 946, 0.7f, 0.75f, 1f, 7f),
        new("21", 1188, 0.85f, 0.875f, 1f, 7f),
        new("22", 1070, 0.725f, 0.8f, 1f, 7f),
        new("23", 1155, 0.85f, 0.9f, 0.9f, 6f),
        new("24", 1040, 0.725f, 0.8f, 1f, 7f),
        new("25", 1150, 0.85f, 0.85f, 0.85f, 6f),
        new("26", 1150, 0.85f, 0.85f, 0.85f, 6f),
        new("27", 1130, 0.8f, 0.8f, 0.85f, 6f),
        new("28", 1142, 0.87f, 1f, 1f, 7f),
        new("29", 1050, 0.725f, 0.8f, 0.85f, 6f),
        new("30", 1142, 0.87f, 1f, 1f, 7f),
        new("31", 969, 0.65f, 0.8f, 1f, 7f),
        new("32", 1105, 0.85f, 0.9f, 1f, 7f),
        new("33", 712, 0.6f, 0.7f, 1f, 7f),
        new("34", 1130, 0.85f, 0.9f, 1f, 7f),
        new("35", 728, 0.625f, 0.7f, 1f, 7f),
        new("36", 456, 0.45f, 0.625f, 1f, 7f),
        new("37", 1118, 0.87f, 0.9f, 0.9f, 6f),
        new("38", 944, 0.625f, 0.625f, 1f, 7f),
        new("39", 764, 0.725f, 0.8f, 0.9f, 6f),
        new("40", 1100, 0.8f, 1f, 1f, 7f),
        new("41", 845, 0.525f, 0.7f, 1f, 7f),
        new("42", 1180, 0.87f, 0.9f, 0.9f, 6f),
        new("43", 485, 0.625f, 0.625f, 1f, 7f),
        new("44", 1154, 0.87f, 0.9f, 0.9f, 6f),
        new("45", 511, 0.725f, 0.8f, 0.9f, 6f),
        new("46", 1355, 0.725f, 0.8f, 0.9f, 6f),
        new("47", 1145, 0.725f, 0.8f, 0.9f, 6f),
        new("48", 1660, 0.6f, 0.7f, 1f, 7f),
        new("49", 1021, 0.6f, 0.7f, 1f, 7f),
        new("50", 1108, 0.9f, 1.1f, 1f, 7f),
        new("51", 836, 0.725f, 0.9f, 1f, 7f),
        new("52", 1100, 0.8f, 0.9f, 1f, 7f),
        new("53", 840, 0.725f, 0.8f, 1f, 7f),
    };
}
