using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Game.Core.Persist;

public partial class Persistant
{
    /// <summary>
    /// A saved moment, stored as the text "yyyy-MM-dd HH:mm:ss" with invariant digits, whatever
    /// the device's culture (no fraction, no kind: a value read back has no milliseconds and
    /// an unspecified kind). "Now" is always UTC. Unlike the plain values, an absent key is not
    /// written at the load: a starting value answers until the first <see cref="Set"/>.
    /// </summary>
    public class DateTime : ClassTypePersistant
    {
        private const string Tag = "PSDT";

        private readonly string stringFormat;
        private System.DateTime localValue;
        private System.DateTime? startingValue;

        public DateTime() => stringFormat = "yyyy-MM-dd HH:mm:ss";

        public DateTime(string key) : this() => ConfigureDateTime(key, null, null, null);

        public DateTime(string key, System.DateTime startingValue) : this() => ConfigureDateTime(key, null, null, startingValue);

        public DateTime(string key, string? variableName) : this() => ConfigureDateTime(key, variableName, null, null);

        public DateTime(string key, string? variableName, System.DateTime startingValue) : this() =>
            ConfigureDateTime(key, variableName, null, startingValue);

        public DateTime(string key, string? variableName, string? ownerName) : this() => ConfigureDateTime(key, variableName, ownerName, null);

        public DateTime(string key, string? variableName, string? ownerName, System.DateTime startingValue) : this() =>
            ConfigureDateTime(key, variableName, ownerName, startingValue);

        public string StringFormat => stringFormat;

        public void ConfigureDateTime(string playerPrefsKey, string? variableName, string? ownerName, System.DateTime? startingValue)
        {
            ConfigurePersistant(playerPrefsKey, variableName, ownerName);
            if (startingValue is System.DateTime start)
            {
                this.startingValue = start;
                localValue = start;
            }
        }

        public System.DateTime Get()
        {
            TryLoadValue();
            return localValue;
        }

        public System.DateTime Get(out bool requiredLoading)
        {
            requiredLoading = TryLoadValue();
            return localValue;
        }

        /// <summary>Writes only when the tick count changes (the kind is ignored).</summary>
        public void Set(System.DateTime newValue)
        {
            TryLoadValue();
            if (newValue.Ticks == localValue.Ticks)
            {
                return;
            }
            localValue = newValue;
            SaveValue();
        }

        public void SetAsNow() => Set(Clock.UtcNow);

        public override void WriteToPlayerPrefs() =>
            PlayerPrefences.SetString(playerPrefsKey, localValue.ToString(stringFormat, CultureInfo.InvariantCulture));

        public override bool ReadFromPlayerPrefs()
        {
            if (PlayerPrefences.HasKey(playerPrefsKey))
            {
                string text = PlayerPrefences.GetString(playerPrefsKey);
                if (System.DateTime.TryParseExact(text, stringFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out System.DateTime parsed))
                {
                    localValue = System.DateTime.SpecifyKind(parsed, DateTimeKind.Unspecified);
                    return true;
                }
                // Only our own format is expected here; keep a usable moment in memory.
                Log.Module(Tag, LogLevel.Error, "Stored date-time for " + Name + " is not in the format " + stringFormat + "; using the starting value");
            }
            if (startingValue is System.DateTime start)
            {
                localValue = start;
                return true;
            }
            return false;
        }

        public long GetTicks() => Get().Ticks;

        public long GetTicks(out bool requiredLoading) => Get(out requiredLoading).Ticks;

        public int GetTicksAsInt() => unchecked((int)Get().Ticks);

        public int GetTicksAsInt(out bool requiredLoading) => unchecked((int)Get(out requiredLoading).Ticks);

        public int GetMillisecond() => Get().Millisecond;

        public int GetMillisecond(out bool requiredLoading) => Get(out requiredLoading).Millisecond;

        public int GetSecond() => Get().Second;

        public int GetSecond(out bool requiredLoading) => Get(out requiredLoading).Second;

        public int GetMinute() => Get().Minute;

        public int GetMinute(out bool requiredLoading) => Get(out requiredLoading).Minute;

        public int GetHour() => Get().Hour;

        public int GetHour(out bool requiredLoading) => Get(out requiredLoading).Hour;

        public int GetDay() => Get().Day;

        public int GetDay(out bool requiredLoading) => Get(out requiredLoading).Day;

        public int GetDayOfYear() => Get().DayOfYear;

        public int GetDayOfYear(out bool requiredLoading) => Get(out requiredLoading).DayOfYear;

        public int GetMonth() => Get().Month;

        public int GetMonth(out bool requiredLoading) => Get(out requiredLoading).Month;

        public int GetYear() => Get().Year;

        public int GetYear(out bool requiredLoading) => Get(out requiredLoading).Year;

        /// <summary><paramref name="sinceTime"/> minus the stored moment, in ticks; kinds are ignored.</summary>
        public TimeSpan GetSince(System.DateTime sinceTime) => new(sinceTime.Ticks - Get().Ticks);

        public TimeSpan GetSince(System.DateTime sinceTime, out bool requiredLoading) => new(sinceTime.Ticks - Get(out requiredLoading).Ticks);

        public float GetMillisecondsSince(System.DateTime sinceTime) => (float)GetSince(sinceTime).TotalMilliseconds;

        public float GetMillisecondsSince(System.DateTime sinceTime, out bool requiredLoading) => (float)GetSince(sinceTime, out requiredLoading).TotalMilliseconds;

        public float GetSecondsSince(System.DateTime sinceTime) => (float)GetSince(sinceTime).TotalSeconds;

        public float GetSecondsSince(System.DateTime sinceTime, out bool requiredLoading) => (float)GetSince(sinceTime, out requiredLoading).TotalSeconds;

        public float GetMinutesSince(System.DateTime sinceTime) => (float)GetSince(sinceTime).TotalMinutes;

        public float GetMinutesSince(System.DateTime sinceTime, out bool requiredLoading) => (float)GetSince(sinceTime, out requiredLoading).TotalMinutes;

        public float GetHoursSince(System.DateTime sinceTime) => (float)GetSince(sinceTime).TotalHours;

        public float GetHoursSince(System.DateTime sinceTime, out bool requiredLoading) => (float)GetSince(sinceTime, out requiredLoading).TotalHours;

        public float GetDaysSince(System.DateTime sinceTime) => (float)GetSince(sinceTime).TotalDays;

        public float GetDaysSince(System.DateTime sinceTime, out bool requiredLoading) => (float)GetSince(sinceTime, out requiredLoading).TotalDays;

        public int GetMillisecondsSinceAsInt(System.DateTime sinceTime) => Truncated(GetSince(sinceTime).TotalMilliseconds);

        public int GetMillisecondsSinceAsInt(System.DateTime sinceTime, out bool requiredLoading) => Truncated(GetSince(sinceTime, out requiredLoading).TotalMilliseconds);

        public int GetSecondsSinceAsInt(System.DateTime sinceTime) => Truncated(GetSince(sinceTime).TotalSeconds);

        public int GetSecondsSinceAsInt(System.DateTime sinceTime, out bool requiredLoading) => Truncated(GetSince(sinceTime, out requiredLoading).TotalSeconds);

        public int GetMinutesSinceAsInt(System.DateTime sinceTime) => Truncated(GetSince(sinceTime).TotalMinutes);

        public int GetMinutesSinceAsInt(System.DateTime sinceTime, out bool requiredLoading) => Truncated(GetSince(sinceTime, out requiredLoading).TotalMinutes);

        public int GetHoursSinceAsInt(System.DateTime sinceTime) => Truncated(GetSince(sinceTime).TotalHours);

        public int GetHoursSinceAsInt(System.DateTime sinceTime, out bool requiredLoading) => Truncated(GetSince(sinceTime, out requiredLoading).TotalHours);

        public int GetDaysSinceAsInt(System.DateTime sinceTime) => Truncated(GetSince(sinceTime).TotalDays);

        public int GetDaysSinceAsInt(System.DateTime sinceTime, out bool requiredLoading) => Truncated(GetSince(sinceTime, out requiredLoading).TotalDays);

        public TimeSpan GetSinceNow() => GetSince(Clock.UtcNow);

        public TimeSpan GetSinceNow(out bool requiredLoading) => GetSince(Clock.UtcNow, out requiredLoading);

        public float GetMillisecondsSinceNow() => GetMillisecondsSince(Clock.UtcNow);

        public float GetMillisecondsSinceNow(out bool requiredLoading) => GetMillisecondsSince(Clock.UtcNow, out requiredLoading);

        public float GetSecondsSinceNow() => GetSecondsSince(Clock.UtcNow);

        public float GetSecondsSinceNow(out bool requiredLoading) => GetSecondsSince(Clock.UtcNow, out requiredLoading);

        public float GetMinutesSinceNow() => GetMinutesSince(Clock.UtcNow);

        public float GetMinutesSinceNow(out bool requiredLoading) => GetMinutesSince(Clock.UtcNow, out requiredLoading);

        public float GetHoursSinceNow() => GetHoursSince(Clock.UtcNow);

        public float GetHoursSinceNow(out bool requiredLoading) => GetHoursSince(Clock.UtcNow, out requiredLoading);

        public float GetDaysSinceNow() => GetDaysSince(Clock.UtcNow);

        public float GetDaysSinceNow(out bool requiredLoading) => GetDaysSince(Clock.UtcNow, out requiredLoading);

        public int GetMillisecondsSinceNowAsInt() => GetMillisecondsSinceAsInt(Clock.UtcNow);

        public int GetMillisecondsSinceNowAsInt(out bool requiredLoading) => GetMillisecondsSinceAsInt(Clock.UtcNow, out requiredLoading);

        public int GetSecondsSinceNowAsInt() => GetSecondsSinceAsInt(Clock.UtcNow);

        public int GetSecondsSinceNowAsInt(out bool requiredLoading) => GetSecondsSinceAsInt(Clock.UtcNow, out requiredLoading);

        public int GetMinutesSinceNowAsInt() => GetMinutesSinceAsInt(Clock.UtcNow);

        public int GetMinutesSinceNowAsInt(out bool requiredLoading) => GetMinutesSinceAsInt(Clock.UtcNow, out requiredLoading);

        public int GetHoursSinceNowAsInt() => GetHoursSinceAsInt(Clock.UtcNow);

        public int GetHourSincesNowAsInt(out bool requiredLoading) => GetHoursSinceAsInt(Clock.UtcNow, out requiredLoading);

        public int GetDaysSinceNowAsInt() => GetDaysSinceAsInt(Clock.UtcNow);

        public int GetDaySincesNowAsInt(out bool requiredLoading) => GetDaysSinceAsInt(Clock.UtcNow, out requiredLoading);

        /// <summary>Toward zero; beyond the 32-bit range the nearest limit.</summary>
        private static int Truncated(double total) =>
            total >= int.MaxValue ? int.MaxValue : total <= int.MinValue ? int.MinValue : (int)total;
    }
}
