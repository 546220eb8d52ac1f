/*
 * Start looks up the button and two labels by name below the cell, and the texture on the cell
 * itself; the first Update hands all four to ADUtils.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Game.Platform;

/// <summary>Fills its native-ad cell once, on its first frame, then removes itself (the cell stays).</summary>
public sealed class LoadNativeAssets : Behaviour
{
    public GameObject? mBtn;
    public UITexture? mTex;
    public UILabel? mLabelBtn;
    public UILabel? mLabelExplain;

    protected override void Start()
    {
        // A name that is not found leaves its field null, and Update passes that null on.
        mBtn = FindDeep(GameObject.Transform, "btn_native_ad")?.GameObject;
        mLabelBtn = FindDeep(GameObject.Transform, "label_btn_native_ad")?.GameObject.GetComponent<UILabel>();
        mLabelExplain = FindDeep(GameObject.Transform, "label_native_explain")?.GameObject.GetComponent<UILabel>();
        mTex = GameObject.GetComponent<UITexture>();
    }

    protected override void Update()
    {
        ADUtils.ShowNativeAd(mBtn, mTex, mLabelBtn, mLabelExplain);
        Destroy(this);
    }

    /// <summary>
    /// Searches depth first, a child's whole subtree before its next sibling, so the first match in
    /// that order wins; t itself is not tested.
    /// </summary>
    private static Transform? FindDeep(Transform t, string name)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            Transform child = t.GetChild(i);
            if (child.GameObject.Name == name)
            {
                return child;
            }
            Transform? found = FindDeep(child, name);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }
}
