using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>A role's name and ability line, as the role screen and the get-role dialog show them.</summary>
public static class RoleNames
{
    /// <summary>The name text, empty for the id -1.</summary>
    public static string Title(int titleId) => titleId == -1 ? string.Empty : MenuTexts.Get(titleId);

    /// <summary>The ability text with the chance and its percent sign, empty for the id -1.</summary>
    public static string Skill(int skillId, int probability) =>
        skillId == -1 ? string.Empty : MenuTexts.Format(skillId, probability.ToString(CultureInfo.InvariantCulture) + "%");

    /// <summary>
    /// The name and ability ids of a role's record and the chance of its ball row; a role without
    /// them is logged and named by -1 (no text), an unreadable chance reads 0.
    /// </summary>
    public static (int TitleId, int SkillId, int Probability) Of(RoleFragCollectDataModule? data, BallManager.BallType type)
    {
        RoleFragCollectDataModule.BallMessage? message = data?.GetMessage(type);
        Balls_ballsTable? row = LocalModelManager.Instance.GetBalls_ballsTableModelInstance().GetElementById((int)type);
        if (message is null || row is null)
        {
            Log.Module(RoleFragCollectDataModule.Tag, LogLevel.Error, "role " + type + " has no " + (message is null ? "Balls_ballMessage" : "Balls_ballsTable") + " row; shown without texts");
        }
        int probability = 0;
        if (row is not null && !int.TryParse(row.probability, NumberStyles.Integer, CultureInfo.InvariantCulture, out probability))
        {
            Log.Module(RoleFragCollectDataModule.Tag, LogLevel.Error, "role " + type + " has the probability \"" + row.probability + "\", no whole number; 0 shown");
            probability = 0;
        }
        return (message?.TitleID ?? -1, message?.SubTitleID ?? -1, probability);
    }
}
