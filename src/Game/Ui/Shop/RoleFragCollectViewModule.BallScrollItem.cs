/*
 * Ties one object of the role scroll to its ball type and to the widgets that show its state. The
 * constructor looks everything up once, the icon on the object itself and the marks on its named
 * children, and the screen then reads the stored references through the properties.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Ui.Shop;

public sealed partial class RoleFragCollectViewModule
{
    /// <summary>One role of the role scroll: its object, icon and the four state marks.</summary>
    public sealed class BallScrollItem
    {
        private readonly GameObject mScrollItem;
        private readonly UISprite? mBallIcon;
        private readonly UISprite? mLock;
        private readonly UILabel? mFree;
        private readonly UISprite? mEquip;
        private readonly UISprite? mUnequip;
        private readonly BallManager.BallType mType;

        public BallScrollItem(GameObject item, BallManager.BallType type)
        {
            mScrollItem = item;
            mType = type;
            mBallIcon = item.GetComponent<UISprite>();
            // The child names must match the item template; a missing child or component leaves
            // the mark null, and the screen then skips it.
            mLock = item.Transform.Find("lock")?.GameObject.GetComponent<UISprite>();
            mFree = item.Transform.Find("free")?.GameObject.GetComponent<UILabel>();
            mEquip = item.Transform.Find("equip")?.GameObject.GetComponent<UISprite>();
            mUnequip = item.Transform.Find("unequip")?.GameObject.GetComponent<UISprite>();
        }

        public GameObject ScrollItem => mScrollItem;

        public BallManager.BallType Type => mType;

        public UISprite? BallIcon => mBallIcon;

        public UISprite? Equip => mEquip;

        public UILabel? Free => mFree;

        public UISprite? Unequip => mUnequip;

        public UISprite? Lock => mLock;
    }
}
