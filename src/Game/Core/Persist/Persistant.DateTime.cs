/*
 * Keeps one moment in a preferences entry as text and answers its calendar parts, its distance to
 * a given moment and its distance to the current UTC time. ConfigureDateTime binds the key, the
 * first Get or Set loads the entry through TryLoadValue, and Set writes a changed moment at once.
 * The part and distance methods end in Get, so any of them can cause the load. Their
 * requiredLoading flag is true when the moment was already in memory and false when that call
 * loaded it.
 */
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

        /// <summary>
        /// Used both to write and to parse, so the two must agree. With another format here,
        /// entries already stored would fail the exact parse and give way to the starting value.
        /// </summary>
        private readonly string stringFormat;
        /// <summary>
        /// On a new object this is 0001-01-01 00:00:00, and it stays so when neither the store nor
        /// a starting value supplies a moment.
        /// </summary>
        private System.DateTime localValue;
        /// <summary>
        /// The question mark form is System.Nullable, not the Nullable struct nested in Persistant,
        /// so reading it follows the platform's rules.
        /// </summary>
        private System.DateTime? startingValue;

        /// <summary>
        /// The other constructors chain to this one, which gives them the format that the first
        /// load or write needs.
        /// </summary>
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
            // Marks the value as not loaded, so configuring an object again makes its next use
            // read the store under the new key.
            ConfigurePersistant(playerPrefsKey, variableName, ownerName);
            // A null start changes neither field: an object configured earlier keeps its previous
            // start and moment.
            if (startingValue is System.DateTime start)
            {
                this.startingValue = start;
                localValue = start;
            }
        }

        public System.DateTime Get() => Get(out _);

        public System.DateTime Get(out bool requiredLoading)
        {
            requiredLoading = TryLoadValue();
            return localValue;
        }

        /// <summary>Writes only when the tick count changes (the kind is ignored).</summary>
        public void Set(System.DateTime newValue)
        {
            // The comparison below needs the stored moment. Without the load, a new value equal to
            // the start would count as unchanged even while the store holds something else.
            TryLoadValue();
            if (newValue.Ticks == localValue.Ticks)
            {
                return;
            }
            // Memory keeps the full precision and kind until the next load from the store, while
            // the saved text has whole seconds only.
            localValue = newValue;
            SaveValue();
        }

        /// <summary>
        /// The kind is not stored, so a moment meant for the SinceNow methods has to be UTC, as it
        /// is here; a local time would shift them by its offset.
        /// </summary>
        public void SetAsNow() => Set(Clock.UtcNow);

        /// <summary>
        /// The fraction is cut, not rounded: 10:15:30.750 is saved as 10:15:30. The invariant
        /// culture fixes the separators and the calendar, which the exact parse at the load relies
        /// on.
        /// </summary>
        public override void WriteToPlayerPrefs() =>
            PlayerPrefences.SetString(playerPrefsKey, localValue.ToString(stringFormat, CultureInfo.InvariantCulture));

        public override bool ReadFromPlayerPrefs()
        {
            if (PlayerPrefences.HasKey(playerPrefsKey))
            {
                string text = PlayerPrefences.GetString(playerPrefsKey);
                // DateTimeStyles.None tolerates no extra white space, so an entry with a leading
                // blank is refused.
                if (System.DateTime.TryParseExact(text, stringFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out System.DateTime parsed))
                {
                    localValue = System.DateTime.SpecifyKind(parsed, DateTimeKind.Unspecified);
                    return true;
                }
                // Only our own format is expected here; keep a usable moment in memory.
                Log.Module(Tag, LogLevel.Error, "Stored date-time for " + Name + " is not in the format " + stringFormat + "; using the starting value");
            }
            // Reached for an absent key and for text that did not parse. Neither case writes, so
            // an unreadable entry stays in the store until a later save replaces it.
            if (startingValue is System.DateTime start)
            {
                localValue = start;
                // Makes HasValue true although the store may not hold the key; for this type a
                // starting value counts as a value.
                return true;
            }
            // HasValue becomes false and the moment in memory is left as it was. On a new object
            // that is year 1, so GetSecondsSinceNowAsInt would answer 2147483647; callers can test
            // HasValue first.
            return false;
        }

        // Each reading below without requiredLoading is the one with it, the flag dropped.
        public long GetTicks() => GetTicks(out _);

        public long GetTicks(out bool requiredLoading) => Get(out requiredLoading).Ticks;

        public int GetTicksAsInt() => GetTicksAsInt(out _);

        /// <summary>
        /// Keeps the low 32 bits only. A tick is 100 nanoseconds, so the result repeats about every
        /// 429.5 seconds and can be negative: 3,000,000,000 ticks would give -1,294,967,296.
        /// </summary>
        public int GetTicksAsInt(out bool requiredLoading) => unchecked((int)Get(out requiredLoading).Ticks);

        public int GetMillisecond() => GetMillisecond(out _);

        /// <summary>
        /// Zero for a moment read from the store; only a starting value or a moment set since the
        /// load can carry a fraction.
        /// </summary>
        public int GetMillisecond(out bool requiredLoading) => Get(out requiredLoading).Millisecond;

        public int GetSecond() => GetSecond(out _);

        public int GetSecond(out bool requiredLoading) => Get(out requiredLoading).Second;

        public int GetMinute() => GetMinute(out _);

        public int GetMinute(out bool requiredLoading) => Get(out requiredLoading).Minute;

        public int GetHour() => GetHour(out _);

        public int GetHour(out bool requiredLoading) => Get(out requiredLoading).Hour;

        public int GetDay() => GetDay(out _);

        public int GetDay(out bool requiredLoading) => Get(out requiredLoading).Day;

        public int GetDayOfYear() => GetDayOfYear(out _);

        public int GetDayOfYear(out bool requiredLoading) => Get(out requiredLoading).DayOfYear;

        public int GetMonth() => GetMonth(out _);

        public int GetMonth(out bool requiredLoading) => Get(out requiredLoading).Month;

        public int GetYear() => GetYear(out _);

        public int GetYear(out bool requiredLoading) => Get(out requiredLoading).Year;

        /// <summary><paramref name="sinceTime"/> minus the stored moment, in ticks; kinds are ignored.</summary>
        public TimeSpan GetSince(System.DateTime sinceTime) => GetSince(sinceTime, out _);

        /// <summary>
        /// Positive when sinceTime is the later one: a stored 10:00 and a sinceTime of 12:30 on the
        /// same day give 2.5 hours, and the reverse gives -2.5.
        /// </summary>
        public TimeSpan GetSince(System.DateTime sinceTime, out bool requiredLoading) => new(sinceTime.Ticks - Get(out requiredLoading).Ticks);

        public float GetMillisecondsSince(System.DateTime sinceTime) => GetMillisecondsSince(sinceTime, out _);

        /// <summary>
        /// A float holds whole numbers exactly only up to 16,777,216, which is about 4.7 hours in
        /// milliseconds; longer spans are rounded. The TimeSpan form keeps every tick.
        /// </summary>
        public float GetMillisecondsSince(System.DateTime sinceTime, out bool requiredLoading) => (float)GetSince(sinceTime, out requiredLoading).TotalMilliseconds;

        public float GetSecondsSince(System.DateTime sinceTime) => GetSecondsSince(sinceTime, out _);

        public float GetSecondsSince(System.DateTime sinceTime, out bool requiredLoading) => (float)GetSince(sinceTime, out requiredLoading).TotalSeconds;

        public float GetMinutesSince(System.DateTime sinceTime) => GetMinutesSince(sinceTime, out _);

        public float GetMinutesSince(System.DateTime sinceTime, out bool requiredLoading) => (float)GetSince(sinceTime, out requiredLoading).TotalMinutes;

        public float GetHoursSince(System.DateTime sinceTime) => GetHoursSince(sinceTime, out _);

        public float GetHoursSince(System.DateTime sinceTime, out bool requiredLoading) => (float)GetSince(sinceTime, out requiredLoading).TotalHours;

        public float GetDaysSince(System.DateTime sinceTime) => GetDaysSince(sinceTime, out _);

        public float GetDaysSince(System.DateTime sinceTime, out bool requiredLoading) => (float)GetSince(sinceTime, out requiredLoading).TotalDays;

        public int GetMillisecondsSinceAsInt(System.DateTime sinceTime) => GetMillisecondsSinceAsInt(sinceTime, out _);

        /// <summary>
        /// Truncated stops at the 32-bit limits, which milliseconds reach after about 24.8 days; a
        /// 30-day span answers 2147483647.
        /// </summary>
        public int GetMillisecondsSinceAsInt(System.DateTime sinceTime, out bool requiredLoading) => Truncated(GetSince(sinceTime, out requiredLoading).TotalMilliseconds);

        public int GetSecondsSinceAsInt(System.DateTime sinceTime) => GetSecondsSinceAsInt(sinceTime, out _);

        public int GetSecondsSinceAsInt(System.DateTime sinceTime, out bool requiredLoading) => Truncated(GetSince(sinceTime, out requiredLoading).TotalSeconds);

        public int GetMinutesSinceAsInt(System.DateTime sinceTime) => GetMinutesSinceAsInt(sinceTime, out _);

        public int GetMinutesSinceAsInt(System.DateTime sinceTime, out bool requiredLoading) => Truncated(GetSince(sinceTime, out requiredLoading).TotalMinutes);

        public int GetHoursSinceAsInt(System.DateTime sinceTime) => GetHoursSinceAsInt(sinceTime, out _);

        public int GetHoursSinceAsInt(System.DateTime sinceTime, out bool requiredLoading) => Truncated(GetSince(sinceTime, out requiredLoading).TotalHours);

        public int GetDaysSinceAsInt(System.DateTime sinceTime) => GetDaysSinceAsInt(sinceTime, out _);

        /// <summary>
        /// Counts full 24-hour spans, not calendar dates: from 23:00 to 01:00 the next day is 0.
        /// Truncation works toward zero, so -1.5 days gives -1.
        /// </summary>
        public int GetDaysSinceAsInt(System.DateTime sinceTime, out bool requiredLoading) => Truncated(GetSince(sinceTime, out requiredLoading).TotalDays);

        public TimeSpan GetSinceNow() => GetSinceNow(out _);

        /// <summary>
        /// Reads the clock at each call, so two calls can differ. A stored moment still in the
        /// future gives a negative span.
        /// </summary>
        public TimeSpan GetSinceNow(out bool requiredLoading) => GetSince(Clock.UtcNow, out requiredLoading);

        public float GetMillisecondsSinceNow() => GetMillisecondsSinceNow(out _);

        public float GetMillisecondsSinceNow(out bool requiredLoading) => GetMillisecondsSince(Clock.UtcNow, out requiredLoading);

        public float GetSecondsSinceNow() => GetSecondsSinceNow(out _);

        public float GetSecondsSinceNow(out bool requiredLoading) => GetSecondsSince(Clock.UtcNow, out requiredLoading);

        public float GetMinutesSinceNow() => GetMinutesSinceNow(out _);

        public float GetMinutesSinceNow(out bool requiredLoading) => GetMinutesSince(Clock.UtcNow, out requiredLoading);

        public float GetHoursSinceNow() => GetHoursSinceNow(out _);

        public float GetHoursSinceNow(out bool requiredLoading) => GetHoursSince(Clock.UtcNow, out requiredLoading);

        public float GetDaysSinceNow() => GetDaysSinceNow(out _);

        public float GetDaysSinceNow(out bool requiredLoading) => GetDaysSince(Clock.UtcNow, out requiredLoading);

        public int GetMillisecondsSinceNowAsInt() => GetMillisecondsSinceNowAsInt(out _);

        public int GetMillisecondsSinceNowAsInt(out bool requiredLoading) => GetMillisecondsSinceAsInt(Clock.UtcNow, out requiredLoading);

        public int GetSecondsSinceNowAsInt() => GetSecondsSinceNowAsInt(out _);

        public int GetSecondsSinceNowAsInt(out bool requiredLoading) => GetSecondsSinceAsInt(Clock.UtcNow, out requiredLoading);

        public int GetMinutesSinceNowAsInt() => GetMinutesSinceNowAsInt(out _);

        public int GetMinutesSinceNowAsInt(out bool requiredLoading) => GetMinutesSinceAsInt(Clock.UtcNow, out requiredLoading);

        /// <summary>
        /// The form with the flag is named GetHourSincesNowAsInt, so these two are separate names
        /// and not overloads; the days pair below is alike.
        /// </summary>
        public int GetHoursSinceNowAsInt() => GetHourSincesNowAsInt(out _);

        public int GetHourSincesNowAsInt(out bool requiredLoading) => GetHoursSinceAsInt(Clock.UtcNow, out requiredLoading);

        public int GetDaysSinceNowAsInt() => GetDaySincesNowAsInt(out _);

        public int GetDaySincesNowAsInt(out bool requiredLoading) => GetDaysSinceAsInt(Clock.UtcNow, out requiredLoading);

        /// <summary>Toward zero; beyond the 32-bit range the nearest limit.</summary>
        private static int Truncated(double total) =>
            total >= int.MaxValue ? int.MaxValue : total <= int.MinValue ? int.MinValue : (int)total;
    }
}
