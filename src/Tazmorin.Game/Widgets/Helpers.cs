using System.Globalization;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Events;
using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Widgets;

/// <summary>How every duration the player sees is written: a two-unit clock or one rounded unit, in the current language.</summary>
public static class Helpers
{
    public const string PatternTime1 = "{0:0}%1";
    public const string PatternTime2 = "{0:0}%1 {1:0}%2";
    const string AttractTrigger = "Attract";
    const string TowLinesPattern = "\n<size=50%>%u</size>";
    /// <summary>From this amount on, a single-unit time is a whole number.</summary>
    const double WholeFrom = 2;

    /// <summary>The forms of a one-unit time: a letter, a word, or the number over its unit.</summary>
    public enum TimeToTextSingleFormat
    {
        Short = 0,
        Middle = 1,
        Long = 2,
        TowLines = 3,
    }

    sealed class Texts
    {
        public string DayName = "day";
        public string HourName = "hour";
        public string MinuteName = "minute";
        public string MultiplePostfix = "s";
        public string TimeDayConst1 = "{0:0}d {1:0}h";
        public string TimeDayConst2 = "{0:0}d";
        public string TimeHourConst = "{0:0}h {1:0}m";
        public string TimeMinuteConst1 = "{0:0}m {1:0}s";
        public string TimeMinuteConst2 = "{0:0}m";
        public string TimeSecondConst = "{0:0}s";
    }

    static readonly Texts Defaults = new();

    static Texts Current => Stage.CurrentOrNone?.Statics.Get<Texts>() ?? Defaults;

    public static string DayName => Current.DayName;
    public static string HourName => Current.HourName;
    public static string MinuteName => Current.MinuteName;
    public static string MultiplePostfix => Current.MultiplePostfix;
    public static string TimeDayConst1 => Current.TimeDayConst1;
    public static string TimeDayConst2 => Current.TimeDayConst2;
    public static string TimeHourConst => Current.TimeHourConst;
    public static string TimeMinuteConst1 => Current.TimeMinuteConst1;
    public static string TimeMinuteConst2 => Current.TimeMinuteConst2;
    public static string TimeSecondConst => Current.TimeSecondConst;

    /// <summary>A two-unit clock such as 2d 5h, 3h 12m or 4m 30s.</summary>
    public static string TimeToText(float t, bool useSeconds)
    {
        var span = Split(t);
        var texts = Current;
        if (span.Days > 0) return span.Hours > 0 ? Format(texts.TimeDayConst1, span.Days, span.Hours) : Format(texts.TimeDayConst2, span.Days);
        if (span.Hours > 0) return Format(texts.TimeHourConst, span.Hours, span.Minutes);
        if (useSeconds && span.Minutes <= 0) return Format(texts.TimeSecondConst, span.Seconds);
        return useSeconds ? Format(texts.TimeMinuteConst1, span.Minutes, span.Seconds) : Format(texts.TimeMinuteConst2, span.Minutes);
    }

    /// <summary>One rounded unit such as 1.5 hours or 3d; anything under an hour is told in minutes.</summary>
    public static string TimeToTextSingle(float t, TimeToTextSingleFormat form)
    {
        var texts = Current;
        var (amount, unit) = SingleUnit(t, texts.DayName, texts.HourName, texts.MinuteName);
        var number = SingleNumber(amount);
        var plural = unit.Trim() + texts.MultiplePostfix;
        return form switch
        {
            TimeToTextSingleFormat.Middle or TimeToTextSingleFormat.Long => number + " " + (amount > 1 ? plural : unit),
            TimeToTextSingleFormat.TowLines => number + TowLinesPattern.Replace("%u", plural),
            _ => number + (unit.Length > 0 ? unit[0].ToString() : ""),
        };
    }

    /// <summary>One rounded unit in fixed English words, used as a stable key (so written the same on every machine).</summary>
    public static string TimeToTextKey(float t)
    {
        var (amount, unit) = SingleUnit(t, "day", "hour", "minute");
        return SingleNumber(amount, CultureInfo.InvariantCulture) + " " + unit + (amount > 1 ? "s" : "");
    }

    /// <summary>The colour with its alpha replaced.</summary>
    public static SkiaSharp.SKColor SetAlpha(SkiaSharp.SKColor color, float alpha) => color.WithAlpha((byte)Math.Clamp(MathF.Round(alpha * 255), 0, 255));

    /// <summary>Rebuilds the unit names and clock patterns from the current language's texts.</summary>
    public static void OnLanguageChanged()
    {
        var texts = Stage.Current.Statics.Get<Texts>();
        var day = TextsManagerStatic.ToText("Time/day_one", "d");
        var hour = TextsManagerStatic.ToText("Time/hour_one", "h");
        var minute = TextsManagerStatic.ToText("Time/minute_one", "m");
        var second = TextsManagerStatic.ToText("Time/second_one", "s");
        texts.DayName = TextsManagerStatic.ToText("Time/day_full", "day");
        texts.HourName = TextsManagerStatic.ToText("Time/hour_full", "hour");
        texts.MinuteName = TextsManagerStatic.ToText("Time/minute_full", "minute");
        texts.MultiplePostfix = TextsManagerStatic.ToText("Time/multiple_postfix", "s");
        texts.TimeDayConst1 = PatternTime2.Replace("%1", day).Replace("%2", hour);
        texts.TimeDayConst2 = PatternTime1.Replace("%1", day);
        texts.TimeHourConst = PatternTime2.Replace("%1", hour).Replace("%2", minute);
        texts.TimeMinuteConst1 = PatternTime2.Replace("%1", minute).Replace("%2", second);
        texts.TimeMinuteConst2 = PatternTime1.Replace("%1", minute);
        texts.TimeSecondConst = PatternTime1.Replace("%1", second);
    }

    /// <summary>Makes a button pulse to draw the eye, when it has an animator.</summary>
    public static void Attract(Button button) => button.Node?.GetComponent<Animator>()?.SetTrigger(AttractTrigger);

    public static double Clamp(double value, double min, double max) => Math.Max(min, Math.Min(max, value));

    /// <summary>The bonus of a multiplier: x2.5 above double, else a percentage such as +25%.</summary>
    public static string ToBonusText(float modifier) => modifier > 2
        ? string.Format(CultureInfo.CurrentCulture, "x{0:0.##}", modifier)
        : string.Format(CultureInfo.CurrentCulture, "+{0:n0}%", (modifier - 1) * 100);

    static TimeSpan Split(float t) => TimeSpan.FromMilliseconds(Math.Round((double)t * 1000, MidpointRounding.AwayFromZero));

    static (double Amount, string Unit) SingleUnit(float t, string day, string hour, string minute)
    {
        var span = Split(t);
        if (span.Days > 0) return (span.TotalDays, day);
        if (span.Hours > 0) return (span.TotalMinutes / 60, hour);
        return (span.TotalSeconds / 60, minute);
    }

    static string SingleNumber(double amount, CultureInfo? culture = null) =>
        string.Format(culture ?? CultureInfo.CurrentCulture, amount >= WholeFrom ? "{0:n0}" : "{0:0.#}", amount);

    static string Format(string pattern, params object[] values) => string.Format(CultureInfo.CurrentCulture, pattern, values);
}
