namespace Vantorelle.Game.Core.Persist;

/// <summary>The diamond price of unlimited checkpoint revival in one world.</summary>
public sealed class LevelUnlimited
{
    private readonly int mID;
    private readonly int mDiamond_Price;

    public LevelUnlimited(int id, int diamondprice)
    {
        mID = id;
        mDiamond_Price = diamondprice;
    }

    public int Id => mID;

    public int Diamond_Price => mDiamond_Price;
}
