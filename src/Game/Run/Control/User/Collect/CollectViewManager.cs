using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Run.Control.User.Collect;

/// <summary>
/// The run's collectibles: while the collection activity is open each run places three of the
/// level's positions, the ball eats one within 0.8 of it, and the result screen stores the eaten
/// flags ("1"/"0" joined by ",") and raises event 58 with the number eaten.
/// </summary>
public sealed class CollectViewManager
{
    public const string ParentName = "ParentCollectObject";
    public const string TemplatePath = "Base/World/Explosions/CollectGameobject";
    public const string CheckpointTemplatePath = "Base/World/Explosions/archivingGameobject";
    public const float ReachDistance = 0.8f;

    /// <summary>Where an eaten collectible is parked, out of sight.</summary>
    public static readonly Vector3 OutOfSight = new(100000f, 0f, 0f);

    private static CollectViewManager? _instance;

    public GameObject? mParentCollectObject;
    public GameObject? mCollectObject;
    public List<GameObject>? mAllCollectObjects;
    public List<CollectData>? mLevelCollectData;

    /// <summary>Whether the collection activity is open (the activity's answer; tests open it).</summary>
    public static Func<bool> IsInActivity { get; set; } = PresentGiftDataModule.IsInActivity;

    static CollectViewManager() => EngineRuntime.Resetting += () =>
    {
        _instance = null;
        IsInActivity = PresentGiftDataModule.IsInActivity;
    };

    public static CollectViewManager GetInstance() => _instance ??= new CollectViewManager();

    /// <summary>Places the run's three collectibles (eaten ones out of sight); nothing while the activity is closed.</summary>
    public void CreateCollectObject(int level)
    {
        if (!IsInActivity())
        {
            return;
        }
        mLevelCollectData = CollectDataManager.GetInstance().GetCollectDatasByLevelNumber(level);
        if (!EngineObject.IsAlive(mParentCollectObject))
        {
            mParentCollectObject = new GameObject(ParentName);
        }
        if (mCollectObject is null)
        {
            mCollectObject = ResourcesManager.Load<GameObject>(TemplatePath);
        }
        mAllCollectObjects ??= new List<GameObject>();
        DestroyObjects(mAllCollectObjects);
        foreach (CollectData data in mLevelCollectData)
        {
            GameObject item = mCollectObject is null
                ? new GameObject("CollectGameobject")
                : EngineObject.Instantiate(mCollectObject, mParentCollectObject!.Transform);
            item.Transform.SetParent(mParentCollectObject!.Transform);
            if (data.mIsEat)
            {
                item.Transform.Position = OutOfSight;
            }
            else
            {
                item.Transform.Position = data.m_position;
                item.Transform.LocalScale = Vector3.One;
            }
            mAllCollectObjects.Add(item);
        }
    }

    /// <summary>The index of the first chosen collectible within 0.8 of the position (eaten ones included), −1 when none.</summary>
    public int IsEatCollect(Vector3 position)
    {
        List<CollectData>? chosen = mLevelCollectData;
        if (chosen is null)
        {
            return -1;
        }
        for (int i = 0; i < chosen.Count; i++)
        {
            if (Vector3.Distance(chosen[i].m_position, position) <= ReachDistance)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>Eats a collectible: its flag, the crown burst and sound, its object hidden. Nothing for a bad index, an eaten one or no ball.</summary>
    public void EatCollect(int index)
    {
        if (mLevelCollectData is null || mAllCollectObjects is null
            || index < 0 || index >= mLevelCollectData.Count || index >= mAllCollectObjects.Count
            || mLevelCollectData[index].mIsEat || GameManager.theBall is null)
        {
            return;
        }
        mLevelCollectData[index].mIsEat = true;
        ParticleManager.Detonate(PrefabName.Particles_PickupCrown);
        if (UserSettings.IsSoundOn() && !GameManager.DisableSounds)
        {
            GameManager.theBall.CrownSound?.Play();
        }
        GameObject item = mAllCollectObjects[index];
        if (EngineObject.IsAlive(item))
        {
            item.SetActive(false);
        }
    }

    /// <summary>Stores the chosen collectibles' eaten flags under the level and raises event 58 with the number eaten.</summary>
    public void SaveCollectData(int level)
    {
        if (!IsInActivity() || mLevelCollectData is null)
        {
            return;
        }
        var flags = new System.Text.StringBuilder();
        int eaten = 0;
        for (int i = 0; i < mLevelCollectData.Count; i++)
        {
            if (i > 0)
            {
                flags.Append(',');
            }
            bool isEat = mLevelCollectData[i].mIsEat;
            flags.Append(isEat ? '1' : '0');
            eaten += isEat ? 1 : 0;
        }
        if (!EncodeConfig.setConfig(CollectDataManager.LevelKey(level), flags.ToString()))
        {
            Log.Error("CLCT: ERROR: the collectibles of level " + level + " could not be stored");
        }
        EventSystem.Raise(LocalMessageType.CC_COLLECT_DATA, eaten);
    }

    /// <summary>Removes the run's collectible objects and lets the checkpoint template go; the collectible template stays.</summary>
    public void UnloadResource()
    {
        if (mAllCollectObjects is not null)
        {
            DestroyObjects(mAllCollectObjects);
        }
        mAllCollectObjects = null;
        ResourcesManager.Unload(CheckpointTemplatePath);
        ResourcesManager.UnloadUnusedAssets();
    }

    private static void DestroyObjects(List<GameObject> objects)
    {
        foreach (GameObject item in objects)
        {
            if (EngineObject.IsAlive(item))
            {
                EngineObject.Destroy(item);
            }
        }
        objects.Clear();
    }
}
