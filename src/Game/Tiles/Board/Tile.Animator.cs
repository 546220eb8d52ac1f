using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Tiles.Anim;

namespace Vantorelle.Game.Tiles.Board;

// Preparing a shown tile's addition piece for the animation engine and registering the tile. One
// table by animation kind, built once; a kind without a set-up is logged and still registered.
public partial class Tile
{
    /// <summary>The highest kind with a set-up of its own; everything above takes the unexpected-kind step.</summary>
    public const int LastAnimatedKind = 554;

    // Built on first use, after every kind list of the partial files is in place.
    private static AnimatorSetup?[]? s_animatorSetups;

    /// <summary>The set-up of a kind, or null when the kind has none.</summary>
    public static AnimatorSetup? AnimatorSetupOf(AnimType kind)
    {
        int k = (int)kind;
        return k >= 0 && k <= LastAnimatedKind ? (s_animatorSetups ??= BuildAnimatorSetups())[k] : null;
    }

    /// <summary>The child names, prefixes and paths the kind's set-up looks up (empty for none).</summary>
    public static IReadOnlyList<string> AnimatorLookups(AnimType kind) =>
        AnimatorSetupOf(kind)?.Lookups ?? Array.Empty<string>();

    /// <summary>Prepares the addition for the tile's animation kind, then registers the tile.</summary>
    public void CreateAnimator()
    {
        AnimatorSetup? setup = AnimatorSetupOf(animType);
        if (setup is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture,
                "TILE: ERROR: Unexpected AnimType of {0} for tile {1} - please extend function CreateAnimator to allow for {0} type Animations",
                animType, this));
        }
        else
        {
            setup.Run(this);
        }
        RegisterAnimator();
    }

    private void RegisterAnimator()
    {
        if (IsSlider)
        {
            SliderTransform = GeoTransform;
        }
        if (animType is not AnimType.Pyramid and not AnimType.PyramidSlider && AnimTransform is not null)
        {
            Place(AnimTransform, 0f, 0f, 0f);
            Turn(AnimTransform, 270f, 0f, 0f);
        }
        if (ShadowTransform is not null && IsAirbourne)
        {
            Scene.TransformUtils.Hide(ShadowTransform);
        }
        TileAnimator.Add(Index, animType, alternateAnim, direction, animValue);
        IsAnimated = true;
    }

    private static AnimatorSetup?[] BuildAnimatorSetups()
    {
        var table = new AnimatorSetup?[LastAnimatedKind + 1];
        AddGenericSetups(table);
        AddLevelSetups(table);
        return table;
    }

    private static void Set(AnimatorSetup?[] table, AnimatorSetup setup, params AnimType[] kinds)
    {
        foreach (AnimType kind in kinds)
        {
            table[(int)kind] = setup;
        }
    }
}
