using System.Numerics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Tests.Scene;

public class TransformUtilsTests
{
    public TransformUtilsTests() => HeadlessHost.Start();

    [Fact]
    public void SingleAxisSettersKeepTheOtherAxesInTheChosenSpace()
    {
        var parent = new GameObject("parent").Transform;
        parent.LocalPosition = new Vector3(10f, 0f, 0f);
        var child = new GameObject("child").Transform;
        child.SetParent(parent, false);
        child.LocalPosition = new Vector3(1f, 2f, 3f);

        TransformUtils.SetX(child, 5f);
        Assert.Equal(new Vector3(5f, 2f, 3f), child.Position);
        TransformUtils.SetY(child, 4f, true);
        Assert.Equal(new Vector3(-5f, 4f, 3f), child.LocalPosition);
        TransformUtils.SetZ(child, 8f, false);
        Assert.Equal(new Vector3(5f, 4f, 8f), child.Position);
        TransformUtils.SetX(null, 1f, true);

        Assert.Equal("3. child", new TransformUtils.NumberedTransform(child, 3).ToString());
    }
}
