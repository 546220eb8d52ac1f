using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>
/// The climbing tower: six tower levels built from the reward table, each a world played as a
/// run whose 50 % and 100 % open a reward box, with the player's place in the tower (level,
/// phase, best progress, boxes taken, pending fall back, pending animation, start toasts) kept in
/// plain stored entries, and the rule of the menu visits on which the tower is promoted.
/// </summary>
public partial class ClimbingTowerDataModule : DataModule, IDuePopup
{
    /// <summary>The tower level index once all six are done.</summary>
    public const int FinishedIndex = 7;

    public const int FullHealth = 5;

    /// <summary>The boxes of a tower level not taken yet: bit 0 the 50 % box, bit 1 the 100 % box.</summary>
    public const int BothBoxesOpen = 3;

    static ClimbingTowerDataModule() => EngineRuntime.Resetting += () => IsClimbing = false;

    /// <summary>True while the runs played are tower runs; leaving a run for the menu clears it.</summary>
    public static bool IsClimbing;

    /// <summary>Where the tower screen's hint hand stands over tower levels 1 to 6.</summary>
    public readonly List<Vector3> handPos =
    [
        new(200f, -290f, 0f),
        new(-80f, -290f, 0f),
        new(-80f, 30f, 0f),
        new(200f, 30f, 0f),
        new(200f, 350f, 0f),
        new(-80f, 350f, 0f),
    ];

    /// <summary>The tower levels by index from 1, in table order.</summary>
    public readonly Dictionary<int, LevelData> mRewardDic = new();

    public ClimbingTowerDataModule()
        : this(LocalModelManager.Instance.GetActivity_rewardModelInstance().GetAllElements())
    {
    }

    /// <summary>The tower over the given reward rows (tests give their own).</summary>
    internal ClimbingTowerDataModule(IReadOnlyList<Activity_reward> rows)
    {
        if (Read(EncodeConfig.Key.KEY_INIT_HEALTH, "0") == "0")
        {
            PropUtil.health = FullHealth;
            Write(EncodeConfig.Key.KEY_INIT_HEALTH, "1");
        }
        BuildLevels(rows);
    }

    /// <summary>The phases of the current tower level.</summary>
    public enum EPhase
    {
        Play = 1,
        Reward_50 = 2,
        Reward_100 = 3,
        Reward_Double = 4,
    }

    public string GetName() => DataNames.ClimbingTowerDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
    }

    public void HandleEvent(EventObject eventObject)
    {
    }

    /// <summary>The stored tower level index, 1 to 7; a write outside that range is ignored.</summary>
    public int CurrentLevelIndex
    {
        get => ReadInt(EncodeConfig.Key.KEY_CLIMBING_TOWER_CURRENT_LEVEL, 1);
        set
        {
            if (value >= 1 && value <= FinishedIndex)
            {
                WriteInt(EncodeConfig.Key.KEY_CLIMBING_TOWER_CURRENT_LEVEL, value);
            }
        }
    }

    /// <summary>The stored phase; a write outside 1 to 4 is ignored.</summary>
    public EPhase CurrentPhase
    {
        get
        {
            int phase = ReadInt(EncodeConfig.Key.KEY_CLIMBING_TOWER_CURRENT_STATE, 1);
            return phase >= 1 && phase <= 4 ? (EPhase)phase : EPhase.Play;
        }
        set
        {
            if ((int)value >= 1 && (int)value <= 4)
            {
                WriteInt(EncodeConfig.Key.KEY_CLIMBING_TOWER_CURRENT_STATE, (int)value);
            }
        }
    }

    /// <summary>The best progress percent on the current tower level.</summary>
    public int CurrentLevelMaxProgress
    {
        get => ReadInt(EncodeConfig.Key.KEY_CLIMBING_TOWER_CURRENT_LEVEL_PROGRESS, 0);
        set => WriteInt(EncodeConfig.Key.KEY_CLIMBING_TOWER_CURRENT_LEVEL_PROGRESS, value);
    }

    /// <summary>A reward became due and the tower screen has not animated it yet.</summary>
    public bool PlayMaskAni
    {
        get => Read(EncodeConfig.Key.KEY_CLIMB_TOWER_MASK_CHANGE, "0") == "1";
        set => Write(EncodeConfig.Key.KEY_CLIMB_TOWER_MASK_CHANGE, value ? "1" : "0");
    }

    /// <summary>A fall back to tower level 1 is pending; setting it also re-arms the start toasts.</summary>
    public bool Reset
    {
        get => Read(EncodeConfig.Key.KEY_RESET_CLIMB_TOWER_DATA, "0") == "1";
        set
        {
            if (value)
            {
                ResetToast();
            }
            Write(EncodeConfig.Key.KEY_RESET_CLIMB_TOWER_DATA, value ? "1" : "0");
        }
    }

    /// <summary>All six tower levels are done.</summary>
    public virtual bool IsOver => CurrentLevelIndex == FinishedIndex;

    /// <summary>The tower is finished, read straight from the store (for callers without the module).</summary>
    public static bool StoredIsOver => ReadInt(EncodeConfig.Key.KEY_CLIMBING_TOWER_CURRENT_LEVEL, 1) == FinishedIndex;

    /// <summary>A box of the current tower level is due.</summary>
    public bool HasReward => CurrentLevelIndex != FinishedIndex && CurrentPhase != EPhase.Play;

    /// <summary>The best progress stepped down to a reward step: 100, 50 or 0.</summary>
    public int GetSpecialProgress
    {
        get
        {
            int best = CurrentLevelMaxProgress;
            return best == 100 ? 100 : best >= 50 && best <= 99 ? 50 : 0;
        }
    }

    /// <summary>The world played for the current tower level; 0, logged, when the table has no such tower level.</summary>
    public int Level => Current()?.level ?? 0;

    /// <summary>The boxes of the current tower level (the list itself); empty, logged, when the table has no such tower level.</summary>
    public List<Reward> Rewards => Current()?.rewards ?? new List<Reward>();

    /// <summary>Whether the current tower level's 50 % box was taken (the phase argument is not read).</summary>
    public bool IsRewardReceived(int phase = 0) => (RewardState(CurrentLevelIndex) & 1) == 0;

    /// <summary>
    /// Records the run's percent when it beats the best, and moves the phase: a box becomes due
    /// (and is marked taken) when its step is first reached; 100 % with both boxes taken moves
    /// straight up one tower level.
    /// </summary>
    public void SetPhase(int progress)
    {
        if (CurrentLevelMaxProgress >= progress)
        {
            return;
        }
        CurrentLevelMaxProgress = progress;
        int index = CurrentLevelIndex;
        int state = RewardState(index);
        if (progress >= 50 && progress <= 99)
        {
            switch (state)
            {
                case 3:
                    CurrentPhase = EPhase.Reward_50;
                    SetRewardState(index, 2);
                    break;
                case 1:
                    CurrentPhase = EPhase.Reward_50;
                    SetRewardState(index, 0);
                    break;
                case 0:
                    CurrentPhase = EPhase.Play;
                    break;
            }
        }
        else if (progress >= 100)
        {
            switch (state)
            {
                case 3:
                    CurrentPhase = EPhase.Reward_Double;
                    SetRewardState(index, 0);
                    break;
                case 2:
                    CurrentPhase = EPhase.Reward_100;
                    SetRewardState(index, 0);
                    break;
                case 0:
                    CurrentLevelIndex = index + 1;
                    CurrentLevelMaxProgress = 0;
                    CurrentPhase = EPhase.Play;
                    break;
            }
        }
        if (HasReward)
        {
            PlayMaskAni = true;
        }
    }

    /// <summary>Re-arms the start toast of every tower level.</summary>
    public void ResetToast()
    {
        for (int i = 1; i <= 6; i++)
        {
            Write(ToastKey(i), "1");
        }
    }

    /// <summary>The reward state of a tower level: bit 0 the 50 % box not taken, bit 1 the 100 % box not taken.</summary>
    public static int RewardState(int index) => ReadInt(RewardStateKey(index), BothBoxesOpen);

    public static void SetRewardState(int index, int state) => Write(RewardStateKey(index), state.ToString(CultureInfo.InvariantCulture));

    /// <summary>Makes the tower levels: consecutive rows of one world form one tower level.</summary>
    private void BuildLevels(IReadOnlyList<Activity_reward> rows)
    {
        if (rows.Count == 0)
        {
            Log.Error("CLTW: ERROR: the tower reward table is empty; the tower has no levels");
            return;
        }
        int previous = rows[0].level;
        int index = 1;
        foreach (Activity_reward row in rows)
        {
            if (row.level != previous)
            {
                index++;
            }
            previous = row.level;
            var reward = new Reward(row.role_frag, row.level_frag, row.health, row.shield, row.heart, row.new_role == 1);
            if (mRewardDic.TryGetValue(index, out LevelData? data))
            {
                data.rewards.Add(reward);
            }
            else
            {
                mRewardDic[index] = new LevelData(row.level, reward);
            }
        }
    }

    private LevelData? Current()
    {
        int index = CurrentLevelIndex;
        if (mRewardDic.TryGetValue(index, out LevelData? data))
        {
            return data;
        }
        Log.Error("CLTW: ERROR: the tower has no level " + index.ToString(CultureInfo.InvariantCulture));
        return null;
    }

    private static string RewardStateKey(int index) => EncodeConfig.Key.KEY_CLIMB_TOWER_LEVEL_REWARD_STATE + index.ToString(CultureInfo.InvariantCulture);

    private static string ToastKey(int index) => EncodeConfig.Key.KEY_CLIMB_TOWER_TOAST_ONCE + index.ToString(CultureInfo.InvariantCulture);

    private static string Read(EncodeConfig.Key key, string defaultValue) => EncodeConfig.GetConfigUnecode(key, defaultValue);

    private static void Write(EncodeConfig.Key key, string value) => EncodeConfig.SetConfigUnecode(key, value);

    private static void Write(string key, string value) => EncodeConfig.SetConfigUnecode(key, value);

    private static void WriteInt(EncodeConfig.Key key, int value) => Write(key, value.ToString(CultureInfo.InvariantCulture));

    private static int ReadInt(EncodeConfig.Key key, int defaultValue) => ReadInt(key.ToString(), defaultValue);

    /// <summary>A decimal entry; a missing or unreadable one reads as the default.</summary>
    private static int ReadInt(string key, int defaultValue) =>
        int.TryParse(EncodeConfig.GetConfigUnecode(key, string.Empty), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : defaultValue;
}
