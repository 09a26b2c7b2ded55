namespace Tazmorin.Engine.Text;

/// <summary>Where a line may break: after spaces and dashes, and between Japanese, Chinese and Korean characters unless punctuation forbids it.</summary>
public static class LineBreaking
{
    // Closing marks, small kana, the long-vowel mark and sentence punctuation never begin a line.
    const string NoBreakBefore = "、。，．・：；？！ゝゞヽヾー々〻ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ」』）】〕〉》〙〗〟’”｝］｠»,.!?:;)]}%…‥〜～";
    // Opening marks never end one.
    const string NoBreakAfter = "「『（【〔〈《〘〖〝‘“｛［｟«([{$¥£＄￥";

    public static bool IsHangul(int c) => c is >= 0xAC00 and <= 0xD7AF or >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F;

    /// <summary>Characters that may be broken between on their own: kana, CJK ideographs, Hangul, CJK punctuation and full-width forms.</summary>
    public static bool IsCjk(int c) =>
        c is >= 0x3000 and <= 0x30FF or >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x31F0 and <= 0x31FF || IsHangul(c);

    public static bool IsSpace(int c) => c is ' ' or '\t' or '\u3000' or '\u200B';

    /// <summary>Whether a line may break between two neighbouring characters (spaces are handled by the caller: a break after them).</summary>
    public static bool CanBreakBetween(int previous, int next)
    {
        if (IsSpace(previous)) return !IsSpace(next);
        if (IsSpace(next)) return false;
        if (Contains(NoBreakAfter, previous) || Contains(NoBreakBefore, next)) return false;
        if (previous is '-' or '\u2010' or '\u2013' or '\u2014' or '/') return !char.IsDigit((char)Math.Min(next, char.MaxValue));
        return IsCjk(previous) || IsCjk(next);
    }

    static bool Contains(string set, int c) => c <= char.MaxValue && set.Contains((char)c, StringComparison.Ordinal);
}
