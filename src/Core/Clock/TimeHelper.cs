using Engine;

namespace Core;

/// <summary>
/// The clock of the game: milliseconds since 1970-01-01 00:00 UTC read from the engine's frame clock, the game
/// root's frame clock, calendar day numbers, short duration texts and the network clock.
/// </summary>
public static partial class TimeHelper
{
    public const long OneDay = 86_400_000;
    public const long Hour = 3_600_000;
    public const long Minute = 60_000;

    /// <summary>1970-01-01 00:00:00 UTC in date-time ticks.</summary>
    public static readonly long epoch = DateTime.UnixEpoch.Ticks;

    private static long _clientFrame;

    /// <summary>The frame clock that the game root advances every frame while the game is not paused.</summary>
    public static long clientFrame
    {
        get => _clientFrame;
        set => _clientFrame = value;
    }

    public static long ClientFrame() => _clientFrame;

    /// <summary>Milliseconds since the epoch on the device clock.</summary>
    public static long ClientNow() => (FrameClock.Current.UtcNow.Ticks - epoch) / TimeSpan.TicksPerMillisecond;

    public static int ClientNowSeconds() => (int)(ClientNow() / 1000);

    /// <summary>Date-time ticks (100 ns) since the epoch; the name is historical.</summary>
    public static long ClientNowMicroseconds() => FrameClock.Current.UtcNow.Ticks - epoch;

    /// <summary>The device clock in seconds; no server offset is applied.</summary>
    public static long ServerNowSeconds() => ClientNowSeconds();

    public static DateTime DateTimeNow() => FrameClock.Current.UtcNow.ToLocalTime();

    /// <summary>The local calendar day of <paramref name="timeStamp"/> as yyyymmdd, with the time-zone offset in force on that day.</summary>
    public static int TimeToInt(long timeStamp) => TimeToInt(timeStamp, TimeZoneInfo.Local);

    internal static int TimeToInt(long timeStamp, TimeZoneInfo zone)
    {
        var utc = DateTimeOffset.FromUnixTimeMilliseconds(timeStamp);
        var local = TimeZoneInfo.ConvertTime(utc, zone);
        return local.Year * 10000 + local.Month * 100 + local.Day;
    }

    /// <summary>A duration of <paramref name="miao"/> seconds in its two largest units: days and hours, hours and minutes, or minutes and seconds.</summary>
    public static string TimeToHSM(int miao, bool isEnglish = false)
    {
        var hours = miao / 3600 % 24;
        if (miao >= 86400)
        {
            return string.Format(isEnglish ? "{0}d{1}h" : "{0}天{1}小时", miao / 86400, hours);
        }
        var minutes = miao / 60 % 60;
        if (hours > 0)
        {
            return string.Format(isEnglish ? "{0}h{1}m" : "{0}小时{1}分", hours, minutes);
        }
        return string.Format(isEnglish ? "{0}m{1}s" : "{0}分{1}秒", minutes, miao % 60);
    }
}
