using System.Globalization;

namespace Tazmorin.Engine.Audio;

/// <summary>Note names ("A4", "F#3", "Bb2") to hertz, in equal temperament with A4 at 440 Hz.</summary>
public static class NotePitch
{
    const double A4 = 440;
    const int A4Number = 69;

    /// <summary>The frequency of a note name; false for anything that is not one.</summary>
    public static bool TryParse(string name, out double hertz)
    {
        hertz = 0;
        if (name.Length < 2) return false;
        int semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => -1,
        };
        if (semitone < 0) return false;
        var rest = name.AsSpan(1);
        if (rest.Length > 0 && rest[0] == '#') { semitone++; rest = rest[1..]; }
        else if (rest.Length > 0 && rest[0] == 'b') { semitone--; rest = rest[1..]; }
        if (!int.TryParse(rest, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave) || octave is < -1 or > 9) return false;
        var number = (octave + 1) * 12 + semitone;
        hertz = A4 * Math.Pow(2, (number - A4Number) / 12.0);
        return true;
    }

    /// <summary>The factor that raises a pitch by the given semitones.</summary>
    public static double Ratio(double semitones) => Math.Pow(2, semitones / 12);
}
