/*
 * Immutable record of one sale offer, built in the module's constructor and looked up by the
 * stored entry text.
 */
namespace Vantorelle.Game.Ui.Shop;

public sealed partial class RoleFragCollectDataModule
{
    /// <summary>One role-fragment sale entry: its two prices and its fragments.</summary>
    public sealed class SpringSaleMessage
    {
        public readonly int mPreviousPrice;
        public readonly int mNowPrice;
        public readonly int mFragNum;

        /// <summary>
        /// The old price comes first, then the current one.
        /// </summary>
        public SpringSaleMessage(int previousPrice, int nowPrice, int fragNum)
        {
            mPreviousPrice = previousPrice;
            mNowPrice = nowPrice;
            mFragNum = fragNum;
        }
    }
}
