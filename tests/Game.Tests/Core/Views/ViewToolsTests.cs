using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Tests.App;

namespace Vantorelle.Game.Tests.Core.Views;

public sealed class ViewToolsTests : AppFixture
{
    private sealed class FakeDialog : TestView, IDialogView
    {
        public FakeDialog(List<string> journal)
            : base(ViewsName.DialogViewModule, journal)
        {
        }

        public string Message = "", Yes = "", No = "";
        public bool ShowClose, YesHighlighted, Big;
        public Action? YesCallback, NoCallback;

        public void SetShowClose(bool show) => ShowClose = show;

        public void SetMessage(string message) => Message = message;

        public void SetYesText(string text) => Yes = text;

        public void SetNoText(string text) => No = text;

        public void SetYesBtnBg(bool highlighted) => YesHighlighted = highlighted;

        public void ChangeStyle(bool isBig) => Big = isBig;

        public void SetYesCallback(Action? callback) => YesCallback = callback;

        public void SetNoCallback(Action? callback) => NoCallback = callback;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        return go;
    }

    [Fact]
    public void CollectingMapsEveryObjectByNameAndTheLastVisitedWins()
    {
        var root = new GameObject("Root");
        GameObject a = Child(root, "A");
        GameObject b = Child(root, "B");
        GameObject grandchild = Child(b, "A");
        b.SetActive(false);

        Dictionary<string, GameObject> map = ViewTools.CollectAllGameObjects(root);

        Assert.Equal(3, map.Count);
        Assert.Same(root, map["Root"]);
        Assert.Same(b, map["B"]);
        Assert.Same(grandchild, map["A"]);
        Assert.NotSame(a, map["A"]);
    }

    [Fact]
    public void ASecondDialogRequestReplacesTheFirstOnesTextsAndCallback()
    {
        var journal = new List<string>();
        var dialog = new FakeDialog(journal);
        Singleton<ViewModuleManager>.GetSingleton().RegisterViewModule(dialog, ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);
        var pressed = new List<string>();

        ViewTools.ShowYesOrNoDialog("first?", "ok1", "no1", () => pressed.Add("first"), null, showCloseButton: true, isBig: true);
        ViewTools.ShowYesOrNoDialogNoBtnBg("second?", "ok2", "no2", () => pressed.Add("second"), null);
        dialog.YesCallback?.Invoke();

        Assert.True(Singleton<ViewModuleManager>.GetSingleton().IsOpened(ViewsName.DialogViewModule));
        Assert.Equal(new[] { "create DialogViewModule", "open DialogViewModule", "open DialogViewModule" }, journal);
        Assert.Equal(("second?", "ok2", "no2"), (dialog.Message, dialog.Yes, dialog.No));
        Assert.Equal(new[] { "second" }, pressed);
        Assert.False(dialog.ShowClose);
        Assert.False(dialog.YesHighlighted);
        Assert.True(dialog.Big);
    }

    [Fact]
    public void ARequestToAScreenThatCannotShowItOnlyOpensIt()
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.RegisterViewModule(new TestView(ViewsName.ToastViewModule, new List<string>()), ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);
        views.RegisterViewModule(new TestView(ViewsName.DialogYesViewModule, new List<string>()), ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);
        ViewTools.ShowToast("hello", 2f);
        ViewTools.ShowYesDialog("sure?", "ok", null);
        Assert.True(Singleton<ViewModuleManager>.GetSingleton().IsOpened(ViewsName.ToastViewModule));
        Assert.True(Singleton<ViewModuleManager>.GetSingleton().IsOpened(ViewsName.DialogYesViewModule));
    }
}
