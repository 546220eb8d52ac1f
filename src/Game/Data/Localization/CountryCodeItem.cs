using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;

namespace Vantorelle.Game.Data.Localization;

/// <summary>
/// One entry of the country choice dialog: shows a country code (the default picture for
/// "Default") and, on a tap, becomes the dialog's remembered entry. The template sets the three
/// widget fields.
/// </summary>
public sealed class CountryCodeItem : Behaviour, IUIEventHandler
{
    /// <summary>The code of the entry that stands for "no country".</summary>
    public const string DefaultCode = "Default";

    public static readonly Color RememberedTint = Color.FromBytes(119, 177, 238, 255);

    public static readonly Color NormalTint = Color.FromBytes(80, 128, 185, 255);

    public UILabel? mLabel;

    public UISprite? mSprite;

    /// <summary>The default picture, shown instead of the label for "Default".</summary>
    public UIWidget? mDefaultUITexture;

    public string m_Code = string.Empty;

    /// <summary>Shows the code; when it is the player's own code, the entry becomes the remembered one.</summary>
    public void setText(string? text, string? code)
    {
        text ??= string.Empty;
        bool isDefault = text == DefaultCode;
        if (mDefaultUITexture is not null)
        {
            mDefaultUITexture.GameObject.SetActive(isDefault);
        }
        if (mLabel is not null)
        {
            mLabel.GameObject.SetActive(!isDefault);
            mLabel.Text = text;
        }
        m_Code = text;
        if (code == text)
        {
            Remember();
        }
        else
        {
            Tint(NormalTint);
        }
    }

    /// <summary>A tap: the previously remembered entry goes back to normal and this one is remembered.</summary>
    public void OnClick()
    {
        CountryCodeItem? previous = Dialog()?.m_ClickCountryCodeItem;
        if (previous is not null && EngineObject.IsAlive(previous))
        {
            previous.reset();
        }
        Remember();
    }

    public void reset() => Tint(NormalTint);

    private void Remember()
    {
        ICountryChoiceDialog? dialog = Dialog();
        if (dialog is null)
        {
            Log.Warning("CountryCodeItem: WARNING: no country dialog to remember " + m_Code);
        }
        else
        {
            dialog.m_ClickCountryCodeItem = this;
        }
        Tint(RememberedTint);
    }

    private void Tint(Color tint)
    {
        if (mSprite is not null)
        {
            mSprite.Color = tint;
        }
    }

    private static ICountryChoiceDialog? Dialog() =>
        Singleton<ViewModuleManager>.GetSingleton().GetViewModule<ICountryChoiceDialog>(ViewsName.DialogChoiceCountryViewModule);
}
