/*
 * Checks how states are switched, looked up and torn down. The first tests use a bare container
 * with states that journal their enter and exit calls, which makes the order of a switch visible.
 * The others use the application's own menu and game states and look at the controllers they
 * create, the view roots they show or hide and the event subscriptions they hold. Steps of the
 * host come between a switch and the checks on the controller it removed.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Game.App;
using Vantorelle.Game.App.Controllers;
using Vantorelle.Game.App.States;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;

namespace Vantorelle.Game.Tests.App;

public sealed class StateContainerTests : AppFixture
{
    /// <summary>
    /// Both callbacks write to the test's shared list, so calls on different states land in one
    /// sequence.
    /// </summary>
    private sealed class Recorded : State
    {
        private readonly string m_name;
        private readonly List<string> m_journal;

        public Recorded(string name, List<string> journal)
        {
            m_name = name;
            m_journal = journal;
        }

        public override void OnEnter() => m_journal.Add("enter " + m_name);

        public override void OnExit() => m_journal.Add("exit " + m_name);

        public override string GetName() => m_name;
    }

    private readonly List<string> m_journal = new();

    [Fact]
    public void SwitchingEntersTheNewStateBeforeLeavingTheOld()
    {
        var container = new StateContainer();
        var menu = new Recorded("menu", m_journal);
        container.RegisterState(menu);
        container.RegisterState(new Recorded("game", m_journal));

        Assert.False(container.Equals("menu"));
        container.ActiveState("menu");
        container.ActiveState("game");
        // Activating the current state is not skipped: it is entered again and then left, which
        // gives the final "enter game", "exit game" pair while it stays current.
        container.ActiveState("game");

        Assert.Equal(new[] { "enter menu", "enter game", "exit menu", "enter game", "exit game" }, m_journal);
        Assert.True(container.Equals("game"));
        Assert.False(container.Equals(menu));
    }

    [Fact]
    public void AnUnknownStateChangesNothing()
    {
        var container = new StateContainer();
        container.RegisterState(new Recorded("menu", m_journal));
        container.ActiveState("menu");
        // The journal gains neither an exit nor an enter, so the unknown name is turned down
        // before the current state is touched.
        container.ActiveState("nowhere");

        Assert.Equal(new[] { "enter menu" }, m_journal);
        Assert.True(container.Equals("menu"));
        Assert.False(container.Equals("nowhere"));
    }

    [Fact]
    public void StatesAreFetchedByNameAndClass()
    {
        GameApp app = Singleton<GameApp>.GetSingleton();
        app.RegisterAllState();

        Assert.NotNull(app.GetState<MenuState>(StatesNames.Menu));
        // The name exists but holds another class, which gives null just like an unknown name,
        // rather than a cast exception.
        Assert.Null(app.GetState<GameState>(StatesNames.Menu));
        Assert.Null(app.GetState<MenuState>("nowhere"));
    }

    [Fact]
    public void GoingFromTheMenuToARunSwapsControllersRootsAndSubscriptions()
    {
        var poolObject = new GameObject("ViewPool");
        ViewPool pool = poolObject.AddComponent<ViewPool>();
        pool.m_login = new GameObject("login");
        pool.m_mainView = new GameObject("main");
        // The pool must be in place before a state is entered, since entering the menu hides the
        // main root and entering the game swaps the two.
        Singleton<ViewModuleManager>.GetSingleton().SetViewPool(pool);
        GameApp app = Singleton<GameApp>.GetSingleton();
        app.RegisterAllState();
        MenuState menu = app.GetState<MenuState>(StatesNames.Menu)!;
        GameState game = app.GetState<GameState>(StatesNames.Game)!;

        app.ActiveState(StatesNames.Menu);
        Assert.False(pool.m_mainView.ActiveSelf);
        // The menu is reached through its subscriptions alone, so the values read below also prove
        // that entering it subscribed them.
        EventSystem.Raise(LocalMessageType.CC_REFRESH_GAMETYPE, (int)GameType.Ready);
        EventSystem.Raise(LocalMessageType.CC_REFRESH_MISUSE, false);
        MenuController menuController = menu.GetMenuController()!;
        Assert.Equal(GameType.Ready, menuController.m_gameType);
        Assert.False(menuController.m_isOpListen);

        app.ActiveState(StatesNames.Game);
        Host.Step();
        Assert.Null(menu.GetMenuController());
        Assert.NotNull(game.GetGameController());
        Assert.False(pool.m_login.ActiveSelf);
        Assert.True(pool.m_mainView.ActiveSelf);
        // The event's observer list still exists but must be empty; a leftover entry would let the
        // left menu go on receiving game type changes.
        Assert.Null(Singleton<EventSystem>.GetSingleton().GetByKey((int)LocalMessageType.CC_REFRESH_GAMETYPE)!.FirstOrDefault());
        Assert.Same(game, Singleton<EventSystem>.GetSingleton().GetByKey((int)LocalMessageType.CC_GAME_ESC)!.Single());
    }

    [Fact]
    public void ReenteringTheCurrentGameStateLeavesItWithoutController()
    {
        GameApp app = Singleton<GameApp>.GetSingleton();
        app.RegisterAllState();
        GameState game = app.GetState<GameState>(StatesNames.Game)!;
        app.ActiveState(StatesNames.Game);
        // This reference is kept to follow the first controller after the state has let go of it.
        GameController controller = game.GetGameController()!;

        app.ActiveState(StatesNames.Game);
        Host.Step();

        Assert.True(app.Equals(StatesNames.Game));
        // The variable still holds its reference, so this relies on the type's own == reporting a
        // destroyed object as null; Assert.Null would look at the bare reference.
        Assert.True(controller == null);
        Assert.Null(game.GetGameController());
        Assert.Same(game, Singleton<EventSystem>.GetSingleton().GetByKey((int)LocalMessageType.CC_GAME_ESC)!.Single());
        // The state is still subscribed but has no controller, so handling the event must not
        // throw; that is the whole check.
        game.HandleEvent(new EventObject(LocalMessageType.CC_GAME_ESC));
    }
}
