using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.App.Menu;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>
/// The game as at start-up with the hub's roots in a view pool and the level cards of the packaged
/// tables, the menu ready and the hub's 0.6 s collider wait over; report rows are kept.
/// </summary>
public abstract class HubFixture : MenuFixture
{
    protected HubFixture(bool open = true)
    {
        NativeUtils.Reset();
        TemplateRegistry.Reset();
        NativeUtils.Instance.Sent += (name, args) =>
        {
            if (name == "reportTrackle")
            {
                Reports.Add(((string)args[0]!, (string)args[1]!));
            }
            else if (name == "jumpToLevel")
            {
                Jumps.Add((string)args[0]!);
            }
        };
        Pool = new GameObject("UI Root").AddComponent<ViewPool>();
        Views.SetViewPool(Pool);
        foreach (Levels_LevelAttribute row in LocalModelManager.Instance.GetLevels_LevelAttributeModelInstance().GetAllElements())
        {
            Pool.m_worlds.Add(new SelectView.WorldNode
            {
                m_levelNumber = row.level,
                m_levelType = row.levelType,
                m_HideLanguage = row.HideLanguage,
                m_skinFonts = { m_levelNameFontSize = row.FontSize, m_levelNameLanguageID = row.LanguageID },
            });
        }
        HubRoots.Build(Pool, Pool.Transform);
        WorldNodeTemplate.Define();
        GameManager.WorldNum = 1;
        if (open)
        {
            OpenMenu();
        }
    }

    protected ViewPool Pool { get; }

    protected List<(string Table, string Row)> Reports { get; } = new();

    protected List<string> Jumps { get; } = new();

    protected static LoginViewModule Hub => Views.GetViewModule<LoginViewModule>(Vantorelle.Game.Core.Modules.ViewsName.LoginViewModule)!;

    /// <summary>The first loading in one frame, then past the hub's collider wait.</summary>
    protected void OpenMenu()
    {
        App.ActiveState(StatesNames.Menu);
        Host.Step(3f);
        Host.StepFrames(40);
        Raised.Clear();
        Reports.Clear();
    }

    /// <summary>Moves the carousel to a key at once, as a re-centring does.</summary>
    protected void JumpTo(int key) => Hub.MoveTo(key, false, 0.3f, false);

    public override void Dispose()
    {
        NativeUtils.Reset();
        TemplateRegistry.Reset();
        GameManager.WorldNum = 1;
        base.Dispose();
    }
}
