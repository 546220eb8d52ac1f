using System.Globalization;
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Core.Util.Anim;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The floating score text ("+5") where the ball scores: it rises 2.5 units over one second while
/// fading, then goes back to its pool.
/// </summary>
public sealed class CollectionTextAnimator : Behaviour
{
    public const float riseTime = 1f;
    public const float riseDistance = 2.5f;
    public const float maxCharacterSize = 3f;

    /// <summary>The shared parent of every score text.</summary>
    public const string ParentName = "_Collection Text";

    public enum State
    {
        Activated = 0,
        DeActivated = 1,
    }

    private static Transform? collectionTextParent;

    static CollectionTextAnimator() => EngineRuntime.Resetting += () => collectionTextParent = null;

    public State state = State.DeActivated;
    public TimePeices.Timer riseTimer = new();
    public Vector3 startPosition;
    public Vector3 endPosition;
    public Vector3 onEndPosition;
    public Quaternion onEndRotation = Quaternion.Identity;
    public PrefabID prefabId = PrefabID.Null;
    public TextMesh? collectionText;
    public Color collectionTextColor = Color.White;
    public float startingCharacterSize = 1f;

    /// <summary>The shared parent's transform (null until a first score text made it, or after it was destroyed).</summary>
    public static Transform? CollectionTextParent => collectionTextParent is null || collectionTextParent.IsDestroyed ? null : collectionTextParent;

    /// <summary>Starts a score text of <paramref name="oneUpAmmount"/> points at the target's position.</summary>
    public void Initialize(Transform? target, PrefabID prefabId, int oneUpAmmount = 1, float oneUpExtraScale = 0f)
    {
        this.prefabId = prefabId;
        Transform self = Transform;
        onEndPosition = self.LocalPosition;
        onEndRotation = self.LocalRotation;
        if (target is not null && !target.IsDestroyed)
        {
            self.Position = target.Position;
        }
        startPosition = self.Position;
        endPosition = startPosition with { Z = startPosition.Z - riseDistance };
        // The text's own timer starts over, so a pooled text scores again without a new one.
        riseTimer.InitializeTimePeice(riseTime);
        riseTimer.Reset();
        collectionText = GameObject.GetComponentInChildren<TextMesh>();
        if (collectionText is not null)
        {
            collectionTextColor = collectionText.Color with { A = 1f };
            collectionText.Text = PlusText(oneUpAmmount);
        }
        if (CollectionTextParent is null)
        {
            collectionTextParent = new GameObject(ParentName).Transform;
        }
        self.SetParent(collectionTextParent, true);
        if (collectionText is not null)
        {
            startingCharacterSize = collectionText.CharacterSize;
            collectionText.CharacterSize = MathUtils.FromPercent(oneUpExtraScale, startingCharacterSize, maxCharacterSize);
        }
        state = State.Activated;
    }

    // The texts of the usual point counts, made once each, so a score makes no new text.
    private static readonly string?[] PlusTexts = new string?[1000];

    /// <summary>"+" and the points in decimal.</summary>
    public static string PlusText(int points)
    {
        if ((uint)points >= (uint)PlusTexts.Length)
        {
            return "+" + points.ToString(CultureInfo.InvariantCulture);
        }
        return PlusTexts[points] ??= "+" + points.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        if (state != State.Activated)
        {
            return;
        }
        riseTimer.Update();
        Transform self = Transform;
        if (riseTimer.HasElapsed)
        {
            self.Position = onEndPosition;
            self.Rotation = onEndRotation;
            if (collectionText is not null)
            {
                collectionText.CharacterSize = startingCharacterSize;
            }
            BufferManager.GiveGeo(self, prefabId);
            state = State.DeActivated;
            return;
        }
        float s = FloatAnim.Smooth(riseTimer.PercentElapsed, false, true);
        self.Position = Vector3.Lerp(startPosition, endPosition, s);
        if (collectionText is not null)
        {
            collectionText.Color = collectionTextColor with { A = 1f - s };
        }
    }
}
