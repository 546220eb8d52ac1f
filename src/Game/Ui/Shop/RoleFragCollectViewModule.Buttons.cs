using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Menu;
using static Vantorelle.Game.Ui.Shop.RoleFragCollectDataModule;

namespace Vantorelle.Game.Ui.Shop;

public sealed partial class RoleFragCollectViewModule
{
    /// <summary>The role button by the role's trial answer: equipped, equip, unlock, or unlock greyed.</summary>
    public void SetRoleButton(BallManager.BallType type)
    {
        RoleFragCollectDataModule? data = Data;
        if (data is null)
        {
            return;
        }
        switch (BallManager.IsCanTestBall(type))
        {
            case BallManager.BallTestType.OWN:
            case BallManager.BallTestType.CAN_TEST:
                if (data.CenterType == data.UseType)
                {
                    SetRoleCaption(EquippedText, false);
                }
                else
                {
                    SetRoleCaption(EquipText, true);
                    mRoleAction = OnClickEquip;
                }
                break;
            default:
                mRoleAction = null;
                if (data.CanRoleUnlock(type))
                {
                    SetRoleCaption(UnlockText, true);
                    mRoleAction = OnClickUnlock;
                }
                else
                {
                    SetRoleCaption(UnlockText, false);
                }
                break;
        }
    }

    private void SetRoleCaption(int text, bool enabled)
    {
        SetText(mLabelUnlockText, MenuTexts.Get(text));
        if (mBtnUnlock?.GetComponent<UIButton>() is { } button)
        {
            button.IsEnabled = enabled;
        }
        else if (mBtnUnlock?.GetComponent<UIBoxCollider>() is { } collider)
        {
            collider.Enabled = enabled;
        }
    }

    /// <summary>Whether the role button can be pressed now.</summary>
    public bool RoleButtonEnabled => mBtnUnlock?.GetComponent<UIBoxCollider>()?.Enabled ?? false;

    /// <summary>The role's name and its ability line with the ability chance (empty for a role without rows).</summary>
    public void SetName(int titleId, int explainId, int probability)
    {
        SetText(mLabelTitle, RoleNames.Title(titleId));
        SetText(mLabelSubTitle, RoleNames.Skill(explainId, probability));
    }

    /// <summary>Names a role from its record and ball row; a role without them shows empty texts.</summary>
    private void NameRole(BallManager.BallType type)
    {
        (int title, int skill, int probability) = RoleNames.Of(Data, type);
        SetName(title, skill, probability);
    }

    /// <summary>The fragment card: the free fragment, else a video, else why none is offered.</summary>
    public void RefreshGetFragBtn()
    {
        RoleFragCollectDataModule? data = Data;
        if (data is null || mGo is null)
        {
            return;
        }
        data.RefreshFreeFrag();
        data.RefreshAdFrag();
        ViewTools.SetActive(mSpriteAdRedDot, false);
        if (data.CanFreeFragBeGeted())
        {
            ViewTools.SetActive(mLabelFree?.GameObject, true);
            SetText(mLabelFree, MenuTexts.Get(FreeText));
            ViewTools.SetActive(mSpriteAd, false);
            SetText(mLabelFragNum1, "x1");
            SetCardEnabled(true);
            mCardAction = OnClickFreeFrag;
        }
        else if (data.CanAdFragBeGeted() && ADUtils.adCanShow(SCENE_ROLE_FRAG, ADUtils.TYPE_AD_VIDEO))
        {
            SetText(mLabelRedDotNum, Num(ShowAdCount - data.AdFragUsed));
            ViewTools.SetActive(mSpriteAdRedDot, true);
            ViewTools.SetActive(mLabelFree?.GameObject, false);
            ViewTools.SetActive(mSpriteAd, true);
            SetCardEnabled(true);
            SetText(mLabelFragNum1, "x5");
            mCardAction = OnClickAdFrag;
        }
        else
        {
            SetText(mLabelFree, MenuTexts.Get(data.CanAdFragBeGeted() ? NoVideoNowText : VideosUsedText));
            ViewTools.SetActive(mLabelFree?.GameObject, true);
            ViewTools.SetActive(mSpriteAd, false);
            SetCardEnabled(false);
            SetText(mLabelFragNum1, "x5");
        }
    }

    private void SetCardEnabled(bool enabled)
    {
        if (mBtnItemAd?.GetComponent<UIButton>() is { } button)
        {
            button.IsEnabled = enabled;
        }
    }

    /// <summary>Whether the fragment card can be pressed now.</summary>
    public bool CardEnabled => mBtnItemAd?.GetComponent<UIBoxCollider>()?.Enabled ?? false;

    public void OnClickFreeFrag()
    {
        RoleFragCollectDataModule? data = Data;
        if (data is null)
        {
            return;
        }
        data.FragNum += FreeFragCount;
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_GET_ROLE_FRAG_BY_FREE, "1");
        RefreshGetFragBtn();
        SetRoleButton(data.CenterType);
        mRoleFragMono?.RefreshProgress();
    }

    /// <summary>Three fragments at the tap; the video's end brings the other two.</summary>
    public void OnClickAdFrag()
    {
        RoleFragCollectDataModule? data = Data;
        if (data is null)
        {
            return;
        }
        data.AdFragUsed += 1;
        data.FragNum += 3;
        RefreshGetFragBtn();
        ADUtils.showAd(SCENE_ROLE_FRAG, ADUtils.TYPE_AD_VIDEO);
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=56&action=4&source=0", true);
    }

    /// <summary>The video of the fragment card was watched: two more fragments, whether or not the screen is open.</summary>
    public void Ads_Call_Success(int sence)
    {
        RoleFragCollectDataModule? data = Data;
        if (data is null)
        {
            return;
        }
        data.FragNum += 2;
        if (mIsOpen)
        {
            SetRoleButton(data.CenterType);
            mRoleFragMono?.RefreshProgress();
        }
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=56&action=2&source=0", true);
    }

    /// <summary>A failed video brings nothing beyond the fragments of the tap.</summary>
    public void Ads_Call_Failure()
    {
    }

    /// <summary>Unlocks the centred role with its fragments, shows the reveal and puts the role in use.</summary>
    public void OnClickUnlock()
    {
        RoleFragCollectDataModule? data = Data;
        if (data is null)
        {
            return;
        }
        BallManager.BallType role = data.CenterType;
        int unlock = data.GetMessage(role)?.UnlockFragNum ?? 0;
        if (data.FragNum >= unlock)
        {
            Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.RedeemPresentViewModule);
            data.FragNum -= unlock;
            PropUtil.AddBall(BallManager.RoleItemId(role));
            mRoleFragMono?.RefreshProgress();
            BallManager.ChangeUseSwitchBall(role);
        }
        SetRoleButton(data.CenterType);
    }

    /// <summary>Puts the centred role in use: through the ball module from the main view, a used-up trial or the shop, else stored.</summary>
    public void OnClickEquip()
    {
        RoleFragCollectDataModule? data = Data;
        if (data is null)
        {
            return;
        }
        BallManager.BallType before = data.UseType;
        if (data.OpenType is EOpenType.MainUI or EOpenType.OutOfTest or EOpenType.ShoppingUI)
        {
            BallManager.ChangeUseSwitchBall(data.CenterType);
        }
        else
        {
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_USER_BALL, Num((int)data.CenterType));
        }
        SetRoleIconState(before);
        SetRoleIconState(data.CenterType);
        SetRoleCaption(EquippedText, false);
    }

    /// <summary>Event 19 for a role: the centred role goes in use (stored after a result screen, else through the ball module).</summary>
    private void EquipOnGrant()
    {
        RoleFragCollectDataModule? data = Data;
        if (data is null)
        {
            return;
        }
        BallManager.BallType before = data.UseType;
        if (data.OpenType is EOpenType.ResultUI or EOpenType.ResultReceiveRoleFrag)
        {
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_USER_BALL, Num((int)data.CenterType));
        }
        else
        {
            BallManager.ChangeUseSwitchBall(data.CenterType);
        }
        SetRoleIconState(before);
        SetRoleIconState(data.CenterType);
    }
}
