using System.Globalization;
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// A level card drawn in the scene with 3D text and textured quads: border, title picture, percent,
/// gems, a padlock over a darkened card, an infinity sign for an endless level and a new-level quad
/// for level 8 until it is first entered. The fields are set by the template that carries it.
/// </summary>
public sealed class WorldDisplay : Behaviour
{
    public const int newLevel = 8;
    public const string overlayName = "_Ammount";
    public const float overlayAmmount = 0.5f;
    public const float oneDigitGemsTotalX = 0.34f;
    public const float twoDigitGemsTotalX = 0.664f;
    public const float oneDigitGemsIconX = -0.93f;
    public const float twoDigitGemsIconX = -1.242f;
    public const string TitleFormat = "WorldTitle{0}";
    public const string EnteredKey = "HAS_ENTER_";

    public Renderer? border, padlock, infinity;
    public TextMesh? worldPercent, worldPercentOutline, worldGems, worldGemsOutline, worldGemsTotal, worldGemsTotalOutline;
    public Renderer? worldGemsIcon, worldGemsIconOutline;
    public Transform? worldGemsGroup, worldTitleQuad, worldNewQuad;

    /// <summary>Draws the card; the light, mid and dark colours and the gems total are accepted and not drawn.</summary>
    public void Configure(string name, Color light, Color lightAlt, Color mid, Color midAlt, Color dark, int percent, int gemsEarned, int gemsTotal, bool locked, bool endless)
    {
        if (worldPercent is not null)
        {
            worldPercent.Color = lightAlt;
        }
        if (worldTitleQuad?.GameObject.GetComponent<Renderer>() is { } title && title.Material is { } titleMaterial)
        {
            LoadTextureNativePNG(string.Format(CultureInfo.InvariantCulture, TitleFormat, name.ToUpperInvariant()), titleMaterial);
        }
        if (locked)
        {
            TransformUtils.Show(padlock);
            SetOverlay(overlayAmmount);
        }
        else
        {
            TransformUtils.Hide(padlock);
            SetOverlay(0f);
        }
        string percentText = locked || endless ? string.Empty : percent.ToString(CultureInfo.InvariantCulture) + "%";
        SetText(worldPercent, percentText);
        SetText(worldPercentOutline, percentText);
        if (endless)
        {
            TransformUtils.Show(infinity);
            infinity?.Material?.SetColor("_ColorR", lightAlt);
            TransformUtils.Hide(worldGemsGroup);
        }
        else
        {
            TransformUtils.Hide(infinity);
            worldGemsIcon?.Material?.SetColor("_Color", midAlt);
            if (worldGems is not null)
            {
                worldGems.Color = midAlt;
            }
            if (worldGemsTotal is not null)
            {
                worldGemsTotal.Color = midAlt;
            }
            string gems = gemsEarned.ToString(CultureInfo.InvariantCulture);
            SetText(worldGems, gems);
            SetText(worldGemsOutline, gems);
            bool twoDigits = gemsEarned > 9;
            SetX(worldGemsTotal?.Transform, twoDigits ? twoDigitGemsTotalX : oneDigitGemsTotalX);
            SetX(worldGemsIcon?.Transform, twoDigits ? twoDigitGemsIconX : oneDigitGemsIconX);
        }
        bool showNew = name == newLevel.ToString(CultureInfo.InvariantCulture) && !HasEnterLevel(newLevel);
        if (worldNewQuad is not null)
        {
            if (showNew)
            {
                worldNewQuad.GameObject.SetActive(true);
                TransformUtils.Show(worldNewQuad);
            }
            else
            {
                TransformUtils.Hide(worldNewQuad);
                worldNewQuad.GameObject.SetActive(false);
            }
        }
    }

    private static void SetText(TextMesh? text, string value)
    {
        if (text is not null)
        {
            text.Text = value;
        }
    }

    private static void SetX(Transform? t, float x)
    {
        if (t is not null)
        {
            Vector3 p = t.LocalPosition;
            t.LocalPosition = new Vector3(x, p.Y, p.Z);
        }
    }

    /// <summary>The card's own material: how dark the card is drawn.</summary>
    public void SetOverlay(float amount) => GameObject.GetComponent<Renderer>()?.Material?.SetFloat(overlayName, amount);

    public void SetTexture(Texture2D? texture)
    {
        if (GameObject.GetComponent<Renderer>()?.Material is { } material)
        {
            material.MainTexture = texture;
        }
    }

    /// <summary>The packaged picture at the path onto the material; anything else clears its picture.</summary>
    public static void LoadTextureNativePNG(string path, Material material) =>
        material.MainTexture = ResourcesManager.Load<Texture2D>(path);

    public static bool HasEnterLevel(int level)
    {
        string key = EnteredKey + level.ToString(CultureInfo.InvariantCulture);
        return PlayerPrefences.HasKey(key) && PlayerPrefences.GetInt(key, 0) == 1;
    }

}
