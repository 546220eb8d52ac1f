using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Tests.Core.Persist;

public sealed class RunningValueTests : SavedStateFixture
{
    [Fact]
    public void AFreshValueAveragesZeroAndWritesItsStartingSumAndCount()
    {
        var value = new PersistantCollection.RunningValue("PlayTime", "Playtime Running Value");

        Assert.Equal(0f, value.GetAverage());
        Assert.Equal(0, Store.GetInt("PlayTimeSum", -9));
        Assert.Equal(0, Store.GetInt("PlayTimeCount", -9));
        Assert.False(Store.HasKey("PlayTime"));
        Assert.Equal("Playtime Running Value's Sum", Persistant.RegisteredName("PlayTimeSum"));
    }

    [Theory]
    [InlineData(new[] { 30, 50 }, 1, 40f, 40, "40.0")]
    [InlineData(new[] { 10 }, 3, 3.3333333f, 3, "3.3")]
    public void AveragesAndTheirTexts(int[] samples, int countEach, float average, int averageInt, string text)
    {
        var value = new PersistantCollection.RunningValue("V");
        foreach (int sample in samples)
        {
            value.Append(sample, countEach);
        }

        Assert.Equal(average, value.GetAverage(), 5);
        Assert.Equal(averageInt, value.GetAverageAsInt());
        Assert.Equal(text, value.GetAverageAsString());
        Assert.Equal(average, new PersistantCollection.RunningValue("V").GetAverage(), 5);
    }

    [Fact]
    public void ASumWithoutACountIsLoggedAndGivesTheLargestFloat()
    {
        var value = new PersistantCollection.RunningValue("V");
        value.Set(5, 0);
        using var log = Log.Capture();

        Assert.Equal(float.MaxValue, value.GetAverage());
        Assert.Equal(int.MaxValue, value.GetAverageAsInt());
        Assert.Contains("PSRV: ERROR: Error in Persistant.RunningValue.GetAverage - somehow count had a value of 0, while sum had a value of 5.  Recheck logic to see how this could have happened.  Returning max-float-value average", log.Errors);

        value.Set(-7, 2);
        Assert.Equal(-3, value.GetAverageAsInt());
    }

    [Fact]
    public void ClearReturnsToTheStartingSumAndCount()
    {
        var value = new PersistantCollection.RunningValue("V", 100, 4);
        Assert.Equal(25f, value.GetAverage());

        value.Append(20);
        value.Clear();
        Assert.Equal((100, 4), (value.GetSum(), value.GetCount()));
        Assert.Equal((100, 4), (Store.GetInt("VSum"), Store.GetInt("VCount")));
    }
}
