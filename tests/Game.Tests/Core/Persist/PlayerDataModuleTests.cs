using Vantorelle.Engine.Prefs;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Tests.Core.Persist;

public sealed class PlayerDataModuleTests : PlayerStateFixture
{
    private readonly PlayerDataModule m_player = new();

    [Fact]
    public void NewDayResetsTheDailyEntriesOnce()
    {
        var writes = new List<string>();
        var store = new RecordingStore(writes);
        Prefs.Current = store;
        Host.Clock.SetLocal(new DateTime(2024, 3, 9, 23, 59, 0));

        m_player.RefreshTime();
        Assert.False(m_player.IsSameDay);
        Assert.Equal("2024-03-09 23:59:00", store.GetString(PlayerDataModule.LastLoginTimeKey, ""));
        writes.Clear();
        m_player.RefreshPerDayLocalData();
        Assert.Equal(
            new[]
            {
                "KEY_SHOWED_PURCHASE_NORMAL_HEART_GUIDANCE", "KEY_SHOWED_RECOMMEND_LEVEL_UI", "KEY_CURRENT_RECOMMEND_LEVEL",
                "KEY_CURRENT_RECOMMEND_LEVEL_NUM", "KEY_GETED_RECOMMEND_LEVEL_GIFT", "KEY_LEVEL_INFORMATION_UP",
                "KEY_ARCHIVE_RECURRECTION_COUNTS_ONE_DAY", "KEY_ARCHIVE_RECURRECTION_VIDEO_INTERVAL", "KEY_ENTER_LEVEL_NUM_PER_DAY",
                "KEY_PLAY_PACKAGE_SHOW_ONCE", "KEY_SHOW_SHOP_RED_POINT_PER_DAY",
            },
            writes);
        Assert.Equal("4", store.GetString("KEY_ARCHIVE_RECURRECTION_COUNTS_ONE_DAY", ""));
        Assert.Equal("1", store.GetString("KEY_SHOW_SHOP_RED_POINT_PER_DAY", ""));

        writes.Clear();
        m_player.RefreshTime();
        m_player.RefreshPerDayLocalData();
        Assert.True(m_player.IsSameDay);
        Assert.Empty(writes);

        Host.Clock.SetLocal(new DateTime(2024, 3, 10, 0, 1, 0));
        m_player.RefreshTime();
        Assert.False(m_player.IsSameDay);
    }

    [Fact]
    public void ClockSetBackToAnEarlierDayIsTheSameDay()
    {
        Prefs.Current.SetString(PlayerDataModule.LastLoginTimeKey, "2024-03-10 09:00:00");
        Host.Clock.SetLocal(new DateTime(2024, 3, 9, 12, 0, 0));
        m_player.RefreshTime();
        Assert.True(m_player.IsSameDay);
        Assert.Equal("2024-03-10 09:00:00", Prefs.Current.GetString(PlayerDataModule.LastLoginTimeKey, ""));
    }

    [Theory]
    [InlineData("09/03/2024 12:00:00")]
    [InlineData("2024-03-09T12:00:00")]
    [InlineData("garbage")]
    public void UnreadableStoredLoginCountsAsNone(string stored)
    {
        Prefs.Current.SetString(PlayerDataModule.LastLoginTimeKey, stored);
        Host.Clock.SetLocal(new DateTime(2024, 3, 9, 12, 0, 0));
        m_player.RefreshTime();
        Assert.False(m_player.IsSameDay);
        Assert.Equal("2024-03-09 12:00:00", Prefs.Current.GetString(PlayerDataModule.LastLoginTimeKey, ""));
    }

    [Fact]
    public void TimeRefreshEventRunsTheDayTestAndReset()
    {
        Singleton<DataModuleManager>.GetSingleton().RegisterDataModule(m_player);
        EventSystem.Raise(LocalMessageType.CC_REFRESH_TIME);
        Assert.False(m_player.IsSameDay);
        Assert.Equal("0", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_ENTER_LEVEL_NUM_PER_DAY, "x"));
    }

    [Fact]
    public void WorldFlagsAndFirstSessionMarks()
    {
        Prefs.Current.SetInt("IsBuyOffGamesByWorld7", 2);
        Assert.True(m_player.GetIsBuyOffGamesByWorld(7));
        m_player.GetIsWorldOverByWorld(3, true);
        Assert.Equal(1, Prefs.Current.GetInt("IsWorldOverByWorld3", 0));

        Assert.True(m_player.IsFirstSessionPlay());
        Prefs.Current.SetInt(PlayerDataModule.SessionsPlayedKey, 1);
        Assert.False(m_player.IsFirstSessionPlay());

        m_player.FlagAdmobFirstSessionCompleted();
        Prefs.Current.SetInt(PlayerDataModule.AdmobFirstSessionKey, 5);
        m_player.FlagAdmobFirstSessionCompleted();
        Assert.Equal(5, Prefs.Current.GetInt(PlayerDataModule.AdmobFirstSessionKey, 0));
    }

    /// <summary>A memory store that notes the key of every text write.</summary>
    private sealed class RecordingStore : IPrefsStore
    {
        private readonly MemoryPrefsStore m_inner = new();
        private readonly List<string> m_writes;

        public RecordingStore(List<string> writes) => m_writes = writes;

        public bool HasKey(string key) => m_inner.HasKey(key);

        public int GetInt(string key, int defaultValue = 0) => m_inner.GetInt(key, defaultValue);

        public float GetFloat(string key, float defaultValue = 0f) => m_inner.GetFloat(key, defaultValue);

        public string GetString(string key, string defaultValue = "") => m_inner.GetString(key, defaultValue);

        public void SetInt(string key, int value) => m_inner.SetInt(key, value);

        public void SetFloat(string key, float value) => m_inner.SetFloat(key, value);

        public void SetString(string key, string value)
        {
            m_writes.Add(key);
            m_inner.SetString(key, value);
        }

        public void DeleteKey(string key) => m_inner.DeleteKey(key);

        public void DeleteAll() => m_inner.DeleteAll();

        public void Save() => m_inner.Save();

        public void Dispose() => m_inner.Dispose();
    }
}
